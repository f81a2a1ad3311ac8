namespace orvane.bake;

/// <summary>A timbre with its envelope, in seconds. Without a decay a note sounds for as long as it is held.</summary>
/// <param name="Pitch">What it plays when no note is given.</param>
/// <param name="Level">Its loudness beside the others.</param>
internal sealed record Instrument(Timbre Timbre, int Pitch, double Level, double Attack, double? Decay, double Release = 0)
{
    private const double VibratoHertz = 5.5;
    private const double VibratoOnset = 0.25;
    private const double LoudestPeak = 5;

    /// <summary>Plays its own pitch for a hit, not the chord.</summary>
    public bool Percussive { get; init; }

    public int Octave { get; init; } = 4;

    public double Vibrato { get; init; }

    /// <summary>Semitones that the note starts off its pitch, and the rate a second at which it settles.</summary>
    public (double Semitones, double Rate) Bend { get; init; }

    public float[] Play(Note note, Options options, Random random)
    {
        var held = Decay is null;
        double attack = options.Positive("attack") ?? Attack, release = options.Positive("release") ?? Release;
        var decay = options.Positive("decay") ?? Decay ?? double.PositiveInfinity;
        double vibrato = options.Number("vibrato") ?? Vibrato, tremolo = options.Number("tremolo") ?? 0;
        var sweep = held ? note.Seconds : Math.Max(note.Seconds, decay / 2);
        var wave = Filtered(options, sweep)(random);

        var samples = new float[Math.Max(1, Signal.Samples(held ? note.Seconds + release : attack + decay))];
        double cycles = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var seconds = (double)i / Signal.Rate;
            var hertz = Notation.Hertz(double.Lerp(note.From, note.To, Math.Min(1, seconds / note.Seconds))
                + Bend.Semitones * Math.Exp(-Bend.Rate * seconds)
                + vibrato * Math.Min(1, seconds / VibratoOnset) * Timbres.Sine(seconds * VibratoHertz));
            var envelope = seconds < attack ? seconds / attack : Math.Exp(-Signal.DecayConstants * (seconds - attack) / decay);
            if (held && seconds > note.Seconds)
            {
                envelope *= Math.Pow(1 - (seconds - note.Seconds) / release, 2);
            }

            if (tremolo > 0)
            {
                envelope *= 0.6 + 0.4 * Timbres.Sine(seconds * tremolo + 0.25);
            }

            samples[i] = (float)(wave(cycles, seconds, hertz) * envelope);
            cycles += hertz / Signal.Rate;
        }

        // Levelling every note keeps a recipe's balance the same whatever its pitches and filters.
        Signal.FadeOut(samples, 0.003);
        return Signal.Scale(samples, Level / Math.Max(1e-6, Math.Max(Signal.Loudness(samples), Signal.Peak(samples) / LoudestPeak)));
    }

    private Timbre Filtered(Options options, double sweep)
    {
        var timbre = Timbre;
        if (Cutoff("lp") is { } low)
        {
            timbre = timbre.Low(low, 0.9);
        }

        if (Cutoff("hp") is { } high)
        {
            timbre = timbre.High(high);
        }

        if (Cutoff("bp") is { } centre)
        {
            timbre = timbre.Band(centre, 1.8);
        }

        return timbre;

        Func<double, double, double>? Cutoff(string option) => options.Ramp(option) is var (from, to)
            ? (seconds, _) => Signal.Glide(Math.Max(from, 1), Math.Max(to, 1), Math.Min(1, seconds / sweep))
            : null;
    }
}
