namespace orvane.engine;

/// <summary>A rectangle of plain colour, for dimming and flashes.</summary>
public sealed class Solid : Widget
{
    protected internal override void Draw(Painter painter, Color color) => painter.Fill(Object.ToDesign, LocalBounds, color);
}
