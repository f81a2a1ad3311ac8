namespace orvane;

/// <summary>The object codes that one reel's strip is made of, each as often as it occurs.</summary>
public sealed class ReelConfig
{
    private readonly List<string> _candidateSymbols = [];

    public List<string> CandidateSymbols => [.. _candidateSymbols];

    public ReelConfig AddSymbolObjectFrequency(string objectCode, int frequency)
    {
        _candidateSymbols.AddRange(Enumerable.Repeat(objectCode, Math.Max(frequency, 0)));
        return this;
    }

    /// <summary>Refills a list in place, which a rolling reel can afford.</summary>
    public void CopyTo(List<string> strip)
    {
        strip.Clear();
        strip.AddRange(_candidateSymbols);
    }

    public sealed record SymbolConfig(string objectCode, int frequency);
}
