/*
 * Drives the lobby chat through simulated players who share one journey and its server. Lines
 * typed by one player are checked on another player's screen, and packets injected into a socket
 * play the part of lines coming from the server. The journey is built anew for each test and
 * disposed after it, so a test starts with players of its own.
 */
namespace orvane.tests.journeys;

/// <summary>The lobby chat between two players.</summary>
public sealed class ChatJourneys : IDisposable
{
    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Theory]
    [InlineData(SystemLanguage.English, "meet at 10:30: ok", "meet at 10:30: ok")]
    [InlineData(SystemLanguage.English, "[b]you[-] idiot idiots [x]", "you ***** idiots [[x]")]
    [InlineData(SystemLanguage.Korean, "안녕 병신 친구", "안녕 ** 친구")]
    [InlineData(SystemLanguage.Vietnamese, "Chúc mừng đồ ngu", "Chúc mừng đồ ***")]
    public void ALineReachesEverybodyWholeAndWithoutBannedWords(SystemLanguage language, string typed, string shown)
    {
        var listener = _journey.InLobby();
        var speaker = _journey.InLobby(language);
        var name = speaker.Account.Name;
        speaker.Press("Dock/Chat");
        speaker.Type("ChatField", typed);
        speaker.PressKey(Key.Enter);
        listener.WaitUntil(() => listener.Sees("LastShow"));

        // The listener has not opened the chat, so the line appears in LastShow and is gone after
        // 1.1 seconds. The speaker's open box shows it in another name colour, and no LastShow.
        Assert.Equal($"[02D800ff]{name}: [FFFFFF]{shown}", listener.TextOf("LastShow"));
        speaker.WaitUntil(() => speaker.SeesText($"[FFD987FF]{name}: [FFFFFF]{shown}"));
        Assert.False(speaker.Sees("LastShow"));
        listener.Wait(1.1);
        Assert.False(listener.Sees("LastShow"));
    }

    [Fact]
    public void MarkupAloneIsNotSentAndReceivedMarkupIsShownAsText()
    {
        var player = _journey.InLobby();
        player.Press("Dock/Chat");
        player.Type("ChatField", "[b][ff0000][-]");
        player.Press("Say");
        Assert.DoesNotContain(player.Socket.Sent, packet => packet.StartsWith("[4000"));

        player.Socket.Inject(PacketId.OnResLobbyChat, " [b]Eve ", "US", " [ff0000]hi ");
        player.WaitUntil(() => player.SeesText("[[b]Eve: [FFFFFF][[ff0000]hi"));
    }

    [Fact]
    public void TheNewestThirtyLinesOutliveTheLobbyButTheOpenBoxDoesNot()
    {
        var player = _journey.InLobby();
        player.Press("Dock/Chat");
        for (var line = 1; line <= 31; line++)
        {
            player.Socket.Inject(PacketId.OnResLobbyChat, "Eve", "US", $"line {line}.");
            if (line == 15)
            {
                player.GoTo(SceneCode.Wheel);
            }
        }

        player.GoTo(SceneCode.Lobby);
        Assert.False(player.Sees("ChatBox"));
        player.Press("Dock/Chat");

        Assert.Equal((30, false, true), (player.FindAll("ChatLine").Count, player.SeesText("line 1."), player.SeesText("line 31.")));
    }
}
