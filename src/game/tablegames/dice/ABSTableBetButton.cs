namespace orvane;

/// <summary>A bet area: its stake and the chips that have landed on it.</summary>
public abstract class ABSTableBetButton : Component
{
    private const float FadeSeconds = 0.5f;

    public UINumberLabel _totalBetAmountLabel = null!;
    public Button _button = null!;

    // The box in which chips land.
    public float _minPositionX = -70;
    public float _maxPositionX = 70;
    public float _minPositionY = -10;
    public float _maxPositionY = 10;

    protected long _currentBetAmount;

    private readonly List<SceneObject> _chips = [];

    public long TotalBetAmount => _totalBetAmountLabel.Amount;

    /// <summary>Stakes the chosen chip with no limit and no show. The tables bind their areas to the selector's handler instead.</summary>
    public void OnClickBet()
    {
        if (UserInventory.Instance.GetItemAmount(ItemType.COIN) < _currentBetAmount)
        {
            InventoryController.Instance.OnClickShopNotEnoughMoney();
            return;
        }

        UserInventory.Instance.DecreaseItem(ItemType.COIN, _currentBetAmount);
        _totalBetAmountLabel.AddAmount(_currentBetAmount);
    }

    public virtual void AddBetAmount(long bet) => _totalBetAmountLabel.AddAmount(bet);

    public void ChangeBetAmount(long bet, float time = FadeSeconds)
    {
        _totalBetAmountLabel.ChangeAmount(bet);
        if (bet == 0)
        {
            ClearChips(time);
        }
    }

    public virtual void ClearChips(float time)
    {
        foreach (var chip in _chips)
        {
            chip.TweenOpacity(0, time);
            chip.Destroy(time);
        }

        _chips.Clear();
    }

    public void CreateBettingChip(SceneObject template)
    {
        var chip = template.Copy(Object).At(RandomPosition());
        chip.Get<Animator>().SetTrigger("play");
        _chips.Add(chip);
    }

    public Vector2 RandomPosition() =>
        new(World.Cosmetic.Between(_minPositionX, _maxPositionX), World.Cosmetic.Between(_minPositionY, _maxPositionY));

    public void SetButton(bool state) => _button.IsEnabled = state;
}
