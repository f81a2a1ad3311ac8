/*
 * Takes requests and packets that the server accepts, spoils one number in each, and checks that
 * the spoilt form is refused and moves no money. Prepare fills in a body's placeholders, Spoil
 * makes a damaged copy, and Books is read before and after each attempt. The untouched form is
 * sent last: its expected answer shows that the earlier refusals came from the spoilt value and
 * not from the rest of the request.
 */
using System.Text.Json.Nodes;
using Dapper;
using orvane.server;
using static orvane.wire.PacketId;

namespace orvane.tests.server;

/// <summary>
/// Every number that a client sends must come as a number of its kind and range. Each case names a request that the server takes
/// as it stands, and the value in it that is then sent as text, with a fraction, negative, far too large, or not at all.
/// </summary>
public sealed class WireValueTests : IDisposable
{
    /// <summary>
    /// The gift case spells the same word out in its body, so the two must change together.
    /// </summary>
    private const string Password = "sesame";

    /// <summary>
    /// All but "negative" break the form of the value. A negated number is still well formed, so
    /// the tests allow it a wider choice of refusals.
    /// </summary>
    private static readonly string[] Kinds = ["text", "fraction", "negative", "huge", "missing"];

    private readonly TestServer _server = new();
    private readonly WireClient _player;

