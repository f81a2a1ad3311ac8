/*
 * Ties an outside identity, a provider and subject pair, to an account and hands back a login and
 * password for it. The constructor creates the table, maps the sign-in path and adds a handler
 * that fills one field of the user record built by SignInFeature. SignIn looks the pair up and
 * calls Link only when no row exists. No session is opened here: the caller gets credentials with
 * which to sign in again.
 */
namespace orvane.server;

/// <summary>
/// Sign-in by a social or games-services identity: a new identity is tied to the caller's account, a known one leads to its own.
/// </summary>
public sealed class IdentityFeature : IFeature
{
    private readonly ServerCore _server;

    public IdentityFeature(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("identities", """
            CREATE TABLE identities (
                provider TEXT NOT NULL,
                subject TEXT NOT NULL,
                playerId INTEGER NOT NULL REFERENCES accounts,
                PRIMARY KEY (provider, subject));
            """);
        // The password and its hash are made on SlowWork ahead of the handler, for known and new
        // identities alike; SignIn casts request.Before to IssuedPassword, so the two must change
        // together.
        server.Routes.Map("/login/oAuth", new Route(SignIn, Before: async _ => await _server.SlowWork.Run(Secrets.NewPassword)));
        // Describe sets fbLink to No before raising Describing, so this handler's answer replaces
        // that default.
        server.Feature<SignInFeature>().Describing += (playerId, user) => user.fbLink = WireTerms.YesNo(HasSocialIdentity(playerId));
    }

    /// <summary>Whether the account is more than a guest's.</summary>
    public bool IsLinked(long playerId) =>
        _server.Db.ExecuteScalar<bool>("SELECT 1 FROM identities WHERE playerId = @playerId", new { playerId });

    public bool HasSocialIdentity(long playerId) => _server.Db.ExecuteScalar<bool>(
        "SELECT 1 FROM identities WHERE playerId = @playerId AND provider = @provider", new { playerId, provider = AccountType.Social });

    private object SignIn(ApiRequest request)
    {
        var provider = request.Text("userType");
        var subject = request.Text("email");
        var name = request.Text("name", Accounts.MaxNameLength).Trim();
        // The name is checked after trimming, so one of blanks alone is refused, and it is
        // required even when a known identity leaves it unused.
        if (provider is not (AccountType.Social or AccountType.GamesServices) || subject.Length == 0 || name.Length == 0 || name.Any(char.IsControl))
        {
            throw Refusal.Malformed("The identity is not valid.");
        }

        // The nullable type turns a missing row into null, and only then does Link run and return
        // the caller's own id.
        var playerId = _server.Db.ExecuteScalar<long?>(
            "SELECT playerId FROM identities WHERE provider = @provider AND subject = @subject", new { provider, subject })
            ?? Link(request.PlayerId, provider, subject, name);
        return new { id = _server.Accounts.Get(playerId).Login, pw = _server.Accounts.IssuePassword(playerId, (IssuedPassword)request.Before!) };
    }

    private long Link(long playerId, string provider, string subject, string name)
    {
        // The values go in by position, so they must follow the column order of the table.
        _server.Db.Execute("INSERT INTO identities VALUES (@provider, @subject, @playerId)", new { provider, subject, playerId });
        _server.Accounts.Rename(playerId, name);
        return playerId;
    }
}
