namespace orvane.bench;

/// <summary>
/// The processor time of the whole game, window, server and all, in places where a player sits and looks: the lobby with nothing
/// open, a slot between spins and the fishing room with its fish. It is taken of the program that <c>./play</c> starts, from outside,
/// with the frames that the window presented meanwhile: on software OpenGL the cores follow the frame rate, which a machine that is
/// busy with other work lowers, so the time of one frame is what compares.
/// </summary>
internal static class IdleCores
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(30);

    public static double Worst()
    {
        using var game = new RealGame();

        // A new player closes the link offer and collects the welcome gift, turns the tutorial's pages, and closes the banner and the
        // two event panels, which stay where they are when one of them is closed.
        game.Press("Close", 398, 222);
        game.Press("AlertClose", 0, -128);
        game.Press("Close", 384, 180);
        game.Press("Close", 454, 230);
        game.Press("Close", -36, 230);
        var lobby = CoresOf(game, "lobby");

        game.Press("PlaySLOT002", -170, 134);
        game.WaitFor("Entered SLOT002");
        game.TurnPages(0, 100);
        var slot = CoresOf(game, "slot");

        game.Key("Escape");
        game.Press("PlayNewFishing", -238, -133);
        game.Press("Channel3", -393, -30);
        game.WaitFor("Entered NewFishing");
        game.TurnPages(0, -30);
        var fishing = CoresOf(game, "fishing room");
        return Math.Max(lobby, Math.Max(slot, fishing));
    }

    private static double CoresOf(RealGame game, string place)
    {
        Thread.Sleep(Settling);
        var (start, rates, clock) = (game.ProcessorSeconds, game.RatesWritten, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        var cores = (game.ProcessorSeconds - start) / clock.Elapsed.TotalSeconds;
        var perSecond = game.FramesPerSecondSince(rates);
        Figure.Note($"{place}: {cores:0.00} cores at {perSecond:0.#} frames a second, {cores * 1000 / perSecond:0.#} ms of processor time a frame");
        return cores;
    }
}
