using orvane.server;

namespace orvane.tests.journeys;

/// <summary>
/// A player at a slot machine whose spins the test wishes for. Every spin on screen is checked against the one that was
/// dealt.
/// </summary>
public sealed class SlotTable : IDisposable
{
    public const string SpinPath = "/game/slot/";

    /// <summary>High enough for every stage, and for no level-up to come between a few spins.</summary>
    public const int Level = 20;

    private const double LongestPlaySeconds = 180;

    private readonly Journey _journey;

    public SlotTable(string scene, SystemLanguage language = SystemLanguage.English, int seed = 1)
    {
        _journey = new Journey(seed);
        Dealer = WishfulDealer.Seat(_journey.Server.Core);
        Dealer.Otherwise = Wish.Nothing;
        Player = _journey.InLobby(language).SetLevel(Level).GoTo(scene);
        EventManager.Instance.AddListener<ABSGameModule.OnAfterDecideRewardsEvent>(e => Check(e.gameController));
    }

    public Player Player { get; }
    public WishfulDealer Dealer { get; }

    /// <summary>Off while a test tampers with the replies.</summary>
    public bool ChecksSpins { get; set; } = true;

    public int SpinsShown { get; private set; }
    public ABSGameContext Context => Player.Find<ABSGameContext>();
    public BettingController Betting => Player.Find<BettingController>();
    public bool IsReady => Player.IsMachineReady();

    /// <summary>Presses the spin button; the wishes are for this spin and the free spins after it.</summary>
    public void Spin(params Func<Spin, bool>[] wishes)
    {
        Dealer.Want(wishes);
        Player.Press("Spin");
    }

    /// <summary>Plays a whole play, touching nothing.</summary>
    public void Play(params Func<Spin, bool>[] wishes)
    {
        Spin(wishes);
        Finish();
    }

    public void WaitForStop(int spins = 1)
    {
        var awaited = SpinsShown + spins;
        Player.WaitUntil(() => SpinsShown >= awaited, LongestPlaySeconds);
    }

    public void Finish()
    {
        Player.WaitUntil(Player.IsMachineAtRest, LongestPlaySeconds);
        Player.AssertBalancesMatch();
    }

    public void Dispose() => _journey.Dispose();

    private void Check(ABSGameModule raiser)
    {
        SpinsShown++;
        if (!ChecksSpins || raiser is not ABSReelGameModule module)
        {
            return;
        }

        var dealt = Dealer.Dealt[^1];
        var reels = module.GetReelSpinner().GetReels();
        foreach (var cell in Window.Cells)
        {
            var row = SymbolPosition.ConvertRow(cell.Row);
            var block = reels[cell.Col].GetResultSymbolBlock(row)!;
            Assert.Equal(dealt.Window.CodeAt(cell.Col, cell.Row), block.ParentSymbol.ObjectCode);
            var place = new Vector2(StageLayout.ReelX(cell.Col), StageLayout.WindowY + StageLayout.RowY(row));
            Assert.True(block.Object.IsActive && Vector2.Distance(place, block.Object.DesignPosition) < 1, $"{cell} is out of place.");
        }

        var winning = dealt.WinningCells.Select(cell => new CellPosition(cell.Col, SymbolPosition.ConvertRow(cell.Row)).Index);
        Assert.Equal(winning.Order(), module._reelHitFocusController.FramedCells);

        var found = module.Object.GetInChildren<ReelWinEvaluator>()!.Rewards;
        Assert.Equal(dealt.FreeSpinsWon, ABSPlayReward.GetSum<PlayRewardFreespin>(found).Amount);
        if (dealt.Options.GetValueOrDefault("isOptionReelWin") is not true)
        {
            Assert.Equal(dealt.LinePay * module.GameContext.BetPerLine, found.Coins);
        }
    }
}
