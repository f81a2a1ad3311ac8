using System.Globalization;

namespace dravik.fishing;

/// <summary>Turns the rows of the path table into routes, so that one key is one physical route from either side of the room.</summary>
public static class FishPaths
{
    /// <summary>Stops at the first row that is missing or malformed; the paths made until then stay.</summary>
    public static Dictionary<int, Vector2[]> Build(
        IReadOnlyDictionary<int, FishingFishInfo> rows, Vector2[] markers, Vector2[] rotatedMarkers, int slot)
    {
        var paths = new Dictionary<int, Vector2[]>();
        if (slot is < 0 or >= RoomTerms.Seats)
        {
            return paths;
        }

        Vector2[][] passes = [markers, rotatedMarkers, [.. Enumerable.Reverse(markers)], [.. Enumerable.Reverse(rotatedMarkers)]];
        var firstBlock = RoomTerms.IsFarSide(slot) ? passes.Length / 2 : 0;
        for (var pass = 0; pass < passes.Length; pass++)
        {
            for (var key = 0; key < rows.Count; key++)
            {
                if (!rows.TryGetValue(key, out var row) || Route(row, passes[pass]) is not { } route)
                {
                    Log.Warning($"Row {key} of the fish path table is missing or malformed.");
                    return paths;
                }

                paths[(firstBlock + pass) % passes.Length * rows.Count + key] = route;
            }
        }

        return paths;
    }

    private static Vector2[]? Route(FishingFishInfo row, Vector2[] markers)
    {
        var route = new Vector2[row.pathInfo.Count];
        for (var i = 0; i < route.Length; i++)
        {
            if (!int.TryParse(row.pathInfo[i], CultureInfo.InvariantCulture, out var number) || number < 0 || number >= markers.Length)
            {
                return null;
            }

            route[i] = markers[number];
        }

        return route;
    }
}
