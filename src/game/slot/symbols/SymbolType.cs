namespace orvane;

/// <summary>What part a symbol plays in a win.</summary>
public enum SymbolType
{
    Normal,
    Wild,
    Scatter,
    Double,
}
