namespace dravik.fishing;

/// <summary>A whirlpool, which keeps quiet while there is no fish in it.</summary>
public sealed class ItemActionTornado() : ABSCloudAction(SharkItemCode.Tornado, AreaHitCode.Tornado, "SFX_Fishing_Tornado")
{
    protected override int MostHitsPerTick => AreaHit.QueryLimit;

    protected override bool ReportsEmptyTicks => false;
}
