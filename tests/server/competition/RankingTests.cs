/*
 * Checks that the slot tournament and the day, week and month boards rank the right wins and send
 * each prize by letter once. Wins are booked straight onto players, the fake clock is moved past
 * the end of a period, and the letters are compared with the prizes shown while it ran. Two tests
 * disturb the payment, one by locking the database file and one by stopping the server over the
 * end. Ids reads the ranked players from a reply in order.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using orvane.server;

namespace orvane.tests.server;

public sealed class RankingTests
{
    [Fact]
    public void TheRegularTournamentRanksSlotWinsOfItsRoundAndPaysWhatItShowed()
    {
        using var server = new TestServer();
        var (ann, bob, dicer) = (server.NewGuest(), server.NewGuest(), server.NewGuest());
        server.WinAt(ann.PlayerId, 4_000_000);
        server.WinAt(bob.PlayerId, 3_000_000);
        // Bob's two slot games add up to 6,000,000 and put him above ann's 4,000,000. The larger
        // Sic Bo win that follows does not count, so its player has ranking 0.
        server.WinAt(bob.PlayerId, 3_000_000, "slot007");
        server.WinAt(dicer.PlayerId, 9_000_000, "sicbo");
        var running = dicer.Ok("/ordinaryTournamentProperty");
        Assert.Equal(("ing", 300, 700_000), ((string)running["status"]!, (int)running["remainTime"]!, (int)running["totalPrizePool"]!));
        Assert.Equal([bob.Uuid, ann.Uuid], Ids(running));
        Assert.Equal(0, (int)running["myRanking"]!["ranking"]!);

        server.Clock.Advance(TimeSpan.FromSeconds(301));
        // The round lasts 300 seconds and is over, so this win falls into the break and must
        // change neither the old result nor the next round.
        server.WinAt(ann.PlayerId, 50_000_000);
        Assert.Equal("waiting", (string)ann.Ok("/ordinaryTournamentProperty")["status"]!);
        // By 371 seconds a new round has begun: its list is empty, and the old ranking is found
        // under the result path.
        server.Clock.Advance(TimeSpan.FromSeconds(70));
        Assert.Empty(Ids(ann.Ok("/ordinaryTournamentProperty")));
        Assert.Equal([bob.Uuid, ann.Uuid], Ids(ann.Ok("/ordinaryTournamentResult")));

        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal([(long)running["prizePool"]![0]!], server.Letters(bob.PlayerId, LetterKind.RegularTournament));
        Assert.Equal([(long)running["prizePool"]![1]!], server.Letters(ann.PlayerId, LetterKind.RegularTournament));
        Assert.Empty(server.Letters(dicer.PlayerId, LetterKind.RegularTournament));
    }

    /// <summary>
    /// A round ends while another process holds the database file for longer than the server waits: the prizes go out once the file
    /// is free, and the rounds go on being paid after that.
    /// </summary>
    [Fact]
    public void ARoundThatEndsWhileAnotherProcessHoldsTheFileIsPaidOnceTheFileIsFree()
    {
        // The short wait makes the server give up on the locked file quickly instead of holding up
        // the test.
        using var server = new TestServer(onDisk: true, configure: options => options with { LockWait = TimeSpan.FromMilliseconds(50) });
        server.Log.Expect("Timed work failed");
        var ann = server.NewGuest().PlayerId;
        server.WinAt(ann, 4_000_000);
        // Without pooling, disposing of the connection really closes it, which ends the open
        // transaction and frees the file.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(server.Options.DataFolder!, Database.FileName)};Pooling=False"))
        {
            other.Open();
            // BEGIN IMMEDIATE takes the write lock at once, without anything having to be written.
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();
            server.Clock.Advance(TimeSpan.FromSeconds(301));
        }

        Assert.Empty(server.Letters(ann, LetterKind.RegularTournament));

        server.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Single(server.Letters(ann, LetterKind.RegularTournament));
        // At 301 + 30 + 30 = 361 seconds the next round is running, so the win below belongs to it
        // and brings the second letter when that round ends.
        server.Clock.Advance(TimeSpan.FromSeconds(30));
        server.WinAt(ann, 4_000_000);
        server.Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.Equal(2, server.Letters(ann, LetterKind.RegularTournament).Count);
    }

    [Theory]
    [InlineData("day", "20300516000000", 1, LetterKind.DailyRanking)]
    [InlineData("week", "20300520000000", 5, LetterKind.WeeklyRanking)]
    [InlineData("month", "20300601000000", 17, LetterKind.MonthlyRanking)]
    public void ALeaderboardThatEndsWhileTheServerIsDownIsPaidOnce(string period, string end, int days, LetterKind letter)
    {
        using var server = new TestServer(onDisk: true);
        // Eleven players with equal wins are one more than the board shows. The first ten fill it
        // in the order in which they won, and the last learns only a rank of 11.
        var guests = Enumerable.Range(0, 11).Select(_ => server.NewGuest()).ToList();
        guests.ForEach(guest => server.WinAt(guest.PlayerId, 1000, "sicbo"));
        var last = guests[^1];
        var board = last.Ok("/leaderBoardList", new { status = "current", period });
        Assert.Equal(guests.Take(10).Select(guest => guest.Uuid), Ids(board));
        Assert.Equal((end, 11), ((string)board["endTime"]!, (int)board["myRanking"]!["ranking"]!));

        server.Stop();
        server.Clock.Advance(TimeSpan.FromDays(days));
        server.Start();
        // A second start finds the period already paid, so the first player must still have a
        // single letter.
        server.Restart();
        last.SignIn(last.Credentials);
        Assert.Empty(Ids(last.Ok("/leaderBoardList", new { status = "current", period })));
        Assert.Equal(Ids(board), Ids(last.Ok("/leaderBoardList", new { status = "prev", period })));
        Assert.Equal([(long)board["topRanking"]![0]!["reward"]!], server.Letters(guests[0].PlayerId, letter));
        Assert.Empty(server.Letters(last.PlayerId, letter));
    }

    private static List<string> Ids(JsonObject reply) => [.. reply["topRanking"]!.AsArray().Select(row => (string)row!["id"]!)];
}
