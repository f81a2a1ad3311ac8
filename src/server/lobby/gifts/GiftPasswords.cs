/*
 * Registers a player's gift password at /setPin and judges tries at it for GiftFeature through
 * Admits. One row per player holds the hash, the run of wrong tries and the end of any lock. The
 * sign-in description also learns from here whether a password is set.
 */
namespace orvane.server;

/// <summary>The secondary passwords that guard gifts: set once, kept as hashes, and locked for a while after too many wrong tries.</summary>
public sealed class GiftPasswords : IFeature
{
    public const int MaxWrongTries = 5;

    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    private readonly ServerCore _server;

    public GiftPasswords(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("giftPasswords", """
            CREATE TABLE giftPasswords (
                playerId INTEGER PRIMARY KEY REFERENCES accounts,
                hash TEXT NOT NULL,
                wrongTries INTEGER NOT NULL DEFAULT 0,
                lockedUntil INTEGER NOT NULL DEFAULT 0);
            """);
        server.Routes.Map("/setPin", Register);
        server.Feature<SignInFeature>().Describing += (playerId, user) => user.usePinYn = WireTerms.YesNo(IsSet(playerId));
    }

    /// <summary>Judges one try and counts it when it is wrong, so the caller must not undo the transaction to refuse.</summary>
    public bool Admits(long playerId, string password)
    {
        // Without a row the hash is null, so a player who never set a password is turned away.
        // During a lock even the right password fails, and the try is neither counted nor does it
        // extend the lock. The caller sees the same false in each case.
        var (hash, wrongTries, lockedUntil) = _server.Db.QuerySingleOrDefault<(string? Hash, int WrongTries, long LockedUntil)>(
            "SELECT hash, wrongTries, lockedUntil FROM giftPasswords WHERE playerId = @playerId", new { playerId });
        if (hash == null || _server.Now.ToUnixTimeSeconds() < lockedUntil)
        {
            return false;
        }

        var isRight = Secrets.Matches(password, hash);
        // The count is of wrong tries in a row, since a right one sets it back to 0. After four
        // wrong tries a fifth makes 5: the lock is set to 900 seconds from now and the count
        // returns to 0, so five new tries follow the lock.
        wrongTries = isRight ? 0 : wrongTries + 1;
        if (wrongTries == MaxWrongTries)
        {
            (wrongTries, lockedUntil) = (0, (_server.Now + LockTime).ToUnixTimeSeconds());
        }

        _server.Db.Execute(
            "UPDATE giftPasswords SET wrongTries = @wrongTries, lockedUntil = @lockedUntil WHERE playerId = @playerId",
            new { playerId, wrongTries, lockedUntil });
        return isRight;
    }

    /// <summary>
    /// No row yields no value, which reads as false.
    /// </summary>
    private bool IsSet(long playerId) =>
        _server.Db.ExecuteScalar<bool>("SELECT 1 FROM giftPasswords WHERE playerId = @playerId", new { playerId });

    private object? Register(ApiRequest request)
    {
        var playerId = request.PlayerId;
        var password = request.Text("pinNumber");
        if (_server.Accounts.Get(playerId).Level < GiftTerms.MinLevel)
        {
            throw new Refusal(GiftTerms.PasswordLevelTooLow, "The level is too low for gifts.");
        }

        // Gives a second registration its own refusal code; without this check the insert would
        // fail on the primary key.
        if (IsSet(playerId))
        {
            throw new Refusal(GiftTerms.PasswordAlreadySet, "A password is already set.");
        }

        if (password.Length is < GiftTerms.MinPasswordLength or > GiftTerms.MaxPasswordLength)
        {
            throw new Refusal(GiftTerms.PasswordInvalid, "The password is too short or too long.");
        }

        // The count and the lock start at their column defaults of 0, so the password can be used
        // at once.
        _server.Db.Execute(
            "INSERT INTO giftPasswords (playerId, hash) VALUES (@playerId, @hash)", new { playerId, hash = Secrets.Hash(password) });
        return null;
    }
}
