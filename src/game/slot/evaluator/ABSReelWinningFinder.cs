namespace orvane;

/// <summary>Finds one kind of win in a window and has its calculator price it.</summary>
public abstract class ABSReelWinningFinder : Component
{
    public ABSWinningRewardsCalculator _winningCalculator = null!;
    public string _propertyKeyLines = "main.lines";
    public List<IFWinningPattern> winningPatterns = [];

    public string GetRewardType() => _winningCalculator._rewardType;

    public abstract List<WinningResult> FindWinning(SpinResult spinResult, int betPerLine, int lineCount);

    protected override void OnStart() =>
        this.WhenPropertiesLoaded(properties => winningPatterns = properties.GetProperties<List<IFWinningPattern>>(_propertyKeyLines));
}
