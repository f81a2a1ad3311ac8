using System.Net.Sockets;

namespace orvane.tests.harsh;

/// <summary>Plays as fast as the server answers, and remembers everything that the server has confirmed.</summary>
internal sealed class Gambler(int seed) : IDisposable
{
    private const string Pin = "1234";
    private const int LowestBet = 5000;
    private const int NewcomersChannel = 3;

    private readonly ApiClient _api = new("", WireKeys.Default);
    private readonly Random _chance = new(seed);
    private readonly List<(long Coins, long Gems)> _balancesSeen = [];
    private readonly List<object> _guestsMade = [];
    private int _socketPort;
    private int _stakes;
    private bool _isStakeOut;
    private volatile int _confirmed;

    public string Uuid => _api.Uuid;

    public string FriendUuid { get; set; } = "";

    /// <summary>How many actions the server has confirmed.</summary>
    public int Confirmed => _confirmed;

    /// <summary>After the first time this goes on with the same token: a sign-in is something confirmed, too.</summary>
    public void Join(string address, int socketPort)
    {
        (_api.Address, _socketPort) = (address, socketPort);
        if (Uuid == "")
        {
            _api.SignIn(_api.CreateGuest());
            _api.Ok("/login/oAuth", new { userType = "GG", name = "Gambler", email = $"{seed}" });
        }
    }

    public void PlayUntilCutOff()
    {
        Action[] actions = [Spin, Spin, RollDice, SpinWheel, Duel, Fish, Trade, MakeGuest];
        try
        {
            while (true)
            {
                actions[_chance.Next(actions.Length)]();
                NoteBalances();
                _confirmed++;
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException or SocketException)
        {
            // The server has been killed.
        }
    }

    /// <summary>Holds what was confirmed before the kill against a server that has come back.</summary>
    public void AssertNothingLost(Books books)
    {
        // The one stake that was out may have counted or not; every other did, once.
        var booked = books.Stakes(Uuid);
        Assert.InRange(booked, _stakes, _isStakeOut ? _stakes + 1 : _stakes);
        (_stakes, _isStakeOut) = (booked, false);

        NoteBalances();
        var history = books.History(Uuid);
        var row = 0;
        foreach (var balances in _balancesSeen)
        {
            row = history.IndexOf(balances, row);
            Assert.True(row >= 0, $"The ledger no longer passes through the confirmed balances {balances}.");
        }

        using var newcomer = new ApiClient(_api.Address, WireKeys.Default);
        Assert.All(_guestsMade, credentials => Assert.NotNull(newcomer.SignIn(credentials)["user"]));
        _guestsMade.Clear();
    }

    public void Dispose() => _api.Dispose();

    private void NoteBalances()
    {
        var assets = _api.Ok("/getAssetList");
        _balancesSeen.Add(((long)assets["coin"]!, (long)assets["gem"]!));
    }

    private void Stake(string path, object body)
    {
        _isStakeOut = true;
        _stakes += _api.Code(path, body) == ResultCode.COMPLETE ? 1 : 0;
        _isStakeOut = false;
    }

    private void Spin()
    {
        var stage = $"slot00{_chance.Next(1, 8)}";
        Stake($"/game/slot/main/{stage}", new { bet = LowestBet });
        while (_api.Code($"/game/slot/freeSpin/{stage}", new { inputData = new { } }) == ResultCode.COMPLETE)
        {
            NoteBalances();
        }
    }

    private void RollDice() => Stake("/game/tableGame/baucua", new { bet = new[] { 100_000, 0, 100_000, 0, 0, 0 } });

    private void SpinWheel() => Stake("/game/gemCenter/wheel", new { gem = (int)_api.Property("gemcenter.wheel.betting")[0]! });

    /// <summary>Two gamblers who look for a duel at about the same time get one, and either may be cut off in it.</summary>
    private void Duel()
    {
        if (!TryPlayDuel("/boutReFindOpponent"))
        {
            TryPlayDuel("/boutFindOpponent");
        }

        foreach (var duel in _api.Ok("/boutGetResultList")["results"]!.AsArray().Take(2))
        {
            _api.Post("/boutTakePrize", new { boutSeq = (int)duel!["boutSeq"]! });
        }
    }

    private bool TryPlayDuel(string search)
    {
        var match = _api.Post(search, new { fold = 1 });
        if (match["slotCode"] is not { } stage || _api.Code("/boutStart", new { boutSeq = (int)match["boutSeq"]! }) != ResultCode.COMPLETE)
        {
            return false;
        }

        var path = $"/game/slot/main/{stage.ToString().ToLowerInvariant()}";
        while (_api.Code(path, new { bet = LowestBet, competitionYn = "Y" }) == ResultCode.COMPLETE)
        {
            NoteBalances();
        }

        return true;
    }

    private void Fish()
    {
        var user = _api.Ok("/initUser");
        using var socket = new PlainSocket(_socketPort);
        socket.Send(PacketId.OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
        foreach (var channel in new[] { NewcomersChannel, 0 })
        {
            // Exactly one of the two is open at any level.
            socket.Send(PacketId.OnReqJoinRandomRoom, channel, 0);
        }

        var fish = (int)socket.Await(PacketId.OnResCreatedFish)[1]!;
        for (var bullet = dravik.fishing.RoomTerms.FirstBullet; bullet < dravik.fishing.RoomTerms.FirstBullet + 3; bullet++)
        {
            socket.Send(PacketId.OnReqShoot, 0, 0, bullet);
            socket.Send(PacketId.OnReqHit, fish, bullet);
        }

        socket.Send(PacketId.OnReqLeaveRoom);
        socket.Await(PacketId.OnReqLeaveRoom);
    }

    /// <summary>Whatever of this is not due is refused and costs nothing.</summary>
    private void Trade()
    {
        _api.Post("/timeBonus");
        _api.Post("/reward/rewardVideo");
        _api.Post("/setPin", new { pinNumber = Pin });
        _api.Post("/giftSendGift", new { targetUuid = FriendUuid, gem = GiftTerms.MinGems, pinNumber = Pin, content = "" });
        _api.Ok("/takeAllGiftBox");
    }

    private void MakeGuest() => _guestsMade.Add(_api.CreateGuest());
}
