/*
 * Shows one day's cell as unclaimed or claimed. OnCollect plays the claim with sound and then
 * switches the look; OnReceivedReward switches at once for days already taken. Both are routines
 * that DailyBonusCountDownController runs on the cell, once the popup is active.
 */
namespace orvane;

/// <summary>One day of the daily bonus.</summary>
public sealed class DailyEffect : Component
{
    public const string CollectTrigger = "play";
    public const string ReceivedTrigger = "complete";
    public const float StampSeconds = 0.45f;
    public const float RestingY = 6;

    /// <summary>The looks before and after the day is claimed.</summary>
    public SceneObject DisableImg = null!;
    public SceneObject ClearImg = null!;
    public Animator GetRewardEffect = null!;
    public Label _rewardLabel = null!;

    public void ShowReward(int reward) => _rewardLabel.Text = Numbers.Comma(reward);

    public IEnumerator<Wait> OnCollect(int reward)
    {
        ShowReward(reward);
        GetRewardEffect.SetTrigger(CollectTrigger);
        // Waits for the middle of the collect animation, which lasts twice StampSeconds, so the
        // sounds fall together with the burst of stars.
        yield return Wait.RealSeconds(StampSeconds);

        Object.LocalY = RestingY;
        SoundManager.Instance.PlayEffect("SFX_Coin_Get");
        SoundManager.Instance.PlayEffect("SFX_Common_Bonus");
        yield return Wait.Frame;

        ShowClaimed(true);
    }

    public IEnumerator<Wait> OnReceivedReward()
    {
        GetRewardEffect.SetTrigger(ReceivedTrigger);
        ShowClaimed(true);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Closing the popup puts the unclaimed look back, so whoever opens it must mark the received
    /// days again.
    /// </summary>
    protected override void OnDisable() => ShowClaimed(false);

    private void ShowClaimed(bool isClaimed)
    {
        DisableImg.SetActive(!isClaimed);
        ClearImg.SetActive(isClaimed);
    }
}
