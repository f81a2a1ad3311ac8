/*
 * Follows the reel spinner's events to run two rollers alongside the reels. Before a spin starts
 * it clears the highlight and starts both; before the reels stop it stops the symbol roller on the
 * result's left symbol; after all have stopped it lights a win and stops the multiplier roller.
 * The count in _rollersTurning ties these steps together: a start sets it to 2, each roller's
 * OnEndSpin takes one off, and the last step waits for 0.
 */
namespace orvane;

/// <summary>Drives the two side rollers: the symbol on the left stops with the reels, its multiplier on the right last of all.</summary>
public sealed class ReelGameDecoratorMatchingSymbolMultify : Component,
    IFEventPostProcess<ReelSpinner.OnBeforeSpinStartEvent>,
    IFEventPostProcess<ReelSpinner.OnBeforeSpinStopEvent>,
    IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>
{
    public ObjectRoller _extraSymbolRoller = null!;
    public ObjectRoller _extraMultiplyRoller = null!;
    public Particles[] _symbolNearMissParticles = [];
    public Animator? _symbolNearMissAni;
    public Particles[] _multifyNearMissParticles = [];
    public Animator? _multifyNearMissAni;

    private int _rollersTurning;

    public void StartExtraRule()
    {
        // Set before either roller starts, so that an OnEndSpin can only count down from the full
        // 2.
        _rollersTurning = 2;
        _extraSymbolRoller.StartSpin();
        _extraMultiplyRoller.StartSpin();
    }

    public void StopExtraMatchSymbol(string objectCode) => Run(_extraSymbolRoller.StopSpin(objectCode, 0));

    /// <summary>Ends when both rollers are at rest, so that the next spin never finds one still settling.</summary>
    public IEnumerator<Wait> StopExtraMultiply(string objectCode)
    {
        yield return Wait.Frame;
        Run(_extraMultiplyRoller.StopSpin(objectCode, 0));
        // Waits for the symbol roller too, which was told to stop earlier but may still be moving.
        yield return Wait.Until(() => _rollersTurning == 0);
    }

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnBeforeSpinStartEvent slotEvent)
    {
        yield return Wait.Frame;
        Highlight(false);
        StartExtraRule();
    }

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnBeforeSpinStopEvent slotEvent) =>
        Steps.NextFrame(() => StopExtraMatchSymbol($"{slotEvent.reelSpinner.Result?.GetOptionObj("leftSymbol")}"));

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        yield return Wait.Frame;
        var result = slotEvent.reelSpinner.Result;
        // Only a boxed true lights the rollers; a missing result, a missing option or a value of
        // another type counts as no win.
        Highlight(result?.GetOptionObj("isOptionReelWin") is true);
        yield return Run(StopExtraMultiply($"{result?.GetOptionObj("rightSymbol")}"));
    }

    /// <summary>
    /// Both rollers share this one handler, so the order in which they come to rest does not
    /// matter.
    /// </summary>
    protected override void OnCreate() => _extraSymbolRoller.OnEndSpin = _extraMultiplyRoller.OnEndSpin = _ => _rollersTurning--;

    protected override void OnEnable() => ShowParticles(false);

    private void Highlight(bool isOn)
    {
        _symbolNearMissAni?.SetTrigger(isOn ? "play" : "stop");
        _multifyNearMissAni?.SetTrigger(isOn ? "play" : "stop");
        ShowParticles(isOn);
        // The hit sound depends on the symbol roller's particles alone, while the animators and
        // both particle sets are switched in either case.
        if (isOn && _symbolNearMissParticles.Length > 0)
        {
            StageSounds.Play(StageSounds.Current.SpecialHit);
        }
    }

    private void ShowParticles(bool isShown)
    {
        foreach (var particles in _symbolNearMissParticles.Concat(_multifyNearMissParticles))
        {
            particles.Object.SetActive(isShown);
        }
    }
}
