/*
 * Adds echoes as delayed, ever duller copies, and reverberation as a bank of feedback delays.
 * Reverb sends the sound, less its deep notes, through the Reflect lines side by side, which sum
 * into one buffer, then through the Diffuse stages one after another, and last adds the dry sound.
 */
namespace orvane.bake;

/// <summary>Echo and reverberation. Both return the sound lengthened by their tail.</summary>
internal static class Room
{
    private const int Echoes = 5;
    private const double EchoFeedback = 0.45;

    // Lengths in samples that share no rhythm, so that their reflections blur rather than ring.
    private static readonly int[] Reflections = [1109, 1193, 1283, 1361, 1427, 1499, 1567, 1621];
    private static readonly int[] Diffusers = [557, 443, 337, 227];

    public static float[] Echo(float[] dry, double amount, double delay)
    {
        float[] mix = [.. dry], repeat = dry;
        for (var echo = 1; amount > 0 && echo <= Echoes; echo++)
        {
            var duller = new Filter();
            // Each pass filters the previous repeat, so the third echo has been dulled three
            // times. With an amount of 0.5 the echoes start at 0.5, 0.225 and 0.101.
            repeat = Array.ConvertAll(repeat, sample => (float)duller.Low(sample, 5000));
            Signal.Add(ref mix, repeat, Signal.Samples(echo * delay), amount * Math.Pow(EchoFeedback, echo - 1));
        }

        return mix;
    }

    public static float[] Reverb(float[] dry, double amount)
    {
        if (amount <= 0)
        {
            return dry;
        }

        var tail = 0.7 + 2.5 * amount;
        var rumble = new Filter();
        float[] send = [.. dry.Select(sample => (float)rumble.High(sample, 220)), .. new float[Signal.Samples(tail)]];
        var wet = new float[send.Length];
        foreach (var length in Reflections)
        {
            // A longer line goes round fewer times in the tail, so it gets a smaller loss per
            // second's worth of passes balanced by its length: before damping, all fade equally by
            // the tail's end.
            Reflect(send, wet, length, (float)Math.Exp(-Signal.DecayConstants * length / (tail * Signal.Rate)));
        }

        foreach (var length in Diffusers)
        {
            Diffuse(wet, length);
        }

        Signal.Scale(wet, amount * 0.35);
        Signal.Add(ref wet, dry, 0, 1);
        return wet;
    }

    private static void Reflect(float[] input, float[] output, int length, float feedback)
    {
        var line = new float[length];
        float damped = 0;
        for (var i = 0; i < input.Length; i++)
        {
            // The slot is read before it is overwritten, so it holds what was stored length
            // samples ago, or silence at first.
            var delayed = line[i % length];
            damped = float.Lerp(delayed, damped, 0.35f);
            line[i % length] = input[i] + damped * feedback;
            output[i] += delayed;
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        const float Feedback = 0.55f;
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + delayed * Feedback;
            // Subtracting the stored value makes this an all-pass stage: it smears the sound in
            // time but leaves the strength of each frequency alone.
            samples[i] = delayed - line[i % length] * Feedback;
        }
    }
}
