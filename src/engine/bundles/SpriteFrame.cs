namespace orvane.engine;

/// <summary>One picture on a texture.</summary>
/// <param name="Size">The native size in design pixels.</param>
/// <param name="Slice">Left, top, right and bottom borders that do not stretch.</param>
public sealed record SpriteFrame(Atlas? Atlas, string Name, Texture Texture, Box Texels, Vector2 Size, float[]? Slice)
{
    /// <summary>The picture "atlas/name".</summary>
    public static SpriteFrame? Named(string path)
    {
        var slash = path.IndexOf('/');
        return Atlas.Named(path.AsSpan(0, Math.Max(slash, 0)))?.Get(path.AsSpan(slash + 1));
    }
}
