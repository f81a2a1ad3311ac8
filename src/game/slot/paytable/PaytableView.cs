/*
 * Assembles the paytable's scene objects and ties them to the InfoController that runs them. Build
 * makes the pages, gives them to the controller, and listens to PageShown to keep the arrows and
 * dots in step. Figures are not known here: each pay card leaves an empty label in its SymbolInfo,
 * and the controller writes into it later.
 */
namespace orvane;

/// <summary>The paytable window and its three pages: pays, rules and paylines.</summary>
internal static class PaytableView
{
    private const float Width = 1080;
    private const float Height = 600;
    private const float NoteY = -232;

    public static SceneObject Build(SlotStage stage, InfoController info)
    {
        // The dots below are made one a page and the controller clamps its paging to this list, so
        // it comes first.
        info._pages = [Pays(stage, info), Rules(stage), Paylines(stage)];
        var previous = Kit.RoundButton("kit/icon_left", info.BeforePage, Tone.Blue, 72).Named("PreviousPage").At(-Width / 2 - 6, 0);
        var next = Kit.RoundButton("kit/icon_right", info.NextPage, Tone.Blue, 72).Named("NextPage").At(Width / 2 + 6, 0);
        var dots = info._pages.ConvertAll(_ => Ui.Sprite("kit/disc", 14, 14));
        // Listening starts during the build, so the controller's first ShowPage already sets the
        // arrows and dots.
        info.PageShown += page =>
        {
            // With three pages, page 0 turns off the left arrow and page 2 the right one.
            previous.Get<Button>().IsEnabled = page > 0;
            next.Get<Button>().IsEnabled = page < dots.Count - 1;
            for (var i = 0; i < dots.Count; i++)
            {
                dots[i].Colored(i == page ? Palette.Gold : Palette.Violet);
            }
        };
        // The panel starts at scale zero, from which OpenInfo grows it.
        return Ui.Panel("Paytable", InfoController.Depth).At(0, -16).Scaled(0).Having(info).With(
            Kit.Popup(Text.SlotPaytable, (Width, Height), info.CloseInfo).With(info._pages)
                .With(previous, next, Ui.Row(26, dots).At(0, -266)));
    }

    private static SceneObject Pays(SlotStage stage, InfoController info)
    {
        SceneObject[] cards = [.. info._symbolList.Select(symbol => PayCard(stage, symbol))];
        // Three cards, then four, then whatever is left. The ranges throw when there are fewer
        // than seven paying symbols, and eleven would give rows of 3, 4 and 4.
        return Ui.Group("Pays").With(
            Ui.Column(152, Ui.Row(248, cards[..3]), Ui.Row(248, cards[3..7]), Ui.Row(248, cards[7..])).At(0, 20),
            Note(Text.SlotPaysNote));
    }

    /// <summary>
    /// The left label is fixed at three lines and the right one stays empty until FillPays writes
    /// three lines in the same size, so each pay stands beside its count. A change to the number of
    /// lines must be made in both places.
    /// </summary>
    private static SceneObject PayCard(SlotStage stage, SymbolInfo symbol) => Kit.Well(238, 142).With(
        Ui.Sprite(stage.SpriteOf(SymbolCodes.ObjectOf(symbol.symbolCode))).Scaled(0.76f).At(-52, 0),
        Kit.Label("5\n4\n3", 26, Styles.Heavy with { Color = Palette.Lilac }).At(24, 0),
        Kit.Label("", 26, Styles.Gold).Right().At(106, 0).Out(out symbol.payouts));

    private static SceneObject Rules(SlotStage stage)
    {
        (string Sprite, int Text)[] rules = [("sym_w_1", Text.SlotRuleWild), ("sym_s_1", Text.SlotRuleScatter), .. stage.Rules];
        // The rules share a fixed height: two get 244 each and four get 122. Wells, pictures and
        // text boxes are cut from that pitch, so each rule a stage adds makes them all lower.
        var pitch = 488f / rules.Length;
        return Ui.Column(pitch,
        [
            .. rules.Select(rule => Kit.Well(960, pitch - 10).With(
                RulePicture(stage, rule.Sprite, 150, pitch - 20).At(-385, 0),
                Kit.Paragraph(rule.Text, 740, pitch - 26, size: 27).Left().At(-290, 0))),
        ]).Named("Rules").At(0, 2);
    }

    /// <summary>The rollers' housing alone would be an empty frame, so their rule shows them with what they stop on.</summary>
    private static SceneObject RulePicture(SlotStage stage, string sprite, float width, float height) =>
        sprite == SideRollersView.RulePicture ? SideRollersView.Sample(stage, width, height) : Ui.Sprite(stage.Sprite(sprite)).Fitted(width, height);

    /// <summary>
    /// Hidden from the start, so the diagrams are not drawn before a player turns to this page.
    /// </summary>
    private static SceneObject Paylines(SlotStage stage) =>
        Ui.Group("Paylines").Hidden().With(Ui.Group().At(0, 20).Having(new PaylineDiagrams(stage.LinesKey)), Note(Text.SlotLinesNote));

    private static SceneObject Note(int text) => Kit.Label(text, 22, Styles.Body, width: 940).At(0, NoteY);
}
