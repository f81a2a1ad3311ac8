namespace orvane;

/// <summary>
/// The app's one HTTP client, with the server addresses and the sign-in state. Every request builder starts its request at once and
/// returns the routine, which ends after the callback or, when the request was dropped or handled centrally, without it.
/// </summary>
public sealed partial class HttpRequestHandler : Component
{
    /// <summary>The preference that is "Y" once the app has started.</summary>
    public const string StartedKey = "AppStartYn";

    public string AUTH_SERVER = GameSettings.Current.Live.Auth;
    public string API_SERVER = GameSettings.Current.Live.Api;
    public string CHATTING_SERVER = GameSettings.Current.Live.SocketHost;
    public bool IsDuplicateLogin;

    /// <summary>A sign-in is out, so "101" means "take over" rather than "you were put out".</summary>
    public bool IsNewLogin;

    /// <summary>Paid by the server but held back from the balances until the login-reward popup closes.</summary>
    public long guestCoin;
    public long guestGem;

    public bool bGoogleReview;
    public bool bFacebookReview;
    public bool bTestServer;

    /// <param name="reslutCode">The reply text.</param>
    /// <param name="errorMessage">The transport's error text, if any.</param>
    public delegate void OnTerminated(string reslutCode, string? errorMessage);

    public static HttpRequestHandler Instance => Registered<HttpRequestHandler>.Instance!;

    public string ApiServer => API_SERVER;

    private ServerSet Servers => bTestServer ? GameSettings.Current.Test : GameSettings.Current.Live;

    /// <summary>Switches to the live or the test set of addresses, and with them to that set's stored account.</summary>
    public void UseServers(bool test)
    {
        bTestServer = test;
        AUTH_SERVER = Servers.Auth;
        API_SERVER = Servers.Api;
        CHATTING_SERVER = Servers.SocketHost;
    }

    /// <summary>Opening a notification only brings the game to the front.</summary>
    public void HandleNotificationOpened(string result)
    {
    }

    protected override void OnCreate()
    {
        if (!Registered<HttpRequestHandler>.ClaimForGood(this))
        {
            return;
        }

        EncryptedPlayerPrefs.SetString(StartedKey, WireTerms.Yes);
        EncryptedPlayerPrefs.SetString("loginTime", WireTerms.WriteTime(Time.UtcNow));
        var push = new PushSettings(
            GameSettings.Current.PushAppId,
            LogsVerbosely: true,
            ShowsLogAlerts: false,
            PromptsAtStart: false,
            OpensLinksInApp: false,
            NotifiesInForeground: true);
        World.Service<IPushService>().Start(push, HandleNotificationOpened, onPermissionAnswered: _ => { });
    }

    protected override void OnQuit()
    {
        if (UserInventory.IsCompleted && !IsDuplicateLogin)
        {
            RequestLogout();
        }
    }
}
