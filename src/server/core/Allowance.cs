namespace orvane.server;

/// <summary>Lets something happen at a steady rate, with room for the bursts that a network makes of it.</summary>
public sealed class Allowance(int burst)
{
    private double _left = burst;
    private DateTimeOffset _lastAsked;

    public bool TryTake(DateTimeOffset now, double secondsEach)
    {
        _left = Math.Min(burst, _left + Math.Max(0, (now - _lastAsked).TotalSeconds) / secondsEach);
        _lastAsked = now;
        var isAllowed = _left >= 1;
        _left -= isAllowed ? 1 : 0;
        return isAllowed;
    }
}
