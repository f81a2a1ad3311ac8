namespace orvane.engine;

/// <summary>The design space and plane geometry. Angles are degrees, counter-clockwise from the x axis; y is up.</summary>
public static class Geometry
{
    public const float ScreenWidth = 1280;
    public const float ScreenHeight = 720;

    /// <summary>Design pixels to one world unit: the screen is two units high.</summary>
    public const float PixelsPerUnit = 360;

    public static Vector2 Screen => new(ScreenWidth, ScreenHeight);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The unit vector; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float blend) => from + DeltaAngle(from, to) * Math.Clamp(blend, 0, 1);

    /// <summary>Wraps a value into 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
