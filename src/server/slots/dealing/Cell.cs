namespace orvane.server;

/// <summary>A place in the window: reels count from the left, rows from the top.</summary>
public readonly record struct Cell(int Col, int Row);
