/*
 * Serves three requests about a player's standing: another player's profile, the caller's own
 * balances, and the claim of a level. Profile looks for an account first and turns to the sources
 * in OtherProfiles only when there is none, so a feature with players outside the accounts table
 * adds a source there. Levels and the wallet do the calculating; the methods here shape the
 * replies.
 */
namespace orvane.server;

/// <summary>Public profiles, the player's own balances and the level-up claim.</summary>
public sealed class ProfileFeature : IFeature
{
    private const string NotEarned = "1";

    private readonly ServerCore _server;

    public ProfileFeature(ServerCore server)
    {
        _server = server;
        server.Routes.Map("/targetUser", Profile);
        server.Routes.Map("/levelUp", LevelUp);
        server.Routes.Map("/getAssetList", Assets);
    }

    /// <summary>Profiles of those who have no account, such as computer players; each source gives null for a uuid not its own.</summary>
    public List<Func<ApiRequest, string, ProtocolProfileDetailVO?>> OtherProfiles { get; } = [];

    private ProtocolProfileDetailVO Profile(ApiRequest request)
    {
        var uuid = request.Text("targetUuid");
        if (_server.Accounts.FindByUuid(uuid) is not { } account)
        {
            // Select is lazy, so the sources are asked in the order they were added and only until
            // one gives a profile; with no source, or null from all, the request is refused.
            return OtherProfiles.Select(source => source(request, uuid)).FirstOrDefault(profile => profile != null)
                ?? throw new Refusal(ResultCode.NONAME_ERROR, "There is no such player.");
        }

        var statistics = _server.Wallet.Statistics(account.Id);
        return new ProtocolProfileDetailVO
        {
            name = account.Name,
            uimage = request.ContentUrl(account.Picture),
            grade = _server.Levels.GradeOf(account.Level),
            level = account.Level,
            coin = account.Coins,
            gem = account.Gems,
            inven = _server.Items.All(account.Id),
            totalSpins = statistics.Plays,
            totalWinnings = statistics.TotalWon,
            biggestWinnings = statistics.BiggestWin,
        };
    }

    /// <summary>
    /// The caller is taken from the request's PlayerId, not from a parameter as in Profile, so a
    /// client is shown its own balances.
    /// </summary>
    private object Assets(ApiRequest request)
    {
        var account = _server.Accounts.Get(request.PlayerId);
        var grade = _server.Levels.GradeOf(account.Level);
        return new { coin = account.Coins, gem = account.Gems, xp = account.Xp, grade, inven = _server.Items.All(account.Id) };
    }

    private object LevelUp(ApiRequest request)
    {
        var level = request.Int("level");
        var levelUp = _server.Levels.TryLevelUp(request.PlayerId);
        // One comparison covers both failures, since a null levelUp also differs from the number
        // asked for. A player at level 4 with enough experience who asks for 5 passes; asking for
        // 4 or 6 is refused. Past this point levelUp is not null.
        if (levelUp?.Level != level)
        {
            throw new Refusal(NotEarned, "That is not the next level, or it has not been earned.");
        }

        var grade = _server.Levels.GradeOf(levelUp.Level);
        return new { level = levelUp.Level, reward = levelUp.Reward, nextLevelXp = levelUp.NextLevelXp, grade };
    }
}
