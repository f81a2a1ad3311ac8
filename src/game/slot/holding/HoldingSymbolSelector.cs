/*
 * Holds up the start of free spins until one of two cards has been chosen. PostProcess_ shows the
 * cards and polls _waitingSelection, while a click or the timeout goes to Choose, which passes the
 * symbol to _symbolHolder and starts BreakWaiting. Only when that closing animation ends is the
 * flag cleared, and the code is then stored under "fixSymbol" for the module's requests.
 */
namespace orvane;

/// <summary>Before free spins, lets the player choose which high symbol is held, and chooses for one who does not.</summary>
public sealed class HoldingSymbolSelector : Component, IFEventPostProcess<FreespinReelGameModule.OnBeforeFreespinStartEvent>
{
    public const int Depth = 199;
    public const float ParkedX = 2000;
    public static readonly IReadOnlyList<string> Choices = ["h1", "h2"];

    private const float ShownY = 220;
    private const float CardSpacing = 450;
    private const float CardMoveSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float StepSeconds = 0.1f;
    private const int StepsToChoose = 100;

    public SymbolHoldingProcessor _symbolHolder = null!;
    public List<SelectSymbol> _selectSymbols = [];
    public SceneObject _txtLabel = null!;

    private bool _waitingSelection;
    private string _selectSymbolCode = "";
    /// <summary>
    /// True outside a choice, so that clicks are ignored until PostProcess_ opens one.
    /// </summary>
    private bool _isSelect = true;

    public IEnumerator<Wait> PostProcess_(FreespinReelGameModule.OnBeforeFreespinStartEvent slotEvent)
    {
        Show();
        (_isSelect, _waitingSelection) = (false, true);
        for (var step = 1; _waitingSelection; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            // 100 steps of 0.1 seconds give the player about ten seconds. The loop runs on after
            // that, since BreakWaiting needs about 2.5 seconds more to clear the flag.
            if (step == StepsToChoose && !_isSelect)
            {
                Choose(Chance.Range(0f, 1f) > 0.5f ? 0 : 1);
            }
        }

        slotEvent.freespinReelGameModule.InputData["fixSymbol"] = _selectSymbolCode;
    }

    public void OnClikedSymbol1() => Choose(0);

    public void OnClikedSymbol2() => Choose(1);

    public void Show()
    {
        DimedBGController.Instance.On(Object.Name, Depth, FadeSeconds);
        _txtLabel.KillTweens();
        _txtLabel.TweenScale(1, FadeSeconds);
        Object.At(0, ShownY);
        // A countdown rather than the loop variable, which the callbacks would share and find at
        // 2. With two cards, the first move to finish reveals card 1 and the second card 0.
        var unrevealed = _selectSymbols.Count;
        for (var i = 0; i < _selectSymbols.Count; i++)
        {
            // Places the two cards at x = -225 and 225, level with each other around the centre.
            _selectSymbols[i].Object.TweenLocalMove(new Vector2((i - 0.5f) * CardSpacing, 0), CardMoveSeconds)
                .OnComplete(() => _selectSymbols[--unrevealed].Show());
        }
    }

    public void Hide()
    {
        DimedBGController.Instance.Off(Object.Name, FadeSeconds);
        _txtLabel.KillTweens();
        _txtLabel.TweenScale(0, 0.1f).OnComplete(() => Object.At(ParkedX, 0));
        _selectSymbols.ForEach(card => card.Hide());
    }

    public void MoveCenterSelectSymbols() => _selectSymbols.ForEach(card => card.Object.TweenLocalMove(Vector2.Zero, CardMoveSeconds));

    public IEnumerator<Wait> BreakWaiting(SelectSymbol chosen)
    {
        MoveCenterSelectSymbols();
        // Both cards move to the same spot, so the chosen one is raised to lie over the other.
        chosen.IncreaseDepth();
        yield return Wait.Seconds(2);
        Hide();
        yield return Wait.Seconds(0.5f);
        _waitingSelection = false;
    }

    private void Choose(int card)
    {
        if (_isSelect)
        {
            return;
        }

        // Set before the coroutine starts, so that a second click or the timeout cannot choose
        // again while the cards are closing.
        _isSelect = true;
        _selectSymbolCode = Choices[card];
        _symbolHolder.SetTargetSymbolObjectCode(SymbolCodes.ObjectOf(_selectSymbolCode));
        Run(BreakWaiting(_selectSymbols[card]));
    }
}
