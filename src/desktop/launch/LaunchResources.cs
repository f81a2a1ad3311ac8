namespace orvane.desktop;

/// <summary>What ships with the client, and the textures of the first pictures and of those soon after, which other threads are decoding.</summary>
public sealed record LaunchResources(AppResources Resources, List<Texture> First, List<Texture> Soon);
