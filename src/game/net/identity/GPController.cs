/*
 * Signs the player in through the games-services client, either from a button or automatically.
 * Only the button's path goes on to Register, which presents the identity to the auth server;
 * doAutoLogin authenticates with the client and then waits for the picture. The client itself
 * keeps the signed-in state, and both paths test it before they ask again.
 */
namespace orvane;

/// <summary>Ties the games-services sign-in client to the auth server.</summary>
public sealed class GPController : Singleton<GPController>
{
    private bool bWaitingForAuth;

    public string accessToken { get; set; } = "";

    public string pictureUrl { get; set; } = "";

    private IGamesServicesClient Client => World.Service<IGamesServicesClient>();

    /// <summary>Calls back, with true, only when the auth server has accepted the identity.</summary>
    public void OnBtnLoginClicked(Action<bool>? callback)
    {
        if (Client.IsAuthenticated)
        {
            Log.Info(Client.UserName);
            return;
        }

        Client.Authenticate(isAuthenticated =>
        {
            if (isAuthenticated)
            {
                Register(callback);
            }
        });
    }

    public void doAutoLogin()
    {
        if (bWaitingForAuth || Client.IsAuthenticated)
        {
            return;
        }

        // Set before Authenticate, whose answer may come much later: a second call in the meantime
        // returns above and opens no second sign-in.
        bWaitingForAuth = true;
        Client.Authenticate(isAuthenticated =>
        {
            if (isAuthenticated)
            {
                Run(WaitForPicture());
            }
        });
    }

    public void OnBtnLogoutClicked() => Client.SignOut();

    protected override void OnStart() => Client.Activate(debugLog: true);

    /// <summary>
    /// The user id travels in RequestOAuth's email argument, and the picture is sent as an empty
    /// string. The comparison with COMPLETE works because an accepted sign-in calls back with the
    /// bare code.
    /// </summary>
    private void Register(Action<bool>? callback) =>
        HttpRequestHandler.Instance.RequestOAuth(AccountType.GamesServices, Client.UserName, Client.UserId, "", (result, _) =>
        {
            if (result == ResultCode.COMPLETE)
            {
                callback?.Invoke(true);
            }
            else
            {
                // Left authenticated, the player could never try again.
                Client.SignOut();
            }
        });

    private IEnumerator<Wait> WaitForPicture()
    {
        yield return Wait.Until(() => Client.HasPicture);
    }
}
