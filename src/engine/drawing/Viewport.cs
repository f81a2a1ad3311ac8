namespace orvane.engine;

/// <summary>The design space fitted, with bars, into a surface of some size.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Surface pixels to a design pixel.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min(Width / Geometry.ScreenWidth, Height / Geometry.ScreenHeight));

    /// <param name="point">From the surface's top left corner, y down.</param>
    public Vector2 ToDesign(Vector2 point) => new Vector2(point.X - Width / 2, Height / 2 - point.Y) / Scale;

    public Vector2 ToSurface(Vector2 point) => new(Width / 2 + point.X * Scale, Height / 2 - point.Y * Scale);
}
