namespace orvane.server;

/// <summary>How a symbol takes part in wins. The numbers go over the wire.</summary>
public enum SymbolKind
{
    Normal = 0,
    Wild = 1,
    Scatter = 2,
    Double = 3,
}
