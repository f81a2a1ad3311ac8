/*
 * Turns one atlas entry of a bundle's index into textures and a lookup of frames by name. The
 * constructor builds every frame at once but hands each texture only a function that reads and
 * decodes its file. Named finds an atlas through the current world's bundles, and Get then finds a
 * picture in it; both return null after logging a miss.
 */
namespace orvane.engine;

/// <summary>Named pictures that were baked together. Asking for an atlas or a picture that does not exist is logged as an error.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, SpriteFrame> _frames;

    internal Atlas(BundleIndex.AtlasEntry entry, Func<string, byte[]> read)
    {
        Name = entry.Name;
        Pages = Array.ConvertAll(entry.Pages, page => new Texture(page.Width, page.Height, () => Texture.DecodeFile(read(page.File)))
        {
            IsOpaque = page.File.EndsWith(".jpg", StringComparison.Ordinal),
        });
        // A repeated sprite name throws here. The box stays in texels while the size is divided by
        // the scale: 200 texels at scale 2 are 100 design pixels.
        _frames = entry.Sprites.ToDictionary(sprite => sprite.Name, sprite =>
        {
            var (corner, size) = (new Vector2(sprite.X, sprite.Y), new Vector2(sprite.Width, sprite.Height));
            return new SpriteFrame(this, sprite.Name, Pages[sprite.Page], new Box(corner, corner + size), size / sprite.Scale, sprite.Slice);
        });
    }

    public string Name { get; }
    public IReadOnlyCollection<string> SpriteNames => _frames.Keys;
    internal Texture[] Pages { get; }

    public static Atlas? Named(ReadOnlySpan<char> name)
    {
        var atlas = World.Current.Bundles.FindAtlas(name);
        if (atlas == null)
        {
            Log.Error($"There is no atlas \"{name}\" in the loaded bundles.");
        }

        return atlas;
    }

    public SpriteFrame? Get(ReadOnlySpan<char> name)
    {
        // Looks up by span, so a caller can pass a slice of "atlas/name" without creating a
        // string.
        if (!_frames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var frame))
        {
            Log.Error($"There is no sprite \"{Name}/{name}\".");
        }

        return frame;
    }
}
