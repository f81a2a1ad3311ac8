/*
 * Drives sign-in and the account replies through wire clients against a TestServer that each test
 * makes for itself. A client carries a Uuid and a Token, and the tests swap, forge, end or replace
 * them and read the result code that comes back. Guests come either from NewGuest, already signed
 * in, or from "/login/initGuest" followed by SignIn with the id and pw it gave. Further tests
 * cover linked identities, level rewards, the figures of a profile and the form of the first
 * replies, which Shape turns into comparable text.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.server;

public sealed class SignInTests
{
    [Fact]
    public void OnlyThePlayersOwnLiveTokenOpensAPath()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.NewGuest(), server.NewGuest());
        Assert.NotEqual(ann.Account.Name, bob.Account.Name);
        // These paths answer without a live token. The loop below takes the server's whole route
        // table less this list, so a newly mapped route is tested as closed unless it is added
        // here.
        var open = new[] { "/checkver", "/login/initGuest", "/login/loginMember", "/gameProperty", "/property" };
        // Each pair breaks the match in another way: a live token of somebody else, no token, and
        // a live token under two ids that belong to no account.
        foreach (var (uuid, token) in new[] { (ann.Uuid, bob.Token), (ann.Uuid, ""), ("guest", ann.Token), ("' OR 1=1 --", ann.Token) })
        {
            var forger = server.NewClient();
            (forger.Uuid, forger.Token) = (uuid, token);
            Assert.All(server.Core.Routes.All.Keys.Except(open), path => Assert.Equal(ResultCode.TOKEN_ERROR, forger.Code(path)));
            // "/property" is open as a path, yet this key in it still needs a token, so it is
            // checked apart from the routes.
            Assert.Equal(ResultCode.TOKEN_ERROR, (string?)forger.Property("profile.images")["resultCode"]);
        }

        // Logging out ends the token but not the password, so the same credentials open a new
        // session.
        ann.Ok("/login/logout");
        Assert.Equal(ResultCode.TOKEN_ERROR, ann.Code("/initUser"));
        Assert.Equal(ResultCode.COMPLETE, (string?)ann.SignIn(ann.Credentials)["resultCode"]);
    }

    /// <summary>Slow work such as hashing the password that "/login/oAuth" issues is done only once the token holds.</summary>
    [Fact]
    public void AForgedTokenCostsNoSlowWork()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var slowWork = 0;
        // The route's Before step stands for the slow work and only counts its runs. Interlocked
        // keeps the count right whichever thread the step runs on.
        server.Core.Routes.Map("/slow", new Route(_ => null, Before: _ => Task.FromResult<object?>(Interlocked.Increment(ref slowWork))));
        // The uuid is real and the token is freshly made, so the token alone is what fails.
        var forger = server.NewClient();
        (forger.Uuid, forger.Token) = (guest.Uuid, Secrets.New());

        Assert.Equal(ResultCode.TOKEN_ERROR, forger.Code("/slow"));
        Assert.Equal(ResultCode.TOKEN_ERROR, forger.Code("/login/oAuth", new { userType = AccountType.Social, name = "Ann", email = "ann" }));
        Assert.Equal(0, slowWork);
        // The true owner's call raises the count to 1, which shows that the zero above came from
        // the refusal and not from a step that never runs.
        guest.Ok("/slow");
        Assert.Equal(1, slowWork);
    }

    [Fact]
    public void ADeviceInUseKeepsItsPasswordHoweverManyOthersLink()
    {
        using var server = new TestServer();
        var device = server.NewGuest();
        for (var others = 0; others < 10; others++)
        {
            // Linking issues a password for the account each time. The device keeps signing in
            // with its first credentials, and a "user" in the reply shows that they still hold
            // after each of the ten links.
            device.Ok("/login/oAuth", new { userType = "GG", name = "Ann", email = "ann" });
            Assert.NotNull(device.SignIn(device.Credentials)["user"]);
        }
    }

    [Fact]
    public void ASecondSignInPutsTheFirstDeviceOut()
    {
        using var server = new TestServer();
        var first = server.NewGuest();
        // The socket is taken before the second sign-in, so it is the connection that has to be
        // put out.
        var (socket, left) = (first.Socket, new List<long>());
        server.Core.Sockets.Left += connection => left.Add(connection.PlayerId);

        var second = server.NewClient();
        // The right password alone does not displace the first device: the server answers with the
        // overlap, and "/login/newLogin" then confirms the takeover.
        Assert.Equal(ResultCode.OVERLAP_LOGIN, (string?)second.SignIn(first.Credentials)["resultCode"]);
        second.Ok("/login/newLogin");

        Assert.Equal(ResultCode.OVERLAP_LOGIN, first.Code("/initUser"));
        Assert.Equal("[1900,1]", Assert.Single(socket.Receive()).ToJsonString());
        Assert.Equal([first.PlayerId], left);
        // The second device has opened no socket, so once the first one has left nobody is signed
        // in there.
        Assert.Empty(server.Core.Sockets.SignedIn);
    }

    [Fact]
    public void SecretsAreCheckedButNeverStored()
    {
        using var server = new TestServer(onDisk: true);
        var client = server.NewClient();
        var guest = client.Ok("/login/initGuest");
        var (id, pw) = ((string)guest["id"]!, (string)guest["pw"]!);
        // A wrong password and an unknown id get the same code, so the reply does not tell whether
        // an id exists.
        Assert.Equal("1", client.Code("/login/loginMember", new { id, pw = pw + "x" }));
        Assert.Equal("1", client.Code("/login/loginMember", new { id = "nobody", pw }));
        client.SignIn(new { id, pw });
        var gameToken = (string)client.Ok("/initUser")["gameToken"]!;

        server.Stop();
        // Latin1 maps every byte to one character, so plain text can be searched for in a binary
        // file without bytes being lost in decoding.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(server.Options.DataFolder!, Database.FileName)));
        // Finding the uuid proves that the account's data is in the bytes read; without it the
        // search for secrets would also pass on an empty file.
        Assert.Contains(client.Uuid, stored);
        Assert.All([pw, client.Token, gameToken], secret => Assert.DoesNotContain(secret, stored));

        server.Start();
        // The client has not signed in again, so its old token must still be recognised after the
        // restart although its text is not in the file.
        client.Ok("/getAssetList");
    }

    [Fact]
    public void AKnownIdentityLeadsToItsAccountAndEveryDeviceKeepsItsPassword()
    {
        using var server = new TestServer();
        var (owner, otherDevice, namesake) = (server.NewGuest(), server.NewGuest(), server.NewGuest());
        var identity = new { userType = "FB", name = "Ann", email = "id-1", picture = "" };
        owner.Ok("/login/oAuth", identity);
        // This is another identity whose name differs only in case. Such a name counts as taken,
        // so digits are added to it.
        namesake.Ok("/login/oAuth", identity with { name = "ann", email = "id-2" });
        Assert.Equal("Ann", owner.Account.Name);
        Assert.Matches(@"^ann\d+$", namesake.Account.Name);

        // The reply carries an id and a password for the owner's account. After signing in with
        // them the device has the owner's uuid instead of its guest one, and the owner's own
        // password goes on working.
        var account = otherDevice.Ok("/login/oAuth", identity);
        otherDevice.SignIn(new { id = (string?)account["id"], pw = (string?)account["pw"] });
        Assert.Equal(owner.Uuid, otherDevice.Uuid);
        Assert.NotNull(owner.SignIn(owner.Credentials)["user"]);
        Assert.Equal(ResultCode.BAD_REQUEST, owner.Code("/login/oAuth", identity with { userType = "XX" }));
    }

    [Fact]
    public void EachLevelIsPaidOnceAndOnlyWhenEarned()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var (levels, before) = (server.Core.Levels, guest.Account.Coins);
        // One point short of level 2, so the claim is refused; the single point added next reaches
        // the threshold exactly and is enough.
        server.Run(_ => levels.AddXp(guest.PlayerId, levels.StartOf(2) - 1));
        Assert.Equal("1", guest.Code("/levelUp", new { level = 2 }));

        server.Run(_ => levels.AddXp(guest.PlayerId, 1));
        // A level that is not yet reached is refused without using up the claim for level 2 that
        // follows.
        Assert.Equal("1", guest.Code("/levelUp", new { level = 9 }));
        var reply = guest.Ok("/levelUp", new { level = 2 });
        Assert.Equal("1", guest.Code("/levelUp", new { level = 2 }));

        Assert.Equal((2, before + (long)reply["reward"]!), (guest.Account.Level, guest.Account.Coins));
        Assert.Equal(levels.StartOf(3), (long)reply["nextLevelXp"]!);
    }

    [Fact]
    public void AProfileCountsBetsAndCoinWinsAlone()
    {
        using var server = new TestServer();
        var (player, viewer) = (server.NewGuest(), server.NewGuest());
        server.Run(core =>
        {
            // Bets count in either currency, which makes two spins, while the 50 gems won below
            // must not show in the winnings.
            core.Wallet.Debit(player.PlayerId, Currency.Coin, 100, LedgerReason.Bet);
            core.Wallet.Debit(player.PlayerId, Currency.Gem, 1, LedgerReason.Bet);
            // This win is beyond the range of a 32-bit integer, so the totals have to be 64-bit
            // all the way into the profile object.
            core.Wallet.Credit(player.PlayerId, Currency.Coin, 3_000_000_000, LedgerReason.Win);
            core.Wallet.Credit(player.PlayerId, Currency.Coin, 7, LedgerReason.Win);
            core.Wallet.Credit(player.PlayerId, Currency.Gem, 50, LedgerReason.Win);
        });
        server.SetLevel(player.PlayerId, 10);

        var profile = JsonUtil.ToObject<ProtocolProfileDetailVO>(viewer.Ok("/targetUser", new { targetUuid = player.Uuid }).ToJsonString());
        Assert.Equal((2, 3_000_000_007, 3_000_000_000), (profile.totalSpins, profile.totalWinnings, profile.biggestWinnings));
        Assert.Equal((player.Account.Name, GradeType.SILVER), (profile.name, profile.grade));
        Assert.Equal(ResultCode.NONAME_ERROR, viewer.Code("/targetUser", new { targetUuid = "nobody" }));
    }

    [Theory]
    [InlineData("/login/initGuest", "{resultCode:text,errorMsg:text,token:text,appType:{android:text},ip:{api:text},id:text,pw:text}")]
    [InlineData("/login/loginMember", "{resultCode:text,errorMsg:text,token:text,appType:{android:text},ip:{api:text}"
        + ",user:{uuid:text,uname:text,id:text,level:number,xp:number,grade:text,picture:text,phone:text,email:text,emailAuthYn:text"
        + ",pinNumber:text,usePinYn:text,fbLink:text,accountFacebookSeq:number}"
        + ",coin:number,gem:number,inven:[{itemindex:number,periodtype:number,amount:number,remainTime:number}]"
        + ",nowLevelXp:number,nextLevelXp:number}")]
    [InlineData("/initUser", "{resultCode:text,errorMsg:text,remainNextDay:number,remainReward:number,tokenID:number,gameToken:text}")]
    [InlineData("/displayBoardList", "{resultCode:text,errorMsg:text,msgDatas:[]}")]
    [InlineData("/giftBoxListCount", "{resultCode:text,errorMsg:text,count:number}")]
    public void TheRepliesOnTheWayIntoTheLobbyKeepTheirShape(string path, string shape)
    {
        using var server = new TestServer();
        var client = server.NewClient();
        var guest = client.Ok("/login/initGuest");
        // The first reply is tested as it came and the second by signing in with its id and pw.
        // The other paths need a live token, so the client first signs in as a new guest.
        var reply = path switch
        {
            "/login/initGuest" => guest,
            "/login/loginMember" => client.SignIn(new { id = (string?)guest["id"], pw = (string?)guest["pw"] }),
            _ => client.SignInAsNewGuest().Ok(path, new { globalCode = "en" }),
        };

        // The comparison is strict about the order and presence of keys. A list is described by
        // its first element, an empty one gives "[]", and any value that is neither text, null,
        // object nor list reads as "number".
        Assert.Equal(shape, Shape(reply));
    }

    /// <summary>Keys in order and the kinds of their values, which is what a peer relies on.</summary>
    private static string Shape(JsonNode? node) => node switch
    {
        JsonObject map => "{" + string.Join(",", map.Select(member => $"{member.Key}:{Shape(member.Value)}")) + "}",
        JsonArray list => "[" + (list.Count > 0 ? Shape(list[0]) : "") + "]",
        null => "null",
        _ => node.GetValueKind() == JsonValueKind.String ? "text" : "number",
    };
}
