namespace orvane.server;

/// <summary>The two games that take gems and pay coins.</summary>
public sealed record GemCenterRules(int GemRate, MiniSlotRules MiniSlot, WheelRules Wheel)
{
    /// <summary>Coins for a stake, worked out as the client's labels are.</summary>
    public long Prize(int gems, long factor) => gems * factor / GemRate;
}
