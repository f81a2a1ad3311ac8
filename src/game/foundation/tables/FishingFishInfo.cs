namespace orvane;

/// <summary>The paths that one kind of fish may swim, and its size class.</summary>
public record struct FishingFishInfo(int ID, List<string> pathInfo, byte bigandsmall)
{
    public static FishingFishInfo Read(TableRow row) => new(row.Int("index"), [.. row.Text("movepath").Split(',')], row.Byte("fishtype"));
}
