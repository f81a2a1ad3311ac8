namespace orvane.engine;

/// <summary>What a routine yields. Timed waits last at least a frame; a condition or operation that is already met lasts none.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, object? subject)
    {
        Duration = duration;
        IsRealTime = isRealTime;
        Subject = subject;
    }

    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal object? Subject { get; }

    public static implicit operator Wait(Operation operation) => new(0, false, operation);

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
