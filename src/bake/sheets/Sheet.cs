namespace orvane.bake;

/// <summary>An expanded sheet: sprites for the atlas <paramref name="Atlas"/>, or loose pictures for a content folder.</summary>
public sealed record Sheet(Place Place, string? Atlas, string? PictureFolder, IReadOnlyList<SpriteDrawing> Sprites);
