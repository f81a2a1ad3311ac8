/*
 * Keeps a fishing room under heavy load and counts what really happened in it. For each frame,
 * Play tops up the shoal, keeps the player's rapid fire on, steps the neighbours and then steps
 * the journey. Once a second it also gathers the shots, renews the neighbours' list of targets and
 * may set off a bomb. ToString divides the totals by the frames played, so Play must have run at
 * least one frame before it.
 */
using dravik.fishing;

namespace orvane.bench;

/// <summary>Four seats in rapid fire among 150 fish, with a bomb going off every few seconds.</summary>
internal sealed class BusyRoom
{
    public const int Fish = 150;

    /// <summary>
    /// The shortest gap between bombs, 360 frames. It is checked once a second, and a bomb also
    /// waits for a carrier within reach.
    /// </summary>
    private const int BombEveryFrames = 6 * Stage.FramesPerSecond;
    private const float BombReach = 300;

    private static readonly int BombCarrier = Angling.TypeOf(NewFishItem.FishItem_Bomb);

    private readonly Journey _journey;
    private readonly Neighbour[] _neighbours;
    private readonly Shoal _shoal;
    private List<FishFollowPath> _inSight = [];
    private long _frames;
    private long _fishFrames;
    private long _nextBomb;
    private int _shots;
    private int _bombs;

    public BusyRoom(Journey journey)
    {
        _journey = journey;
        Player = Stage.SitDown(Stage.Veteran(journey.NewPlayer()));
        // With four seats the seeds are 2, 4 and 6. A neighbour starts its frame count at minus
        // its seed, so their firing cycles are offset by two frames each.
        _neighbours = [.. Enumerable.Range(1, RoomTerms.Seats - 1).Select(seed => new Neighbour(journey.Server, seed * 2))];
        _shoal = new Shoal(journey, Player);
        Player.HoldFire(Vector2.Zero);
    }

    public Player Player { get; }

    public void Play(int frames, Action? afterEach = null)
    {
        for (; frames > 0; frames--, _frames++)
        {
            // TopUp gives the count before its own release, and the sum over all frames yields the
            // average in ToString.
            _fishFrames += _shoal.TopUp(Fish);
            KeepFiring();
            foreach (var neighbour in _neighbours)
            {
                neighbour.Step(_inSight);
            }

            if (_frames % Stage.FramesPerSecond == 0)
            {
                OnceASecond();
            }

            _journey.Step();
            afterEach?.Invoke();
        }
    }

    /// <summary>How busy the room really was.</summary>
    public override string ToString()
    {
        long shots = _shots + _neighbours.Sum(neighbour => neighbour.Shots);
        var seats = _journey.SeatOf(Player)!.Room.Seats.Count();
        return $"{_frames / Stage.FramesPerSecond} s, {seats} seats, {_fishFrames / _frames} fish, "
            + $"{shots * Stage.FramesPerSecond / _frames} shots a second, {_bombs} bombs";
    }

    private void KeepFiring()
    {
        // Sweeps the aim 450 to either side; a full swing takes 2π / 0.01, about 628 frames.
        Player.World.Input.MovePointer(new Vector2(450 * MathF.Sin(_frames * 0.01f), 120));
        var board = Player.Board();
        // The button is clicked only while its overlay is hidden, so the item is not clicked again
        // on every frame.
        if (!board._rapidBTN._overlay.Object.ActiveSelf)
        {
            board.OnClickFastBulletItem();
        }
    }

    private void OnceASecond()
    {
        // Shots are counted from the record of sent packets, so this must come before the records
        // are cleared, or that second's shots would be lost.
        _shots += Player.CountSent($"[{(int)wire.PacketId.OnReqShoot},");
        Stage.ForgetRecords(Player);
        var screen = Box.Around(Vector2.Zero, Geometry.Screen);
        _inSight = Player.In(FishFollowPath.All).FindAll(fish => fish.m_bRun && screen.Contains(fish.Object.LocalPosition));
        if (_frames >= _nextBomb)
        {
            CatchBomb();
        }
    }

    /// <summary>The player's next bullet kills a fish that carries a bomb.</summary>
    private void CatchBomb()
    {
        var carriers = Player.In(FishFollowPath.All).FindAll(fish => fish.m_bRun && (int)fish.type == BombCarrier);
        // Adds one carrier per call while fewer than six swim; a count of 0 releases nothing.
        _shoal.Release(BombCarrier, carriers.Count < 6 ? 1 : 0);
        if (carriers.Find(fish => fish.Object.LocalPosition.Length() < BombReach) is not { } carrier)
        {
            // _nextBomb stays as it was, so the search is repeated a second later.
            return;
        }

        _journey.Server.Dice("fishing.odds").LoadFractions(0);
        var bullet = Player.Board().bulletIndex++;
        CTRVSocketManager.Instance.OnClickShoot(0, 0, bullet);
        CTRVSocketManager.Instance.OnHitFish(carrier.Number, bullet);
        // Counts a bomb only if the carrier has already left the server's sea. The wait for the
        // next one starts either way.
        _bombs += _shoal.Sea.Find(carrier.Number) == null ? 1 : 0;
        _nextBomb = _frames + BombEveryFrames;
    }
}
