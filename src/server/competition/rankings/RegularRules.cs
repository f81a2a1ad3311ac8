namespace orvane.server;

/// <summary>The rhythm and the prize pool of the regular tournament.</summary>
public sealed record RegularRules(int PlaySeconds, int BreakSeconds, long BasePool, int PercentOfWins, int[] PlacePercents)
{
    /// <summary>The round that runs at a time, or that the break at that time follows.</summary>
    public Period RoundAt(DateTimeOffset time)
    {
        var (seconds, cycle) = (time.ToUnixTimeSeconds(), PlaySeconds + BreakSeconds);
        var start = DateTimeOffset.FromUnixTimeSeconds(seconds - (seconds % cycle));
        return new Period(start, start.AddSeconds(PlaySeconds), start.AddSeconds(cycle));
    }

    public long[] Prizes(long totalWon)
    {
        // In whole thousands, so that every place's share is a round figure and the shares add up to the pool.
        var pool = (BasePool + (totalWon / 100 * PercentOfWins)) / 1000 * 1000;
        return [.. PlacePercents.Select(percent => pool / 100 * percent)];
    }
}
