namespace orvane;

/// <summary>A rack of chips of which one is chosen: the others are dimmed, and a marker slides to it.</summary>
public abstract class ABSChipSelector : Component
{
    public const float DimmedAlpha = 0.3f;

    private const float SlideSeconds = 0.5f;

    public SceneObject _move = null!;
    public Button _buttonUp = null!;
    public Button _buttonDown = null!;

    /// <summary>The chosen chip's value.</summary>
    public int TotalBet => (int)Rack[_currentChipNumber].AmountLabel.Amount;

    protected int _currentChipNumber { get; private set; }

    protected abstract IReadOnlyList<RackChip> Rack { get; }

    public void SelectChip(int chipNumber)
    {
        Rack[_currentChipNumber].Picture.Get<Sprite>().Alpha = DimmedAlpha;
        _currentChipNumber = chipNumber;
        Rack[chipNumber].Picture.Get<Sprite>().Alpha = 1;
        _move.KillTweens();
        _move.TweenLocalY(Rack[chipNumber].PositionY, SlideSeconds).Eased(Ease.Linear);
        OnChipSelected();
    }

    /// <summary>A press on a chip itself, which counts while the step buttons do.</summary>
    public void OnClickChip(int chipNumber)
    {
        if (_buttonUp.IsEnabled)
        {
            SelectChip(chipNumber);
        }
    }

    protected abstract void OnChipSelected();

    /// <summary>Gives the chips their values and chooses the first.</summary>
    protected void SetStakes(IReadOnlyList<int> stakes)
    {
        foreach (var (chip, stake) in Rack.Zip(stakes))
        {
            chip.AmountLabel.Amount = stake;
        }

        SelectChip(0);
    }

    protected void Step(int direction)
    {
        var next = _currentChipNumber + direction;
        if (next >= 0 && next < Rack.Count)
        {
            SelectChip(next);
        }
    }
}
