namespace orvane.tests.rtp;

/// <summary>What a game paid back over many rounds, each given as a multiple of its stake.</summary>
public sealed class RtpSample(string game)
{
    private const double Sigmas = 3;

    private double _sum;
    private double _squares;

    public string Game => game;

    public long Rounds { get; private set; }

    public double Return => _sum / Rounds;

    public double Deviation => Math.Sqrt(Math.Max(0, _squares / Rounds - Return * Return));

    /// <summary>How far the true return may lie from the measured one.</summary>
    public double Tolerance => Sigmas * Deviation / Math.Sqrt(Rounds);

    /// <summary>Further columns of the game's row, by heading.</summary>
    public OrderedDictionary<string, string> Notes { get; } = [];

    /// <summary>Plays until the return is known to within <paramref name="tolerance"/>, however wild the game is.</summary>
    public static RtpSample Measure(string game, Func<double> playRound, double tolerance = 0.01, int leastRounds = 1_000_000)
    {
        var sample = new RtpSample(game);
        while (sample.Rounds < leastRounds || sample.Tolerance > tolerance)
        {
            sample.Add(playRound());
        }

        return sample;
    }

    public void Add(double paid)
    {
        Rounds++;
        _sum += paid;
        _squares += paid * paid;
    }

    public void AssertReturnsBetween(double least, double most) => Assert.True(
        Return >= least - Tolerance && Return <= most + Tolerance,
        $"{Game} returns {Return:P2} ± {Tolerance:P2}, which is not {least:P0} to {most:P0}.");
}
