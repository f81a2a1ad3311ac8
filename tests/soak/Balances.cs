namespace orvane.tests.soak;

/// <summary>Coins and gems, or a change of them.</summary>
internal readonly record struct Balances(long Coins, long Gems)
{
    public static Balances operator -(Balances a, Balances b) => new(a.Coins - b.Coins, a.Gems - b.Gems);

    public override string ToString() => $"{Coins:N0} coins and {Gems:N0} gems";
}
