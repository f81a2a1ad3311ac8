namespace orvane;

/// <summary>Gold falls on the one cell that the server names, when it names one.</summary>
public sealed class RandomSymbolReplaceProcessor : ABSDropReplaceProcessor
{
    /// <summary>The step of the change effect that plays the fall; it has one state for each row.</summary>
    public EffectPlayAnimator _animator = null!;

    public static string DropState(int windowRow) => $"GoldDrop_R{windowRow}";

    public static Symbol? TargetSymbol(int row, int col, SpinResult spinResult) =>
        spinResult.GetSymbolAt(col, SymbolPosition.ConvertRow(row));

    public override IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        var spinner = slotEvent.reelSpinner;
        if (spinner.Result?.GetOptionInt("changeRow") is not { } row || spinner.Result.GetOptionInt(ReelOption) is not { } col)
        {
            yield break;
        }

        var target = TargetSymbol(row, col, spinner.GetSpinResult());
        if (!IsReplaceable(target))
        {
            yield break;
        }

        StageSounds.Play("SFX_Stage004_DropCoin");
        Run(AnimatePrepare(target));
        yield return Wait.Seconds(PrepareSeconds);
        yield return Drop(spinner, target);
    }

    public IEnumerator<Wait> AnimatePrepare(Symbol target) => PrepareAt(target.Object);

    protected override void Aim(Symbol origin)
    {
        base.Aim(origin);
        _animator.SetTrigger(DropState(origin.GetPosition().Row));
    }
}
