/*
 * Gives the climate a chance to stop a running server on each step, warns the players first, and
 * starts it again once game time reaches the chosen moment.
 */
namespace orvane.tests.soak;

/// <summary>Stops the server now and then, and starts it again at once or some seconds later.</summary>
internal sealed class ServerOutages(Stage stage, List<RandomPlayer> players, Random random)
{
    private const double UsualFramesApart = 240 / Clock.FrameSeconds;

    private double _backAt;

    public void Step()
    {
        if (stage.Server.IsRunning && players.TrueForAll(player => !player.Faults.IsSuspended)
            && stage.Climate.Strikes(Fault.ServerRestart, UsualFramesApart, random))
        {
            _backAt = stage.Now + random.Pick(0, 0.5, 6);
            stage.Record("server", Fault.ServerRestart, $"back at {_backAt:F2}");
            players.ForEach(player => player.Faults.ExpectOutage());
            // Read before the stop, while the server still runs; the closing ledger audit is given
            // these rows.
            stage.Restarts.Add(stage.Server.Run(LedgerAudit.LastRow));
            stage.Server.Stop();
        }

        // A pick of 0 makes this true in the same step.
        if (!stage.Server.IsRunning && stage.Now >= _backAt)
        {
            stage.Server.Start();
            LuckyDealer.Seat(stage.Server, random.Next());
        }
    }
}
