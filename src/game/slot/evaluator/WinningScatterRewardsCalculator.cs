/*
 * Picks the reward by the symbol that was hit; an unknown symbol gives null.
 */
namespace orvane;

/// <summary>What scattered symbols start: free spins, a bonus game or the jackpot board.</summary>
public sealed class WinningScatterRewardsCalculator(string rewardType = RewardType.FREESPIN) : ABSWinningRewardsCalculator(rewardType)
{
    /// <summary>
    /// Free spins go by count: 3 scatters give 5, 4 give 10, and 5 or more give 20. Fewer than 3
    /// still give a reward object, of 0 spins, so the finder's RequiredHits has to hold back small
    /// counts.
    /// </summary>
    protected override ABSPlayReward? GetBaseReward(WinningResult matchResult, int betPerLine, int lineCount) =>
        matchResult.hittedSymbolId switch
        {
            SymbolCodes.Scatter => new PlayRewardFreespin(matchResult.HittedCount switch
            {
                >= 5 => 20,
                4 => 10,
                3 => 5,
                _ => 0,
            }),
            SymbolCodes.Bonus => new PlayRewardBonusGame(),
            SymbolCodes.Jackpot => new PlayRewardJackpot(),
            _ => null,
        };
}
