/*
 * Builds the hidden rules panel and hands it, with its duel page and its knockout page, to the
 * controller's fields. Both pages lie at the same place and neither is hidden here, so what the
 * player sees depends on the active states set through those fields.
 */
namespace orvane;

/// <summary>Lays out the window that explains duels and knockouts in three pictures each.</summary>
internal static class RulesView
{
    public static SceneObject Build(CompetitionController controller) =>
        Ui.Panel("RulesPopup", PanelDepth.Popup).At(0, -16).Hidden().Out(out controller._infoObj).With(
            Kit.Popup(Text.MatchRulesTitle, (1040, 560), controller.OnClickCloseInfo),
            Page(Text.DuelSlogan, ("ticket", Text.DuelRuleTicket), ("spins", Text.MatchRuleSpins), ("pot", Text.DuelRulePrize))
                .Out(out controller._pvpInfo),
            Page(Text.KnockoutSlogan, ("ticket", Text.KnockoutRuleTicket), ("spins", Text.MatchRuleSpins), ("cup", Text.KnockoutRulePrize))
                .Out(out controller._tournamentInfo),
            Kit.Button(Text.MatchRulesDone, controller.OnClickCloseInfo, width: 280, height: 68).Named("RulesDone").At(0, -222));

    /// <summary>
    /// Numbers the steps from 1 in argument order, so the order of the tuples is the order on
    /// screen.
    /// </summary>
    private static SceneObject Page(int slogan, params (string Picture, int Text)[] steps) => Ui.Group("RulesPage").With(
        Kit.Label(slogan, 32, Styles.Gold, 900).At(0, 206),
        Ui.Row(328, [.. steps.Select((step, index) => Step(index + 1, step.Picture, step.Text))]).At(0, -2));

    /// <summary>
    /// The picture name completes a sprite name: "pot" loads arena/rule_pot.
    /// </summary>
    private static SceneObject Step(int number, string picture, int text) => Kit.Card(316, 352).With(
        Ui.Sprite($"arena/rule_{picture}").At(0, 84),
        ContestKit.Numbered(number, 52).At(-126, 144),
        Kit.Paragraph(text, 284, 152, 22).At(0, -86));
}
