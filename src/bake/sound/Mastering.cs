namespace orvane.bake;

/// <summary>Brings a mix to the common loudness, with room below full scale.</summary>
internal static class Mastering
{
    public const double EffectLoudness = 0.15;

    private const double MusicLoudness = 0.065;
    private const double UsualPeak = 0.6;
    private const double LoudestVolume = 1.5;
    private const double SilenceBelowPeak = 0.003;

    /// <summary>Lays what rings past the end over the start, so that the loop has no seam.</summary>
    public static float[] Loop(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
        {
            loop[i % length] += mix[i];
        }

        return loop;
    }

    public static float[] Trim(float[] mix)
    {
        var silence = Signal.Peak(mix) * SilenceBelowPeak;
        var trimmed = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > silence) + 1)];
        Signal.FadeOut(trimmed, 0.005);
        return trimmed;
    }

    public static float[] Level(float[] mix, bool music, double volume)
    {
        // The ear makes little of deep notes and much of high ones.
        Filter deep = new(0.5), bright = new(0.5);
        var heard = Array.ConvertAll(mix, sample => (float)(deep.High(sample, 70) + 0.6 * bright.High(sample, 1800)));
        var gain = music ? MusicLoudness / Signal.Rms(heard) : EffectLoudness / Signal.Loudness(heard);
        return Signal.Scale(mix, Math.Min(gain, UsualPeak / Signal.Peak(mix)) * Math.Min(volume, LoudestVolume));
    }
}
