namespace orvane;

/// <summary>A game whose local balances may lawfully differ from the server's while the shop is open over it.</summary>
public interface IOpenRound
{
    /// <summary>Coins that are off the local balance, and that the server has not heard of yet.</summary>
    long StakesOnTable { get; }

    /// <summary>A request is out, or a win that the server has paid is still to be credited.</summary>
    bool IsSettling { get; }
}
