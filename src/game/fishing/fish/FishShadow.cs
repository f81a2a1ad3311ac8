namespace dravik.fishing;

/// <summary>Repeats a sprite on the sea bed, always in the same direction from it. Only drawing needs it, so it costs a step nothing.</summary>
public sealed class FishShadow(Sprite body, Vector2 offset) : Widget
{
    protected override void Draw(Painter painter, Color color)
    {
        if (body.Frame is { } frame)
        {
            var matrix = Object.ToDesign * Matrix3x2.CreateTranslation(offset);
            painter.Rectangle(new Brush(frame.Texture, color), matrix, body.LocalBounds, frame.Texels);
        }
    }
}
