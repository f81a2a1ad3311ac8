namespace orvane.engine;

/// <summary>The running world's seeded chance.</summary>
public static class Chance
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => World.Current.Random.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector2 InsideCircle(this Random random) => Geometry.Direction(random.Between(0, 360)) * MathF.Sqrt(random.NextSingle());
}
