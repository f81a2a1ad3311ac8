namespace orvane.bake;

/// <summary>A root, in semitones above C, and the intervals above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Whole chords are voiced within the octave that starts on the G below, so that they move little from one to the next.</summary>
    private const int VoicingFloor = -5;

    public static Chord Parse(string name) => new(
        Notation.PitchClass(name, out var kind) ?? throw new FormatException($"'{name}' is not a chord"),
        kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "9" => [0, 4, 7, 10, 14],
            "m9" => [0, 3, 7, 10, 14],
            "add9" => [0, 4, 7, 14],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "5" => [0, 7, 12],
            _ => throw new FormatException($"'{name}' is not a chord"),
        });

    public IEnumerable<int> Voicing => Intervals.Select(interval => (Root + interval - VoicingFloor) % 12 + VoicingFloor).Distinct();

    /// <summary>Tone 1 is the root; past the chord's last tone the count goes on an octave higher.</summary>
    public int Tone(int number)
    {
        var octave = (int)Math.Floor((number - 1.0) / Intervals.Length);
        return Root + Intervals[number - 1 - octave * Intervals.Length] + 12 * octave;
    }
}
