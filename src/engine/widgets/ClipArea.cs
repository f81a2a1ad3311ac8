namespace orvane.engine;

/// <summary>Cuts what is drawn and pressed in this branch to an upright box. It does not change the drawing order.</summary>
public sealed class ClipArea(Vector2 size) : Component
{
    public Vector2 Size => size;

    public Box LocalBounds => Box.Around(Vector2.Zero, Size);
}
