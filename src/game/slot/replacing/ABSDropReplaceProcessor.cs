namespace orvane;

/// <summary>An effect falls over the reel that the server names and changes cells of it.</summary>
public abstract class ABSDropReplaceProcessor : ABSSymbolReplaceProcessor
{
    protected const string ReelOption = "changeCol";

    private const float FallSeconds = 1.5f;
    private const float AfterSeconds = 0.5f;

    public EffectChainPlayer? _prepareEffectChainPlayer;

    /// <summary>The change effect's x over each reel.</summary>
    public float[] _positions = [];

    /// <param name="reelSpinner">The spinner that has stopped.</param>
    /// <param name="origin">The cells to change, from the bottom up.</param>
    public IEnumerator<Wait> AnimateReplace(ReelSpinner reelSpinner, params Symbol[] origin)
    {
        Aim(origin[0]);
        yield return Run(PlayThenChange(origin[0], () => ReplaceFromTop(reelSpinner, origin)));
    }

    public IEnumerator<Wait> WholeReplaceAnimate(ReelSpinner reelSpinner, params Symbol[] origin)
    {
        Aim(origin[0]);
        Run(_changeEffectChainPlayer.Play(origin[0].Object));
        yield return Wait.Seconds(FallSeconds);
        ReplaceFromTop(reelSpinner, origin);
        yield return Wait.Seconds(AfterSeconds);
    }

    protected IEnumerator<Wait> PrepareAt(SceneObject anchor)
    {
        yield return Wait.Frame;
        if (_prepareEffectChainPlayer != null)
        {
            Run(_prepareEffectChainPlayer.Play(anchor));
        }
    }

    protected Routine Drop(ReelSpinner reelSpinner, params Symbol[] origin) =>
        Run(_changeEffectIsAsynch ? WholeReplaceAnimate(reelSpinner, origin) : AnimateReplace(reelSpinner, origin));

    protected virtual void Aim(Symbol origin) => _changeEffectChainPlayer.Object.At(_positions[origin.GetPosition().Reel], 0);

    private void ReplaceFromTop(ReelSpinner reelSpinner, Symbol[] origin)
    {
        for (var row = origin.Length - 1; row >= 0; row--)
        {
            Replace(reelSpinner, origin[row]);
        }
    }
}
