namespace orvane;

/// <summary>One banner of the lobby's strip, with its texts already looked up.</summary>
public record struct BannerInfo(int ID, string imageName, byte isShow, string title, string explain)
{
    public static BannerInfo Read(TableRow row, Func<int, string> lookUp) =>
        new(row.Int("index"), row.FileName("imagepath"), row.Byte("isShow"), lookUp(row.Int("title")), lookUp(row.Int("explain")));
}
