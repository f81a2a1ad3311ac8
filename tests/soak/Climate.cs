namespace orvane.tests.soak;

/// <summary>The faults of one seed and how often they strike. A few at a time reach further than all at once; some seeds have none.</summary>
internal sealed class Climate
{
    private readonly HashSet<Fault> _faults;
    private readonly double _rarity;

    public Climate(Random random)
    {
        _faults = random.OneIn(10) ? [] : [.. Enum.GetValues<Fault>().Where(_ => random.OneIn(2))];
        _rarity = random.Pick(0.5, 1, 2);
    }

    public bool Has(Fault fault) => _faults.Contains(fault);

    /// <param name="usually">In a middling climate, it strikes once in that many times of asking.</param>
    public bool Strikes(Fault fault, double usually, Random random) => Has(fault) && random.OneIn(usually * _rarity);
}
