/*
 * Tests the slot rules on boards written as text, with reels separated by bars and cells listed
 * from top to bottom. Play deals such a board through a stage's rules and returns the Spin, whose
 * window, pay, options and remaining run are then checked. A free spin is played by passing a
 * FreeSpinRun, and a run continues only if the test hands the returned one to the next call. Where
 * chance decides, a test deals many times and checks what must hold for each result.
 */
using orvane.server;

namespace orvane.tests.server;

public sealed class DealerTests
{
    /// <summary>
    /// Each reel has its own symbol, so no line matches from the left and a win comes from what a
    /// test puts in or a feature adds.
    /// </summary>
    private const string Blank = "l1 l1 l1 | l2 l2 l2 | l3 l3 l3 | l4 l4 l4 | l5 l5 l5";

    /// <summary>
    /// The fixed seed makes the random parts the same on each run.
    /// </summary>
    private readonly Dealer _dealer = new(new Random(5));

    /// <summary>
    /// Wilds stand in for the first plain symbol, even when they come before it: w h1 w h1 m1 is
    /// four h1. Wilds alone pay as w, a scatter ends the run, and h1 w followed by m2 is only two
    /// long and pays nothing.
    /// </summary>
    [Theory]
    [InlineData("w h1 w h1 m1", "h1", 4)]
    [InlineData("w w w w w", "w", 5)]
    [InlineData("w wb wbs l5 h1", "l5", 4)]
    [InlineData("w w w s w", "w", 3)]
    [InlineData("h1 w m2 m2 m2", null, 0)]
    [InlineData("s s s s s", null, 0)]
    public void ALineRunsFromTheLeftAsItsFirstPlainSymbol(string row, string? symbol, int hits)
    {
        // The row is laid across the middle of the five reels, which is index 1 on each, as the
        // line below asks.
        var window = new Window(Stages.Board(string.Join('|', row.Split(' ').Select(code => $"l1 {code} l2"))));

        LineWin? win = LineWin.Match(Stages.Get(2), window, [1, 1, 1, 1, 1]);

        Assert.Equal((symbol, hits), (win?.Symbol, win?.Hits ?? 0));
        // Payouts are listed from five hits downwards: five is at index 0, four at 1 and three at
        // 2.
        Assert.Equal(symbol is null ? null : Stages.Get(2).Payouts[symbol][5 - hits], win?.Pay);
    }

