/*
 * Sends one player round the scenes and measures the memory this takes, either as growth between
 * two rounds or as the peak of the process. Both measures go through GoRound, which owns the
 * window, the journey and the player and calls back after each round. VisitEveryScene is a lazy
 * iterator, so GoRound draws each scene at its yield, before the player moves on.
 */
namespace orvane.bench;

/// <summary>The memory of one client, its window and its server, with their files on disk, as the player goes round all the scenes.</summary>
internal static class Footprint
{
    private const double Megabyte = 1 << 20;

    public static double GrowthPercent()
    {
        List<long> sizes = [];
        GoRound(30, drawEvery: int.MaxValue, (round, window) =>
        {
            // Round 3 is the baseline, so what the first rounds load once does not count as
            // growth.
            if (round is 3 or 30)
            {
                sizes.Add(GC.GetTotalMemory(forceFullCollection: true) + window.Renderer.TextureBytes);
            }
        });
        Figure.Note($"heap and textures: {sizes[0] / Megabyte:0.0} MB after 3 rounds, {sizes[1] / Megabyte:0.0} MB after 30");
        // From 200 MB to 210 MB gives 5, and a total that shrinks gives a negative figure.
        return 100.0 * (sizes[1] - sizes[0]) / sizes[0];
    }

    public static double PeakMegabytes()
    {
        GoRound(2, drawEvery: 60, (_, _) => { });
        using var process = Process.GetCurrentProcess();
        // The peak covers the whole life of the process, so anything that ran in it earlier counts
        // as well.
        return process.PeakWorkingSet64 / Megabyte;
    }

    private static void GoRound(int rounds, int drawEvery, Action<int, GlWindow> afterEach)
    {
        using var window = new GlWindow();
        using var journey = new Journey(onDisk: true);
        var player = Stage.Veteran(journey.NewPlayer().WithProfile());
        // With int.MaxValue there is no screen at all, and the loop below still draws one picture
        // at each stop.
        using var screen = drawEvery == int.MaxValue ? null : new Screen(window) { DrawEvery = drawEvery };
        for (var round = 1; round <= rounds; round++)
        {
            foreach (var _ in VisitEveryScene(journey, player))
            {
                window.Draw(player.World);
            }

            Stage.ForgetRecords(player);
            afterEach(round, window);
        }
    }

    /// <summary>Pauses in each scene, and ends in the lobby.</summary>
    private static IEnumerable<Player> VisitEveryScene(Journey journey, Player player)
    {
        string[] tables = [SceneCode.Sicbo, SceneCode.Baucua, SceneCode.MiniSlot, SceneCode.Wheel, SceneCode.LuckyBall];
        foreach (var scene in SlotStages.All.Select(stage => stage.SceneCode).Concat(tables))
        {
            yield return player.GoTo(scene);
        }

        Stage.SitDown(player.GoTo(SceneCode.Lobby));
        yield return player;
        player.LeaveRoom();

        foreach (var machine in Enumerable.Range(0, MatchHandover.SlotCodes.Count))
        {
            // Loading each index in turn makes the passes go through the slot codes instead of
            // leaving the choice to chance.
            journey.Server.Dice("matchStages").Load(machine);
            // Where the previous pass ended decides the way in: the button is pressed if it is in
            // sight, or else the tickets are opened by way of the duel.
            if (player.Sees("ChooseTicket"))
            {
                player.Press("ChooseTicket");
            }
            else
            {
                player.OpenTickets("Duel");
            }

            player.Wait(0.4);
            player.Press("Ticket0");
            player.WaitForMatch();
            yield return player;
            player.BackToHistory("BackToLobby");
        }

        player.Press("Close");
        player.Wait(1);
        yield return player;
    }
}
