namespace orvane;

/// <summary>A cell of the reel window: the reel from the left and the row from the bottom.</summary>
public readonly record struct CellPosition(int Reel, int Row)
{
    public const int Reels = 5;
    public const int Rows = 3;

    public static CellPosition Outside => new(-1, -1);

    public bool IsInWindow => Reel >= 0;

    /// <summary>The number of the cell's win frame.</summary>
    public int Index => Row * Reels + Reel;

    public static CellPosition FromIndex(int index) => new(index % Reels, index / Reels);
}
