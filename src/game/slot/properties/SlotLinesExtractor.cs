namespace orvane;

/// <summary>Turns the paylines, each a list of server rows from the left reel on, into patterns over the window's rows.</summary>
public sealed class SlotLinesExtractor : PropertyExtractor
{
    public override object Extract(string stageId, string jsonData) => JsonUtil.ToObject<List<int[]>>(jsonData)
        .ConvertAll<IFWinningPattern>(rows => new WinningLinePattern(Array.ConvertAll(rows, SymbolPosition.ConvertRow)));
}
