namespace orvane.tests.soak;

/// <summary>Disturbs one player's requests, downloads and socket.</summary>
internal sealed class LinkFaults
{
    private const double FramesAMinute = 60 / Clock.FrameSeconds;

    /// <summary>The longest that a fault may take to show on the screen.</summary>
    private const double AftermathSeconds = 20;

    private readonly string _name;
    private readonly Stage _stage;
    private readonly Player _player;
    private readonly Auditor _auditor;
    private readonly Random _random;
    private double _struckAt = double.MinValue;
    private double _splitUntil;
    private double _heldUntil;
    private double _downloadsFailUntil;

    public LinkFaults(string name, Stage stage, Player player, Auditor auditor, Random random)
    {
        (_name, _stage, _player, _auditor, _random) = (name, stage, player, auditor, random);
        player.Http.Sending += Disturb;
    }

    /// <summary>While set, nothing new goes wrong, so the game has no excuse.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Something has gone wrong lately that may end a sign-in.</summary>
    public bool HasJustStruck => _stage.Now - _struckAt < AftermathSeconds;

    public void ExpectOutage()
    {
        _struckAt = _stage.Now;
        _auditor.OnServerStopping();
    }

    public void Step()
    {
        var now = _stage.Now;
        _splitUntil = Spell(Fault.SocketSplit, 0.5, _splitUntil, 20);
        _heldUntil = Spell(Fault.SocketLate, 0.5, _heldUntil, 4);
        _downloadsFailUntil = Spell(Fault.FailedDownloads, 1.5, _downloadsFailUntil, 5);
        _player.Socket.BytesPerRead = now < _splitUntil ? _random.Next(1, _random.Pick(4, 40, 400)) : int.MaxValue;
        _player.Socket.IsHeld = now < _heldUntil;
        _player.Http.Files.Clear();
        if (now < _downloadsFailUntil)
        {
            _player.Http.Files[""] = null;
            _struckAt = now;
        }

        if (Strikes(Fault.SocketDropped, 4 * FramesAMinute))
        {
            _struckAt = now;
            _auditor.OnSocketCut();
            _player.Socket.Drop();
        }
    }

    /// <summary>When a fault that lasts a while is over.</summary>
    private double Spell(Fault fault, double minutesApart, double until, double longest) =>
        _stage.Now >= until && Strikes(fault, minutesApart * FramesAMinute) ? _stage.Now + _random.Between(0.1, longest) : until;

    private bool Strikes(Fault fault, double usually, string path = "")
    {
        var strikes = !IsSuspended && _stage.Climate.Strikes(fault, usually, _random);
        if (strikes)
        {
            _stage.Record(_name, fault, path);
        }

        return strikes;
    }

    private void Disturb(Exchange exchange)
    {
        var (http, path) = (_player.Http, exchange.Path);

        // Otherwise nearly every fault would fall on the few requests that are sent all the time.
        var rarity = Math.Clamp(http.Sent.Count(sent => sent.Path == path) / 2.0, 1, 4);

        // A second failure in a row ends the game, so most are single.
        var times = _random.OneIn(5) ? 2 : 1;
        if (Strikes(Fault.Late, 4 * rarity, path))
        {
            http.Delay(path, _random.Between(0.05, _random.Pick(1, 4, 10)));
        }
        else if (Strikes(Fault.Slow, 8 * rarity, path))
        {
            http.HoldUp(path, _random.Between(0.05, _random.Pick(1, 4, 10)));
        }
        else if (Strikes(Fault.Refused, 16 * rarity, path))
        {
            http.Refuse(path, _random.Pick(ResultCode.SERVER_ERROR, ResultCode.NONAME_ERROR, ResultCode.BAD_REQUEST));
        }
        else if (Strikes(Fault.Garbled, 16 * rarity, path))
        {
            http.Garble(path);
        }
        else if (Strikes(Fault.Cut, 16 * rarity, path))
        {
            http.LoseReply(path, times);
        }
        else if (Strikes(Fault.Unsent, 32 * rarity, path))
        {
            http.Fail(path, times);
        }
        else if (Strikes(Fault.Scrambled, 32 * rarity, path))
        {
            http.Scramble(path, times);
        }
        else
        {
            return;
        }

        _struckAt = _stage.Now;
    }
}
