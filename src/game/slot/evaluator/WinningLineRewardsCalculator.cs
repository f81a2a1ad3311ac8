/*
 * Looks up the symbol of the run in the payouts, which are empty until the stage's properties are
 * loaded, and multiplies the bet per line by the pay for the run's length.
 */
namespace orvane;

/// <summary>Prices a line by the stage's payouts.</summary>
public sealed class WinningLineRewardsCalculator() : ABSWinningRewardsCalculator(RewardType.COIN)
{
    public Dictionary<string, SymbolConfig> payouts = [];
    public string _propertyKeyPayouts = "main.payouts";

    /// <summary>
    /// A pay of 20 at 100 per line gives 2,000 coins; a pay of 0 gives null. A symbol without an
    /// entry makes the lookup throw.
    /// </summary>
    protected override ABSPlayReward? GetBaseReward(WinningResult matchResult, int betPerLine, int lineCount) =>
        payouts[matchResult.hittedSymbolId].Payout(matchResult.HittedCount) is > 0 and var pay
            ? new PlayRewardCoin((long)betPerLine * pay)
            : null;

    protected override void OnStart() =>
        this.WhenPropertiesLoaded(properties => payouts = properties.GetProperties<Dictionary<string, SymbolConfig>>(_propertyKeyPayouts));
}
