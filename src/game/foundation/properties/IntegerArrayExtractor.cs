namespace orvane;

/// <summary>Reads a property as an array of <see cref="int"/>.</summary>
public sealed class IntegerArrayExtractor : PropertyExtractor
{
    public override object Extract(string stageId, string jsonData) => JsonUtil.ToObject<int[]>(jsonData);
}
