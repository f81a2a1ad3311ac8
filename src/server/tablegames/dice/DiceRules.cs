namespace orvane.server;

/// <summary>What the two dice tables have in common. Dice show 1 to 6, and areas are numbered as the client lists them.</summary>
public abstract record DiceRules
{
    public const int Faces = 6;

    public required int[] Chips { get; init; }

    /// <summary>The most that one area may hold.</summary>
    public required int Limit { get; init; }

    public required int WaitingTime { get; init; }

    public required int XpFactor { get; init; }

    public required int FaceOdds { get; init; }

    public abstract int AreaCount { get; }

    public static int[] Throw(Random random) => [random.Next(1, Faces + 1), random.Next(1, Faces + 1), random.Next(1, Faces + 1)];

    /// <summary>What a stake on an area wins, itself included.</summary>
    public long Win(int area, long stake, int[] dice) => OddsWon(area, dice) is > 0 and var odds ? stake * (odds + 1) : 0;

    /// <summary>Whether the table's chips can make up that stake.</summary>
    public bool Allows(int stake) => stake >= 0 && stake <= Limit && stake % Chips.Min() == 0;

    /// <summary>The odds, to one, that a throw pays on an area; 0 when the area loses.</summary>
    protected abstract int OddsWon(int area, int[] dice);

    protected int OddsOnFace(int face, int[] dice) => FaceOdds * dice.Count(die => die == face);
}
