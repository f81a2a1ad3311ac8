namespace orvane.engine;

/// <summary>Quads that go out in one draw call.</summary>
internal sealed class Batch
{
    /// <summary>Four vertices a quad must stay within 16-bit indices.</summary>
    public const int MostQuads = 16000;

    public Texture? Texture { get; private set; }
    public bool IsAdditive { get; private set; }
    public Box Clip { get; private set; }
    public int Quads => Points.Count / 4;
    public List<Vector2> Points { get; } = [];
    public List<Vector2> Texels { get; } = [];
    public List<uint> Colors { get; } = [];

    public void Reset(Texture? texture, bool isAdditive, Box clip)
    {
        (Texture, IsAdditive, Clip) = (texture, isAdditive, clip);
        Points.Clear();
        Texels.Clear();
        Colors.Clear();
    }

    public bool Accepts(in Brush brush, in Box clip, in Box bounds) =>
        Texture == brush.Texture && IsAdditive == brush.IsAdditive && Quads < MostQuads
        && (Clip == clip || (clip.Contains(bounds) && Clip.Contains(bounds)));
}
