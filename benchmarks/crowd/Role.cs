namespace orvane.bench;

/// <summary>What a player of the crowd plays.</summary>
internal enum Role
{
    Angler,
    Spinner,
    DiceRoller,
}
