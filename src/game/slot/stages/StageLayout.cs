namespace orvane;

/// <summary>The measures that every stage's art is drawn to, and the order in which its parts are drawn.</summary>
public static class StageLayout
{
    public const float CellWidth = 164;
    public const float CellHeight = 144;
    public const float WindowWidth = CellWidth * CellPosition.Reels;
    public const float WindowHeight = CellHeight * CellPosition.Rows;
    public const float WindowY = -14;
    public const float TitleY = 244;

    /// <summary>The middle of the free column on either side of the cabinet.</summary>
    public const float SideX = 542;

    public const float DeckY = -312;

    // Widget depths in the cabinet. Symbols are at 0, or at 100 while held, and their frames 10 above.
    public const int BehindSymbols = -10;
    public const int OverSymbols = 150;
    public const int Cabinet = 200;
    public const int OverCabinet = 300;

    // Panel depths.
    public const int DeckPanel = 50;
    public const int OverTopBarPanel = PanelDepth.TopBar + 20;
    public const int BannerPanel = 190;

    public static float[] ReelXs => [.. Enumerable.Range(0, CellPosition.Reels).Select(ReelX)];

    public static float ReelX(int reel) => (reel - 2) * CellWidth;

    /// <summary>From the window's centre.</summary>
    public static float RowY(int row) => (row - 1) * CellHeight;
}
