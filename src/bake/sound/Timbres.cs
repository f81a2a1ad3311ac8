namespace orvane.bake;

/// <summary>The building blocks of <see cref="Instruments"/>.</summary>
internal static class Timbres
{
    private const double HighestPartial = 16000;

    /// <summary>Sines at ratios of the pitch, each fading at its own rate a second.</summary>
    public static Timbre Partials(params (double Ratio, double Gain, double Fade)[] partials) => _ =>
    {
        double[] gains = [.. partials.Select(partial => partial.Gain)];
        double[] fades = [.. partials.Select(partial => Math.Exp(-partial.Fade / Signal.Rate))];
        return (cycles, _, hertz) =>
        {
            double sum = 0;
            for (var i = 0; i < partials.Length; i++)
            {
                if (Math.Abs(gains[i]) > 1e-4 && partials[i].Ratio * hertz < HighestPartial)
                {
                    sum += (gains[i] *= fades[i]) * Sine(cycles * partials[i].Ratio);
                }
            }

            return sum;
        };
    };

    /// <summary>A string plucked at a share of its length; higher harmonics are weaker by <paramref name="rolloff"/> and die sooner.</summary>
    public static Timbre Plucked(double position, double rolloff, double damping, double stiffness = 0) => Partials([
        .. Enumerable.Range(1, 14).Select(n =>
            (n * Math.Sqrt(1 + stiffness * (n * n - 1)), double.SinPi(n * position) / Math.Pow(n, rolloff), damping * (n - 1))),
    ]);

    /// <summary>Frequency modulation whose brightness fades.</summary>
    public static Timbre Modulated(double ratio, double depth, double fade) =>
        _ => (cycles, seconds, _) => Sine(cycles + depth * Math.Exp(-fade * seconds) * Sine(cycles * ratio));

    /// <summary>Sawtooth waves, one for each detuning in cents.</summary>
    public static Timbre Saws(params double[] cents) => Mix([
        .. cents.Select(cent => Math.Pow(2, cent / 1200)).Select((ratio, voice) => (Timbre)(_ =>
            (cycles, _, hertz) => Saw(cycles * ratio + voice * 0.37, hertz))),
    ]);

    public static Timbre Pulse(double width) => _ => (cycles, _, hertz) => Saw(cycles, hertz) - Saw(cycles + width, hertz);

    /// <summary>White noise, or with a lower density the crackle of separate grains.</summary>
    public static Timbre Noise(double density = 1) => random => (_, _, _) => random.NextDouble() < density ? random.NextDouble() * 2 - 1 : 0;

    public static Timbre Mix(params Timbre[] timbres) => random =>
    {
        Wave[] waves = [.. timbres.Select(timbre => timbre(random))];
        return (cycles, seconds, hertz) =>
        {
            double sum = 0;
            foreach (var wave in waves)
            {
                sum += wave(cycles, seconds, hertz);
            }

            return sum;
        };
    };

    public static Timbre Shaped(this Timbre timbre, Func<double, double> gainAt) => random =>
    {
        var wave = timbre(random);
        return (cycles, seconds, hertz) => gainAt(seconds) * wave(cycles, seconds, hertz);
    };

    public static Timbre Fading(this Timbre timbre, double gain, double fade = 0) => timbre.Shaped(seconds => gain * Math.Exp(-fade * seconds));

    /// <param name="cutoff">Hertz, from the seconds into the note and its frequency.</param>
    public static Timbre Low(this Timbre timbre, Func<double, double, double> cutoff, double resonance = 0.707) =>
        timbre.Through(resonance, (filter, input, seconds, hertz) => filter.Low(input, cutoff(seconds, hertz)));

    public static Timbre Band(this Timbre timbre, Func<double, double, double> centre, double resonance) =>
        timbre.Through(resonance, (filter, input, seconds, hertz) => filter.Band(input, centre(seconds, hertz)));

    public static Timbre High(this Timbre timbre, Func<double, double, double> cutoff) =>
        timbre.Through(0.707, (filter, input, seconds, hertz) => filter.High(input, cutoff(seconds, hertz)));

    public static double Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    private static Timbre Through(this Timbre timbre, double resonance, Func<Filter, double, double, double, double> output) => random =>
    {
        var wave = timbre(random);
        var filter = new Filter(resonance);
        return (cycles, seconds, hertz) => output(filter, wave(cycles, seconds, hertz), seconds, hertz);
    };

    /// <summary>The jump is rounded over two samples, or high notes would alias.</summary>
    private static double Saw(double cycles, double hertz)
    {
        double phase = cycles - Math.Floor(cycles), step = hertz / Signal.Rate;
        double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
