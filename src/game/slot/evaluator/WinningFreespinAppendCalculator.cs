namespace orvane;

/// <summary>During free spins, each scatter of a win is one more spin.</summary>
public sealed class WinningFreespinAppendCalculator() : ABSWinningRewardsCalculator(RewardType.FREESPIN)
{
    protected override ABSPlayReward? GetBaseReward(WinningResult matchResult, int betPerLine, int lineCount) =>
        new PlayRewardFreespin(matchResult.HittedCount);
}
