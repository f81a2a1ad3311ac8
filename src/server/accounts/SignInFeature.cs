namespace orvane.server;

/// <summary>Guest creation, member sign-in, logout and the hand-over to the socket.</summary>
public sealed class SignInFeature : IFeature
{
    private const string WrongCredentials = "1";

    private readonly ServerCore _server;

    public SignInFeature(ServerCore server)
    {
        _server = server;
        server.Routes.Map("/login/initGuest", new Route(CreateGuest, NeedsToken: false, Before: NewPassword));
        server.Routes.Map("/login/loginMember", new Route(SignIn, NeedsToken: false, Before: MatchPassword));

        // The sign-in itself has already put the other device out, so a client that skips this step gains nothing.
        server.Routes.Map("/login/newLogin", _ => null);
        server.Routes.Map("/login/logout", LogOut);
        server.Routes.Map("/initUser", InitUser);
    }

    /// <summary>Lets other features fill in their part of the "user" record of a sign-in reply.</summary>
    public event Action<long, ProtocolUserVO>? Describing;

    private object CreateGuest(ApiRequest request)
    {
        var account = _server.Accounts.CreateGuest();
        var credentials = new CredentialsReply { id = account.Login, pw = _server.Accounts.IssuePassword(account.Id, (IssuedPassword)request.Before!) };
        return RouteTable.Merge(OpenSession(request, account, isProvisional: true), credentials);
    }

    private object SignIn(ApiRequest request)
    {
        var playerId = (request.Before is string used ? _server.Accounts.FindByPasswordHash(request.Text("id"), used) : null)?.Id
            ?? throw new Refusal(WrongCredentials, "The id or the password is wrong.");
        var resultCode = _server.Sessions.IsSignedIn(playerId) ? ResultCode.OVERLAP_LOGIN : ResultCode.COMPLETE;
        var session = OpenSession(request, _server.Accounts.Get(playerId), isProvisional: false);

        // Read only now: putting the other device out may have settled a game that it was in.
        var account = _server.Accounts.Get(playerId);
        return RouteTable.Merge(session, new SignInReply
        {
            resultCode = resultCode,
            user = Describe(request, account),
            coin = account.Coins,
            gem = account.Gems,
            inven = _server.Items.All(playerId),
            nowLevelXp = _server.Levels.StartOf(account.Level),
            nextLevelXp = _server.Levels.StartOf(account.Level + 1),
        });
    }

    /// <summary>Hashing takes milliseconds, which are spent before the sign-in takes its turn, so that nobody waits for them.</summary>
    private async Task<object?> MatchPassword(ApiRequest request)
    {
        TurnAwayWhenBehind();
        var (login, password) = (request.Text("id"), request.Text("pw"));
        var hashes = await _server.RunAsync(Lane.Http, () => _server.Accounts.PasswordHashes(login));
        return await _server.SlowWork.Run(() => hashes.FirstOrDefault(hash => Secrets.Matches(password, hash)));
    }

    private async Task<object?> NewPassword(ApiRequest _)
    {
        TurnAwayWhenBehind();
        return await _server.SlowWork.Run(Secrets.NewPassword);
    }

    /// <summary>
    /// A sign-in brings all the play of one more player, so a server that is behind turns newcomers away at once, before any
    /// hashing, rather than let them wait. The client reports it as a server that does not answer, and the player tries again later.
    /// </summary>
    private void TurnAwayWhenBehind()
    {
        if (_server.IsBehind)
        {
            throw new Refusal(ResultCode.SERVER_ERROR, "The server is too busy to let anybody in; try again in a moment.");
        }
    }

    private SessionReply OpenSession(ApiRequest request, Account account, bool isProvisional) => new()
    {
        token = _server.Sessions.Open(account.Id, isProvisional),
        appType = new() { android = _server.Accounts.Rules.AppMode },
        ip = new() { api = request.Address },
    };

    private ProtocolUserVO Describe(ApiRequest request, Account account)
    {
        var user = new ProtocolUserVO
        {
            uuid = account.Uuid,
            uname = account.Name,
            id = account.Login,
            level = account.Level,
            xp = account.Xp,
            grade = _server.Levels.GradeOf(account.Level),
            picture = request.ContentUrl(account.Picture),
            emailAuthYn = WireTerms.No,
            usePinYn = WireTerms.No,
            fbLink = WireTerms.No,
        };
        Describing?.Invoke(account.Id, user);
        return user;
    }

    private object? LogOut(ApiRequest request)
    {
        _server.Sessions.Close(request.Session);
        return null;
    }

    private InitUserReply InitUser(ApiRequest request) => new()
    {
        remainNextDay = 0,
        remainReward = 0,
        tokenID = request.Session.Id,
        gameToken = _server.Sessions.IssueGameToken(request.Session),
    };
}
