namespace orvane;

/// <summary>A shape in the window that can win.</summary>
public interface IFWinningPattern
{
    WinningPatternType GetWinningPatternType();

    WinningResult? match(SpinResult spinResult);
}
