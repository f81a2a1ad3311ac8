/*
 * Checks the test driver itself: that a seed repeats a run, and that hidden trouble fails a test.
 */
namespace orvane.tests.journeys;

/// <summary>The two promises that every other journey relies on.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ASeedReplays()
    {
        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));

        static string Play(int seed)
        {
            using var journey = new Journey(seed);
            var players = new[] { journey.NewPlayer().Launch(), journey.NewPlayer().Launch() };
            journey.Wait(12);
            // Names, the next random number and the order of requests together reveal any
            // difference between two runs.
            return string.Join(" ", players.Select(player =>
                $"{player.Account.Name} {player.World.Random.Next()} {string.Join(",", player.Http.Sent.Select(sent => sent.Path))}"));
        }
    }

    [Fact]
    public void ALoggedErrorOrACoveredButtonFailsTheTest()
    {
        using var journey = new Journey();
        var presses = 0;
        var player = journey.InLobby().InEmptyScene(() => Kit.Button("Go", () => presses++).Named("Go"));
        player.Press("Go");
        ErrorMsgController.Instance.Alert("in the way");
        Assert.Contains("in the way", Assert.ThrowsAny<Exception>(() => player.Press("Go")).Message);
        // The covered press threw without clicking, so only the first one counted.
        Assert.Equal(1, presses);

        // The exception is thrown inside the player's world and must surface from the next step.
        player.World.Post(() => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.ThrowsAny<Exception>(() => player.Step()).Message);
    }
}
