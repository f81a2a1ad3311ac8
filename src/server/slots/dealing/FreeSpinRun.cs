namespace orvane.server;

/// <summary>What a run of free spins carries from one spin to the next.</summary>
public sealed record FreeSpinRun(int Remaining)
{
    public int Played { get; init; }

    public int Multiplier { get; init; } = 1;

    /// <summary>The symbol that the player chose to hold, on a stage that asks for one.</summary>
    public string? HeldSymbol { get; init; }

    public IReadOnlyList<Cell> HeldCells { get; init; } = [];
}
