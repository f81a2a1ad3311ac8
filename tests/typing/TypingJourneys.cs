using orvane.server;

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
    public void WhatIsTypedInChatThroughFcitx5ReachesTheOtherPlayerAsItWasTyped() => TypeInChat("fcitx5");

    [Fact]
    public void WhatIsTypedInChatThroughIBusReachesTheOtherPlayerAsItWasTyped() => TypeInChat("ibus");

    /// <summary>Each line is sent with the first Enter that the input method lets through to the field, and has only what was typed there.</summary>
    private static void TypeInChat(string framework)
    {
        using var server = new TestServer();
        using var bob = server.NewMember("Bob");
        var socket = bob.Socket;
        using var typing = InputMethod.Start(framework);
        using var game = new RealWindow(server, SystemLanguage.Korean, typing.Environment);
        WelcomeAndOpenChat(game);

        foreach (var (engine, keys, line) in Lines)
        {
            game.Press("Input", ChatField.X, ChatField.Y);
            typing.Use(engine);
            game.Keys(keys);

            // Each word is sent with one space after it.
            Assert.Equal($"{engine}: {line} ", $"{engine}: {NextChatLine(socket, engine)}");

            // Sent, the line leaves no field with the focus: the letters go to no input method, and Escape closes the chat. The
            // field that takes the focus again composes from its first key on.
            game.Keys("g k s");
            game.Back();
            game.Press("Chat", -585, -302);
            game.Press("Input", ChatField.X, ChatField.Y);
            game.Keys(keys);
            Assert.Equal($"{engine} again: {line} ", $"{engine} again: {NextChatLine(socket, engine)}");
        }
    }

    [Fact]
    public void WhatIsTypedInAGiftMessageReachesItsRecipientAsItWasTyped()
    {
        using var server = new TestServer();
        using var bob = server.NewMember("Bob");
        using var typing = InputMethod.Start("fcitx5");
        using var game = new RealWindow(server, SystemLanguage.Vietnamese, typing.Environment);
        WelcomeAndOpenChat(game);
        game.Press("Close", -139, 240);
        var sender = server.Run(core => Dapper.SqlMapper.ExecuteScalar<long>(core.Db, "SELECT MAX(id) FROM accounts"));
        server.SetLevel(sender, GiftTerms.MinLevel);

        // Gifts take a linked account, which the game signs in with again, and a gift password.
        game.Press("Gifts", -405, -302);
        game.Press("LinkAccount", 17, -45);
        game.Press("Input", 0, 18);
        game.Keys("shift+a n n");
        var entered = game.Entries("Lobby");
        game.Press("SignIn", 0, -146);
        Blocking.Until(() => game.Entries("Lobby") > entered, "the game to sign in again");
        CloseEventsAndBanners(game);
        game.Press("Accept", 112, -124);
        game.Press("Input", 100, 38);
        game.Keys("s e s a m e");
        game.Press("Input", 114, -31);
        game.Keys("s e s a m e");
        game.Press("Save", 118, -147);
        game.Press("AlertClose", 0, -119);

        game.Press("Gifts", -405, -302);
        game.Press("Find", 184, 194);
        game.Press("Input", -115, 126);
        game.Keys("shift+b o b");
        game.Press("Search", 382, 126);
        game.Press("View", 360, 32);
        game.Press("SendGift", -272, -204);
        game.Press("Input", 367, 122);
        game.Keys("1 0");

        // One message in three scripts, the engine changing while the field keeps the focus.
        game.Press("Input", 244, -92);
        typing.Use("unikey");
        game.Keys("shift+c a r m space o w n space");
        typing.Use("hangul");
        game.Keys("r k a t k space");
        typing.Use("chewing");
        game.Keys("v u comma 4 v u comma 4 Return");
        typing.Use("keyboard");
        game.Press("Input", 244, -18);
        game.Keys("s e s a m e");
        game.Press("Send", 140, -206);

        string? Memo() => server.Run(core => core.Feature<Mailbox>().Waiting(bob.PlayerId).Find(letter => letter.SenderId == sender)?.Memo);
        Blocking.Until(() => Memo() != null, "the gift to arrive");
        Assert.Equal("Cảm ơn 감사 謝謝", Memo());
    }

    private static readonly (int X, int Y) ChatField = (-406, -206);

    /// <summary>A new player closes the link offer and takes the welcome gift.</summary>
    private static void WelcomeAndOpenChat(RealWindow game)
    {
        game.Press("Close", 398, 222);
        game.Press("AlertClose", 0, -128);
        CloseEventsAndBanners(game);
        game.Press("Chat", -585, -302);
    }

    /// <summary>What every start of the lobby shows.</summary>
    private static void CloseEventsAndBanners(RealWindow game)
    {
        game.Press("Close", 384, 180);
        game.Press("Close", 454, 230);
        game.Press("Close", -36, 230);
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
