/*
 * Checks the sic bo history board, which is kept in the player prefs as five three-digit lines
 * under sicbo0 to sicbo4. Each test stores lines, enters the table and reads the board back from
 * the small dice pictures.
 */
namespace orvane.tests.journeys;

public sealed class HistoryJourneys : IDisposable
{
    private static readonly string[] Lines = ["111", "222", "333", "444", "555"];

    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    /// <summary>
    /// One line per full 20 seconds, at most five: 45 seconds give 2, and 4000 would give 200 but
    /// fill the board only once.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(45, 2)]
    [InlineData(4000, 5)]
    public void TheBoardGainsALineForEveryTwentySecondsAway(int secondsAway, int newLines)
    {
        var player = _journey.AtTable(SceneCode.Sicbo).GoTo(SceneCode.Lobby);
        Store(Lines);
        _journey.Skip(TimeSpan.FromSeconds(secondsAway));
        var shown = Shown(player.GoTo(SceneCode.Sicbo));

        // New lines join at the end and push out the oldest: with 2 new ones, 333, 444 and 555
        // move to the front.
        Assert.Equal(Lines[newLines..], shown[..^newLines]);
        Assert.Equal(newLines == 0, shown.SequenceEqual(Lines));
        Assert.Equal(shown, Lines.Select((_, i) => EncryptedPlayerPrefs.GetString($"sicbo{i}")));
    }

    [Theory]
    [InlineData("2999-01-01T00:00:00.0000000Z", true)]
    [InlineData("yesterday", false)]
    public void WhatDoesNotParseCountsAsAbsent(string exitTime, bool keepsLines)
    {
        var player = _journey.InLobby();
        Store("abc", "907", "12", "444", "555");
        EncryptedPlayerPrefs.SetString("sicboexittime", exitTime);
        var shown = Shown(player.GoTo(SceneCode.Sicbo));

        // Letters, digits outside 1 to 6 and short lines are replaced by valid rolls, while good
        // lines keep their places if the exit time parses.
        Assert.All(shown, line => Assert.Matches("^[1-6]{3}$", line));
        Assert.Equal(keepsLines, shown is [_, _, _, "444", "555"]);
    }

    private static void Store(params string[] lines)
    {
        foreach (var (i, line) in lines.Index())
        {
            EncryptedPlayerPrefs.SetString($"sicbo{i}", line);
        }
    }

    /// <summary>
    /// The last character of a picture's name is the die's face, and three dice in tree order make
    /// a line.
    /// </summary>
    private static string[] Shown(Player player) =>
        [.. player.SmallDice("History").Select(name => name[^1]).Chunk(3).Select(line => new string(line))];
}
