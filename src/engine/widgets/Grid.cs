namespace orvane.engine;

/// <summary>Lines its shown children up in rows, left to right and then down, every frame.</summary>
/// <param name="columns">0 makes a single row.</param>
public sealed class Grid(Vector2 cell, int columns = 1) : Component
{
    public Vector2 Cell { get; set; } = cell;
    public int Columns { get; set; } = columns;

    /// <summary>Rows are centred on the object across; with this, the block of rows is centred up and down as well.</summary>
    public bool CentersRows { get; set; }

    /// <summary>For code that needs the places before the frame ends.</summary>
    public void Reposition()
    {
        int count = 0;
        foreach (var child in Object.ChildList)
            count += child.ActiveSelf ? 1 : 0;
        int across = Columns > 0 ? Columns : Math.Max(count, 1);
        var first = new Vector2(-(across - 1), CentersRows ? (count - 1) / across : 0) * Cell / 2;
        int place = 0;
        foreach (var child in Object.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            var position = first + new Vector2(place % across, -(place / across)) * Cell;
            if (child.LocalPosition != position)
                child.LocalPosition = position;
            place++;
        }
    }

    protected internal override void OnLateUpdate() => Reposition();
}
