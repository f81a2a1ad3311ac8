namespace orvane.engine;

/// <summary>Lines its shown children up in centred rows, left to right and then down, every frame.</summary>
/// <param name="columns">0 makes a single row.</param>
public sealed class Grid(Vector2 cell, int columns = 1) : Component
{
    /// <summary>For code that needs the places before the frame ends.</summary>
    public void Reposition()
    {
        var count = 0;
        foreach (var child in Object.ChildList)
        {
            count += child.ActiveSelf ? 1 : 0;
        }

        var across = columns > 0 ? columns : Math.Max(count, 1);
        var first = new Vector2(-(across - 1), 0) * cell / 2;
        var place = 0;
        foreach (var child in Object.ChildList)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            var position = first + new Vector2(place % across, -(place / across)) * cell;
            if (child.LocalPosition != position)
            {
                child.LocalPosition = position;
            }

            place++;
        }
    }

    protected internal override void OnLateUpdate() => Reposition();
}
