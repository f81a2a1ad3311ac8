namespace orvane.server;

/// <summary>Sic Bo: small and big, the six faces, the totals 4 to 17 and any triple, in that order.</summary>
public sealed record SicboRules : DiceRules
{
    private const int FirstFace = 2;
    private const int FirstTotal = FirstFace + Faces;
    private const int Triple = 22;
    private const int LowestTotal = 4;

    /// <summary>The four lists in which stakes and wins travel.</summary>
    public static IReadOnlyList<Range> Groups { get; } = [0..FirstFace, FirstFace..FirstTotal, FirstTotal..Triple, Triple..];

    public required SumRange Small { get; init; }

    public required SumRange Big { get; init; }

    public required int[] TotalOdds { get; init; }

    public required int TripleOdds { get; init; }

    public override int AreaCount => Triple + 1;

    protected override int OddsWon(int area, int[] dice) => area switch
    {
        0 => Small.OddsOn(dice.Sum()),
        1 => Big.OddsOn(dice.Sum()),
        < FirstTotal => OddsOnFace(area - FirstFace + 1, dice),
        < Triple => dice.Sum() == area - FirstTotal + LowestTotal ? TotalOdds[area - FirstTotal] : 0,
        _ => dice.All(die => die == dice[0]) ? TripleOdds : 0,
    };

    /// <summary>Totals from <paramref name="Min"/> to <paramref name="Max"/>, both included.</summary>
    public sealed record SumRange(int Min, int Max, int Odds)
    {
        public int OddsOn(int sum) => sum >= Min && sum <= Max ? Odds : 0;
    }
}
