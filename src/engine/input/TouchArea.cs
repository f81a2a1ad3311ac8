namespace orvane.engine;

/// <summary>An unseen widget that takes the pointer. The topmost one under it wins, so one without listeners shields what is below.</summary>
public sealed class TouchArea : Widget
{
    /// <summary>Still takes the press, but tells nobody.</summary>
    public bool IsMuted { get; set; }

    public bool Contains(Vector2 designPoint)
    {
        if (!Matrix3x2.Invert(Object.ToDesign, out var inverse))
        {
            return false;
        }

        var point = Vector2.Transform(designPoint, inverse);
        return LocalBounds.Contains(point);
    }
}
