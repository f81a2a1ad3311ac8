/*
 * Flies a pooled bullet from launch to hit. InitBullet resets the state of a reused bullet, and
 * OnUpdate steers it each frame, either at the seat's selected fish or straight on with bounces. A
 * hit comes from a physics contact or, when homing, from plain distance, and both end in HitFish,
 * which returns the bullet to its pool and, for a live fish, leaves a net.
 */
namespace dravik.fishing;

/// <summary>A bullet. It flies, bounces off the field's edges or homes on its seat's target, until it meets a fish.</summary>
public sealed class newBulletControl(CannonType type) : Component, IContactListener
{
    /// <summary><see cref="speed"/> is tuned for this frame time, and the bullet flies the same at any other.</summary>
    private const float TunedFrameSeconds = 1f / 60;
    private const float HomingReach = 0.2f;
    private const float FireVolume = 0.7f;

    private static readonly Vector2 BounceAt = new(620, 325);

    public float speed;
    public Sprite _sprite = null!;
    public Sprite? _effect;
    public Body _rigigbody2D = null!;

    private PlayerBoard _board = null!;
    private Vector2 direction;
    private bool goingLeft;
    private bool goingDown;
    private bool _isLocalPlayer;
    private bool _isTrigger;
    private int _bulletIndex;
    private int _fishIndex;

    public void InitBullet(bool isLocalPlayer, long betting, SceneObject Gun, int bulletIndex, PlayerBoard board)
    {
        var room = FishingGameManager.Room;
        if (isLocalPlayer && room.AmmunitionOf(type).FireSound is { } sound)
        {
            SoundManager.Instance.PlayEffect(sound, 0, false, FireVolume);
        }

        _sprite.Atlas = room.CannonAtlas(isLocalPlayer);
        _effect?.Atlas = room.EffectAtlas(isLocalPlayer);
        _isLocalPlayer = isLocalPlayer;
        _board = board;
        _bulletIndex = bulletIndex;
        _fishIndex = board.selectedFish?.Number ?? RoomTerms.NoTarget;
        _isTrigger = false;
        SetDirection(Gun.Up);
        Steer();
    }

    public void SetDirection(Vector2 target)
    {
        direction = target;
        goingLeft = target.X == 0 ? goingLeft : target.X < 0;
        goingDown = target.Y == 0 ? goingDown : target.Y < 0;
    }

    public void HitFish(FishFollowPath fish)
    {
        var (bullets, nets, _) = FishingGameManager.Room.AmmunitionOf(type);
        bullets.DestroyToPool(Object);
        if (fish.Object.Name == FishSpawnPool.PooledName)
        {
            // A fish that bears the pooled name uses up the bullet, with no report, net or flash.
            return;
        }

        // Only the own seat's bullets are reported to the server; the others are just drawn.
        if (_isLocalPlayer)
        {
            CTRVSocketManager.Instance.OnHitFish(fish.Number, _bulletIndex);
        }

        nets.CreateFromPool(Object.Position, World.Cosmetic.Between(0, 360))?.Get<WebControl>().InitWeb(_isLocalPlayer, type);
        fish.Flash();
    }

    public void OnContactStay(Collider other)
    {
        if (_isTrigger)
        {
            return;
        }

        // Set even when the fish is not the one aimed at, so further contacts are ignored until
        // one ends. A negative _fishIndex lets the bullet hit whatever fish it meets.
        _isTrigger = true;
        if (FishFollowPath.Of(other) is { } fish && (_fishIndex < 0 || fish.Number == _fishIndex))
        {
            HitFish(fish);
        }
    }

    public void OnContactExit(Collider other) => _isTrigger = false;

    protected override void OnUpdate()
    {
        if (_board.selectedFish is { } target)
        {
            if (_board.GetLocal() && !PlayerBoard.IsOnField(target, target.FishSize))
            {
                _board.SeletedFishFunc();
            }

            // Not normalised: a homing bullet slows down as it closes in. It follows its target past the edge too.
            SetDirection(target.Object.Position - Object.Position);
            if (direction.Length() < HomingReach)
            {
                HitFish(target);
                // The bullet is back in its pool, so it must not be steered.
                return;
            }
        }
        else
        {
            _fishIndex = RoomTerms.NoTarget;
            // A lost target leaves a direction as long as the last distance, so it is brought back
            // to length 1 for full speed.
            direction = direction.Normalized();
            Bounce();
        }

        Steer();
    }

    private void Bounce()
    {
        var place = Object.LocalPosition;
        // Turns only a bullet that is heading outwards. One at x = 625 flips to the left, and if
        // it is still at 622 in the next frame, it is tested against the left edge and doesn't
        // flip back.
        if (goingLeft ? place.X < -BounceAt.X : place.X > BounceAt.X)
        {
            direction.X = -direction.X;
            goingLeft = !goingLeft;
        }

        if (goingDown ? place.Y < -BounceAt.Y : place.Y > BounceAt.Y)
        {
            direction.Y = -direction.Y;
            goingDown = !goingDown;
        }
    }

    private void Steer()
    {
        _rigigbody2D.Velocity = direction * (speed * TunedFrameSeconds);
        Object.Up = direction;
    }
}
