namespace orvane;

// From stored credentials, or none, to a signed-in player; and the way out again.
public sealed partial class HttpRequestHandler
{
    /// <summary>Ends when the sign-in has, that of a new guest included. <see cref="UserInventory.IsCompleted"/> says how it went.</summary>
    public Routine LoadAccount(bool changeScene)
    {
        var (id, password) = (StoredAccount.InUse.Id, StoredAccount.InUse.Password);
        return id == "" || password == ""
            ? NewGuestLogin(changeScene)
            : Run(SignInMember(id, password, isFirst: false, skipsCheck: true, changeScene, (_, _) => EnterLobby(changeScene)));
    }

    public Routine NewGuestLogin(bool changeScene)
    {
        return Run(CreateAndSignIn());

        IEnumerator<Wait> CreateAndSignIn()
        {
            Dictionary<string, object>? guest = null;
            yield return RequestLoginGuest((reply, _) => guest = JsonUtil.ToDictionary(reply));
            if (guest == null)
            {
                yield break;
            }

            StoredAccount.InUse.Type = AccountType.Guest;
            yield return RequestLoginMember(guest.TextOr("id", ""), guest.TextOr("pw", ""), bFirstLogin: true, null, IsErrorMsg: false);
            if (UserInventory.IsCompleted)
            {
                FinishGuestLogin(changeScene);
            }
        }
    }

    public Routine GuestLogin(bool changeScene) => RequestLoginGuest((_, _) => FinishGuestLogin(changeScene));

    public Routine RequestLoginGuest(OnTerminated? onTerminated)
    {
        UserInventory.IsGuest = true;
        return Request(AUTH_SERVER, "/login/initGuest", [], (reply, error) =>
        {
            if (Replies.TryRead(reply, json => SessionGrant.Read(JsonUtil.ToDictionary(json))) is not { } session)
            {
                ErrorMsgController.Instance.DisconnectError("");
                return;
            }

            Adopt(session);
            onTerminated?.Invoke(reply, error);
        });
    }

    /// <summary>A refused account is replaced by a new guest, who then enters the lobby.</summary>
    public Routine RequestLoginMember(string id, string pw, bool bFirstLogin, OnTerminated? onTerminated, bool IsErrorMsg) =>
        Run(SignInMember(id, pw, bFirstLogin, IsErrorMsg, guestChangesScene: true, onTerminated));

    public Routine RequestNewLogin()
    {
        var headers = new Dictionary<string, string>();
        var body = new RequestBody();
        AddCommonRequest(headers, body);
        return Request(isErrorCheck: false, AUTH_SERVER, "/login/newLogin", headers, body, (_, _) => IsNewLogin = false);
    }

    public Routine RequestInitUser(OnTerminated? onTerminated) => Request("/initUser", [], onTerminated);

    public Routine RequestLogout() => Request(AUTH_SERVER, "/login/logout", [], null);

    /// <summary>Forgets the account and restarts, which makes a new guest.</summary>
    public void Logout()
    {
        StoredAccount.Live.Store("", "", AccountType.Guest);
        StoredAccount.Test.Store("", "", AccountType.Guest);
        if (!IsDuplicateLogin)
        {
            RequestLogout();
        }

        ChangeSceneController.Instance.MoveSceneLoader();
    }

    private static bool IsSignedIn(string? resultCode) => resultCode is ResultCode.COMPLETE or ResultCode.OVERLAP_LOGIN;

    private static void EnterLobby(bool changeScene)
    {
        if (changeScene && UserInventory.IsCompleted)
        {
            ChangeSceneController.Instance.Load(SceneCode.Lobby, SceneCode.LobbyBundle);
        }
    }

    private static void FinishGuestLogin(bool changeScene)
    {
        UserInventory.Instance.LoadStart();
        EnterLobby(changeScene);
    }

    private IEnumerator<Wait> SignInMember(
        string id, string pw, bool isFirst, bool skipsCheck, bool guestChangesScene, OnTerminated? onTerminated)
    {
        string? reply = null;
        IsNewLogin = true;
        yield return Request(skipsCheck, AUTH_SERVER, "/login/loginMember", [], new() { ["id"] = id, ["pw"] = pw }, (text, _) => reply = text);
        if (reply == null)
        {
            yield break;
        }

        var code = Replies.CodeOf(reply);
        if (IsSignedIn(code))
        {
            IsNewLogin = false;
            if (ParseLoginInfo(reply, StoredAccount.InUse.Type, id, pw, isFirst))
            {
                onTerminated?.Invoke(reply, null);
            }
        }
        else if (code is null or "" or ResultCode.SERVER_ERROR or ResultCode.BAD_REQUEST || isFirst)
        {
            // A server that never judged the credentials must not cost the account, nor be asked for one guest after another.
            ErrorMsgController.Instance.DisconnectError("");
        }
        else
        {
            onTerminated?.Invoke(reply, null);
            yield return NewGuestLogin(guestChangesScene);
        }
    }
}
