using orvane.tests.journeys;

namespace orvane.tests.soak;

/// <summary>
/// Compares the balances on a player's screen with the server's, and takes the game's word for nothing. They may differ only by exactly
/// what the server did for requests whose replies were lost for good, or by what a cut socket took with it, until nothing is in play
/// any more and the game has heard the server's balances since.
/// </summary>
internal sealed class Auditor
{
    /// <summary>The longest that a socket's answer is held up.</summary>
    private const double AnswerSeconds = 10;

    private readonly string _name;
    private readonly Stage _stage;
    private readonly Player _player;
    private readonly List<Loss> _losses = [];
    private ProtocolUserVO? _signIn;
    private Balances? _beforeRequest;
    private int _serverStops;
    private int _packetsSeen;
    private double _couponSentAt = double.MinValue;
    private bool _hasLostPackets;
    private ProtocolUserVO? _signInAtLoss;

    public Auditor(string name, Stage stage, Player player)
    {
        (_name, _stage, _player) = (name, stage, player);
        player.Http.Sending += _ => _beforeRequest = OnServer();
        player.Http.Answered += Book;
    }

    /// <summary>When the balances were last seen to be right, or could not be compared.</summary>
    public double AgreedAt { get; private set; }

    /// <summary>The server played a round for the player, or took a shot.</summary>
    public event Action? RoundPlayed;

    public void OnServerStopping()
    {
        _serverStops++;
        OnSocketCut();
    }

    /// <summary>Only the fishing room and coupons move money over the socket.</summary>
    public void OnSocketCut()
    {
        if (IsInPlay())
        {
            _hasLostPackets = true;
            _signInAtLoss = _player.Inventory.UserVO;
        }
    }

    /// <summary>True when the balances are as they should be.</summary>
    public bool Check()
    {
        ReadPackets();
        if (_hasLostPackets && OnServer() != null && _player.Inventory.UserVO != _signInAtLoss && !IsInPlay())
        {
            // The game can only hear of what a cut socket took with it by signing in again, which there is no reconnecting without.
            _hasLostPackets = false;
            _stage.Coverage.Count("Balance checks", "back after lost packets");
        }

        if (OnServer() is { } truth && !_hasLostPackets)
        {
            var shown = OnScreen();
            var gap = truth - shown;
            if (shown != new Balances(_player.Coins, _player.Gems)
                || !Explains(gap.Coins, loss => loss.Coins) || !Explains(gap.Gems, loss => loss.Gems))
            {
                return false;
            }

            _stage.Coverage.Count("Balance checks", gap == default ? "equal" : "apart by exactly a lost reply");
        }
        else
        {
            _stage.Coverage.Count("Balance checks", _hasLostPackets ? "waived after lost packets" : "not signed in or no server");
        }

        AgreedAt = _stage.Now;
        return true;
    }

    public override string ToString() =>
        $"{_name}'s screen has shown other balances than the server's since {AgreedAt:F2}: now {OnScreen()} (the inventory has " +
        $"{new Balances(_player.Coins, _player.Gems)}) against {OnServer()}, so {OnServer() - OnScreen()} short. " +
        $"Lost replies: [{string.Join("; ", _losses.Select(loss => $"{loss.Request.Path} {loss.Change}"))}]";

    /// <summary>A dice table also throws for a player who has staked nothing, which does not count.</summary>
    private static bool IsRound(Exchange exchange, Balances change) => exchange.Path.StartsWith("/game/tableGame/")
        ? change != default
        : exchange.Path.StartsWith("/game/") && !exchange.Path.EndsWith("/buycoin");

    private bool IsInPlay() => _stage.Now - _couponSentAt < AnswerSeconds
        || (_stage.Server.IsRunning && OnServer() != null && _stage.Journey.SeatOf(_player) != null)
        || _player.Scene == SceneCode.Fishing;

    private Balances? OnServer()
    {
        if (!_stage.Server.IsRunning || !_player.IsRunning || !_player.In(() => UserInventory.IsCompleted))
        {
            return null;
        }

        if (_signIn != _player.Inventory.UserVO)
        {
            _signIn = _player.Inventory.UserVO;
            _losses.Clear();
        }

        var account = _player.Account;
        return new Balances(account.Coins, account.Gems);
    }

    private Balances OnScreen() => _player.In(() =>
    {
        if (Registered<InventoryController>.Instance is { IsRunning: true } bar)
        {
            return new Balances(bar.CoinBar._amountLabel.Amount, bar.GemBar._amountLabel.Amount);
        }

        return FishingGameManager.Instance?.OwnBoard is { } seat
            ? new Balances(seat._txtCoin.Amount, seat._txtGem.Amount)
            : new Balances(_player.Coins, _player.Gems);
    });

    /// <summary>The client may have caught up with any of the losses since, so each counts in full or not at all.</summary>
    private bool Explains(long gap, Func<Balances, long> amountOf, int from = 0) =>
        gap == 0 || (from < _losses.Count
            && (Explains(gap - amountOf(_losses[from].Change), amountOf, from + 1) || Explains(gap, amountOf, from + 1)));

    private void Book(Exchange exchange)
    {
        var change = (OnServer() - _beforeRequest) ?? default;
        var isReadable = JsonUtil.TryToDictionary(exchange.Reply, out _);
        if (!isReadable && change != default)
        {
            _losses.Add(new Loss(exchange, change, _serverStops));
        }
        else if (Replies.IsComplete(exchange.Reply))
        {
            // A retry that is answered has lost nothing, unless the server has forgotten the first attempt.
            _losses.RemoveAll(loss => loss.Request.Id == exchange.Id && loss.ServerStops == _serverStops);
            _stage.Coverage.Count("Requests granted", exchange.Path.StartsWith("/game/slot/") ? Path.GetDirectoryName(exchange.Path)! : exchange.Path);
        }

        _stage.Trail.Add(_name, $"{exchange.Path} -> {Replies.CodeOf(exchange.Reply) ?? "?"} {(change == default ? "" : change)}");
        if (Replies.IsComplete(exchange.Reply) && IsRound(exchange, change))
        {
            RoundPlayed?.Invoke();
        }
    }

    private void ReadPackets()
    {
        for (var sent = _player.Socket.Sent; _packetsSeen < sent.Count; _packetsSeen++)
        {
            var id = (PacketId)JsonUtil.ToList(sent[_packetsSeen]).Int(0);
            _stage.Coverage.Count("Packets sent", id.ToString());
            if (id == PacketId.OnReqCoupon)
            {
                _couponSentAt = _stage.Now;
            }
            else if (id == PacketId.OnReqShoot)
            {
                RoundPlayed?.Invoke();
            }
        }
    }

    private sealed record Loss(Exchange Request, Balances Change, int ServerStops);
}
