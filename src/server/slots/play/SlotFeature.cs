/*
 * Turns a request on one of the two slot routes into a dealt spin and its wire reply. A paid spin
 * takes its bet from the request, a free spin from the store that holds it beside the run. Both
 * meet in Play, which deals, stores the run that is left and then either reports to the match or
 * credits the wallet. Matches is looked up per request, so it may be set after the routes are
 * mapped.
 */
namespace orvane.server;

/// <summary>Serves the slot machines: checks each spin request, takes the stake, has the spin dealt and pays it.</summary>
public sealed class SlotFeature : IFeature
{
    public const string BadBet = "1";
    public const string NoFreeSpin = "2";
    public const string NoMatch = "3";

    private readonly ServerCore _server;

    public SlotFeature(ServerCore server)
    {
        _server = server;
        Rules = new SlotRules(server.Rules);
        Dealer = new Dealer(server.Chance("slots"));
        FreeSpins = new FreeSpinStore(server);
        SlotProperties.Publish(Rules, server.Properties);
        server.Routes.Map("/game/slot/main/", PlayPaidSpin);
        server.Routes.Map("/game/slot/freeSpin/", PlayFreeSpin);
    }

    public SlotRules Rules { get; }

    public IDealer Dealer { get; set; }

    public FreeSpinStore FreeSpins { get; }

    /// <summary>Set by the competitions. Without it every match spin is refused.</summary>
    public IMatchSpins? Matches { get; set; }

    private object PlayPaidSpin(ApiRequest request)
    {
        StageRules stage = StageOf(request);
        var betPerLine = request.Int("bet");
        if (MatchOf(request) is { } match)
        {
            // Match spins leave before the bet list and the wallet: Admit judges the bet, no stake
            // is taken and xp stays 0.
            return Play(request.PlayerId, match, stage, null, betPerLine);
        }

        if (!Rules.Shared.BetLevels.Contains(betPerLine))
        {
            throw new Refusal(BadBet, "That bet is not offered.");
        }

        // Widened before multiplying, so that a large bet cannot overflow an int. A bet of 100 on
        // 20 lines stakes 2,000 coins.
        var stake = (long)betPerLine * stage.LineCount;
        var xp = _server.Levels.XpForStake(stake);
        _server.Wallet.Debit(request.PlayerId, Currency.Coin, stake, LedgerReason.Bet, stage.Name);
        _server.Levels.AddXp(request.PlayerId, xp);
        return Play(request.PlayerId, null, stage, null, betPerLine, xp);
    }

    private object PlayFreeSpin(ApiRequest request)
    {
        StageRules stage = StageOf(request);
        IMatchSpins? match = MatchOf(request);
        // The bet is the stored one, whatever the request says. A run won on another stage or in
        // the other mode is not found.
        var (run, betPerLine) = FreeSpins.Find(request.PlayerId, match is not null, stage)
            ?? throw new Refusal(NoFreeSpin, "There is no free spin to play.");
        // A run that already holds a symbol keeps it, and the request's input is not read.
        if (run.HeldSymbol is null && stage.Free.Feature<HoldFeature>() is { } hold)
        {
            run = run with { HeldSymbol = ChosenSymbol(request, hold) };
        }

        return Play(request.PlayerId, match, stage, run, betPerLine);
    }

    /// <summary>
    /// A null run marks a main-game spin. Admit goes first, so that a refusal leaves the stored run
    /// untouched; Keep then replaces that run, so a paid spin ends any free spins left in the same
    /// mode.
    /// </summary>
    private object Play(long playerId, IMatchSpins? match, StageRules stage, FreeSpinRun? run, int betPerLine, int xp = 0)
    {
        match?.Admit(playerId, stage, betPerLine, run is not null);
        Spin spin = Dealer.Deal(stage, run);
        FreeSpins.Keep(playerId, match is not null, spin, betPerLine);
        if (match is not null)
        {
            match.Record(playerId, spin, betPerLine);
        }
        else
        {
            // Two rows, because the player is shown, and may announce, each of the two by itself.
            _server.Wallet.Credit(playerId, Currency.Coin, spin.LinePay * betPerLine, LedgerReason.Win, stage.Name, _server.CauseOf("lines"));
            _server.Wallet.Credit(
                playerId, Currency.Coin, spin.JackpotPay * betPerLine, LedgerReason.Win, stage.Name, _server.CauseOf("jackpot"));
        }

        return SpinReply.Of(spin, betPerLine, xp);
    }

    private StageRules StageOf(ApiRequest request) => Rules.Find(request.Tail) ?? throw Refusal.Malformed("There is no such machine.");

    private IMatchSpins? MatchOf(ApiRequest request) => request.Has("competitionYn") && request.Text("competitionYn") == WireTerms.Yes
        ? Matches ?? throw new Refusal(NoMatch, "There is no match to play in.")
        : null;

    private static string ChosenSymbol(ApiRequest request, HoldFeature hold) =>
        request.Read<InputData>("inputData").fixSymbol is { } symbol && hold.Choices.Contains(symbol)
            ? symbol
            : throw Refusal.Malformed("Choose a symbol to hold.");

    /// <summary>All that the server believes of a spin's input data.</summary>
    private sealed record InputData(string? fixSymbol);
}
