namespace orvane.server;

/// <summary>Two side rollers: lines won with the left one's symbol are multiplied by the right one's number.</summary>
public sealed record RollerFeature(OrderedDictionary<string, int> Symbols, OrderedDictionary<int, int> Multipliers) : StageFeature
{
    public override void ChangeWins(Spin spin, Random random)
    {
        ReelObject left = ReelObject.Parse(random.Weighted(Symbols));
        var multiplier = random.Weighted(Multipliers);
        spin.MultiplyLines(multiplier, line => line.Symbol == left.Symbol);
        spin.Options["leftSymbol"] = left.Code;
        spin.Options["rightSymbol"] = $"x{multiplier}";
        spin.Options["isOptionReelWin"] = spin.Lines.Exists(line => line.Symbol == left.Symbol);
    }
}
