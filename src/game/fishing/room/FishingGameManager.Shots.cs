/*
 * Tells a cannon which atlas, bullet pool, net pool and firing sound to use. The atlases depend on
 * whether the seat is the own one, the rest on the cannon type alone. FishingScene.Build must have
 * filled the array and the pools before anything here is asked for.
 */
using dravik.fishing;

// What the cannons draw on: their atlases and the pools of their bullets and nets.
public sealed partial class FishingGameManager
{
    /// <summary>The own seat's cannons, the others' cannons, the own seat's shot effects, the others' shot effects.</summary>
    public Atlas?[] _atlas = [];

    /// <summary>
    /// Each cannon type has one bullet pool and one net pool, both set by the same Ammunition call
    /// in FishingScene. A new type needs its two fields, that call and a case in AmmunitionOf.
    /// </summary>
    public SpawnPool _bulletPool = null!;
    public SpawnPool _bulletHeartPool = null!;
    public SpawnPool _bulletBarragePool = null!;
    public SpawnPool _bulletLaserPool = null!;
    public SpawnPool _bulletFirePool = null!;
    public SpawnPool _bulletBDragonPool = null!;
    public SpawnPool _bulletScienceShip = null!;
    public SpawnPool _webPool = null!;
    public SpawnPool _webHeartPool = null!;
    public SpawnPool _webBarragePool = null!;
    public SpawnPool _webLaserPool = null!;
    public SpawnPool _webFirePool = null!;
    public SpawnPool _webBDragonPool = null!;
    public SpawnPool _webSciencePool = null!;

    /// <summary>
    /// The indexes here and in EffectAtlas rely on the order of SeatAtlases in FishingScene.
    /// </summary>
    public Atlas? CannonAtlas(bool isOwn) => _atlas[isOwn ? 0 : 1];

    public Atlas? EffectAtlas(bool isOwn) => _atlas[isOwn ? 2 : 3];

    /// <summary>
    /// An unlisted type borrows the normal cannon's bullets and nets but gets null for its sound.
    /// </summary>
    public (SpawnPool Bullets, SpawnPool Nets, string? FireSound) AmmunitionOf(CannonType type) => type switch
    {
        CannonType.Normal_Cannon => (_bulletPool, _webPool, "SFX_Fishing_Fire"),
        CannonType.Heart_Cannon => (_bulletHeartPool, _webHeartPool, "SFX_Fishing_Fire_skin001"),
        CannonType.LTower => (_bulletLaserPool, _webLaserPool, "SFX_Fishing_Fire_paid001"),
        CannonType.Barrage_Cannon => (_bulletBarragePool, _webBarragePool, "SFX_Fishing_Fire_paid002"),
        CannonType.FTower => (_bulletFirePool, _webFirePool, "SFX_Fishing_Fire_paid003"),
        CannonType.BDragon => (_bulletBDragonPool, _webBDragonPool, "SFX_Fishing_Fire_skin002"),
        CannonType.ScienceShip => (_bulletScienceShip, _webSciencePool, "SFX_Fishing_Fire_skin003"),
        _ => (_bulletPool, _webPool, null),
    };
}
