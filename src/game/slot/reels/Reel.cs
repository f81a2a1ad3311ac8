/*
 * Scrolls a strip of symbols downwards, drops those that fall below the recycle mark and asks its
 * owner for more through callbacks. StartSpin sets the strip moving and OnUpdate carries it.
 * Either StopSpin ends the refills and hands over to Settle, which snaps the strip into place,
 * works out the window and reports the end. Heights are measured in the reel's own space, where 0
 * is the centre of the lowest visible cell.
 */
namespace orvane;

/// <summary>One column of a machine: it scrolls its strip, stops on the codes it is given and works out its window.</summary>
public sealed partial class Reel(float symbolDistance, int selectionLength) : Component
{
    /// <summary>A result ends with this many cells that come to rest below the window.</summary>
    public const int CellsBelowWindow = 2;

    private const int RefillAtSymbols = 9;
    private const int RefillCells = 3;
    private const float SnapFromY = 600;
    private const float SnapSeconds = 0.15f;
    private const float FreeSnapSeconds = 0.03f;

    /// <summary>
    /// Only this callback may be left unset; the three below must be set before the reel spins or
    /// stops on given codes.
    /// </summary>
    public DeletageOnEndSpin? OnEndSpin;
    public DeletageOnNeedMoreSymbols OnNeedMoreSymbols = null!;
    public DeletageOnNeedDefinedSymbols OnNeedDefinedSymbols = null!;
    public DeletageOnResultSymbols OnResultSymbols = null!;

    private readonly ReelRollingGroup _currentGroup = new() { SymbolDistance = symbolDistance };
    private readonly SceneObject _recyclePosition = new SceneObject("RecyclePosition").At(0, -5 * symbolDistance);
    private readonly SceneObject _bottomPosition = new SceneObject("BottomPosition").At(0, -symbolDistance / 2);
    private float _speed;
    private bool _spinning;
    /// <summary>
    /// Set from the stop request until the strip rests. It turns away a second stop and halts the
    /// automatic refill, while _spinning may still keep the strip moving.
    /// </summary>
    private bool _stopping;

    public delegate void DeletageOnEndSpin(Reel reel);

    public delegate void DeletageOnNeedMoreSymbols(Reel reel, int count);

    public delegate void DeletageOnNeedDefinedSymbols(out List<Symbol> symbols, List<string> symbolCodes);

    public delegate void DeletageOnResultSymbols(Reel reel, List<Symbol> symbols);

    public int ReelNumber { get; set; }
    public bool IsFinished { get; set; }
    public int SelectionLength => selectionLength;
    public int SymbolCount => _currentGroup.SymbolCount;

    private SceneObject Strip => _currentGroup.Object;

    public IEnumerator<Wait> StartSpin(float delay, float speed)
    {
        // The cells are emptied before the delay, so a reel that waits for its turn already shows
        // no result from the last spin.
        Array.Clear(_symbolsInSelection);
        Array.Clear(_symbolBlocksInSelection);
        IsFinished = false;
        yield return Wait.Seconds(delay);
        (_spinning, _stopping, _speed) = (true, false, speed);
    }

    /// <summary>Stops on these codes, top first. <see cref="OnEndSpin"/> tells when the reel has come to rest.</summary>
    public IEnumerator<Wait> StopSpin(List<string> targetSymbols)
    {
        if (_stopping)
        {
            yield break;
        }

        _stopping = true;
        var symbols = NeedResultSymbols(targetSymbols);
        // The codes come top first, but the strip grows upwards, so the lowest symbol has to be
        // appended first; it is then symbols[0].
        symbols.Reverse();
        // These cells go under the result, so the strip does not break off between what is rolling
        // now and the symbols to stop on.
        NeedMoreSymbols(RefillCells);
        OnResultSymbols(this, symbols);

        // The overshoot would otherwise bare the top of the window.
        NeedMoreSymbols(1);

        // OnUpdate goes on moving the strip meanwhile; the snap takes over when the lowest result
        // symbol is near enough.
        while (HeightOf(symbols[0]) > SnapFromY)
        {
            yield return Wait.Frame;
        }

        // For single-cell symbols A to E, top first, E rests two cells below zero, D one below,
        // and C at zero in the bottom row, with B and A above it.
        Settle(symbols[0], -CellsBelowWindow * symbolDistance, SnapSeconds);
    }

    /// <summary>Stops on whatever the strip shows.</summary>
    public IEnumerator<Wait> StopSpin()
    {
        if (_stopping)
        {
            yield break;
        }

        _stopping = true;
        Settle(Carrier.NearBottom(Strip, _currentGroup.Symbols), 0, FreeSnapSeconds);
    }

    /// <summary>Moves the strip one cell: up, or down for a negative <paramref name="dir"/>.</summary>
    public void MoveBy(int dir, float duration, float delay, Ease easeType, Action<Reel> callback) =>
        Strip.TweenLocalY(Strip.LocalY + (dir < 0 ? -symbolDistance : symbolDistance), duration)
            .Delayed(delay).Eased(easeType).OnComplete(() => callback(this));

    /// <summary>
    /// True once the strip's top is less than four cells above the bottom row; a reel that is
    /// already stopping never reports it.
    /// </summary>
    public bool ReachedSpinEnding() => !_stopping && Strip.LocalY + _currentGroup.GetTopPosition() < 4 * symbolDistance;

    public void NeedMoreSymbols(int count) => OnNeedMoreSymbols(this, count);

    public List<Symbol> NeedResultSymbols(List<string> codes)
    {
        OnNeedDefinedSymbols(out var symbols, codes);
        return symbols;
    }

    public void SetRollingSymbols(List<Symbol> symbols)
    {
        // Each symbol goes on top of the one before, so the list must run from the bottom up.
        foreach (var symbol in symbols)
        {
            _currentGroup.Append(symbol);
        }
    }

    /// <summary>
    /// The marks are siblings of the strip and stay still while it scrolls, which is why symbol
    /// heights need the strip's offset added.
    /// </summary>
    protected override void OnCreate() => Object.With(
        new SceneObject("RollingSymbols").Having(_currentGroup),
        new SceneObject("StopPosition").At(0, -3 * symbolDistance),
        _recyclePosition,
        _bottomPosition);

    protected override void OnUpdate()
    {
        if (!_spinning)
        {
            return;
        }

        // After a long frame the strip must not have run further than one refill makes up for.
        Strip.LocalY -= MathF.Min(_speed * Geometry.PixelsPerUnit * Time.Delta, (RefillCells - 1) * symbolDistance);
        // After a removal the index stays, since the next symbol has moved into that place.
        for (var i = 0; i < SymbolCount;)
        {
            if (HeightOf(_currentGroup.GetSymbol(i)) < _recyclePosition.LocalY)
            {
                _currentGroup.RemoveSymbol(i);
            }
            else
            {
                i++;
            }
        }

        // While stopping, no ordinary symbols may be added on top of the result.
        if (!_stopping && SymbolCount <= RefillAtSymbols)
        {
            NeedMoreSymbols(RefillCells);
        }
    }

    private float HeightOf(Symbol symbol) => Strip.LocalY + symbol.Object.LocalY;

    private void Settle(Symbol anchor, float toY, float seconds)
    {
        // Scrolling ends first, or OnUpdate would pull against the snap.
        _spinning = false;
        Carrier.Settle(Strip, HeightOf(anchor), toY, seconds, () =>
        {
            _stopping = false;
            // The window is ready before IsFinished and OnEndSpin announce the end, so listeners
            // read the new cells.
            MakeSelection();
            IsFinished = true;
            OnEndSpin?.Invoke(this);
        });
    }
}
