namespace orvane.server;

/// <summary>Three jackpot symbols open the pick bonus. Its outcome is drawn first and the picks are then laid out to fit.</summary>
/// <param name="Rewards">Each tier's multiple of the total bet.</param>
/// <param name="Tiers">The weight of each tier; -1 is the bonus that runs out of picks.</param>
public sealed record JackpotFeature(IReadOnlyList<int> Rewards, OrderedDictionary<int, int> Tiers) : StageFeature
{
    private const int CoinsToWin = 3;

    public override void ChangeWins(Spin spin, Random random)
    {
        if (spin.Collect(ReelObject.JackpotSymbol) == 0)
        {
            return;
        }

        var tier = random.Weighted(Tiers);
        spin.Jackpot = new JackpotBoard(tier < 0 ? 0 : Rewards[tier] * spin.Stage.LineCount, tier, LayOutPicks(tier, random));
        spin.Options["jackpot"] = spin.Jackpot;
    }

    private int[] LayOutPicks(int tier, Random random)
    {
        // Two coins of each tier decide nothing, and are as many picks as a player gets.
        IEnumerable<int> pairs = Enumerable.Range(0, Rewards.Count).SelectMany(each => Enumerable.Repeat(each, CoinsToWin - 1));
        var mostPicks = pairs.Count();
        if (tier < 0)
        {
            return random.Draw(pairs, mostPicks);
        }

        var others = random.Draw(pairs.Where(each => each != tier), random.Next(1, mostPicks - CoinsToWin + 1));
        return [.. random.Draw([.. others, .. pairs.Where(each => each == tier)], mostPicks), tier];
    }
}
