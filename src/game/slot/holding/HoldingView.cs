/*
 * Assembles the choice of a held symbol and connects it to the free spins. The selector and the
 * holding processor are made together, so that the choice reaches the processor directly. The
 * processor joins the free-spin reels, while the selector's panel waits off to the side and is
 * registered to run before free spins start.
 */
namespace orvane;

/// <summary>The desert tomb's free spins: two scrolls to choose from, and the holding of the chosen symbol.</summary>
internal static class HoldingView
{
    private const float CardWidth = 300;
    private const float CardHeight = 380;
    private const float CardTop = -46;
    private const float UnrollSeconds = 0.45f;

    public static void Add(StageScene scene)
    {
        var selector = new HoldingSymbolSelector { _symbolHolder = new SymbolHoldingProcessor() };
        scene.Free.AddProcessor(Ui.Group("Holding").Having(selector._symbolHolder));
        scene.Root.With(Ui.Panel("HoldingSelector", HoldingSymbolSelector.Depth).At(HoldingSymbolSelector.ParkedX, 0).Having(selector).With(
            Kit.Ribbon(Text.SlotChooseSymbol, 660).At(0, 30).Scaled(0).Out(out selector._txtLabel),
            Card(scene.Stage, selector, selector.OnClikedSymbol1),
            Card(scene.Stage, selector, selector.OnClikedSymbol2)));
        // The scene's free-spin module must exist by now. This registration is what makes the
        // start of the spins wait for the choice.
        scene.Context._freespinGameModule!._postProcessOnBeforeFreespinStart.Add(selector.Object);
    }

    private static SceneObject Card(SlotStage stage, HoldingSymbolSelector selector, Action onChosen)
    {
        // The number of cards so far picks the code, so it must be read before this card is added.
        // The first call gets "h1" and the second "h2", matching the indices 0 and 1 that their
        // click handlers choose.
        var code = HoldingSymbolSelector.Choices[selector._selectSymbols.Count];
        var card = new SelectSymbol();
        selector._selectSymbols.Add(card);

        var picture = Ui.Sprite(stage.SpriteOf(SymbolCodes.ObjectOf(code))).Scaled(1.5f).Pulsing().Faded(0);
        var unroll = new WidgetTween((paper, t) => (paper.Get<Sprite>().FillAmount, picture.Opacity) = (t, Curve.Between(t, 0.7f, 1)));
        unroll.Duration = UnrollSeconds;
        // The rod travels from y = -46 to -426 in the same 0.45 seconds as the paper fills
        // downwards, so it stays at the paper's edge. The paper is centred between them at -236.
        var (top, bottom) = (new Vector2(0, CardTop), new Vector2(0, CardTop - CardHeight));
        return Ui.Group("Card").Having(card).With(
            Ui.Sprite(stage.Sprite("card")).Named($"Hold_{code}").At((top + bottom) / 2)
                .Pressable(onChosen, CardWidth, CardHeight).Having(unroll)
                .Set<Sprite>(paper => (paper.FillKind, paper.FillAmount) = (FillKind.TopToBottom, 0)).With(picture).Out(out card._paper),
            Ui.Sprite(stage.Sprite("card_base")).At(top),
            Ui.Sprite(stage.Sprite("card_base")).At(top).Having(WidgetTween.Position(top, bottom, UnrollSeconds)).Out(out card._bottom))
            .AtDepth(SelectSymbol.PaperDepth);
    }
}
