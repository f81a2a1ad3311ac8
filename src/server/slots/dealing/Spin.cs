namespace orvane.server;

/// <summary>One dealt spin. Pays are in bets per line, so a spin does not depend on the stake.</summary>
public sealed class Spin(StageRules stage, Board board, FreeSpinRun? run)
{
    public StageRules Stage { get; } = stage;

    /// <summary>Where the reels stop, before any feature.</summary>
    public Board Board { get; } = board;

    /// <summary>The window that is paid on, after the features.</summary>
    public Window Window { get; } = new(board);

    public bool IsFree { get; } = run is not null;

    /// <summary>The free spins as this spin leaves them; null when none are left.</summary>
    public FreeSpinRun? Run { get; set; } = run;

    /// <summary>What the client needs in order to show the features.</summary>
    public OrderedDictionary<string, object> Options { get; } = [];

    public List<LineWin> Lines { get; } = [];

    public HashSet<Cell> WinningCells { get; } = [];

    public int FreeSpinsWon { get; set; }

    public JackpotBoard? Jackpot { get; set; }

    public long LinePay => Lines.Sum(line => line.Pay);

    public long JackpotPay => Jackpot?.Reward ?? 0;

    public long Pay => LinePay + JackpotPay;

    public void MultiplyLines(int multiplier, Func<LineWin, bool> which)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            if (which(Lines[i]))
            {
                Lines[i] = Lines[i] with { Multiplier = Lines[i].Multiplier * multiplier };
            }
        }
    }

    /// <summary>Counts a symbol that pays wherever it lands, and frames it when there are enough; 0 otherwise.</summary>
    public int Collect(string symbol)
    {
        List<Cell> cells = Window.Find(item => item.Symbol == symbol);
        if (cells.Count < StageRules.NeedForWin)
        {
            return 0;
        }

        WinningCells.UnionWith(cells);
        return cells.Count;
    }
}
