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
        if (bType == ButtonType.Stop)
        {
            OfferStop();
        }
    }

    /// <summary>The stop has been asked for: the button says so at once and takes no more presses in this spin.</summary>
    public void TakeStop() => _stop.Object.Get<Button>().IsEnabled = false;

    /// <summary>A new spin may be stopped again; under an autospin the stop button stays up from one spin to the next.</summary>
    public void OfferStop() => _stop.Object.Get<Button>().IsEnabled = true;

    public void SetAutospin(bool flag) => _autospin.Object.Get<StatusSprite>().Status = flag ? 1 : 0;

    protected override void OnStart()
    {
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(_ => OfferStop());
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
