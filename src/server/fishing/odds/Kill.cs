namespace orvane.server;

/// <summary>A fish caught and the coins it pays.</summary>
public sealed record Kill(Fish Fish, long Coins);
