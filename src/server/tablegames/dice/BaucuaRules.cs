namespace orvane.server;

/// <summary>Bau Cua: one area for each figure.</summary>
public sealed record BaucuaRules : DiceRules
{
    public override int AreaCount => Faces;

    protected override int OddsWon(int area, int[] dice) => OddsOnFace(area + 1, dice);
}
