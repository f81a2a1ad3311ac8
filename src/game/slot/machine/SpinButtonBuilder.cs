namespace orvane;

/// <summary>Shows one of the spin, stop and free-spin buttons, and whether the autospin is on.</summary>
public sealed class SpinButtonBuilder : Component
{
    public SpinButton _spin = null!;
    public SpinButton _stop = null!;
    public SpinButton _autospin = null!;
    public FreespinButton _freespin = null!;

    private ButtonType _previousButtonType;

    public enum ButtonType
    {
        Spin,
        Stop,
        Freespin,
    }

    public ButtonType CurrentButtonType { get; private set; }

    private SpinButton CurrentButton => CurrentButtonType switch
    {
        ButtonType.Spin => _spin,
        ButtonType.Stop => _stop,
        _ => _freespin,
    };

    public void ChangeButton(ButtonType bType)
    {
        if (bType == CurrentButtonType)
        {
            return;
        }

        CurrentButton.Object.SetActive(false);
        (_previousButtonType, CurrentButtonType) = (CurrentButtonType, bType);
        CurrentButton.Object.SetActive(true);
    }

    public void SetAutospin(bool flag) => _autospin.Object.Get<StatusSprite>().Status = flag ? 1 : 0;

    protected override void OnStart()
    {
        this.Listen<FreespinReelGameModule.OnFreespinReadyEvent>(e =>
        {
            ChangeButton(ButtonType.Freespin);
            _freespin.Run(_freespin.Change(e.Amount, 0));
        });
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ =>
        {
            if (CurrentButtonType == ButtonType.Freespin)
            {
                ChangeButton(_previousButtonType);
            }
        });
    }
}
