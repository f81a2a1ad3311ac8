namespace orvane.server;

/// <summary>What the slot server asks of the competitions about a match spin. Both calls run in the spin's own transaction.</summary>
public interface IMatchSpins
{
    /// <summary>Throws a <see cref="Refusal"/> unless the player is in a match on this stage that allows such a spin now.</summary>
    void Admit(long playerId, StageRules stage, int betPerLine, bool isFree);

    /// <summary>Scores a spin that was dealt. No coins or experience have changed hands.</summary>
    void Record(long playerId, Spin spin, int betPerLine);
}
