/*
 * Gives fractions from 0 to 1, x growing from Left to Right and y from Bottom to Top.
 */
namespace orvane.engine;

/// <summary>The usual values of <see cref="Widget.Pivot"/>.</summary>
public static class Pivots
{
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
}
