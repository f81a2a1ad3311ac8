/*
 * Asks each pattern for its run and has the calculator price it. The patterns come from the
 * stage's properties, so until those are loaded the list is empty.
 */
namespace orvane;

/// <summary>Lists the run on every payline, whether it pays or not.</summary>
public sealed class ReelWinningLineFinder : ABSReelWinningFinder
{
    public override List<WinningResult> FindWinning(SpinResult spinResult, int betPerLine, int lineCount)
    {
        var results = new List<WinningResult>();
        foreach (var pattern in winningPatterns)
        {
            if (pattern.match(spinResult) is not { } result)
            {
                continue;
            }

            result.HitPattern = pattern;
            // May be null for a run that is too short to pay; the result is listed all the same.
            result.PlayReward = _winningCalculator.DecideReward(result, betPerLine, lineCount);
            result.Description = $"LinePattern:{pattern}";
            results.Add(result);
        }

        return results;
    }
}
