using System.Diagnostics.CodeAnalysis;

namespace orvane;

/// <summary>Changes cells of the window after the reels have stopped, before the wins are framed.</summary>
public abstract class ABSSymbolReplaceProcessor : Component, IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>
{
    protected const float PrepareSeconds = 0.5f;

    public SymbolPool _symbolPool = null!;
    public string _replaceSymbolObjectCode = SymbolCodes.MadeWildObject;
    public EffectChainPlayer _changeEffectChainPlayer = null!;

    /// <summary>The symbols change at fixed times instead of when the change effect has ended.</summary>
    public bool _changeEffectIsAsynch;

    public abstract IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent);

    public Symbol CreateSymbol(SceneObject? parent) => _symbolPool.Spawn(_replaceSymbolObjectCode, parent);

    /// <summary>A tall symbol is left alone: one cell cannot take its place.</summary>
    protected static bool IsReplaceable([NotNullWhen(true)] Symbol? symbol) =>
        symbol is { GroupSize: 1 } && symbol.GetPosition().IsInWindow;

    protected void Replace(ReelSpinner reelSpinner, Symbol? origin)
    {
        if (!IsReplaceable(origin))
        {
            return;
        }

        var (reel, row) = origin.GetPosition();
        var replacement = CreateSymbol(origin.Object.Parent);
        reelSpinner.OverrideResultSymbol(replacement, reel, row);
        replacement.Object.PunchScale(new Vector2(0.25f), 0.3f, vibrato: 6);
    }

    /// <summary>Plays the change effect at an anchor and makes the change at its end.</summary>
    protected IEnumerator<Wait> PlayThenChange(Symbol anchor, Action change)
    {
        _changeEffectChainPlayer.OnEndEffectChain = change.Invoke;
        return _changeEffectChainPlayer.Play(anchor.Object);
    }
}
