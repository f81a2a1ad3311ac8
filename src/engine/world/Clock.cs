namespace orvane.engine;

/// <summary>A world's frame timing. Game time follows <see cref="Scale"/> and skips hitches; real time does neither.</summary>
public sealed class Clock(TimeProvider provider)
{
    public const float FrameSeconds = 1f / 60;
    private const float LongestFrameSeconds = 0.1f;

    public TimeProvider Provider => provider;
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Seconds { get; private set; }
    public double RealSeconds { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrameSeconds) * Scale;
        Seconds += Delta;
        RealSeconds += RealDelta;
    }
}
