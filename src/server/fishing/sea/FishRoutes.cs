/*
 * Loads the path rows once, measures each as the sum of straight distances between its markers,
 * and hands Sea.Release a random path key with that length, from which it works out when a fish
 * leaves.
 */
using System.Globalization;
using System.Numerics;
using dravik.fishing;

namespace orvane.server;

/// <summary>The path table as the server needs it: how long each route is, and whether large fish can follow it.</summary>
public sealed class FishRoutes
{
    private const string GentleRoute = "1";

    private readonly (float Length, bool IsGentle)[] _rows;
    private readonly int[] _allRows;
    private readonly int[] _gentleRows;

    public FishRoutes(string contentFolder)
    {
        var markers = SeaChart.Markers();
        _rows =
        [
            .. ContentTables.Rows(contentFolder, "fishingfish.xml")
                .OrderBy(row => (int)row.Element("index")!)
                .Select(row => (
                    LengthOf([.. row.Element("movepath")!.Value.Split(',').Select(n => markers[int.Parse(n, CultureInfo.InvariantCulture)])]),
                    row.Element("fishtype")!.Value == GentleRoute)),
        ];
        _allRows = [.. Enumerable.Range(0, _rows.Length)];
        // Must not end up empty, or Pick throws for a large fish.
        _gentleRows = Array.FindAll(_allRows, row => _rows[row].IsGentle);
    }

    public float BossLength { get; } = LengthOf(SeaChart.BossMarkers());

    public (int Key, float Length) Pick(Random chance, bool isLargeFish)
    {
        var rows = isLargeFish ? _gentleRows : _allRows;
        var picked = rows[chance.Next(rows.Length)];
        // The key is variant * row count + row, so with 10 rows, variant 2 of row 3 gives 23.
        // Variants of a row share its length.
        return (chance.Next(SeaChart.PathsPerRow) * _rows.Length + picked, _rows[picked].Length);
    }

    private static float LengthOf(Vector2[] waypoints) => waypoints.Zip(waypoints.Skip(1), Vector2.Distance).Sum();
}
