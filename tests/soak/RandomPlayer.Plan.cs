using System.Text.RegularExpressions;

namespace orvane.tests.soak;

// From the lobby to a game, some play there, and back. Each leg must end in time: that is what "a way on" means here.
internal sealed partial class RandomPlayer
{
    /// <summary>After this long on one leg the faults stop, and the player no longer strays or quits.</summary>
    private const double OverdueSeconds = 60;

    private const double StuckSeconds = 180;

    private static readonly Regex Closers = Outing.Names(
        "Close.*|AlertClose|AlertDismiss|Continue|NextPage|Later|Decline|Cancel|Collect|Back|Veil|DimLayer|RulesDone|JackpotCoin.*|Freespin");

    private static readonly Regex Exits = Outing.Names("BackToLobby|Home|CancelSearch|Skip|Quit|AlertQuit|LogOut|AlertLogout|Play.+");
    private static readonly Regex WayHome = Outing.Names("BackToLobby|Home|AlertConfirm|AlertQuit");
    private static readonly Regex WayOut = Outing.Names("AlertQuit|AlertClose");

    private readonly Outing[] _plan;
    private int _outings;
    private Leg _leg;
    private double _legBegan;
    private double _legSeconds;

    /// <summary>How long the player plays on with balances that differ, so as to leave in the middle of things too.</summary>
    private double _patience;

    private enum Leg
    {
        Home,
        Out,
        Play,

        /// <summary>One more round shows that whatever went before has left the game playable.</summary>
        LastRound,
        Linger,
    }

    private Outing Outing => _plan[_outings % _plan.Length];

    private string Aim => $"on the leg {_leg} of an outing to {Outing.Scene} since {_legBegan:F2}";

    private bool IsThere => _scene.StartsWith(Outing.Scene, StringComparison.Ordinal);

    private bool IsAsked => _alert != "" && _player.In(() => Says(Text.QuitQuestion) || Says(Text.LeaveQuestion) || Says(Text.LeaveMatchQuestion));

    private void Begin(Leg leg, double seconds = 0)
    {
        (_leg, _legBegan, _legSeconds) = (leg, Now, seconds);
        Note(Aim);
    }

    private void EndOuting()
    {
        _outings++;
        Begin(Leg.Home);
    }

    private void FollowPlan()
    {
        var spent = Now - _legBegan;
        var isBroke = _alert != "" && _player.In(() => Says(Text.NotEnoughMoney) || Says(Text.NoGem) || Says(ErrorMsg.NO_MONEY));
        switch (_leg)
        {
            case Leg.Home when _player.IsIn(SceneCode.Lobby) && _alert == "" && _agrees:
                Provide();
                Begin(Leg.Out);
                break;
            case Leg.Out when IsThere && _player.IsIn(_scene):
                Begin(Leg.Play, _random.Between(Outing.LongestStay / 5, Outing.LongestStay));
                break;
            case Leg.Out when _scene != SceneCode.Lobby && !IsThere:
                Begin(Leg.Home);
                break;
            case Leg.Out or Leg.LastRound when isBroke:
            case Leg.Play when Outing.IsErrand && spent > _legSeconds:
            case Leg.Play or Leg.LastRound or Leg.Linger when !IsThere && !Outing.IsErrand:
            case Leg.Linger when spent > _legSeconds:
                EndOuting();
                break;
            case Leg.Play when spent > _legSeconds:
                Begin(Outing.AlwaysHasARound ? Leg.LastRound : Leg.Linger);
                break;
            case Leg.LastRound when _playedAt > _legBegan:
                Begin(Leg.Linger, _random.Between(0, 6));
                break;
        }

        // A play that is still bringing free spins is not stuck.
        var waited = Now - Math.Max(_legBegan + _legSeconds, _agrees ? 0 : _playedAt);
        Faults.IsSuspended = waited > OverdueSeconds;
        Assert.False(waited > StuckSeconds, "There is no way on.");
    }

    private void Choose()
    {
        if (!_agrees && (_isTimeUp || Now - _auditor.AgreedAt > _patience || HasGivenUp))
        {
            Settle();
        }
        else if (HasGivenUp && !_random.OneIn(4))
        {
            _hands.Press(WayOut);
        }
        else if (!Faults.IsSuspended && _random.OneIn(_leg == Leg.Play ? 3.5 : 6))
        {
            Stray();
        }
        else if (!Pursue() && !(_random.OneIn(2) && _hands.Press(Closers)))
        {
            PressAnythingButExits();
        }

        _hands.Rest(_random.Between(0, _random.Pick(0.1, 0.5, 1.5)));
    }

    /// <summary>Starts nothing and leaves nothing, which could hide a difference, and closes what may be holding a reward back.</summary>
    private void Settle()
    {
        if (!HasGivenUp && _alert != "")
        {
            _hands.Press(target => target.Name == "AlertDismiss" || (target.Name == "AlertClose" && !IsAsked));
        }
        else if (!HasGivenUp)
        {
            _hands.Press(Closers);
        }
        else if (_player.In(() => Time.Scale == 0 || SceneObject.FindComponent<IOpenRound>() is { IsSettling: true } || OwedCoins.Total > 0
            || HttpRequestHandler.Instance is not { guestCoin: 0, guestGem: 0 }) && Now - _auditor.AgreedAt > SettlingSeconds / 2)
        {
            // The report covers a show that waits for a press, so only the next sign-in can end it.
            _hands.Press(WayOut);
        }

        _hands.Rest(0.5);
    }

    private bool Pursue()
    {
        if (_leg == Leg.Home)
        {
            return _scene != SceneCode.Lobby && GoHome();
        }

        if (IsAsked)
        {
            return _hands.Press(Closers);
        }

        if (_leg == Leg.Out && Outing.Scene == SceneCode.LuckyBall && _alert == "" && _player.IsIn(SceneCode.Lobby))
        {
            // No button leads there.
            ChangeSceneController.Instance.Load(SceneCode.LuckyBall, SceneCode.LuckyBall.ToLowerInvariant());
            return true;
        }

        if (_leg != Leg.Out && _scene == SceneCode.Fishing && _random.OneIn(1.5))
        {
            _hands.Touch(_random.Between(0, 3));
            return true;
        }

        return _hands.Press(_leg == Leg.Out ? Outing.Way : Outing.Play);
    }

    private bool GoHome()
    {
        if (_scene == SceneCode.SceneLoader)
        {
            return false;
        }

        if (IsAsked || !_random.OneIn(2))
        {
            return _hands.Press(WayHome);
        }

        _hands.PressBack();
        return true;
    }

    private void Stray()
    {
        if (_random.OneIn(20))
        {
            _hands.PressBack();
        }
        else if (_random.OneIn(6))
        {
            _hands.Touch(_random.Between(0, 1));
        }
        else if (_random.OneIn(8))
        {
            _hands.Press(_ => true);
        }
        else
        {
            PressAnythingButExits();
        }
    }

    private void PressAnythingButExits()
    {
        var isAsked = IsAsked;
        if (!_hands.Press(target => !Exits.IsMatch(target.Name) && !(isAsked && target.Name == "AlertConfirm")))
        {
            _hands.Touch(0);
        }
    }
}
