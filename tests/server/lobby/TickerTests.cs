/*
 * Checks which news reaches the scrolling board of each scene. Players report their own wins,
 * which the server compares with its wallet records, while other news is posted directly through
 * Announcements. Every test ends by polling as a client through Drain, so what counts is the text
 * delivered and not what was queued.
 */
using orvane.server;

namespace orvane.tests.server;

public sealed class TickerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The wins of 2,100 and 1,000 follow one bet of 100. The first is accepted as MEGA_WIN and the
    /// second as JACKPOT, but not the other way round for JACKPOT; their sum of 3,100 matches no
    /// single win, and SLOT001 has none.
    /// </summary>
    [Theory]
    [InlineData("MEGA_WIN", "SLOT004", 2_100, true)]
    [InlineData("JACKPOT", "SLOT004", 1_000, true)]
    [InlineData("EPIC_WIN", "SLOT004", 2_100, false)]
    [InlineData("JACKPOT", "SLOT004", 2_100, false)]
    [InlineData("BIG_WIN", "SLOT004", 1_000, false)]
    [InlineData("BIG_WIN", "SLOT004", 3_100, false)]
    [InlineData("BIG_WIN", "SLOT001", 2_100, false)]
    [InlineData("CRITICAL", "SLOT004", 2_100, false)]
    public void OnlyAPaidWinThatMeritsItsTitleIsAnnouncedAndOnlyOnce(string eventCode, string gameCode, long amount, bool isTaken)
    {
        var guest = _server.NewGuest();
        _server.Run(core =>
        {
            core.Wallet.Debit(guest.PlayerId, Currency.Coin, 100, LedgerReason.Bet, "slot004");
            core.Wallet.Credit(guest.PlayerId, Currency.Coin, 2_100, LedgerReason.Win, "slot004");
            core.Wallet.Credit(guest.PlayerId, Currency.Coin, 1_000, LedgerReason.Win, "slot004");
            // A newer bet of 1 follows the wins. Measured against it, they would be at least a
            // thousand times the stake and could pass for any title.
            core.Wallet.Debit(guest.PlayerId, Currency.Coin, 1, LedgerReason.Bet, "slot004");
        });

        var report = new { globalCode = "SLOT", eventCode, gameCode, gameName = "Forged", userName = "Forged", amount };

        // Someone else's report comes first: it must be refused and must not use up the guest's
        // win.
        Assert.Equal("1", _server.NewGuest().Code("/setDisplayBoard", report));
        Assert.Equal(isTaken ? ResultCode.COMPLETE : "1", guest.Code("/setDisplayBoard", report));
        Assert.Equal("1", guest.Code("/setDisplayBoard", report));
        // The forged game and player names must not appear; the server fills in both itself.
        Assert.Equal(isTaken ? [$"{eventCode} {guest.Account.Name} {SceneName.TitleOf(gameCode)} {amount}"] : [], Drain(guest, "LOBBY"));
    }

    [Fact]
    public void EachSceneHearsItsOwnNewsOnceWithNoticesFirstAndStaleNewsDropped()
    {
        var news = _server.Core.Feature<Announcements>();
        _server.Run(_ => news.PostTournamentStart());
        // Three minutes make the tournament news stale, so it is missing from all three boards
        // below.
        _server.Clock.Advance(TimeSpan.FromMinutes(3));
        _server.Run(_ =>
        {
            news.PostSlotWin(TickerEvent.BigWin, "Ann", "A", 1);
            news.PostFishingCatch("Bob", 2);
            // The notice is posted last but must be shown first.
            news.PostNotice(new TickerRules.Notice(TickerEvent.Warning, 0, "en", "ko", "vi"));
        });

        Assert.Equal(["WARNING en ko vi", "BIG_WIN Ann A 1"], Drain(_server.NewGuest(), "SLOT"));
        // The two spaces come from an empty param01 between the name and the amount.
        Assert.Equal(["WARNING en ko vi", "NEWFISHING Bob  2"], Drain(_server.NewGuest(), "FISHING"));
        Assert.Equal(3, Drain(_server.NewGuest(), "LOBBY").Count);
    }

    [Fact]
    public void NewsOfWorkThatFailsIsNeverTold()
    {
        var news = _server.Core.Feature<Announcements>();
        // The same failure is tried through RunAsync on the HTTP lane and through Run. Both post
        // before they throw, so the news has to be held back until the work succeeds.
        var queued = _server.Core.RunAsync(Lane.Http, () => PostThenFail(() => news.PostSlotWin(TickerEvent.BigWin, "Ann", "A", 1)));
        Assert.Throws<InvalidOperationException>(() => Blocking.On(() => queued));
        Assert.Throws<InvalidOperationException>(() => _server.Run(_ => PostThenFail(() => news.PostFishingCatch("Bob", 2))));

        Assert.Empty(Drain(_server.NewGuest(), "LOBBY"));

        static bool PostThenFail(Action post)
        {
            post();
            throw new InvalidOperationException("A later step fails.");
        }
    }

    /// <summary>
    /// Polls five times and joins the results, so a line delivered twice to the same guest would
    /// show up twice in the list.
    /// </summary>
    private static List<string> Drain(WireClient guest, string globalCode) =>
    [
        .. Enumerable.Range(0, 5)
            .SelectMany(_ => guest.Ok("/displayBoardList", new { globalCode, gameCode = "" })["msgDatas"]!.AsArray())
            .Select(line => $"{line!["eventCode"]} {line["param00"]} {line["param01"]} {line["param02"]}"),
    ];
}
