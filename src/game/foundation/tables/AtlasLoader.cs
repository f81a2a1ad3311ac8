namespace orvane;

/// <summary>A marker with no behaviour: atlases arrive with their bundles.</summary>
public sealed class AtlasLoader : Component;
