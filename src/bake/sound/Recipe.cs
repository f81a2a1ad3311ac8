namespace orvane.bake;

/// <summary>A sound as written. <paramref name="Text"/> is all of its source, for cache keys.</summary>
public sealed record Recipe(string Name, Place Place, Options Options, double Pitch, Layer[] Layers, string[] Chords, string Text)
{
    public bool IsMusic => Name.StartsWith("BGM_", StringComparison.Ordinal);
    public string ResourcePath => IsMusic ? $"Sound/BGM/{Name}" : $"Sound/Effects/{Name}";
}
