namespace orvane;

/// <summary>A dice table's chip selector: the chip values, the limit of an area, and placing a stake.</summary>
public abstract class ABSTableBettingController(string stageName) : ABSChipSelector
{
    public List<Chip> _chips = [];
    public Button _buttonClear = null!;
    public ABSTableButtonController _areas = null!;

    private long _bettingLimit;

    /// <summary>The stakes that lie on the table.</summary>
    public long totalbet => _areas._betButtonList.Sum(area => area.TotalBetAmount);

    protected override IReadOnlyList<RackChip> Rack => _chips;

    public void IncreaseBetting() => Step(1);

    public void DecreaseBetting() => Step(-1);

    public void SetButton(bool state) => _buttonUp.IsEnabled = _buttonDown.IsEnabled = _buttonClear.IsEnabled = state;

    public void OnClickBet(ABSTableBetButton button)
    {
        if (button.TotalBetAmount + TotalBet > _bettingLimit)
        {
            ErrorMsgController.Instance.Alert(ErrorMsg.BETTING_LIMIT);
        }
        else if (UserInventory.Instance.GetItemAmount(ItemType.COIN) >= TotalBet)
        {
            UserInventory.Instance.DecreaseItem(ItemType.COIN, TotalBet);
            SoundManager.Instance.PlayEffect("SFX_Table_Chip");
            button.AddBetAmount(TotalBet);
            button.CreateBettingChip(_chips[_currentChipNumber].TableChip);
        }
    }

    protected override void OnStart()
    {
        this.RequestProperty<List<int>>($"tablegame.{stageName}.betting", SetStakes, isVital: true);
        this.RequestProperty<long>($"tablegame.{stageName}.betting.limit", limit => _bettingLimit = limit, isVital: true);
    }

    /// <summary>A chip of the rack, with the template of those that land on the table.</summary>
    public sealed record Chip(SceneObject BettingChip, UINumberLabel BettingChipLabel, SceneObject TableChip, float PositionY)
        : RackChip(BettingChip, BettingChipLabel, PositionY);
}
