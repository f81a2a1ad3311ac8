namespace orvane;

/// <summary>A single column of pictures that rolls a random strip until the wanted one comes by, then snaps onto it.</summary>
/// <param name="symbolDistance">The spacing of the pictures.</param>
/// <param name="selectionLength">How many the window holds, counted up from the roller's origin.</param>
/// <param name="speed">World units a second.</param>
public sealed class ObjectRoller(float symbolDistance, int selectionLength, float speed) : Component
{
    private const int RefillAtObjects = 4;
    private const int RefillObjects = 5;
    private const float SnapSeconds = 0.15f;
    private const float WindowTolerance = 5;

    public DeletageOnEndSpin? OnEndSpin;
    public DeletageOnNeedMoreSymbols OnNeedMoreSymbols = null!;

    private readonly ObjectRollingGroup _currentGroup = new() { SymbolDistance = symbolDistance };
    private readonly SceneObject _recyclePosition = new SceneObject("RecyclePosition").At(0, -3 * symbolDistance);
    private List<RollingObject> _symbolsInSelection = [];
    private bool _spinning;
    private bool _stopping;

    public delegate void DeletageOnEndSpin(ObjectRoller roller);

    public delegate void DeletageOnNeedMoreSymbols(ObjectRoller roller, int count);

    /// <summary>Whether a code is ever drawn; set by the builder.</summary>
    public Predicate<string> Carries { get; set; } = _ => true;

    public int SelectionLength => selectionLength;
    public int SymbolCount => _currentGroup.SymbolCount;

    private SceneObject Strip => _currentGroup.Object;

    public void StartSpin() => (_spinning, _stopping) = (true, false);

    /// <summary>Stops with that code lowest in the window; asked for one that it lacks, it stops on the next that comes by.</summary>
    public IEnumerator<Wait> StopSpin(string objectCode, float delay)
    {
        if (_stopping)
        {
            yield break;
        }

        yield return Wait.Seconds(delay);
        if (_stopping)
        {
            yield break;
        }

        _stopping = true;

        var canCome = _spinning && Carries(objectCode);
        RollingObject chosen;
        while ((chosen = Carrier.NearBottom(Strip, _currentGroup.Symbols)).ObjectCode != objectCode && canCome)
        {
            yield return Wait.Frame;
        }

        _spinning = false;
        Carrier.Settle(Strip, Strip.LocalY + chosen.Object.LocalY, 0, SnapSeconds, () =>
        {
            _stopping = false;
            MakeSelection();
            OnEndSpin?.Invoke(this);
        });
    }

    public List<RollingObject> GetResultSymbols() => _symbolsInSelection;

    public RollingObject GetResultSymbol(int indexYinView) => _symbolsInSelection[indexYinView];

    public void SetRollingSymbols(List<RollingObject> symbols)
    {
        foreach (var symbol in symbols)
        {
            _currentGroup.Append(symbol);
        }
    }

    public void NeedMoreSymbols() => OnNeedMoreSymbols(this, RefillObjects);

    public bool ReachedSpinEnding() => !_stopping && Strip.LocalY + _currentGroup.GetTopPosition() < 4 * symbolDistance;

    protected override void OnCreate() =>
        Object.With(new SceneObject("RollingObjects").At(0, -2 * symbolDistance).Having(_currentGroup), _recyclePosition);

    protected override void OnUpdate()
    {
        if (!_spinning)
        {
            return;
        }

        // One picture a frame at most, so that a slow device does not skip the wanted one.
        Strip.LocalY -= MathF.Min(speed * Geometry.PixelsPerUnit * Time.Delta, symbolDistance);
        while (SymbolCount > 1 && Strip.LocalY + _currentGroup.GetSymbol(0).Object.LocalY < _recyclePosition.LocalY)
        {
            _currentGroup.RemoveRollingObject(0);
        }

        if (SymbolCount <= RefillAtObjects)
        {
            NeedMoreSymbols();
        }
    }

    // The wanted object rests at the roller's origin, wherever the roller itself stands.
    private void MakeSelection()
    {
        var first = _currentGroup.Symbols.Count(symbol => symbol.Object.LocalY < -WindowTolerance);
        if (first + selectionLength >= SymbolCount)
        {
            NeedMoreSymbols();
        }

        _symbolsInSelection = [.. _currentGroup.Symbols.Skip(first).Take(selectionLength)];
    }
}
