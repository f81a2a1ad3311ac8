/*
 * Measures the bytes that frames allocate, idle and in the busy room, and counts the full
 * collections during a long game. Idle takes one player through the lobby, rolling reels and
 * swimming fish, and returns the largest of the three means. Busy and FullCollections share
 * InBusyRoom, which builds the room and plays it warm before it runs their measure.
 */
namespace orvane.bench;

/// <summary>What frames allocate, as a mean over all of them: packets, countdowns and pools that grow are part of it.</summary>
internal static class Allocation
{
    private const int WarmUpSeconds = 60;
    private const int Seconds = 60;
    private const int RollSeconds = 20;
    private const int SparseDrawing = 30;

    public static double Idle()
    {
        using var window = new GlWindow();
        using var journey = new Journey();
        var player = Stage.Veteran(journey.NewPlayer());
        using var screen = new Screen(window) { DrawEvery = SparseDrawing };
        player.Wait(RollSeconds);
        var lobby = screen.BytesPerFrame(() => player.Wait(Seconds));

        // The reels must outlast the measurement: of 26 seconds, 5 pass as warm-up and 20 are
        // measured, which leaves one to spare.
        Stage.RollReels(player.GoTo("SLOT001"), seconds: RollSeconds + 6);
        player.Wait(5);
        var reels = screen.BytesPerFrame(() => player.Wait(RollSeconds));
        player.WaitUntil(() => !ChangeSceneController.Instance.IsPlaying, seconds: 180);

        Stage.SitDown(player.GoTo(SceneCode.Lobby));
        player.Wait(WarmUpSeconds);
        var fish = screen.BytesPerFrame(() => player.Wait(Seconds));
        Figure.Note($"idle bytes: lobby {lobby:0.#}, rolling reels {reels:0.#}, swimming fish {fish:0.#}");
        return Math.Max(lobby, Math.Max(reels, fish));
    }

    public static double Busy() => InBusyRoom((room, screen) => screen.BytesPerFrame(() => room.Play(Seconds * Stage.FramesPerSecond)));

    /// <summary>The server shares the process, and so the heap, as it does in the game.</summary>
    public static double FullCollections() => InBusyRoom((room, _) =>
    {
        // These counts run from the start of the process, so only differences are used. The count
        // for generation 0 includes the collections of older generations.
        var (young, full) = (GC.CollectionCount(0), GC.CollectionCount(2));
        room.Play(600 * Stage.FramesPerSecond);
        Figure.Note($"{GC.CollectionCount(0) - young} collections of any kind in the busy room");
        return GC.CollectionCount(2) - full;
    });

    private static double InBusyRoom(Func<BusyRoom, Screen, double> measure)
    {
        using var window = new GlWindow();
        using var journey = new Journey();
        using var screen = new Screen(window) { DrawEvery = SparseDrawing };
        var room = new BusyRoom(journey);
        // This makes the interval 30 * 4 = 120, so the room draws more rarely than the idle
        // scenes, in the warm-up as well as in the measurement.
        screen.DrawEvery *= 4;
        room.Play(10 * Stage.FramesPerSecond);
        var figure = measure(room, screen);
        Figure.Note($"busy room: {room}");
        return figure;
    }
}
