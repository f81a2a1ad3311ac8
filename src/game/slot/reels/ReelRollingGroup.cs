namespace orvane;

/// <summary>The moving strip of a reel. It owns its symbols and gives them back to their pool.</summary>
public sealed class ReelRollingGroup : Component
{
    private const int Room = 48;

    private readonly List<SymbolBlock> _blocks = new(Room);
    private readonly List<Symbol> _symbols = new(Room);

    public float SymbolDistance { get; set; }
    public IReadOnlyList<Symbol> Symbols => _symbols;
    public IReadOnlyList<SymbolBlock> Blocks => _blocks;
    public int SymbolCount => _symbols.Count;

    public Symbol GetSymbol(int i) => _symbols[i];

    public int IndexOf(Symbol symbol) => _symbols.IndexOf(symbol);

    /// <summary>The height of the highest cell, or -1 without any. A replaced symbol is listed last, wherever it stands.</summary>
    public float GetTopPosition()
    {
        float top = -1;
        foreach (var block in _blocks)
        {
            top = MathF.Max(top, block.Y);
        }

        return top;
    }

    public void Append(Symbol symbol)
    {
        var top = GetTopPosition();
        symbol.LineUpBlocks(SymbolDistance);
        Insert(symbol, top < 0 ? 0 : top + SymbolDistance);
    }

    /// <summary>Takes a symbol into the strip at a height in the group's own space.</summary>
    public void Insert(Symbol symbol, float y)
    {
        Place(symbol, y);
        _symbols.Add(symbol);
        _blocks.AddRange(symbol.SymbolBlocks);
    }

    public void RemoveSymbol(int i) => RemoveSymbol(_symbols[i]);

    public void RemoveSymbol(Symbol symbol)
    {
        DetatchSymbol(symbol);
        symbol.ReturnToPool();
    }

    public void DetatchSymbol(Symbol symbol)
    {
        foreach (var block in symbol.SymbolBlocks)
        {
            _blocks.Remove(block);
            block.PositionOnSelection = CellPosition.Outside;
        }

        _symbols.Remove(symbol);
    }

    public void OverrideSymbol(Symbol origin, Symbol overlaySymbol)
    {
        Insert(overlaySymbol, origin.Object.LocalY);
        RemoveSymbol(origin);
    }

    public void OverrideSymbol(int targetIndex, Symbol overlaySymbol)
    {
        if (targetIndex < 0 || targetIndex >= _symbols.Count)
        {
            throw new ArgumentException($"Invalid targetIndex :{targetIndex}");
        }

        Place(overlaySymbol, _symbols[targetIndex].Object.LocalY);
        RemoveSymbol(targetIndex);
        _symbols.Insert(targetIndex, overlaySymbol);
    }

    /// <summary>The covered symbol stays in the strip, unseen.</summary>
    public void HideSymbol(Symbol origin, Symbol overlaySymbol)
    {
        Insert(overlaySymbol, origin.Object.LocalY);
        origin.Object.Opacity = 0;
    }

    public void Clear()
    {
        while (_symbols.Count > 0)
        {
            RemoveSymbol(_symbols.Count - 1);
        }
    }

    protected override void OnStart() => Object.At(0, -SymbolDistance);

    private void Place(Symbol symbol, float y)
    {
        symbol.Object.SetParent(Object);
        symbol.Object.ResetTransform();
        symbol.Object.LocalY = y;
    }
}
