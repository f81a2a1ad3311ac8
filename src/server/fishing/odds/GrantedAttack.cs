using dravik.fishing;

namespace orvane.server;

/// <summary>A special attack that a seat may report hits for, until its reports or its time run out.</summary>
public sealed class GrantedAttack(AreaHitCode code, long bet, double fund)
{
    public AreaHitCode Code => code;

    public long Bet => bet;

    /// <summary>The coins that the attack has yet to pay, on average.</summary>
    public double Fund { get; set; } = fund;

    public int ReportsLeft { get; set; } = code switch
    {
        AreaHitCode.Tornado or AreaHitCode.Hazard => RoomTerms.CloudTicks,
        AreaHitCode.Laser or AreaHitCode.Flame => RoomTerms.SweepTicks,
        AreaHitCode.Barrage => RoomTerms.BarrageShells,
        _ => 1,
    };

    /// <summary>The client's show and a margin for a slow connection.</summary>
    public double SecondsLeft { get; set; } = code is AreaHitCode.Tornado or AreaHitCode.Hazard ? 20 : 10;

    /// <summary>The only fish types that the attack reaches, when it is a charm.</summary>
    public int[]? Types { get; init; }
}
