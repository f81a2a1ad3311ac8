namespace orvane.server;

/// <summary>
/// A character jumps a reel a spin, from the right edge to the left and back. It boxes the reel that it lands on, leaves a wild
/// at the foot of the one that it came from, and brings a token that raises the run's multiplier.
/// </summary>
public sealed record JumpFeature(string Box, string Trail, double BigTokenChance) : StageFeature
{
    private const int SmallToken = 1;
    private const int BigToken = 3;

    public override void ChangeWindow(Spin spin, Random random)
    {
        var jumps = spin.Run!.Played;
        spin.Window.Fill(Window.Reel(ReelAfter(jumps + 1)), Box);
        spin.Window.Fill([new Cell(ReelAfter(jumps), Board.RowCount - 1)], Trail);
    }

    public override void ChangeWins(Spin spin, Random random)
    {
        var isBig = random.NextDouble() < BigTokenChance;
        spin.Run = spin.Run! with { Multiplier = spin.Run.Multiplier + (isBig ? BigToken : SmallToken) };
        spin.MultiplyLines(spin.Run.Multiplier, _ => true);

        // On the wire the two are swapped: 1 asks for the +3 token and 3 for the +1.
        spin.Options["nowRate"] = isBig ? SmallToken : BigToken;
    }

    private static int ReelAfter(int jumps)
    {
        const int lastReel = Board.ReelCount - 1;
        return Math.Abs(jumps % (2 * lastReel) - lastReel);
    }
}
