namespace orvane.server;

/// <summary>The two ticketed competitions. The numbers are stored.</summary>
public enum MatchKind
{
    Duel = 0,
    Knockout = 1,
}
