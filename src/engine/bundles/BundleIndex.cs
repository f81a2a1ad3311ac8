namespace orvane.engine;

/// <summary>The "index.json" entry of a bundle, which is a zip of it and the files that it names.</summary>
public sealed record BundleIndex(BundleIndex.AtlasEntry[] Atlases, BundleIndex.ClipEntry[] Clips)
{
    public const string EntryName = "index.json";

    public sealed record AtlasEntry(string Name, PageEntry[] Pages, SpriteEntry[] Sprites);

    /// <summary>One picture file (PNG, WebP or JPEG) and its size in texels.</summary>
    public sealed record PageEntry(string File, int Width, int Height);

    /// <param name="Scale">Texels to a design pixel; the rectangle is in texels.</param>
    /// <param name="Slice">Left, top, right and bottom borders in design pixels, for a sprite that stretches in the middle.</param>
    public sealed record SpriteEntry(string Name, int Page, int X, int Y, int Width, int Height, float Scale, float[]? Slice);

    /// <param name="Path">Resource path, such as "Sound/Effects/SFX_Common_BigWin".</param>
    /// <param name="File">Raw 16-bit little-endian mono samples.</param>
    public sealed record ClipEntry(string Path, string File, int SampleRate, int Samples);
}
