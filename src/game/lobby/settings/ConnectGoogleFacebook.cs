namespace orvane;

/// <summary>Offers a guest, once a launch, to link the account, and signs the socket in.</summary>
public sealed class ConnectGoogleFacebook : Component
{
    public const string ClosedKey = "ConnectGoogleFacebook";

    private static readonly Vector2 SocialPlace = new(-149, -160);
    private static readonly Vector2 GamesServicesPlace = new(226, -160);

    public SceneObject panel = null!;

    /// <summary>A place for another platform's sign-in, which stays hidden, then the social and the games-services button.</summary>
    public SceneObject[] btns = [];

    public void OnFacebookConnect() => AccountLinking.LinkSocial();

    public void OnGoogleConnect() => AccountLinking.LinkGamesServices();

    public void ClosePopup()
    {
        OfferHeldReward();
        EncryptedPlayerPrefs.SetInt(ClosedKey, 1);
        panel.SetActive(false);
    }

    protected override void OnEnable()
    {
        btns[0].SetActive(false);
        btns[1].At(SocialPlace);
        btns[2].At(GamesServicesPlace);
        // At once, offer or not: a device that is not signed in on the socket is not told when the account signs in elsewhere.
        CTRVSocketManager.Instance.SignInWhenReady();
        if (AccountLinking.IsGuest && EncryptedPlayerPrefs.GetInt(ClosedKey) == 0)
        {
            panel.SetActive(true);
            return;
        }

        // A guest made by a logout may never see the offer, but is owed the reward all the same.
        TransitionCurtainController.WaitForLoading(this, OfferHeldReward);
    }

    private static void OfferHeldReward()
    {
        if (HttpRequestHandler.Instance.guestCoin > 0)
        {
            ErrorMsgController.Instance.Loginbosang();
        }
    }
}
