/*
 * Ties the chosen gem stake to the coin prizes written on the segments. The gem rate is fetched
 * first, then the stage properties bring the prize factors and the stakes, and from then on each
 * chip selection recalculates the labels. WheelView fills the segment list and WheelScene the
 * chips.
 */
namespace orvane;

/// <summary>The wheel's gem chips, and the prizes that its segments show for the chosen one.</summary>
public sealed class WheelGameBettingController : ABSChipSelector
{
    public const string StakesKey = "gemcenter.wheel.betting";
    public const string RewardsKey = "gemcenter.wheel.rewardsAmount";

    public List<Bet> _betList = [];
    public Label _StartGemAmountLabel = null!;
    public List<RewardConfig> _rewardConfigs = [];

    private int _gemRate;
    private double[] _rewardsAmount = [];

    /// <summary>The stakes and the prizes have arrived.</summary>
    public bool HasStakes => _rewardsAmount.Length > 0;

    protected override IReadOnlyList<RackChip> Rack => _betList;

    public void OnClickUp() => Step(1);

    public void OnClickDown() => Step(-1);

    public void SetEnableButton(bool state) => _buttonUp.IsEnabled = _buttonDown.IsEnabled = state;

    /// <summary>Stepping never disables a button here.</summary>
    public bool MinMaxBetCheck() => false;

    public void SetRewardsAmount(int gemAmount)
    {
        foreach (var (segment, factor) in _rewardConfigs.Zip(_rewardsAmount))
        {
            // A factor of 50 at a stake of 10 and a rate of 4 shows 125; the cast drops any
            // fraction. Zip stops at the shorter list, so surplus segments keep their old amount.
            segment.label.Amount = _gemRate == 0 ? 0 : (long)(factor * gemAmount / _gemRate);
        }
    }

    public void DisableWinLineEffect() => _rewardConfigs.ForEach(segment => segment.winLineEffect.SetActive(false));

    /// <summary>
    /// The number is a list position, so it must be that of a segment already added.
    /// </summary>
    public RewardConfig GetRewardConfig(int number) => _rewardConfigs[number];

    public void OnPropertiesReady()
    {
        StagePropertiesProvider.Instance.AddListener(StagePropertiesProvider.All, OnChangedProperties);
        SetEnableButton(true);
    }

    public void OnChangedProperties(StagePropertiesProvider.OnChangedPropertiesEvent e)
    {
        // Stored before the stakes are set, so that a chip selected from then on finds the new
        // factors.
        _rewardsAmount = e.propertiesProvider.GetProperties<double[]>(RewardsKey);
        SetStakes(e.propertiesProvider.GetProperties<int[]>(StakesKey));
    }

    protected override void OnCreate()
    {
        SetEnableButton(false);
        // The listener is added only after the rate is here, so prizes are not worked out without
        // it. Until then HasStakes is false and StartRolling does nothing.
        this.RequestGemRate(rate =>
        {
            _gemRate = rate;
            StagePropertiesProvider.WaitForLoading(this, OnPropertiesReady);
        });
    }

    protected override void OnChipSelected()
    {
        _StartGemAmountLabel.Text = Numbers.Comma(TotalBet);
        SetRewardsAmount(TotalBet);
    }

    /// <summary>A chip whose label holds a gem stake.</summary>
    public sealed record Bet(SceneObject Picture, UINumberLabel AmountLabel, float PositionY) : RackChip(Picture, AmountLabel, PositionY);
}
