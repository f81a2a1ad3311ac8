/*
 * Plays two accounts against each other on one test server: Ann, a named member with a gift
 * password, and Bob, a plain guest. Gift tests go through the Send helper, which returns the reply
 * code, and then compare gems on both sides to show that none were lost or made. Chat tests send
 * lines from one socket and read what another receives. Time limits are tested by advancing the
 * server's clock.
 */
using Dapper;
using orvane.server;

namespace orvane.tests.server;

/// <summary>Gifts, secondary passwords, letters and chat as a dishonest client meets them.</summary>
public sealed class SocialTests : IDisposable
{
    private const string Password = "sesame";

    private readonly TestServer _server = new();
    private readonly WireClient _ann;
    private readonly WireClient _bob;

    public SocialTests()
    {
        _ann = _server.NewMember("Ann");
        _bob = _server.NewGuest();
        // Ann needs the password before any gift can leave her account, because Send uses it by
        // default.
        _ann.Ok("/setPin", new { pinNumber = Password });
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ARefusedGiftMovesNothing()
    {
        // This guest has the level and the password, so being a guest is what is left to cause the
        // refusal below.
        var unlinked = _server.NewGuest();
        _server.SetLevel(unlinked.PlayerId, GiftTerms.MinLevel);
        unlinked.Ok("/setPin", new { pinNumber = Password });

        // Ann has 300 gems, so 301 is one too many.
        Assert.Equal(GiftTerms.SendGemsShort, Send(gem: 301));
        Assert.Equal(GiftTerms.SendNoRecipient, Send(to: "nobody"));
        Assert.Equal(GiftTerms.SendNoRecipient, Send(to: _ann.Uuid));
        Assert.Equal(GiftTerms.SendWrongPassword, Send(password: "Sesame"));
        // An account without a password must not be opened by an empty one.
        Assert.Equal(GiftTerms.SendWrongPassword, Send(from: _server.NewMember("No password"), password: ""));
        Assert.Equal(GiftTerms.SendTooSmall, Send(gem: 9));
        Assert.Equal(GiftTerms.SendTooSmall, Send(gem: -50));
        Assert.Equal(GiftTerms.SendLocked, Send(from: unlinked));
        // Ann's level is lowered last, since every later gift from her would be refused for that
        // reason.
        _server.SetLevel(_ann.PlayerId, GiftTerms.MinLevel - 1);
        Assert.Equal(GiftTerms.SendLocked, Send());
        Assert.Equal(300, _ann.Account.Gems);
        Assert.Equal(0, (long)_bob.Ok("/takeAllGiftBox")["getGem"]!);
    }

    [Fact]
    public void AGiftEndsUpWithExactlyOneOfItsTwoParties()
    {
        Send(gem: 10);
        Send(gem: 20);
        var seqs = _ann.Ok("/giftSendHistoryList", new { pageNum = 0 })["sendHistory"]!.AsArray()
            .Select(gift => new { seq = (int)gift!["seq"]! });
        // The history lists the newest gift first, so the gift of 20 comes before the gift of 10.
        var (twenty, ten) = (seqs.First(), seqs.Last());

        // Only the receiver may take a gift and only the sender may cancel it, and whichever
        // happens first rules out the other.
        Assert.Equal(GiftTerms.LetterGone, _ann.Code("/takeGiftBox", ten));
        Assert.Equal(GiftTerms.CancelUnknown, _bob.Code("/giftCancelSendGift", ten));
        _bob.Ok("/takeGiftBox", ten);
        Assert.Equal(GiftTerms.LetterAlreadyTaken, _bob.Code("/takeGiftBox", ten));
        Assert.Equal(GiftTerms.CancelTooLate, _ann.Code("/giftCancelSendGift", ten));

        _ann.Ok("/giftCancelSendGift", twenty);
        Send(gem: 40);
        // Cancelling twice must not refund twice. The gift of 40 is sent in between so that Bob
        // has something else waiting, which must not be touched by the stale number.
        Assert.Equal(GiftTerms.CancelUnknown, _ann.Code("/giftCancelSendGift", twenty));
        Assert.Equal(GiftTerms.LetterGone, _bob.Code("/takeGiftBox", twenty));
        _bob.Ok("/takeAllGiftBox");
        _bob.Ok("/takeAllGiftBox");
        // Both began with 300. Ann loses 10 and 40 and gets the cancelled 20 back, leaving 250;
        // Bob gains 50 once, although he empties the box twice.
        Assert.Equal((250, 350), (_ann.Account.Gems, _bob.Account.Gems));
    }

    [Fact]
    public void WrongPasswordsInARowLockGiftsForAWhile()
    {
        void Guess(int times) =>
            Assert.All(Enumerable.Range(0, times), _ => Assert.Equal(GiftTerms.SendWrongPassword, Send(password: "1234")));

        // Two rounds prove that a correct password clears the count: without that, the second
        // round would reach the limit and its final Send would fail.
        for (var round = 0; round < 2; round++)
        {
            Guess(GiftPasswords.MaxWrongTries - 1);
            Assert.Equal("000", Send());
        }

        Guess(GiftPasswords.MaxWrongTries);
        // While locked, even the right password gets the wrong-password code, so the reply does
        // not reveal a correct guess.
        Assert.Equal(GiftTerms.SendWrongPassword, Send());
        _server.Clock.Advance(GiftPasswords.LockTime);
        Assert.Equal("000", Send());
    }

    [Fact]
    public void APasswordIsSetOnceFromLevelFiveAndNeverStoredAsTyped()
    {
        Assert.Equal(GiftTerms.PasswordAlreadySet, _ann.Code("/setPin", new { pinNumber = "other" }));
        Assert.Equal(GiftTerms.PasswordLevelTooLow, _bob.Code("/setPin", new { pinNumber = Password }));
        Assert.Equal(GiftTerms.PasswordInvalid, _server.NewMember("Cid").Code("/setPin", new { pinNumber = "123" }));
        // QuerySingle throws unless there is exactly one row, so this also proves that the two
        // refused attempts stored nothing.
        Assert.DoesNotContain(Password, _server.Run(core => core.Db.QuerySingle<string>("SELECT hash FROM giftPasswords")));
        Assert.Equal("Y", (string)_ann.SignIn(_ann.Credentials)["user"]!["usePinYn"]!);
    }

    /// <summary>
    /// Eleven new guests and Bob make twelve matches, split into pages of 10 and 2. The largest int
    /// is tried as a page number because multiplying it by the page size overflows 32 bits. Ann
    /// does not find herself, a percent sign is plain text, and letter case is ignored beyond ASCII
    /// too.
    /// </summary>
    [Theory]
    [InlineData("guest", 0, 10)]
    [InlineData("guest", 1, 2)]
    [InlineData("guest", int.MaxValue, 0)]
    [InlineData("Ann", 0, 0)]
    [InlineData("%", 0, 0)]
    [InlineData("đỨC", 0, 1)]
    public void TheSearchPagesThroughOtherPlayersAndKnowsNoWildcards(string searchWord, int pageNum, int found)
    {
        // ToList forces the accounts to be created inside the server's run; a lazy sequence would
        // create none.
        _server.Run(core => Enumerable.Range(0, 11).Select(_ => core.Accounts.CreateGuest()).ToList());
        _server.NewMember("Đức");

        Assert.Equal(found, _ann.Ok("/giftSearchUser", new { searchWord, pageNum })["searchUser"]!.AsArray().Count);
    }

    [Fact]
    public void NobodyCanPassForTheOperatorOrForAnotherPlayer()
    {
        var listener = _bob.Socket;
        _server.NewMember("Ann: hi").Socket.Send(PacketId.OnReqLobbyChat, "US", "x");

        // Clients could read a colon in a name as the end of the speaker's name, so the name must
        // arrive without one.
        Assert.DoesNotContain(':', (string)listener.Receive(PacketId.OnResLobbyChat).Single()[1]!);
        Assert.NotEqual(ProtocolLetterVO.OperatorName, _server.NewMember(ProtocolLetterVO.OperatorName).Account.Name);
    }

    [Fact]
    public void ChatLinesAreCutToOneShortLineAndReachOnlySignedInSockets()
    {
        using var stranger = new ServerSocket(_server);
        var listener = _bob.Socket;
        _ann.Socket.Send(PacketId.OnReqLobbyChat, "KR", "  ");
        _ann.Socket.Send(PacketId.OnReqLobbyChat, "KR", "a\nb" + new string('한', 200));

        var line = Assert.Single(listener.Receive(PacketId.OnResLobbyChat));
        // The line break becomes a space, so "a b" fills 3 characters and the rest of the limit is
        // left for the repeated letter. Assert.Single above shows that the blank line was dropped.
        Assert.Equal(["Ann", "KR", "a b" + new string('한', ChatFeature.MaxLineLength - 3)], line.Skip(1).Select(value => (string)value!));
        Assert.Empty(stranger.Receive());
    }

    [Fact]
    public void AFloodOfChatIsCutOffWithoutSilencingOthers()
    {
        var listener = _bob.Socket;
        // Returns how many of the speaker's lines reached Bob since the last call; earlier packets
        // are not counted again.
        int Heard(WireClient speaker, int lines)
        {
            for (var line = 0; line < lines; line++)
            {
                speaker.Socket.Send(PacketId.OnReqLobbyChat, "US", "hi");
            }

            return listener.Receive(PacketId.OnResLobbyChat).Count();
        }

        Assert.Equal(ChatFeature.MaxLinesAtOnce, Heard(_ann, 50));
        // Bob can still speak after Ann's flood, so the allowance is kept per speaker.
        Assert.Equal(1, Heard(_bob, 1));
        _server.Clock.Advance(TimeSpan.FromSeconds(ChatFeature.SecondsPerLine));
        // The wait earns Ann one line, so just one of her two gets through.
        Assert.Equal(1, Heard(_ann, 2));
    }

    /// <summary>
    /// Sends a valid gift of 10 gems from Ann to Bob unless told otherwise, so each call names only
    /// what it changes.
    /// </summary>
    private string Send(long gem = 10, string password = Password, string? to = null, WireClient? from = null) =>
        (from ?? _ann).Code("/giftSendGift", new { targetUuid = to ?? _bob.Uuid, gem, pinNumber = password, content = "" });
}
