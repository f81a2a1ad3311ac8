using orvane.server;
using orvane.tests.journeys;

namespace orvane.tests.soak;

/// <summary>One device with a player who presses anything. This half keeps the game running and watches it; the other chooses.</summary>
internal sealed partial class RandomPlayer
{
    private const int FramesBetweenLooks = 6;

    /// <summary>The longest that balances may stay apart once the player has stopped and only closes what is open.</summary>
    private const double SettlingSeconds = 45;

    /// <summary>The same while one slot play, with all its free spins, is still going on.</summary>
    private const double LongestPlaySeconds = 400;

    private readonly string _name;
    private readonly Stage _stage;
    private readonly Random _random;
    private readonly Player _player;
    private readonly Auditor _auditor;
    private readonly Hands _hands;
    private readonly HashSet<string> _welcomed = [];
    private long _frames;
    private double _playedAt;
    private string _scene = "";
    private string _alert = "";
    private bool _hadGivenUp;
    private bool _agrees = true;
    private bool _isTimeUp;

    public RandomPlayer(string name, Stage stage, Outing[] plan, Random random)
    {
        (_name, _stage, _plan, _random) = (name, stage, plan, random);
        _player = stage.Journey.NewPlayer(random.Pick(Enum.GetValues<SystemLanguage>())).WithProfile().Launch();

        // The note that goes with a relaunch is written at error level, but reports no fault.
        _player.Log.Expect("alarm_manager set time");
        _auditor = new Auditor(name, stage, _player);
        _auditor.RoundPlayed += OnRoundPlayed;
        _hands = new Hands(name, stage, _player, random);
        Faults = new LinkFaults(name, stage, _player, _auditor, new Random(random.Next()));
        Begin(Leg.Home);
    }

    public LinkFaults Faults { get; }

    /// <summary>The balances differ, or the player is overdue somewhere.</summary>
    public bool IsInDoubt => !_agrees || Faults.IsSuspended;

    private double Now => _stage.Now;

    /// <summary>The game says that it cannot go on with this sign-in.</summary>
    private bool HasGivenUp => _alert != "" && _player.In(() => ErrorMsgController.Instance.IsFatal || Says(Text.ConnectionLost));

    public void Step(bool isTimeUp)
    {
        _isTimeUp = isTimeUp;
        Faults.Step();
        if (_player.World.QuitRequested)
        {
            Note("launches again");
            _stage.Coverage.Count("Actions", "relaunch");
            _player.Launch();
            return;
        }

        if (_frames++ % FramesBetweenLooks == 0)
        {
            Look();
            Audit();
            FollowPlan();
            if (!_hands.IsBusy)
            {
                Choose();
            }
        }

        _hands.Step();
    }

    public string Describe(string? picture)
    {
        if (picture != null)
        {
            _player.Shot($"{picture}-{_name}");
        }

        return $"{_name}, at {Now:F2}, {Aim}\n{_player.Describe()}";
    }

    /// <summary>A start-up that could not load the texts has only the few built in, which hold no question.</summary>
    private bool Says(int textId) => UIAtlasManager.Instance.dicLocalizationInfo.ContainsKey(textId) && _alert == Lang.Get(textId);

    private void Note(string what) => _stage.Trail.Add(_name, what);

    private void Look()
    {
        if (_scene != _player.Scene)
        {
            _scene = _player.Scene;
            _stage.Coverage.Count("Scenes entered", _scene);
            Note($"is in {_scene}");
        }

        if (_alert != _player.Alert && (_alert = _player.Alert) != "")
        {
            Note($"is told \"{_alert}\"");
        }

        Assert.False(HasGivenUp && !_hadGivenUp && !Faults.HasJustStruck, "The game gave up, though nothing had gone wrong.");
        _hadGivenUp = HasGivenUp || (_hadGivenUp && _scene != SceneCode.SceneLoader);
    }

    private void Audit()
    {
        if (_agrees = _auditor.Check())
        {
            _patience = _random.Between(2, 25);
            return;
        }

        var settlingSince = _auditor.AgreedAt + _patience;
        if (Now > Math.Max(settlingSince, _playedAt) + SettlingSeconds || Now > settlingSince + LongestPlaySeconds)
        {
            Assert.Fail(_auditor.ToString());
        }
    }

    private void OnRoundPlayed()
    {
        _stage.Coverage.Count("Rounds and shots", _scene);
        _playedAt = Now;
    }

    /// <summary>Opens to an account what a new one could not reach in ten minutes, and keeps it from going broke.</summary>
    private void Provide()
    {
        const long LeastCoins = 20_000_000;
        const long LeastGems = 50;
        if (!_stage.Server.IsRunning || _player.Account is not { } account || (_player.Coins, _player.Gems) != (account.Coins, account.Gems))
        {
            return;
        }

        _player.SetBalances(Math.Max(account.Coins, LeastCoins), Math.Max(account.Gems, LeastGems));
        if (!_welcomed.Add(account.Uuid))
        {
            return;
        }

        _stage.Journey.SendLetter(_player, LetterKind.Event, Currency.Coin, 1_234_567);
        _stage.Journey.SendLetter(_player, LetterKind.Operator, Currency.Gem, 7);
        if (!_random.OneIn(3))
        {
            _player.SetLevel(Math.Max(account.Level, _random.Pick(GiftTerms.MinLevel, 30))).GrantItems();
            _player.Equip(_random.Pick(dravik.fishing.PlayerBoard.Skins));
        }
    }
}
