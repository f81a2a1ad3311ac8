using dravik.fishing;
using orvane.server;

namespace orvane.bench;

/// <summary>Four real clients in rapid fire among 150 fish, with a bomb going off every few seconds.</summary>
internal sealed class BusyRoom
{
    public const int Fish = 150;

    private const int BombEveryFrames = 6 * Stage.FramesPerSecond;
    private const float BombReach = 300;

    private static readonly int BombCarrier = Angling.TypeOf(NewFishItem.FishItem_Bomb);

    private readonly Journey _journey;
    private readonly Player[] _seats;
    private readonly Shoal _shoal;
    private long _frames;
    private long _fishFrames;
    private long _nextBomb;
    private int _shots;
    private int _bombs;

    public BusyRoom(Journey journey)
    {
        _journey = journey;
        _seats = Stage.SitDown(journey, RoomTerms.Seats);
        _shoal = new Shoal(journey, _seats);
        foreach (var seat in _seats)
            seat.HoldFire(Vector2.Zero);
    }

    public Player Player => _seats[0];

    public void Play(int frames, Action? afterEach = null)
    {
        for (; frames > 0; frames--, _frames++)
        {
            _fishFrames += _shoal.TopUp(Fish);
            for (int i = 0; i < _seats.Length; i++)
                KeepFiring(_seats[i], phase: _frames * 0.01f + i);
            if (_frames % Stage.FramesPerSecond == 0)
                OnceASecond();
            _journey.Step();
            afterEach?.Invoke();
        }
    }

    /// <summary>How busy the room really was.</summary>
    public override string ToString() =>
        $"{_frames / Stage.FramesPerSecond} s, {_fishFrames / _frames} fish, {_shots * Stage.FramesPerSecond / _frames} shots a second, {_bombs} bombs";

    private static void KeepFiring(Player seat, float phase)
    {
        seat.World.Input.MovePointer(new Vector2(450 * MathF.Sin(phase), 120));
        var board = seat.Board();
        if (!board._rapidBTN._overlay.Object.ActiveSelf)
            board.OnClickFastBulletItem();
    }

    private void OnceASecond()
    {
        _shots += _seats.Sum(seat => seat.CountSent($"[{(int)wire.PacketId.OnReqShoot},"));
        Array.ForEach(_seats, Stage.ForgetRecords);
        if (_frames >= _nextBomb)
            CatchBomb();
    }

    /// <summary>The shown player's next bullet kills a fish that carries a bomb.</summary>
    private void CatchBomb()
    {
        var carriers = Player.In(FishFollowPath.All).FindAll(fish => fish.m_bRun && (int)fish.type == BombCarrier);
        _shoal.Release(BombCarrier, carriers.Count < 6 ? 1 : 0);
        if (carriers.Find(fish => fish.Object.LocalPosition.Length() < BombReach) is not { } carrier)
            return;

        _journey.Server.Dice("fishing.odds").LoadFractions(0);
        int bullet = Player.Board().bulletIndex++;
        CTRVSocketManager.Instance.OnClickShoot(0, 0, bullet);
        CTRVSocketManager.Instance.OnHitFish(carrier.Number, bullet);
        _bombs += _shoal.Sea.Find(carrier.Number) == null ? 1 : 0;
        _nextBomb = _frames + BombEveryFrames;
    }
}
