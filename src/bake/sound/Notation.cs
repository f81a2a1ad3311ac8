using System.Text.RegularExpressions;

namespace orvane.bake;

/// <summary>The words of a layer: repeats, lengths and note names. Pitches are MIDI numbers.</summary>
internal static partial class Notation
{
    private const string Naturals = "C D EF G A B";

    /// <summary>Writes out repeats and hit patterns, leaving one word for each note or rest.</summary>
    public static string[] Unroll(IEnumerable<string> words)
    {
        var text = string.Join(' ', words);
        while (Group().IsMatch(text))
        {
            text = Group().Replace(text, Repeated);
        }

        if (text.AsSpan().ContainsAny('(', ')'))
        {
            throw new FormatException("unmatched bracket");
        }

        return [.. RepeatedWord().Replace(text, Repeated).Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Hits)];
    }

    /// <summary>Splits "C4:3" into what is played and for how many steps.</summary>
    public static (string Body, double Steps) Timed(string word) => word.Split(':') switch
    {
        [var body] => (body, 1),
        [var body, var steps] when ((Value)steps).Number > 0 => (body, ((Value)steps).Number),
        _ => throw new FormatException($"'{word}' has no proper length"),
    };

    public static int Pitch(string note) => PitchClass(note, out var rest) is { } pitchClass && int.TryParse(rest, out var octave)
        ? OctaveStart(octave) + pitchClass
        : throw new FormatException($"'{note}' is not a note");

    public static int OctaveStart(int octave) => 12 * (octave + 1);

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>The semitones above C of the note name that a word starts with.</summary>
    public static int? PitchClass(string word, out string rest)
    {
        var natural = word.Length == 0 ? -1 : Naturals.IndexOf(word[0]);
        var accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        rest = natural < 0 ? word : word[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }

    private static IEnumerable<string> Hits(string word) => word.AsSpan().ContainsAnyExcept("xo.") ? [word] : word.Select(hit => $"{hit}");

    private static string Repeated(Match match) =>
        $" {string.Join(' ', Enumerable.Repeat(match.Groups[1].Value, match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : 1))} ";

    [GeneratedRegex(@"\(([^()]*)\)(?:\*(\d+))?")]
    private static partial Regex Group();

    [GeneratedRegex(@"([^\s*]+)\*(\d+)")]
    private static partial Regex RepeatedWord();
}
