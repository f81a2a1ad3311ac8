/*
 * Turns a layer's words into timed notes. Notes asks Pattern to lay the words out once, repeats
 * that pattern through each range from Stretches, and has Pitches read each word at its moment,
 * since chord tones depend on the chord then sounding. Positions are in the meter's counts until
 * Notes converts them to seconds. Notes are produced lazily and random ranges draw from the shared
 * Random as they go, so the order of enumeration affects the result.
 */
namespace orvane.bake;

/// <summary>Works out when a layer plays which notes, and how loud.</summary>
/// <param name="instrument">Null when the layer plays another recipe, whose notes are then transpositions.</param>
internal sealed class Score(Layer layer, Instrument? instrument, Meter meter, Random random)
{
    private const double SoftHit = 0.5;

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    private readonly bool _melodic = instrument is { Percussive: false };
    private readonly int _octave = Notation.OctaveStart((int)(layer.Options.Number("oct") ?? instrument?.Octave ?? 4));

    public IEnumerable<(double Start, Note Note, double Gain)> Notes()
    {
        var pattern = Pattern(out var length);
        var (firstVolume, lastVolume) = layer.Options.Ramp("vol") ?? (1, 1);
        var at = layer.Options.Number("at") ?? 0;
        // Without chords or words the pattern plays once per stretch: the loop then steps by the
        // stretch's end, which carries it past that end.
        var repeats = meter.Length > 0 && layer.Words.Length > 0;
        foreach (var (first, last) in Stretches(length))
        {
            for (var start = first; start < last - Meter.Slack; start += repeats ? length : last)
            {
                // A word is dropped if it would start at the end of the stretch, but one that
                // starts earlier keeps its full length.
                foreach (var (offset, duration, body) in pattern.Where(word => word.Body != "." && start + word.Offset < last - Meter.Slack))
                {
                    // Subtracting two swung times gives swung lengths: with a swing of 0.2, the
                    // halves of a beat last 0.6 and 0.4 of it.
                    double count = at + start + offset, seconds = meter.Seconds(count + duration) - meter.Seconds(count);
                    var volume = double.Lerp(firstVolume, lastVolume, (start + offset - first) / (last - first));
                    var pitches = Pitches(body, count).ToArray();
                    // Dividing by the root keeps chords from growing too loud: each of three notes
                    // gets about 0.58.
                    var gain = volume * (body == "o" ? SoftHit : 1) / Math.Sqrt(pitches.Length);
                    foreach (var (from, to) in pitches)
                    {
                        yield return (meter.Seconds(count), new Note(from, to, Math.Round(seconds, 4)), gain);
                    }
                }
            }
        }
    }

    private List<(double Offset, double Duration, string Body)> Pattern(out double length)
    {
        var firstStep = layer.Options.Positive("step") ?? (!meter.IsTune ? 0.1 : _melodic ? 0.5 : 0.25);
        var lastStep = layer.Options.Positive("to") ?? firstStep;
        var words = layer.Words.Length > 0 ? layer.Words : ["x"];
        List<(double, double, string)> pattern = [];
        length = 0;
        foreach (var (index, (body, steps)) in words.Select(Notation.Timed).Index())
        {
            // The divisor is at least 1, so a single word takes the first step rather than
            // dividing 0 by 0.
            var duration = steps * Signal.Glide(firstStep, lastStep, index / Math.Max(1.0, words.Length - 1));
            pattern.Add((length, duration, body));
            length += duration;
        }

        return pattern;
    }

    /// <summary>
    /// Bars count from 1 and include the last: with 4 beats, "2-3" runs from 4 to 12, and "2" alone
    /// from 4 to 8.
    /// </summary>
    private IEnumerable<(double First, double Last)> Stretches(double patternLength) => layer.Options.Text("bars") is { } bars
        ? bars.Split(',').Select(range => range.Split('-'))
            .Select(ends => ((int.Parse(ends[0]) - 1) * meter.Bar, int.Parse(ends[^1]) * meter.Bar))
        : [(0, meter.Length > 0 ? meter.Length : patternLength)];

    private IEnumerable<(double From, double To)> Pitches(string body, double count)
    {
        if (body is not ("x" or "o"))
        {
            return body.Split('+').Select(note => note.Split('>')).Select(ends => Slide(ends, count));
        }

        // A melodic hit plays the whole chord. A layer that plays a recipe gets 0, which leaves it
        // untransposed.
        var pitches = _melodic && meter.Length > 0 ? meter.ChordAt(count).Voicing.Select(tone => _octave + tone) : [instrument?.Pitch ?? 0];
        return pitches.Select(pitch => ((double)pitch, (double)pitch));
    }

    private (double From, double To) Slide(string[] ends, double count)
    {
        var from = Pitch(ends[0], count);
        return (from, ends.Length > 1 ? Pitch(ends[^1], count) : from);
    }

    private int Pitch(string note, double count)
    {
        if (instrument is null)
        {
            throw new FormatException($"a recipe used as a layer takes hits (x, o), not '{note}'");
        }

        // A bare number is a tone of the current chord, so this test comes before note names.
        if (int.TryParse(note, out var tone))
        {
            return _octave + meter.ChordAt(count).Tone(tone);
        }

        if (note.Split('~') is not [var first, var last])
        {
            return Notation.Pitch(note);
        }

        int tonic = Pitch(first, count), limit = Pitch(last, count);
        // The scale is built on the first note, so "C4~C5" picks from 60, 62, 64, 67, 69 and 72.
        // The first note always belongs, so the list is never empty. Adding 120 keeps the
        // remainder positive when the range runs down: 3 below the tonic gives 117 % 12 = 9.
        int[] scale = [.. Enumerable.Range(Math.Min(tonic, limit), Math.Abs(limit - tonic) + 1)
            .Where(pitch => Pentatonic.Contains((pitch - tonic + 120) % 12))];
        return scale[random.Next(scale.Length)];
    }
}
