namespace orvane.tests.typing;

/// <summary>Lines typed through real input methods in the real window, as another player on the same server receives them.</summary>
public sealed class TypingJourneys
{
    /// <summary>Engine, the keys that a player presses, and the line that they make.</summary>
    private static readonly (string Engine, string Keys, string Line)[] Lines =
    [
        // Enter ends the last syllable and then sends.
        ("hangul", "d k s s u d g k t p d y space g k s r m f Return", "안녕하세요 한글"),
        // Space takes the first candidate.
        ("pinyin", "n i h a o space x i e x i e space Return", "你好谢谢"),
        // The first Enter hands over the whole phrase, the second sends it.
        ("chewing", "s u 3 c l 3 v u comma 4 v u comma 4 Return Return", "你好謝謝"),
        // Telex: "f" puts a grave accent on the vowel before it, "j" a dot below.
        ("unikey", "shift+c h a o f space a j Return", "Chào ạ"),
    ];

    [Fact]
    public void WhatIsTypedInChatReachesTheOtherPlayerAsItWasTyped()
    {
        using var server = new TestServer();
        using var bob = server.NewMember("Bob");
        var socket = bob.Socket;
        using var typing = new InputMethod();
        using var game = new RealWindow(server, SystemLanguage.Korean, InputMethod.Environment);
        WelcomeAndOpenChat(game);

        foreach (var (engine, keys, line) in Lines)
        {
            game.Click(ChatField.X, ChatField.Y);
            typing.Use(engine);
            game.Keys(keys);

            // Each word is sent with one space after it.
            Assert.Equal($"{engine}: {line} ", $"{engine}: {NextChatLine(socket, engine)}");
        }
    }

    private static readonly (int X, int Y) ChatField = (-406, -206);

    /// <summary>A new player on a server of its own closes the link offer, takes the welcome gift, closes the events and both banners.</summary>
    private static void WelcomeAndOpenChat(RealWindow game)
    {
        game.Press("Close", 398, 222);
        game.Press("AlertClose", 0, -128);
        game.Press("Close", 384, 180);
        game.Press("Close", 454, 230);
        game.Press("Close", 210, 230);
        game.Press("Chat", -585, -302);
    }

    private static string NextChatLine(ServerSocket socket, string engine)
    {
        var lines = new List<string>();
        Blocking.Until(
            () =>
            {
                lines.AddRange(socket.Receive(PacketId.OnResLobbyChat).Select(packet => (string)packet[3]!));
                return lines.Count > 0;
            },
            $"the line typed with {engine}");
        return Assert.Single(lines);
    }
}
