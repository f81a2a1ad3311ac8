/*
 * Deals symbols from shuffled lists of codes, one list for each reel. SetReels hooks the builder
 * into the reels' callbacks, so a reel's request for more symbols reaches FillMoreSymbols, which
 * refills that reel's list when it is short and spawns from its front through GetSymbols. SetReels
 * has to run before BuildReels or a reset, because it creates the lists they use.
 */
namespace orvane;

/// <summary>Supplies the reels with symbols: shuffled strips to scroll past, and the results to stop on.</summary>
public sealed class ReelBuilder : Component
{
    private const int StartCells = 20;
    private const int MostRuns = 100;

    public SymbolPool _symbolPool = null!;
    public DefineUnion[] _defineUnions = [];

    private readonly List<Symbol> _taken = new(StartCells);
    private ReelConfig[] _reelConfig = [];
    private Reel[] _reels = [];
    private List<string>[] _reelCandidateSymbolObjectCodes = [];

    public void SetReels(Reel[] reels, ReelConfig[] reelConfigs)
    {
        (_reels, _reelConfig) = (reels, reelConfigs);
        // The lists and configs are looked up by ReelNumber, so the reels must already be numbered
        // from 0 in array order, with a config for each.
        _reelCandidateSymbolObjectCodes = [.. reels.Select(_ => new List<string>())];
        foreach (var reel in reels)
        {
            reel.OnNeedMoreSymbols = FillMoreSymbols;
            reel.OnNeedDefinedSymbols = OnNeedDefinedSymbolsDelegator;
            reel.OnResultSymbols = FiiResultSymbols;
        }

        ResetTransactions();
    }

    public void ResetTransactions()
    {
        foreach (var reel in _reels)
        {
            ResetTransaction(reel.ReelNumber);
        }
    }

    public void ResetTransaction(int reelNumber)
    {
        var codes = _reelCandidateSymbolObjectCodes[reelNumber];
        _reelConfig[reelNumber].CopyTo(codes);
        // Shuffling comes before the union step; the other way round it would scatter the runs
        // again.
        codes.Shuffle();
        UnionSymbols(codes);
    }

    /// <summary>Gathers the codes of each union into runs, each at the place of its first member.</summary>
    public void UnionSymbols(List<string> codes)
    {
        foreach (var (symbolId, unionCount) in _defineUnions)
        {
            // With unionCount 2 for A, the codes A B A C A become A A B C A: the A at index 2
            // moves to the front, and the search goes on behind the run. The last A finds no
            // partner and stays alone. A count of zero or less skips the union.
            var first = unionCount > 0 ? codes.IndexOf(symbolId) : -1;
            for (var runs = 0; first >= 0 && runs < MostRuns; runs++)
            {
                var end = first + 1;
                for (int next; end - first < unionCount && (next = codes.IndexOf(symbolId, end)) >= 0; end++)
                {
                    codes.RemoveAt(next);
                    codes.Insert(first, symbolId);
                }

                first = codes.IndexOf(symbolId, end);
            }
        }
    }

    public void BuildReels()
    {
        foreach (var reel in _reels)
        {
            FillMoreSymbols(reel, StartCells);
        }
    }

    public void FillMoreSymbols(Reel reel, int count)
    {
        var codes = _reelCandidateSymbolObjectCodes[reel.ReelNumber];
        if (codes.Count < count)
        {
            ResetTransaction(reel.ReelNumber);
        }

        reel.SetRollingSymbols(GetSymbols(reel, codes, count, enableActive: true, allowOverFlow: false));
    }

    /// <summary>Takes <paramref name="count"/> cells from the front of a strip. The list is used again by the next call.</summary>
    public List<Symbol> GetSymbols(Reel reel, List<string> candidateSymbolObjectCodes, int count, bool enableActive, bool allowOverFlow)
    {
        _taken.Clear();
        for (var cells = 0; cells < count && candidateSymbolObjectCodes.Count > 0;)
        {
            var symbol = _symbolPool.Spawn(candidateSymbolObjectCodes[0], Object);
            candidateSymbolObjectCodes.RemoveAt(0);
            // With count 4 and 3 cells filled, a symbol of 2 cells would make 5, so it goes back
            // to the pool and the next code is tried. Its code is used up all the same, and the
            // result falls short of count if the codes run out.
            if (!allowOverFlow && cells + symbol.GroupSize > count)
            {
                symbol.ReturnToPool();
                continue;
            }

            symbol.Object.SetActive(enableActive);
            _taken.Add(symbol);
            cells += symbol.GroupSize;
        }

        return _taken;
    }

    public void OnNeedDefinedSymbolsDelegator(out List<Symbol> symbols, List<string> symbolCodes) =>
        symbols = symbolCodes.ConvertAll(code => _symbolPool.Spawn(code, Object));

    public void FiiResultSymbols(Reel reel, List<Symbol> symbols) => reel.SetRollingSymbols(symbols);

    public sealed record DefineUnion(string symbolId, int unionCount);
}
