using System.Numerics;

namespace dravik.fishing;

/// <summary>The waypoint markers of the fishing room, in design pixels. Read backwards, each set is itself turned half round.</summary>
public static class SeaChart
{
    /// <summary>Paths made of each row of the path table: two marker sets, each forwards and backwards.</summary>
    public const int PathsPerRow = 4;

    private const int Columns = 87;
    private const int Rows = 59;
    private const int Spacing = 20;
    private const int BossMarkerCount = 49;

    /// <summary>The boss leads with its head, so it starts just off the screen but ends a body's length beyond it.</summary>
    private const int BossLeadIn = 4;

    /// <summary>A lattice that reaches past the screen on every side, numbered row by row from the bottom left.</summary>
    public static Vector2[] Markers() =>
        [.. Enumerable.Range(0, Columns * Rows).Select(n => new Vector2(n % Columns - Columns / 2, n / Columns - Rows / 2) * Spacing)];

    /// <summary>The lattice upside down, which gives every route a mirror image.</summary>
    public static Vector2[] MirroredMarkers() => [.. Markers().Select(marker => marker with { Y = -marker.Y })];

    /// <summary>The boss's route as seats 0 and 1 see it: in from the left, once round the middle, out to the right.</summary>
    public static Vector2[] BossMarkers() =>
    [
        .. Enumerable.Range(BossLeadIn, BossMarkerCount - BossLeadIn).Select(n =>
        {
            var progress = 2f * n / (BossMarkerCount - 1) - 1;
            var turn = MathF.PI * Math.Clamp(progress * 1.5f, -1, 1);
            return new Vector2(1340 * progress * MathF.Pow(MathF.Abs(progress), 1.5f) - 400 * MathF.Sin(turn), 160 * MathF.Cos(turn));
        }),
    ];
}
