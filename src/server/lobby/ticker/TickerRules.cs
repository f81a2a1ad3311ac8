namespace orvane.server;

/// <summary>The titles of the games whose wins may be announced, by game code, and the operator's standing notices.</summary>
public sealed record TickerRules(Dictionary<string, string> Games, List<TickerRules.Notice> Notices)
{
    public sealed record Notice(string Urgency, double EveryMinutes, string English, string Korean, string Vietnamese);
}
