namespace orvane;

/// <summary>One cell of a symbol.</summary>
public sealed class SymbolBlock : Component
{
    public Symbol ParentSymbol
    {
        get;
        set
        {
            field = value;
            Object.SetParent(value.Object);
            Object.ResetTransform();
        }
    } = null!;

    public CellPosition PositionOnSelection { get; set; } = CellPosition.Outside;

    /// <summary>The height of this cell in the space that its symbol stands in.</summary>
    public float Y => ParentSymbol.Object.LocalY + Object.LocalY;

    public void SetPositionOnSelection(int reelNumber, int col) => PositionOnSelection = new CellPosition(reelNumber, col);
}
