namespace orvane;

/// <summary>Reads a property as an array of <see cref="double"/>.</summary>
public sealed class DoubleArrayExtractor : PropertyExtractor
{
    public override object Extract(string stageId, string jsonData) => JsonUtil.ToObject<double[]>(jsonData);
}
