namespace orvane;

/// <summary>Keeps idle symbols by object code, so that a spin makes none.</summary>
public sealed class SymbolPool : Component
{
    public StartupPool[] _startupPools = [];

    private readonly Dictionary<string, Queue<Symbol>> pooledObjects = [];
    private readonly Dictionary<string, StartupPool> _startupPoolDics = [];

    /// <summary>How many cells high a code's symbol is; 0 for a code that this stage does not have.</summary>
    public int CellsOf(string objectCode) => _startupPoolDics.GetValueOrDefault(objectCode)?.template.GroupSize ?? 0;

    public Symbol Spawn(string objectCode, SceneObject? parent, Vector2 localPosition = default)
    {
        var idle = pooledObjects[objectCode];
        Symbol? symbol = null;
        while (symbol == null && idle.TryDequeue(out var next))
        {
            symbol = next.Live();
        }

        symbol ??= CreateSymbol(_startupPoolDics[objectCode].template, parent, localPosition);

        symbol.Object.SetParent(parent);
        symbol.Object.At(localPosition).Scaled(1).Faded(1).SetActive(true);
        return symbol;
    }

    public void Recycle(Symbol obj)
    {
        if (obj.IsPlaying)
        {
            obj.StopEffect();
        }

        pooledObjects[obj.ObjectCode].Enqueue(obj);
        obj.Object.Hidden().SetParent(Object);
        obj.Object.ResetTransform();
    }

    public void CreatePool(Symbol template, int initialPoolSize)
    {
        // Room to spare, so that the queue does not grow in the middle of a spin.
        if (!pooledObjects.TryAdd(template.ObjectCode, new Queue<Symbol>(initialPoolSize * 4)))
        {
            return;
        }

        for (var i = 0; i < initialPoolSize; i++)
        {
            Recycle(CreateSymbol(template, Object, Vector2.Zero));
        }
    }

    public Symbol CreateSymbol(Symbol template, SceneObject? parent, Vector2 localPosition)
    {
        var symbol = template.Object.Copy(parent).At(localPosition).Scaled(1).Get<Symbol>();
        symbol.SetSymbolPool(this);
        symbol.CreateBlocks();
        return symbol;
    }

    protected override void OnCreate()
    {
        foreach (var pool in _startupPools)
        {
            _startupPoolDics.Add(pool.template.ObjectCode, pool);
            CreatePool(pool.template, pool.size);
        }
    }

    public sealed record StartupPool(int size, Symbol template);
}
