/*
 * Keeps the symbols of a strip in order, index 0 at the bottom, and stacks each new one a
 * SymbolDistance above the current top. Removing a symbol recycles it and leaves the others where
 * they are.
 */
namespace orvane;

/// <summary>The moving strip of an <see cref="ObjectRoller"/>, from the bottom up.</summary>
public sealed class ObjectRollingGroup : Component
{
    private readonly List<RollingObject> _symbols = new(16);

    public float SymbolDistance { get; set; }
    public IReadOnlyList<RollingObject> Symbols => _symbols;
    public int SymbolCount => _symbols.Count;

    public RollingObject GetSymbol(int i) => _symbols[i];

    public float GetTopPosition() => _symbols.Count == 0 ? -1 : _symbols[^1].Object.LocalY;

    public void Append(RollingObject symbol)
    {
        // An empty strip starts at 0, not from the -1 that GetTopPosition returns for it. With a
        // distance of 116 the first three symbols land at 0, 116 and 232 if the strip has not
        // moved.
        var y = _symbols.Count == 0 ? 0 : GetTopPosition() + SymbolDistance;
        symbol.Object.SetParent(Object);
        symbol.Object.ResetTransform();
        symbol.Object.LocalY = y;
        _symbols.Add(symbol);
    }

    public void RemoveRollingObject(int i)
    {
        _symbols[i].Recycle();
        _symbols.RemoveAt(i);
    }

    public void Clear()
    {
        while (_symbols.Count > 0)
        {
            RemoveRollingObject(0);
        }
    }
}
