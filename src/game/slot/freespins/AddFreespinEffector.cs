/*
 * Listens to the free-spin and spinner events to know whether free spins run and how many remain.
 * When all reels have stopped on a result that awards spins, it sends a copy of the template from
 * each matching symbol to the counter, and each arrival adds one to the label. The next spin start
 * stops the symbols' effects and forgets them.
 */
namespace orvane;

/// <summary>When free spins win more free spins, flies each awarding symbol to the counter.</summary>
public sealed class AddFreespinEffector : Component
{
    private const float TurnSeconds = 1;
    /// <summary>
    /// What is left of AppendSeconds after the turn, so that the turn and the flight together last
    /// exactly that long.
    /// </summary>
    private const float FlightSeconds = FreespinReelGameModule.AppendSeconds - TurnSeconds;

    /// <summary>The template of what flies.</summary>
    public SceneObject _effectObj = null!;

    /// <summary>Carries the counter's label.</summary>
    public SceneObject _target = null!;

    public string _symbolCode = SymbolCodes.Scatter;

    private readonly List<Symbol> _hittedSymbols = [];
    private bool _isFreespin;

    /// <summary>The true count; the counter may already show it by the time a symbol arrives.</summary>
    private int _remained;

    protected override void OnCreate()
    {
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => _isFreespin = true);
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => _isFreespin = false);
        this.Listen<FreespinReelGameModule.OnChangedFreespinRemainedEvent>(e => _remained = e.Remained);
        this.Listen<ReelSpinner.OnAfterSpinAllStopEvent>(e => FlyAwards(e.reelSpinner));
        this.Listen<ReelSpinner.OnBeforeSpinStartEvent>(_ =>
        {
            _hittedSymbols.ForEach(symbol => symbol.StopEffect());
            _hittedSymbols.Clear();
        });
    }

    private void FlyAwards(ReelSpinner spinner)
    {
        // The award is read from the spinner's result; the window only tells where the copies
        // start.
        if (!_isFreespin || spinner.Result is not { FreeSpinCnt: > 0 } result)
        {
            return;
        }

        // Raised at once, ahead of the arrivals, because it caps what they may show.
        _remained += result.FreeSpinCnt;
        _hittedSymbols.AddRange(spinner.GetSpinResult().FindSymbols(symbol => symbol.SymbolCode == _symbolCode));
        _hittedSymbols.ForEach(Fly);
    }

    private void Fly(Symbol symbol)
    {
        var effect = _effectObj.Copy(Object);
        effect.Position = symbol.Object.Position;
        Tween.Sequence(effect)
            .Append(effect.TweenSpin(-360, TurnSeconds))
            .Join(effect.TweenScale(1, TurnSeconds / 2))
            .Append(effect.TweenScale(0.3f, FlightSeconds))
            .Join(effect.TweenMove(_target.Position, FlightSeconds))
            .OnComplete(() =>
            {
                var counter = _target.Get<Label>();
                // With 4 left and 3 won, _remained is 7 and the arrivals show 5, 6 and 7. If the
                // label already shows 7, the cap keeps it there. The label must hold a plain
                // number, or the parse throws.
                counter.Text = Math.Min(int.Parse(counter.Text) + 1, _remained).ToString();
                effect.Destroy(0.1f);
            });
    }
}
