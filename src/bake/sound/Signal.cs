namespace orvane.bake;

/// <summary>Small operations on mono samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    /// <summary>A decay's time is how long it takes to fall by 50 dB, which is this many time constants.</summary>
    public const double DecayConstants = 5.76;

    private const double LoudnessWindow = 0.1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Moves between two values by equal ratios, which is how pitch and pace are heard.</summary>
    public static double Glide(double from, double to, double share) => from == to ? from : from * Math.Pow(to / from, share);

    public static double Peak(float[] samples) => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    public static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The RMS of the loudest tenth of a second.</summary>
    public static double Loudness(float[] samples)
    {
        var window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (double)samples[i] * samples[i] - (i < window ? 0 : (double)samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    public static float[] Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gain;
        }

        return samples;
    }

    public static void FadeOut(float[] samples, double seconds)
    {
        var length = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }
    }

    /// <summary>Adds <paramref name="source"/> at an offset, lengthening <paramref name="mix"/> as needed.</summary>
    public static void Add(ref float[] mix, float[] source, int offset, double gain)
    {
        if (mix.Length < offset + source.Length)
        {
            Array.Resize(ref mix, (offset + source.Length) * 5 / 4);
        }

        for (var i = Math.Max(0, -offset); i < source.Length; i++)
        {
            mix[offset + i] += source[i] * (float)gain;
        }
    }
}
