/*
 * Checks how server replies and slot configuration are turned into game values. Reply wraps a few
 * varying parts in an otherwise fixed JSON answer and parses it with a bet of 100 per line, which
 * the jackpot amounts depend on. The remaining tests call the big win tiers and the two extractors
 * directly.
 */
using System.Text.Json;

namespace orvane.tests.game;

public sealed class SpinReplyTests
{
    /// <summary>
    /// Numbers run on from the last row of the board to the first, so in the 3 by 5 board the top
    /// row is 10 to 14. Empty and null cells use up a number but are neither win nor loss. In that
    /// first board only the false cells of the two leftmost columns are listed as losses.
    /// </summary>
    [Theory]
    [InlineData(
        "[[true,true,true,true,true],[false,false,false,false,false],[false,false,false,false,false]]", "10 11 12 13 14", "0 1 5 6")]
    [InlineData("""[[true,"",true],[null,false,true]]""", "2 3 5", "1")]
    [InlineData("[[true,false],[true]]", "0 1", "2")]
    public void CellsAreNumberedFromTheBottomRow(string board, string wins, string losses)
    {
        var result = Reply(board: board);
        Assert.Equal((wins, losses), (string.Join(' ', result.WinIndexes), string.Join(' ', result.LoseIndexes)));
    }

    /// <summary>
    /// The jackpot reward is multiplied by the bet per line before it is subtracted: 5000 - 20 *
    /// 100 = 3000. With 60 the rest is -1000, and COIN is missing from the rewards.
    /// </summary>
    [Theory]
    [InlineData(5_000, 20, 3_000, "FREESPIN COIN JACKPOT")]
    [InlineData(5_000, 60, -1_000, "FREESPIN JACKPOT")]
    [InlineData(9_000_000_000, 50_000_000, 4_000_000_000, "FREESPIN COIN JACKPOT")]
    public void TheJackpotIsKeptOutOfTheReelsWin(long winPrice, long reward, long winCoin, string rewards)
    {
        var result = Reply(winPrice, option: $$$"""{"jackpot":{"reward":{{{reward}}}}}""");
        Assert.Equal((winCoin, rewards), (result.WinCoin, string.Join(' ', result.GetRewards().Keys)));
    }

    [Fact]
    public void EmptyCellsLeaveNoGapInAReel() => Assert.Equal(["h1.2", "l1.1"], Assert.Single(Reply().ResultReels));

    [Theory]
    [InlineData("[[1]]")]
    [InlineData("[true]")]
    public void AWinBoardOfAnotherKindIsUnreadable(string board) => Assert.Throws<JsonException>(() => Reply(board: board));

    /// <summary>
    /// The win is divided by the bet without a remainder and must exceed the threshold: 1000 / 100
    /// is exactly 10 and earns no tier, while 92 / 3 gives 30, above 20 but not above 30. A bet of
    /// zero gives -1.
    /// </summary>
    [Theory]
    [InlineData(1_000, 100, -1)]
    [InlineData(1_100, 100, 0)]
    [InlineData(2_100, 100, 1)]
    [InlineData(92, 3, 1)]
    [InlineData(31_000_000_000, 1_000_000_000, 2)]
    [InlineData(1_000, 0, -1)]
    public void ABigWinLiesAboveItsThresholdInWholeBets(long coins, long totalBet, int tier) =>
        Assert.Equal(tier, BigwinController.TierOf(coins, totalBet, [10, 20, 30]));

    /// <summary>
    /// Payouts are listed from five hits downwards, so 50, 20, 5 pay for 5, 4 and 3 hits. A
    /// frequency belongs to the reel at its index, and a missing one counts as none: b is only on
    /// the first reel, a twice on the second.
    /// </summary>
    [Fact]
    public void PayoutsKeepTheFirstRecordOfACodeAndReelsTheirOwnFrequencies()
    {
        var pays = (Dictionary<string, SymbolConfig>)new SlotPayoutsExtractor()
            .Extract("", """[{"symbolCode":"h1","payouts":[50,20,5]},{"symbolCode":"h1","payouts":[1,1,1,1]}]""");
        Assert.Equal([0, 0, 5, 20, 50, 0], Enumerable.Range(1, 6).Select(pays["h1"].Payout));

        var reels = (ReelConfig[])new SlotReelConfigsExtractor()
            .Extract("", """[{"objectCode":"a","reelFrequency":[0,2]},{"objectCode":"b","reelFrequency":[1]}]""");
        Assert.Equal(["b", "aa"], reels.Select(reel => string.Concat(reel.CandidateSymbols)));
    }

    private static ReelGameResult Reply(long winPrice = 0, string board = "[]", string option = "null") => new(
        $$$"""
        {"winPrice":{{{winPrice}}},"result":{"freeSpinCnt":5,"totalWinPrice":{{{winPrice}}},"isWinBoard":{{{board}}},
         "option":{{{option}}},"bigBoard":[["h1.2","",null,"l1.1"]]}}
        """,
        betPerLine: 100);
}