    /// <summary>
    /// The test framework builds a new instance for each case, so every case has its own server and
    /// starts from these balances. They must cover the untouched request that is sent at the end.
    /// </summary>
    public WireValueTests()
    {
        _player = _server.NewMember("Ann");
        _player.Ok("/setPin", new { pinNumber = Password });
        _server.SetBalance(_player.PlayerId, Currency.Coin, 50_000_000);
        _server.SetBalance(_player.PlayerId, Currency.Gem, 1_000);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>The leaf is the path to the value within the body: a key, then indexes into its arrays.</summary>
    [Theory]
    [InlineData("/game/slot/main/slot005", """{"bet":5000}""", "bet", "000")]
    [InlineData("/game/tableGame/baucua", """{"bet":[100000,0,0,0,0,0]}""", "bet/0", "000")]
    [InlineData("/game/tableGame/sicbo", """{"bet":[[0,100000],[0,0,0,0,0,0],[0,0,0,0,0,0,0,0,0,0,0,0,0,0],[0]]}""", "bet/0/1", "000")]
    [InlineData("/game/gemCenter/minislot", """{"gem":5}""", "gem", "000")]
    [InlineData("/game/gemCenter/wheel", """{"gem":10}""", "gem", "000")]
    [InlineData("/game/gemCenter/buycoin", """{"gem":30}""", "gem", "000")]
    [InlineData("/buyItem", """{"index":2001}""", "index", "000")]
    [InlineData("/giftSendGift", """{"gem":10,"content":"","targetUuid":"{bob}","pinNumber":"sesame"}""", "gem", "000")]
    [InlineData("/giftCancelSendGift", """{"seq":"{gift}"}""", "seq", "000")]
    [InlineData("/takeGiftBox", """{"seq":"{letter}"}""", "seq", "000")]
    [InlineData("/giftSearchUser", """{"searchWord":"b","pageNum":0}""", "pageNum", "000")]
    [InlineData("/giftSendHistoryList", """{"pageNum":0}""", "pageNum", "000")]
    [InlineData("/levelUp", """{"level":"{next}"}""", "level", "000")]
    [InlineData("/setDisplayBoard", """{"eventCode":"BIGWIN","gameCode":"SLOT001","amount":5000000}""", "amount", "1")]
    [InlineData("/boutFindOpponent", """{"fold":1}""", "fold", MatchRefusal.NotYet)]
    [InlineData("/tmFindOpponent", """{"round":1,"ticketFree":"Y","tmSeq":1}""", "tmSeq", MatchRefusal.NoSuchTicket)]
    [InlineData("/tmFindOpponent", """{"round":1,"ticketFree":"Y","tmSeq":1}""", "round", MatchRefusal.NoSuchTicket)]
    [InlineData("/boutStart", """{"boutSeq":1}""", "boutSeq", MatchRefusal.NoSuchMatch)]
    public void ARequestWithAValueOfTheWrongKindIsRefusedAndChangesNothing(string path, string body, string leaf, string taken)
    {
        // The client is not always _player: a letter is taken by the one who received it.
        var (client, prepared) = Prepare(body);
        var request = JsonNode.Parse(prepared)!.AsObject();
        // The spoilt forms all go before the good one, which may use up what it names, such as a
        // gift that can be cancelled once.
        foreach (var kind in Kinds)
        {
            var before = Books(client);
            var code = client.Code(path, Spoil(request, leaf, kind));
            // A negative number may be turned down by a game's own rule, so any code but success
            // will do; the other kinds must be refused as malformed.
            Assert.True(code != ResultCode.COMPLETE && (kind == "negative" || code == ResultCode.BAD_REQUEST), $"{kind}: {code}");
            Assert.Equal(before, Books(client));
        }

        // For the match cases the expected code is itself a refusal, such as NoSuchTicket. It
        // still differs from BAD_REQUEST, so the numbers were read and acted on.
        Assert.Equal(taken, client.Code(path, request));
    }

    /// <summary>An element index counts the packet's id as element 0. A malformed packet is not answered at all.</summary>
    [Theory]
    [InlineData(OnReqShoot, "[0,10.5,1000]", 1)]
    [InlineData(OnReqShoot, "[0,10.5,1000]", 2)]
    [InlineData(OnReqShoot, "[0,10.5,1000]", 3)]
    [InlineData(OnReqChangeBetting, "[200000]", 1)]
    [InlineData(OnReqJoinRandomRoom, "[3,4]", 1)]
    [InlineData(OnReqEmoticon, "[0,3]", 1)]
    [InlineData(OnReqEmoticon, "[0,3]", 2)]
    [InlineData(OnReqUseFishItem, "[0]", 1)]
    [InlineData(OnReqChangeSkin, "[4]", 1)]
    [InlineData(OnReqSetTargetingItem, "[-1]", 1)]
    public void APacketWithAValueOfTheWrongKindIsNotTaken(PacketId id, string values, int element)
    {
        var packet = JsonNode.Parse(values)!.AsArray();
        // The other packets are sent from inside a room. The join packet is left out here because
        // it is the one under test.
        if (id != OnReqJoinRandomRoom)
        {
            _player.Socket.Send(OnReqJoinRandomRoom, 3, 4);
        }

        // An angle is no amount, count or index: any finite one is a direction.
        var isAngle = id == OnReqShoot && element == 2;
        foreach (var kind in Kinds.Where(kind => !isAngle || kind is "text" or "missing"))
        {
            // Clears what has already arrived, so that the answers read below belong to this
            // attempt.
            _player.Socket.Receive();
            var before = Books(_player);
            // The values hold no packet id, so element 1 is index 0 of the array.
            _player.Socket.Send(id, Spoil(packet, $"{element - 1}", kind).AsArray().Cast<object>());
            var answers = _player.Socket.Receive(id);
            // A negated value may be answered with a code other than 0 or not at all, as
            // TrueForAll also holds for an empty list. The other kinds must get no answer.
            Assert.True(kind == "negative" ? answers.TrueForAll(answer => (int)answer[1]! != 0) : answers.Count == 0, $"{kind}: {answers.Count}");
            Assert.Equal(before, Books(_player));
            _server.Clock.Advance(TimeSpan.FromSeconds(2));
        }

        var rows = Books(_player).Rows;
        _player.Socket.Send(id, packet.Cast<object>());
        // An accepted shot is recognised by the one row it adds to the ledger, the other packets
        // by exactly one answer.
        Assert.True(id == OnReqShoot ? Books(_player).Rows == rows + 1 : _player.Socket.Receive(id).Count == 1);
    }

    /// <summary>
    /// The row count covers the whole ledger, so entries that cancel each other out still show as a
    /// change.
    /// </summary>
    private (long Coins, long Gems, long Rows) Books(WireClient client)
    {
        var account = client.Account;
        return (account.Coins, account.Gems, _server.Run(core => core.Db.ExecuteScalar<long>("SELECT COUNT(*) FROM ledger")));
    }

    /// <summary>Fills in the placeholders of a case's body, making what they name, and gives the client whose request it is.</summary>
    private (WireClient Client, string Body) Prepare(string body)
    {
        var bob = _server.NewGuest();
        var client = _player;
        if (body.Contains("{gift}") || body.Contains("{letter}"))
        {
            _player.Ok("/giftSendGift", new { gem = 10, content = "", targetUuid = bob.Uuid, pinNumber = Password });
            // The new gift is the first entry of the sender's history. Its seq serves both
            // placeholders: the sender cancels by it, and the recipient takes the letter by it.
            var seq = (int)_player.Ok("/giftSendHistoryList", new { pageNum = 0 })["sendHistory"]![0]!["seq"]!;

            // A letter is its recipient's to take.
            client = body.Contains("{letter}") ? bob : _player;
            // The quotes go with the placeholder, so "{gift}" turns into a bare number, as the
            // request needs.
            body = body.Replace("\"{gift}\"", $"{seq}").Replace("\"{letter}\"", $"{seq}");
        }

        if (body.Contains("{next}"))
        {
            var level = _player.Account.Level;
            // Adds just the experience missing up to the start of the next level, so that a claim
            // to level + 1 is accepted.
            _server.Run(core => core.Levels.AddXp(_player.PlayerId, core.Levels.StartOf(level + 1) - _player.Account.Xp));
            body = body.Replace("\"{next}\"", $"{level + 1}");
        }

        // Here the quotes stay, since a uuid is sent as text.
        return (client, body.Replace("{bob}", bob.Uuid));
    }

    /// <summary>
    /// Works on a deep copy, so that the same request can be spoilt in each way and still be sent
    /// whole afterwards.
    /// </summary>
    private static JsonNode Spoil(JsonNode request, string leaf, string kind)
    {
        var copy = request.DeepClone();
        var steps = leaf.Split('/');
        // Walks all steps but the last. "bet/0/1" stops at the inner array bet[0], and its last
        // step, 1, picks the value; a single key leaves the copy itself as the parent.
        var parent = steps[..^1].Aggregate(copy, (node, step) => node is JsonArray array ? array[int.Parse(step)]! : node[step]!);
        // A bet of 5000 becomes "5000", 5000.5 or -5000. A zero becomes -1, because a negated zero
        // would still be zero. The huge number has thirty digits, more than a long can hold.
        var value = (double)(parent is JsonArray list ? list[int.Parse(steps[^1])] : parent[steps[^1]])!;

        // A packet's element goes missing by being left out; one inside a body's list, by being null.
        JsonNode? spoilt = kind switch
        {
            "text" => JsonValue.Create(value.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            "fraction" => JsonValue.Create(value + 0.5),
            "negative" => JsonValue.Create(value == 0 ? -1 : -value),
            "huge" => JsonNode.Parse("123456789012345678901234567890"),
            _ => null,
        };
        if (parent is JsonArray elements)
        {
            var index = int.Parse(steps[^1]);
            // The parent is the copy itself only when the whole message is an array, that is, a
            // packet. There [0,10.5,1000] without its second value becomes [0,1000], while a bet
            // list keeps its length and gets a null.
            if (spoilt == null && parent == copy)
            {
                elements.RemoveAt(index);
            }
            else
            {
                elements[index] = spoilt;
            }
        }
        else if (spoilt == null)
        {
            // In an object the key goes too, so the server sees no value at all and not a null.
            parent.AsObject().Remove(steps[^1]);
        }
        else
        {
            parent[steps[^1]] = spoilt;
        }

        return copy;
    }
}
