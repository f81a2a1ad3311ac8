namespace orvane.wire;

/// <summary>The two deployment settings that a client and its servers must agree on.</summary>
public sealed record WireKeys(string BodyPassword, string PacketKey)
{
    public const int PacketKeyLength = 8;

    public static WireKeys Default { get; } = new(SlotConstants.ENC_KEY, "K%5819@M");

    /// <summary>Whether both ciphers can work with these keys.</summary>
    public bool IsUsable() =>
        !string.IsNullOrEmpty(BodyPassword) && PacketKey is { Length: PacketKeyLength } && PacketKey.All(char.IsAscii);
}
