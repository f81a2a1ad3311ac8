namespace orvane.server;

/// <summary>Runs the matches: makes them, admits and scores their spins, keeps their time and settles them.</summary>
public sealed partial class Referee : IMatchSpins
{
    /// <summary>Long enough for a spin sent in the last second, and over before a timed-out player is back at the history.</summary>
    private const int GraceSeconds = 2;

    /// <summary>A player who is slow to come to the table, or never comes, loses time from this long after the pairing.</summary>
    private const int EntrySeconds = 120;

    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(5);

    private readonly ServerCore _server;
    private readonly SlotFeature _slots;
    private IDisposable? _nextLook;

    public Referee(ServerCore server, MatchRules rules)
    {
        (_server, Rules) = (server, rules);
        _slots = server.Feature<SlotFeature>();
        _slots.Matches = this;
        Store = new MatchStore(server);
        Computers = new ComputerPlayers(server, rules, _slots);
        Store.ResumeClocks();
        Watch();
    }

    /// <summary>A player has come to the table.</summary>
    public event Action<MatchSeat>? Entered;

    public MatchRules Rules { get; }

    public MatchStore Store { get; }

    public ComputerPlayers Computers { get; }

    private int BaseBet => _slots.Rules.Shared.BetLevels[0];

    public int SecondsLeft(MatchSeat seat) => seat.Match.IsSettled ? 0 : (int)Math.Max(0, Rules.Seconds - SecondsPlayed(seat));

    /// <summary>Starts a match on a machine chosen by lot. With only one seat given, a computer takes the other.</summary>
    public Match Open(MatchKind kind, int tier, MatchSeat first, MatchSeat? second)
    {
        var stage = Rules.Stages[_server.Chance("matchStages").Next(Rules.Stages.Length)];
        var match = new Match { Kind = kind, Tier = tier, Stage = stage, StartedAt = _server.Now.ToUnixTimeMilliseconds() };
        match.Add(first);
        match.Add(second ?? Computers.NewSeat(StageOf(match), BaseBet));
        Store.Add(match);
        _nextLook ??= _server.After(WatchInterval, Watch);
        return match;
    }

    /// <summary>Makes a seat the one that its player's match spins count for, and gives it as it then stands.</summary>
    public MatchSeat Enter(MatchSeat seat)
    {
        if (Store.TakenBy(seat.PlayerId!.Value) is { InFreeSpins: true } left)
        {
            PlayOutFreeSpins(left);
            Review(left.Match);
        }

        Store.StartClock(seat);
        Store.Take(seat);
        Entered?.Invoke(seat);
        return Store.GetSeat(seat.Id);
    }

    public void Admit(long playerId, StageRules stage, int betPerLine, bool isFree)
    {
        if (Store.TakenBy(playerId) is not { Match.IsSettled: false } seat || seat.Match.Stage != stage.Name || IsOutOfTime(seat))
        {
            throw new Refusal(SlotFeature.NoMatch, "There is no match on this machine.");
        }

        if (betPerLine != BaseBet * seat.Match.Fold)
        {
            throw new Refusal(SlotFeature.BadBet, "That is not the bet of this match.");
        }

        if (!isFree && seat.SpinsUsed >= Rules.Spins)
        {
            throw new Refusal(SlotFeature.NoMatch, "The spins of this match are used up.");
        }

        if (!isFree && seat.InFreeSpins)
        {
            PlayOutFreeSpins(seat);
            Store.Save(seat.Match);
        }
    }

    public void Record(long playerId, Spin spin, int betPerLine)
    {
        var seat = Store.TakenBy(playerId)!;
        Score(seat, spin);
        Review(seat.Match);
    }

    /// <summary>Brings a match up to the present, and settles it once neither side has anything left to play.</summary>
    public void Review(Match match)
    {
        if (match.IsSettled)
        {
            return;
        }

        match.Seats.ForEach(seat => ComputerPlayers.Advance(seat, Math.Min(match.SecondsPlayed(_server.Now), Rules.Seconds)));
        if (match.Seats.All(seat => seat.HasFinished(Rules) || IsOutOfTime(seat)))
        {
            Settle(match);
        }

        Store.Save(match);
    }

    private void Watch()
    {
        _nextLook = null;
        var open = Store.Open();
        if (open.Count > 0)
        {
            _nextLook = _server.After(WatchInterval, Watch);
        }

        open.ForEach(Review);
    }

    private bool IsOutOfTime(MatchSeat seat) => SecondsPlayed(seat) > Rules.Seconds + GraceSeconds;

    /// <summary>
    /// A player's time runs from the first entry into the match scene, so that the way there, and a first match's tutorial before its
    /// start, cost none of it. A computer's runs from the pairing.
    /// </summary>
    private double SecondsPlayed(MatchSeat seat)
    {
        var match = seat.Match;
        var latestStart = match.StartedAt + (EntrySeconds * 1000L);
        var start = seat.PlayerId == null ? match.StartedAt : Math.Min(seat.StartedAt ?? latestStart, latestStart);
        return Math.Max(0, (_server.Now.ToUnixTimeMilliseconds() - start) / 1000.0);
    }

    private StageRules StageOf(Match match) =>
        _slots.Rules.Find(match.Stage) ?? throw new InvalidOperationException($"The match rules name an unknown stage, {match.Stage}.");

    private void Score(MatchSeat seat, Spin spin)
    {
        seat.SpinsUsed += spin.IsFree ? 0 : 1;
        seat.Score += spin.Pay * BaseBet;
        seat.InFreeSpins = spin.Run is not null;
    }

    /// <summary>Free spins that a player walked away from still count: they are dealt unseen.</summary>
    private void PlayOutFreeSpins(MatchSeat seat)
    {
        if (!seat.InFreeSpins || seat.PlayerId is not { } playerId)
        {
            return;
        }

        var stage = StageOf(seat.Match);
        var run = _slots.FreeSpins.Find(playerId, inMatch: true, stage)?.Run;
        while (run is not null)
        {
            var spin = _slots.Dealer.Deal(stage, run with { HeldSymbol = run.HeldSymbol ?? stage.Free.Feature<HoldFeature>()?.Choices[0] });
            Score(seat, spin);
            run = spin.Run;
        }

        seat.InFreeSpins = false;
        _slots.FreeSpins.Lapse(playerId, inMatch: true);
    }
}
