namespace orvane.bake;

/// <summary>A fault in an asset, worded as a compiler would so that editors and MSBuild point at the line.</summary>
public sealed class BakeException(Place place, string problem) : Exception($"{place}: error BAKE: {problem}");
