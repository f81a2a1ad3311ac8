/*
 * Aims a cannon and plays its shot. AimAt or SetRotation turns the object, and PlayFire then
 * restarts the spark, jolts the moving parts and takes a bullet from the pool of the cannon's
 * type, which starts along the object's up axis. The recoil works from a remembered rest place, so
 * OnCreate must have run before the first shot.
 */
namespace dravik.fishing;

/// <summary>A cannon: it turns, recoils and launches bullets. Its object's up axis is the barrel.</summary>
public sealed partial class PlayerGun : Component
{
    private const float KickSeconds = 0.03f;
    private const float BarrelKick = -0.04f * Geometry.PixelsPerUnit;
    private const float BarrelReturnSeconds = 0.06f;
    private const float BodyKick = -10;
    private const float BodyReturnSeconds = 0.08f;
    private const float RockDegrees = 20;

    public CannonType towerType = CannonType.NONE;
    public SceneObject BulletPoint = null!;
    public SceneObject Barrel = null!;
    public SceneObject Spark = null!;
    public SceneObject? stock;
    public SceneObject? front;
    public SceneObject? left;
    public SceneObject? right;

    private Vector2 _bodyLocalPosition;

    /// <summary>Degrees from straight up, counter-clockwise, 0 to 360.</summary>
    public float Angle => Geometry.Repeat(Object.LocalRotation, 360);

    public void SetRotation(float angle) => Object.Rotation = angle;

    public void AimAt(Vector2 point) => Object.Up = point - Object.Position;

    public void PlayFire(long betting, int bulletIndex, PlayerBoard board)
    {
        Spark.Replay();
        Kick(Barrel, Vector2.Zero, new Vector2(0, BarrelKick), BarrelReturnSeconds);
        Rock(stock, RockDegrees);
        Rock(front, -RockDegrees);
        Rock(left, -RockDegrees);
        Rock(right, RockDegrees);
        var bullet = FishingGameManager.Room.AmmunitionOf(towerType).Bullets.CreateFromPool(BulletPoint.Position, 0);
        bullet?.Get<newBulletControl>().InitBullet(board.GetLocal(), betting, Object, bulletIndex, board);
        // The body moves in its parent's space, so the push is turned to point back along the
        // barrel: at a local rotation of 90 degrees, (0, -10) becomes (10, 0). The barrel moves
        // inside the cannon and needs no turning.
        Kick(Object, _bodyLocalPosition, new Vector2(0, BodyKick).Rotated(Object.LocalRotation), BodyReturnSeconds);
    }

    protected override void OnCreate()
    {
        _bodyLocalPosition = Object.LocalPosition;
        UsingSkill(false);
    }

    protected override void OnDisable() => HideBeams();

    /// <summary>
    /// Stops the part's tweens and puts it at rest first, so that a shot fired during the last
    /// recoil starts from the same place and the kicks don't add up.
    /// </summary>
    private static void Kick(SceneObject part, Vector2 rest, Vector2 push, float returnSeconds)
    {
        part.KillTweens();
        part.LocalPosition = rest;
        Tween.Sequence(part)
            .Append(part.TweenLocalMove(rest + push, KickSeconds).Eased(Ease.OutElastic))
            .Append(part.TweenLocalMove(rest, returnSeconds).Eased(Ease.OutElastic));
    }

    private static void Rock(SceneObject? part, float degrees)
    {
        if (part != null)
        {
            Tween.Sequence(part)
                .Append(part.TweenRotate(degrees, KickSeconds).Eased(Ease.OutElastic))
                .Append(part.TweenRotate(0, KickSeconds).Eased(Ease.OutElastic));
        }
    }
}
