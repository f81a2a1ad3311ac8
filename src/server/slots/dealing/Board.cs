namespace orvane.server;

/// <summary>The objects on which the reels stop. Each reel is a stack whose two lowest cells lie below the window.</summary>
public sealed class Board
{
    public const int ReelCount = 5;
    public const int RowCount = 3;
    private const int CellsBelowWindow = 2;

    private readonly List<ReelObject>[] _stacks;

    /// <param name="stacks">Each reel's objects, lowest first.</param>
    public Board(IEnumerable<IEnumerable<ReelObject>> stacks) => _stacks = [.. stacks.Select(stack => stack.ToList())];

    /// <summary>Shuffles each strip and stacks its first objects until the window is filled.</summary>
    public static Board Draw(IReadOnlyList<ReelObject[]> strips, Random random) => new(strips.Select(strip => DrawStack(strip, random)));

    /// <summary>Each reel's object codes, top first.</summary>
    public string[][] Codes() => [.. _stacks.Select(stack => stack.Select(item => item.Code).Reverse().ToArray())];

    /// <summary>The object at a cell. Rows -1 and 3 are the cells just outside the window.</summary>
    public ReelObject At(Cell cell) => _stacks[cell.Col][IndexAt(cell)];

    /// <summary>Swaps the object at a cell for another of the same height.</summary>
    public void Put(Cell cell, ReelObject item) => _stacks[cell.Col][IndexAt(cell)] = item;

    private int IndexAt(Cell cell)
    {
        var height = CellsBelowWindow + RowCount - 1 - cell.Row;
        return _stacks[cell.Col].FindIndex(item => (height -= item.Cells) < 0);
    }

    private static List<ReelObject> DrawStack(ReelObject[] strip, Random random)
    {
        var stack = new List<ReelObject>();
        Span<bool> taken = stackalloc bool[strip.Length];
        for (var cells = 0; cells < CellsBelowWindow + RowCount;)
        {
            var index = random.Next(strip.Length);
            if (!taken[index])
            {
                taken[index] = true;
                stack.Add(strip[index]);
                cells += strip[index].Cells;
            }
        }

        return stack;
    }
}
