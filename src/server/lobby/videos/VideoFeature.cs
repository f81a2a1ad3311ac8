namespace orvane.server;

/// <summary>Pays for watched videos, a limited number in each day of the server's clock.</summary>
public sealed class VideoFeature : IFeature
{
    private const string NoneLeft = "1";
    private const string Video = "video";

    private readonly ServerCore _server;
    private readonly VideoRules _rules;

    public VideoFeature(ServerCore server)
    {
        _server = server;
        _rules = server.Rules.Load<VideoRules>("lobby/videos.json");
        server.Routes.Map("/reward/rewardVideo", Reward);
        server.Feature<SignInFeature>();
        server.Routes.Extend("/initUser", request => new VideosLeftReply
        {
            remainReward = ViewsLeft(request.PlayerId),
            remainNextDay = server.Now.SecondsUntil(Today.AddDays(1)),
        });
    }

    private DateTimeOffset Today => _server.Now.StartOfDay();

    /// <summary>
    /// Every paid view is one ledger row, so the ledger is the count. A view has no game, so today's are the end of the player's rows
    /// of its reason in the index, and are counted without reading the days before.
    /// </summary>
    private int ViewsLeft(long playerId) => _rules.ViewsPerDay - _server.Db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM ledger WHERE playerId = @playerId AND reason = @reason AND game = '' AND time >= @since",
        new { playerId, reason = Video, since = Today.ToUnixTimeMilliseconds() });

    private object Reward(ApiRequest request)
    {
        var viewsLeft = ViewsLeft(request.PlayerId);
        if (viewsLeft <= 0)
        {
            throw new Refusal(NoneLeft, "No videos are left today.");
        }

        var prize = _rules.Draw(_server.Chance(Video));
        var afterAmount = _server.Wallet.Credit(request.PlayerId, prize.Currency, prize.Amount, Video);
        return new { rewardType = (int)prize.Currency, rewardAmount = prize.Amount, afterAmount, remainCount = viewsLeft - 1 };
    }
}
