/*
 * Turns the own player's pointer, auto-fire and target into shots, and draws the shots of the
 * other seats through the same Shoot. OnUpdate drops a dead target on every seat, then on the own
 * seat checks the idle time, aims, and fires once the interval has passed. _time is the shared
 * clock for shots and for the laser's angle messages, and _isPopup halts all of it except that
 * clock and the target check.
 */
namespace dravik.fishing;

// Aiming, firing and the idle time-out.
public sealed partial class PlayerBoard
{
    public const int FirstBullet = RoomTerms.FirstBullet;
    public const int LastBullet = RoomTerms.LastBullet;
    public const float IdleWarningSeconds = 270;
    public const float IdleLeaveSeconds = 300;

    public float _interval = RoomTerms.ShotInterval;
    public int bulletIndex = FirstBullet;

    private float _time;
    private bool _isKeyDown;
    private bool _isPopup;
    private bool _isAlertTimeout;
    private DateTime _lastCommitTime;

    /// <summary>Cleared while a laser or flame sweep runs.</summary>
    public bool bAttack { get; private set; } = true;

    /// <summary>
    /// Despite its name it only clears the flag, which lets the own seat aim and fire again after
    /// the lack-of-coins alert.
    /// </summary>
    public void SetIsPopup() => _isPopup = false;

    public void SetInteval(float value) => _interval = value;

    public double ElapsedSeconds() => (Time.UtcNow - _lastCommitTime).TotalSeconds;

    public void Shoot(double angle, int bulletidx)
    {
        if (_isLocalPlayer)
        {
            UserInventory.Instance.DecreaseItem(ItemType.COIN, Betting);
            _lastCommitTime = Time.UtcNow;
            _isAlertTimeout = false;
            // Bullet numbers run from FirstBullet to LastBullet and then start over.
            bulletIndex = bulletidx < LastBullet ? bulletidx + 1 : FirstBullet;
        }
        else
        {
            // Seats whose object name contains "Top" face the other way, so a relayed angle of 30
            // is drawn there as 210.
            _gun?.SetRotation((float)angle + (Object.Name.Contains("Top") ? 180 : 0));
        }

        Coin -= Betting;
        _gun?.PlayFire(Betting, bulletidx, this);
    }

    protected override void OnUpdate()
    {
        // A restart takes the socket and the inventory away a frame before this scene.
        if (!UserInventory.IsCompleted)
        {
            return;
        }

        DropLostTarget();
        if (!_isLocalPlayer || _gun == null)
        {
            return;
        }

        _time += Time.Delta;
        if (!_isPopup && !ErrorMsgController.Instance.IsFatal)
        {
            WatchIdleTime();
            Aim(_gun);
            if ((_isKeyDown || _enableAuto || selectedFish != null) && _time > _interval && bAttack)
            {
                TakeShot(_gun);
            }
        }
    }

    private void WatchIdleTime()
    {
        var alerts = ErrorMsgController.Instance;
        // A last shot at 12:00:00 brings the warning after 12:04:30 and the exit after 12:05:00.
        // The two flags make each happen once, and a shot clears the first so that the warning can
        // come again.
        if (!_isAlertTimeout && ElapsedSeconds() > IdleWarningSeconds)
        {
            _isAlertTimeout = true;
            alerts.Alert(Text.FishingIdleWarning);
        }
        else if (!UIAtlasManager.Instance.bFishingTimeOut && ElapsedSeconds() > IdleLeaveSeconds)
        {
            UIAtlasManager.Instance.bFishingTimeOut = true;

            // Closing the warning is what leaves the room, and another alert may have taken its place.
            alerts.Alert(Text.FishingIdleWarning);
            alerts.OnClickClose();
        }
    }

    private void Aim(PlayerGun gun)
    {
        var input = World.Input;
        if (input.WentDown)
        {
            // A press that lands on a control does not count as aiming, so using a button fires no
            // shot.
            _isKeyDown = input.Pressed == null;
            if (_isKeyDown && bSelectFish)
            {
                SelectFishAt(input.PointerInWorld);
            }
        }

        // Not by the release itself, which is missed when it falls while an alert is up.
        _isKeyDown &= input.IsPressed;
        if (_isKeyDown)
        {
            gun.AimAt(input.PointerInWorld);
            // While a laser sweep blocks shots, holding the pointer sends the new angle at most
            // once per interval.
            if (!bAttack && gun.towerType == CannonType.LTower && _time > _interval)
            {
                _time = 0;
                CTRVSocketManager.Instance.OnClickChangeAngle(gun.Angle);
            }
        }

        // Comes after the pointer's aim so that a chosen target wins over it.
        if (selectedFish != null)
        {
            gun.AimAt(selectedFish.Object.Position);
        }
    }

    private void TakeShot(PlayerGun gun)
    {
        _time = 0;
        if (UserInventory.Instance.GetItemAmount(ItemType.COIN) < Betting)
        {
            StopForLackOfCoins();
            return;
        }

        // The message goes out before Shoot, which moves bulletIndex on; the other way round the
        // server would get the next bullet's number.
        CTRVSocketManager.Instance.OnClickShoot(_byPlayerIndex, gun.Angle, bulletIndex);
        Shoot(gun.Angle, bulletIndex);
        if (gun.towerType.SpecialAttack() != null)
        {
            gun.SetGauge(1);
        }
    }

    private void StopForLackOfCoins()
    {
        // OnClicked toggles, so it is called only when the switch is on; it also turns the board's
        // own auto-fire off.
        if (_autoBTN._isOn)
        {
            _autoBTN.OnClicked();
        }

        // A target keeps the cannon firing, which would raise the alert again over the shop.
        if (selectedFish != null)
        {
            ReportTarget(null);
        }

        _isPopup = true;
        ErrorMsgController.Instance.Alert(ErrorMsg.NOT_ENOUGH_MONEY);
    }
}
