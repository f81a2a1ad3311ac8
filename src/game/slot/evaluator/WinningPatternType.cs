namespace orvane;

/// <summary>How the symbols of a win belong together.</summary>
public enum WinningPatternType
{
    LINE,
    SCATTER,
}
