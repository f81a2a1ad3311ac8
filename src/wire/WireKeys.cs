namespace orvane.wire;

/// <summary>The two deployment settings that a client and its servers must agree on.</summary>
public sealed record WireKeys(string BodyPassword, string PacketKey);
