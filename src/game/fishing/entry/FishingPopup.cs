namespace dravik.fishing;

/// <summary>Offers the four channels, locks those that the player's level does not open, and enters the chosen one.</summary>
public sealed class FishingPopup : Component
{
    private const float AwayX = 1000;
    private const float SlideSeconds = 0.5f;
    private const float FirstSlideDelay = 0.1f;
    private const float SlideStagger = 0.2f;

    public readonly SceneObject[] closed = new SceneObject[RoomTerms.Channels];
    public readonly TouchArea[] closedCollider = new TouchArea[RoomTerms.Channels];

    /// <summary>The four cards from left to right, the first with the scene-change button; then the title and the back button.</summary>
    public readonly SceneObject[] Fishing = new SceneObject[RoomTerms.Channels + 1];

    private bool _isEntering;

    private SceneObject Heading => Fishing[RoomTerms.Channels];

    public void FishingChannel0() => Choose(0);

    public void FishingChannel1() => Choose(1);

    public void FishingChannel2() => Choose(2);

    public void FishingChannel3() => Choose(3);

    public void GoFishing()
    {
        if (!_isEntering)
        {
            Run(Enter());
        }
    }

    public void BackButton() => Object.SetActive(false);

    protected override void OnEnable()
    {
        for (var channel = 0; channel < RoomTerms.Channels; channel++)
        {
            var isOpen = HttpRequestHandler.Instance.bTestServer || RoomTerms.IsOpen(channel, UserInventory.Instance.UserVO.level);
            closed[channel].SetActive(!isOpen);
            closedCollider[channel].Enabled = isOpen;
        }
    }

    private void Choose(int channel)
    {
        if (!_isEntering)
        {
            UIAtlasManager.Instance.SelectFishingChannel = channel;
        }
    }

    private IEnumerator<Wait> Enter()
    {
        _isEntering = true;
        Heading.SetActive(false);
        var cards = Fishing[..RoomTerms.Channels];
        var places = Array.ConvertAll(cards, card => card.LocalX);
        for (var i = 0; i < cards.Length; i++)
        {
            var delay = FirstSlideDelay + (cards.Length - 1 - i) * SlideStagger;
            cards[i].TweenLocalX(AwayX, SlideSeconds).Eased(Ease.OutSine).Delayed(delay).InRealTime();
        }

        yield return Wait.RealSeconds(SlideSeconds);
        cards[0].Get<ChangeSceneButton>().ChangeScene();

        // Still here afterwards only if the room could not be downloaded: offer the channels again.
        yield return Wait.Until(static () => !ChangeSceneController.IsChange);
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].KillTweens();
            cards[i].LocalX = places[i];
        }

        Heading.SetActive(true);
        _isEntering = false;
    }
}
