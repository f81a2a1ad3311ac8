namespace orvane;

/// <summary>Turns the list of payouts into a map by symbol code; the first record of a code holds.</summary>
public sealed class SlotPayoutsExtractor : PropertyExtractor
{
    public override object Extract(string stageId, string jsonData) => JsonUtil.ToObject<List<PayoutVO>>(jsonData)
        .DistinctBy(record => record.symbolCode)
        .Select(record => new SymbolConfig(record.symbolCode, record.type, record.needForWin, record.payouts))
        .ToDictionary(config => config.symbolCode);
}
