namespace orvane;

/// <summary>One picture on a reel, one or more cells high, with the named effects that it can play.</summary>
public sealed partial class Symbol(string objectCode, string symbolCode, SymbolType symbolType = SymbolType.Normal, int groupSize = 1)
    : Component
{
    public Sprite? _sprite;

    /// <summary>Shown behind the picture while the symbol is held, to hide the strip that rolls past.</summary>
    public SceneObject? _holdPlate;

    private SymbolPool? _symbolPool;

    public string ObjectCode => objectCode;
    public string SymbolCode => symbolCode;
    public int GroupSize => groupSize;
    public SymbolType SymbolType { get; set; } = symbolType;

    /// <summary>Bottom cell first.</summary>
    public SymbolBlock[] SymbolBlocks { get; set; } = [];

    public bool IsWild => SymbolType == SymbolType.Wild;
    public bool IsScatter => SymbolType == SymbolType.Scatter;
    public bool IsDouble => SymbolType == SymbolType.Double;

    /// <summary>The pictures of the effects keep their distance in depth from the symbol's own.</summary>
    public int SpriteDepth
    {
        get => _sprite?.Depth ?? -1;
        set
        {
            if (_sprite == null)
            {
                return;
            }

            var shift = value - _sprite.Depth;
            foreach (var widget in Object.GetAllInChildren<Widget>())
            {
                widget.Depth += shift;
            }
        }
    }

    public void SetSymbolPool(SymbolPool pool) => _symbolPool = pool;

    public void ReturnToPool() => _symbolPool?.Recycle(this);

    public void CreateBlocks()
    {
        if (SymbolBlocks.Length > 0)
        {
            return;
        }

        SymbolBlocks = new SymbolBlock[groupSize];
        for (var i = 0; i < groupSize; i++)
        {
            SymbolBlocks[i] = new SceneObject("Block").Add<SymbolBlock>();
            SymbolBlocks[i].ParentSymbol = this;
        }
    }

    public void LineUpBlocks(float symbolDistance)
    {
        CreateBlocks();
        for (var i = 0; i < SymbolBlocks.Length; i++)
        {
            SymbolBlocks[i].Object.LocalY = i * symbolDistance;
        }
    }

    public float GetTopPosition() => SymbolBlocks[^1].Y;

    public CellPosition GetPosition(int blockIndex = 0) => SymbolBlocks[blockIndex].PositionOnSelection;

    public List<SymbolBlock> GetSelectedBlocks() => [.. SymbolBlocks.Where(block => block.PositionOnSelection.IsInWindow)];

    public override string ToString() => $"Symbol:{objectCode}";
}
