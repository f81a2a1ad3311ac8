/*
 * Pours gold over one whole reel after the spin: it finds the reel, plays the preparation, then
 * drops on all its symbols at once.
 */
namespace orvane;

/// <summary>Gold pours over the reel that the server names and changes all its cells.</summary>
public sealed class VerticalReelReplaceProcessor : ABSDropReplaceProcessor
{
    public override IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        var spinner = slotEvent.reelSpinner;
        // Without the option the index becomes -1, which yields no reel, so the spin passes
        // unchanged.
        var reel = spinner.GetReels().ElementAtOrDefault(spinner.Result?.GetOptionInt(ReelOption) ?? -1);
        // A single cell that cannot be replaced calls off the whole reel.
        if (reel?.GetResultSymbols() is not { } window || !window.All(IsReplaceable))
        {
            yield break;
        }

        Run(AnimatePrepare());
        yield return Wait.Seconds(PrepareSeconds);
        StageSounds.Play("SFX_Stage004_Freespin_DropCoin");
        yield return Drop(spinner, [.. window.OfType<Symbol>()]);
    }

    public IEnumerator<Wait> AnimatePrepare() => PrepareAt(Object);
}
