namespace orvane.bench;

/// <summary>
/// Frames written down as they are timed: each that draws at least as many quads as the heaviest hundredth of the frames before it,
/// and fewer than any kept that does, gets a folder of its own, and one that falls below that mark as it rises is let go.
/// </summary>
internal sealed class HeavyFrames(string folder)
{
    private const double Heaviest = 0.99;

    private readonly List<int> _seen = [];
    private readonly List<(int Quads, string Folder)> _kept = [];

    public int Written { get; private set; }

    private int Mark => _seen.Count == 0 ? 0 : _seen[(int)(Heaviest * (_seen.Count - 1))];

    /// <summary>A frame drew so many quads. Between frames, those written that have fallen below the mark are let go.</summary>
    public void Saw(int quads)
    {
        var at = _seen.BinarySearch(quads);
        _seen.Insert(at < 0 ? ~at : at, quads);
        foreach (var light in _kept.FindAll(kept => kept.Quads < Mark))
        {
            if (Directory.Exists(light.Folder))
            {
                Directory.Delete(light.Folder, recursive: true);
            }

            _kept.Remove(light);
        }
    }

    /// <summary>Where to write a frame that draws so many quads, if it is heavy enough.</summary>
    public string? FolderFor(int quads)
    {
        // Writing a frame down takes seconds, so only one nearer the mark than those kept is.
        if (quads < Mark || _kept.Exists(kept => kept.Quads >= Mark && kept.Quads <= quads))
        {
            return null;
        }

        var place = Path.Combine(folder, $"{Written++}");
        _kept.Add((quads, place));
        return place;
    }

    /// <summary>The written frame with the fewest quads that still reaches the mark, or else the heaviest.</summary>
    public (string Folder, int Quads) Pick(int mark)
    {
        var written = _kept.FindAll(kept => File.Exists(Path.Combine(kept.Folder, FrameDump.FileName)));
        if (written.Count == 0)
        {
            throw new InvalidOperationException("No frame was written down while the room was timed.");
        }

        var (quads, place) = written.Where(kept => kept.Quads >= mark).DefaultIfEmpty(written.MaxBy(kept => kept.Quads)).MinBy(kept => kept.Quads);
        return (place, quads);
    }
}