    /// <summary>
    /// A w.3 at the bottom edge moves up and one at the top edge moves down, so one visible cell
    /// becomes two. A plain w stays where it is. Codes after the third lie below the view and come
    /// in only when the reel moves up.
    /// </summary>
    [Theory]
    [InlineData("h1 m1 w.3", "m1 w.3 w.3")]
    [InlineData("h1 w.3 m1", "w.3 w.3 w.3")]
    [InlineData("w.3 h1 m1 m2 m3", "w.3 w.3 h1")]
    [InlineData("w.3 h1 w.3", "h1 w.3 w.3")]
    [InlineData("w w w.3", "w w w.3")]
    [InlineData("h1 m1 w m2 m3", "h1 m1 w")]
    public void ACutTallWildMovesOneCellIntoView(string reel, string shown) =>
        Assert.StartsWith($"{shown} |", Stages.Show(Play(1, Blank.Replace("l1 l1 l1", reel)).Window));

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 5, 3)]
    [InlineData(4, 10, 4)]
    [InlineData(6, 20, 6)]
    public void ScattersStartAndLengthenFreeSpins(int scatters, int awarded, int added)
    {
        // Cells and bars are both split out, and the bars fall on odd positions 3, 7, 11 and 15,
        // so using even positions never overwrites one. Three scatters go to 0, 2 and 4: two on
        // the first reel, one on the second.
        var board = string.Join(' ', Blank.Split(' ').Select((code, i) => i % 2 == 0 && i / 2 < scatters ? "s" : code));

        // The run has one spin left, so after it Remaining holds just what that spin added: one
        // per scatter, from three scatters up.
        Spin paid = Play(7, board), last = Play(7, board, new FreeSpinRun(1));

        Assert.Equal((awarded, awarded), (paid.FreeSpinsWon, paid.Run?.Remaining ?? 0));
        Assert.Equal((added, added), (last.FreeSpinsWon, last.Run?.Remaining ?? 0));
        Assert.Equal(added, paid.WinningCells.Count);
    }

    [Fact]
    public void RollersMultiplyOnlyTheLinesOfTheirSymbol()
    {
        // Three h1 line up along the top and three m1 along the bottom, so exactly one high and
        // one medium win can be multiplied.
        const string board = "h1 l1 m1 | h1 l2 m1 | h1 l3 m1 | l4 l4 l4 | l5 l5 l5";
        int high = Stages.Get(7).Pay("h1", 3), medium = Stages.Get(7).Pay("m1", 3);
        foreach (Spin spin in Enumerable.Range(0, 40).Select(_ => Play(7, board)))
        {
            // The option is one character followed by the multiplier, so the first character is
            // cut off before parsing.
            var times = int.Parse(((string)spin.Options["rightSymbol"])[1..]);
            var left = spin.Options["leftSymbol"];
            long pay = high * (left is "h1.1" ? times : 1) + medium * (left is "m1.1" ? times : 1);
            Assert.Equal((pay, pay > high + medium), (spin.Pay, spin.Options["isOptionReelWin"]));
        }
    }

    [Fact]
    public void HeldSymbolsStayAndPayUntilTheRunEnds()
    {
        // The first spin leaves h2 on the top of reels one and two. The second brings h2 only on
        // reel three, so its pay for three h2 proves that the held cells count.
        Spin first = Play(3, "h2 l1 h1 | h2 l2 l2 | l3 l3 l3 | l4 l4 l4 | l5 l5 l5", new FreeSpinRun(2) { HeldSymbol = "h2" });
        Spin second = Play(3, Blank.Replace("l3 l3 l3", "h2 l3 l3"), first.Run);

        Assert.Equal("h2 l1 l1 | h2 l2 l2 | h2 l3 l3 | l4 l4 l4 | l5 l5 l5", Stages.Show(second.Window));
        Assert.Equal(Stages.Get(3).Pay("h2", 3), second.Pay);
        // Two spins were granted and both are used, so no run is left to continue.
        Assert.Null(second.Run);
    }

    [Fact]
    public void TheJumperTurnsAtBothEdgesAndEachTokenCountsAtOnce()
    {
        FreeSpinRun run = new(20);
        // The jumper starts from the last reel, and the multiplier starts at 1 and grows through
        // the whole run.
        int from = 4, multiplier = 1;
        foreach (var reel in (int[])[3, 2, 1, 0, 1, 2, 3, 4, 3, 2])
        {
            Spin spin = Play(5, Blank, run);
            // The token is added before the pay is checked: a first token worth 3 makes the
            // multiplier 4 for that same spin.
            multiplier += spin.Options["nowRate"] is 1 ? 3 : 1;

            Assert.Equal(Window.Reel(reel), spin.Window.Find(item => item.Code == "wb.1"));
            // The cell that the jumper left, in the bottom row of its former reel, turns wild.
            Assert.Equal([new Cell(from, 2)], spin.Window.Find(item => item.Code == "w.1"));
            Assert.Equal(spin.Lines.Sum(line => line.BasePay) * multiplier, spin.Pay);
            (run, from) = (spin.Run!, reel);
        }
    }

    [Fact]
    public void TheWholeReplacerLeavesTheClientNoChoice()
    {
        WholeReplaceFeature feature = Stages.Get(2).Main.Feature<WholeReplaceFeature>()!;
        const string four = "m3 m3 m3 | m3 l2 l2 | wb l3 l3 | l4 l4 l4 | l5 l5 l5";

        // One wb changes all four m3; with a plain w in its place nothing may change.
        Assert.Equal(four.Replace("m3", "wbs"), Stages.Show(Play(2, four).Window));
        Assert.DoesNotContain("wbs", Stages.Show(Play(2, four.Replace("wb", "w")).Window));
        Assert.All(
            Enumerable.Range(0, 3000).Select(_ => _dealer.Deal(Stages.Get(2), new FreeSpinRun(1)).Window),
            window => Assert.True(Count(window, feature.Replacement) <= Count(window, feature.Trigger) * feature.PerTrigger));
    }

    [Fact]
    public void ReplacersNameExactlyTheCellsThatTheyChange()
    {
        Spin targets = Play(6, "s w wb | wb s w | w w h1 | w l4 w | w w m2");
        Spin reel = Play(4, Blank, new FreeSpinRun(1));
        // The change comes by chance on a paid spin, so up to 200 are dealt and First throws if
        // none has it.
        Spin cell = Enumerable.Range(0, 200).Select(_ => Play(4, Blank)).First(spin => spin.Options.Count > 0);

        // Scatters and wilds are left alone. The two wb find only three plain cells here, h1, l4
        // and m2, whereas on the emptier board below two of them change four.
        Assert.Equal("s w wb | wb s w | w w wbs | w wbs w | w w wbs", Stages.Show(targets.Window));
        Assert.Equivalent(targets.Window.Find(item => item.Code == "wbs.1"), targets.Options["changePosition"], strict: true);
        Assert.Equal(4, Count(Play(6, Blank.Replace("l3 l3 l3", "wb l3 wb")).Window, "wbs.1"));
        // Without a trigger the option is still there, as an empty array.
        Assert.Empty((Cell[])Play(6, Blank).Options["changePosition"]);
        Assert.Equal(Window.Reel((int)reel.Options["changeCol"]), reel.Window.Find(item => item.Code == "w.1"));
        Cell changed = Assert.Single(cell.Window.Find(item => item.Code == "w.1"));
        Assert.Equal(new Cell((int)cell.Options["changeCol"], (int)cell.Options["changeRow"]), changed);
    }

    [Fact]
    public void JackpotPicksAreDecidedByTheLastCoinAndOnlyOnPaidSpins()
    {
        var board = Blank.Replace("l1 l1 l1", "j j j");
        IReadOnlyList<int> rewards = Stages.Get(4).Main.Feature<JackpotFeature>()!.Rewards;
        List<JackpotBoard> boards = [.. Enumerable.Range(0, 2000).Select(_ => Play(4, board).Jackpot!)];

        // So many boards are dealt that each of the four tiers and the miss, -1, must turn up.
        Assert.Equal([-1, 0, 1, 2, 3], boards.Select(each => each.WinIndex).Distinct().Order());
        foreach (JackpotBoard each in boards)
        {
            // No tier may have three coins before the last pick, or the game would already be
            // decided: 0, 1, 0, 2, 0 is won by tier 0 on its fifth coin.
            Assert.All(each.IndexList.SkipLast(1).CountBy(tier => tier), count => Assert.True(count.Value < 3));
            Assert.Equal(each.IndexList.Count(tier => tier == each.IndexList[^1]) == 3 ? each.IndexList[^1] : -1, each.WinIndex);
            Assert.Equal(each.IsWin ? rewards[each.WinIndex] * 20 : 0, each.Reward);
        }

        Assert.Null(Play(4, board, new FreeSpinRun(1)).Jackpot);
    }

    [Fact]
    public void EveryStageCanDealEveryShow()
    {
        foreach (StageRules stage in Stages.Rules.Stages)
        {
            var dealer = new WishfulDealer(_dealer);
            Func<Spin, bool>[] wishes =
                [Wish.Nothing, Wish.LineWin, Wish.NearMiss, Wish.Tier(0), Wish.Tier(1), Wish.Tier(2), Wish.FreeSpins];
            // The last two wishes can only be met in free spins, so they follow the FreeSpins wish
            // and are used up by the spins that it wins.
            dealer.Want([.. wishes, Wish.Retrigger, Wish.Feature]);

            // One play is dealt for each of the first seven wishes; a play includes its free
            // spins.
            List<Spin> spins = [.. wishes.SelectMany(_ => ((IDealer)dealer).DealPlay(stage))];

            // The spins won must equal the spins played, so no run is cut short or goes on too
            // long.
            Assert.Equal(spins.Sum(spin => spin.FreeSpinsWon), spins.Count(spin => spin.IsFree));
        }
    }

    private static int Count(Window window, string code) => window.Find(item => item.Code == code).Count;

    private Spin Play(int stage, string board, FreeSpinRun? run = null) => _dealer.Play(Stages.Get(stage), Stages.Board(board), run);
}
