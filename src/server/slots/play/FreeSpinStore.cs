using System.Text.Json;

namespace orvane.server;

/// <summary>Each player's unplayed free spins: at most one run in ordinary play and one in a match.</summary>
public sealed class FreeSpinStore
{
    private readonly ServerCore _server;
    private readonly Statement _lapse;

    public FreeSpinStore(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("slots", """
            CREATE TABLE freeSpins (
                playerId INTEGER NOT NULL REFERENCES accounts,
                inMatch INTEGER NOT NULL,
                stage TEXT NOT NULL,
                betPerLine INTEGER NOT NULL,
                run TEXT NOT NULL,
                PRIMARY KEY (playerId, inMatch));
            """);
        _lapse = new Statement(server.Db, "DELETE FROM freeSpins WHERE playerId = @playerId AND inMatch = @inMatch");
    }

    /// <summary>The run on that stage and the bet that won it.</summary>
    public (FreeSpinRun Run, int BetPerLine)? Find(long playerId, bool inMatch, StageRules stage)
    {
        var (run, betPerLine) = _server.Db.QuerySingleOrDefault<(string?, int)>(
            "SELECT run, betPerLine FROM freeSpins WHERE playerId = @playerId AND inMatch = @inMatch AND stage = @Name",
            new { playerId, inMatch, stage.Name });
        return run is null ? null : (JsonSerializer.Deserialize<FreeSpinRun>(run)!, betPerLine);
    }

    /// <summary>Keeps what a spin leaves. Whatever was there before lapses, on any stage.</summary>
    public void Keep(long playerId, bool inMatch, Spin spin, int betPerLine)
    {
        Lapse(playerId, inMatch);
        if (spin.Run is not null)
        {
            _server.Db.Execute(
                "INSERT INTO freeSpins VALUES (@playerId, @inMatch, @Name, @betPerLine, @run)",
                new { playerId, inMatch, spin.Stage.Name, betPerLine, run = JsonSerializer.Serialize(spin.Run) });
        }
    }

    public void Lapse(long playerId, bool inMatch) => _lapse.Execute(playerId, inMatch);
}
