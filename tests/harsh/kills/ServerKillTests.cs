/*
 * Kills a server process again and again while simulated players act on it, and checks after each
 * restart that what they saw confirmed is still in the data folder. Each life starts a server on
 * that same folder, seats the players, audits the books and then, in all but the last life, plays
 * and kills. The audit comes before new play, so it judges what the previous kill left behind.
 */
using orvane.server;

namespace orvane.tests.harsh;

public sealed class ServerKillTests(ITestOutputHelper output)
{
    private const int Gamblers = 4;
    private const int LongestPlayMilliseconds = 1000;
    private const int LongestStartMilliseconds = 800;

    [Fact]
    public void AKilledServerComesBackWithAllThatItConfirmed()
    {
        using var data = new TempFolder();
        var chance = new Random(Harshness.Seed);
        // The loop runs one life more than there are kills, so the last kill is audited too: 2
        // kills make 3 lives.
        var kills = Harshness.Count(brief: 2, full: 50);
        var gamblers = Enumerable.Range(0, Gamblers).Select(_ => new Gambler(chance.Next())).ToList();
        for (var life = 0; life <= kills; life++)
        {
            if (life % 5 == 0)
            {
                // Making the tables, or recovering from the last kill, can be cut short as well.
                using var starting = Serve(data.Path, chance.Next());
                Thread.Sleep(chance.Next(LongestStartMilliseconds));
            }

            using var server = Serve(data.Path, chance.Next());
            Seat(gamblers, server);
            using (var books = new Books(data.Path))
            {
                books.AssertSound();
                books.Promote();
                gamblers.ForEach(gambler => gambler.AssertNothingLost(books));
            }

            if (life < kills)
            {
                PlayAndKill(gamblers, server, chance.Next(LongestPlayMilliseconds));
            }
        }

        gamblers.ForEach(gambler => gambler.Dispose());
        // The last server was disposed with its loop turn, so the core now opens the folder
        // without it.
        using (var core = new ServerCore(new ServerOptions { DataFolder = data.Path }))
        {
            KeptTotals.AssertAgreeWithLedger(core);
        }

        using var final = new Books(data.Path);
        output.WriteLine(
            $"{kills} server kills under play: {gamblers.Sum(gambler => gambler.Confirmed):N0} confirmed actions, "
            + $"{final.Logins.Count:N0} accounts, nothing lost (ledger: {final.Summary})");
    }

    private static ChildProgram Serve(string data, int seed) =>
        new("server", "--data", data, "--port", "0", "--socket-port", "0", "--seed", $"{seed}");

    private static void Seat(List<Gambler> gamblers, ChildProgram server)
    {
        server.WaitUntil(() => server.Output.Any(), "the server to listen");
        Assert.StartsWith("ready ", server.Output.First());
        var ready = server.Output.First().Split(' ');
        gamblers.ForEach(gambler => gambler.Join(ready[1], int.Parse(ready[3])));
        // The friends form a ring, so player 3 of 0 to 3 gets player 0. A second loop is needed
        // because the last player must have joined before its Uuid is read.
        for (var seat = 0; seat < gamblers.Count; seat++)
        {
            gamblers[seat].FriendUuid = gamblers[(seat + 1) % gamblers.Count].Uuid;
        }
    }

    private static void PlayAndKill(List<Gambler> gamblers, ChildProgram server, int afterMilliseconds)
    {
        var before = gamblers.ConvertAll(gambler => gambler.Confirmed);
        var playing = gamblers.ConvertAll(gambler => Task.Factory.StartNew(gambler.PlayUntilCutOff, TaskCreationOptions.LongRunning));
        // The kill should hit live play, so each player must first confirm something new. A play
        // that has already ended also stops the wait, and fails below.
        server.WaitUntil(
            () => playing.Any(play => play.IsCompleted) || gamblers.Zip(before).All(pair => pair.First.Confirmed > pair.Second),
            "play to begin");
        Thread.Sleep(afterMilliseconds);
        // Read before the kill, since afterwards a finished play proves nothing.
        var wasCutOffEarly = playing.Any(play => play.IsCompleted);
        server.Kill();

        Blocking.On(() => Task.WhenAll(playing));
        // The one permitted line is the ready line that Seat read.
        Assert.True(server.Output.Count() == 1, $"The server logged:\n{string.Join('\n', server.Output)}");
        Assert.False(wasCutOffEarly, "A player was cut off while the server still ran.");
    }
}
