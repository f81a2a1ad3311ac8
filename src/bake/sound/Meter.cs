namespace orvane.bake;

/// <summary>A recipe's time and harmony. It counts in beats for a tune and in seconds for an effect.</summary>
internal sealed class Meter
{
    /// <summary>Absorbs the rounding of summed steps at a bar line.</summary>
    public const double Slack = 1e-3;

    private readonly List<(double Start, Chord Chord)> _chords = [];
    private readonly double _swing;

    public Meter(Recipe recipe)
    {
        IsTune = recipe.Chords.Length > 0 || recipe.Options.Text("bpm") is not null;
        Unit = IsTune ? 60 / (recipe.Options.Positive("bpm") ?? 110) : 1;
        Bar = recipe.Options.Positive("beats") ?? 4;
        _swing = recipe.Options.Number("swing") ?? 0;
        foreach (var (names, bars) in recipe.Chords.Select(Notation.Timed))
        {
            var shared = names.Split(',');
            _chords.AddRange(shared.Select((name, index) => (Length + index * bars * Bar / shared.Length, Chord.Parse(name))));
            Length += bars * Bar;
        }
    }

    public bool IsTune { get; }

    /// <summary>Seconds to one count.</summary>
    public double Unit { get; }

    public double Bar { get; }

    /// <summary>The length of the chord progression, or 0 without one.</summary>
    public double Length { get; }

    public double Seconds(double count)
    {
        var intoBeat = count - Math.Floor(count);
        return (count + _swing * Math.Min(intoBeat, 1 - intoBeat)) * Unit;
    }

    public Chord ChordAt(double count) => _chords.Count > 0
        ? _chords.FindLast(chord => chord.Start <= (Math.Max(count, 0) + Slack) % Length).Chord
        : throw new FormatException("chord tones need a 'chords' layer");
}
