/*
 * Builds the scene tree of the lobby's competition half and ties it to one CompetitionController.
 * Build makes that controller first, then passes it to each sub-view, which stores the scene
 * objects it makes in the controller's fields and uses the controller's methods as click handlers.
 * The duel and knockout windows come from the same Window helper and start hidden.
 */
namespace orvane;

/// <summary>Lays out the lobby's competition half: an arena, with one two-page window for duels and one for knockouts.</summary>
public static class CompetitionView
{
    /// <summary>
    /// Taken from the controller so that the distance between the two pages stays equal to the page
    /// width that the controller knows.
    /// </summary>
    private const float Width = CompetitionController.PageWidth;
    private const float Height = 570;
    private const float WindowY = -58;
    private const int WindowDepth = 10;

    public static SceneObject Build(Action onClosed)
    {
        var history = new CompetitionHistoryController();
        var controller = new CompetitionController { _competitionHistoryController = history };
        controller.Closed += onClosed;
        // Both history pages share this one coin effect, so it has to exist before either is
        // built.
        var flight = SceneObject.Template(() => RewardFlight.Coins(out _).Hidden()).Out(out GetEffect coins);
        return Ui.Panel("CompetitionPopup", WindowDepth).Having(controller).With(
            Arena(),
            Window(
                "DuelPopup", Text.DockDuel, controller.OnClickClosePK, controller.OnClickOpenInfo, out controller._popupPKMoveObj,
                HistoryView.Duels(controller, coins), TicketsView.Duels(controller)).Out(out controller._popupPKObj),
            Window(
                "TournamentPopup", Text.DockTournament, controller.OnClickCloseTournament, controller.OnClickOpenInfo,
                out controller._popupTournamentMoveObj,
                HistoryView.Knockouts(controller, coins), TicketsView.Knockouts(controller)).Out(out controller._popupTournamentObj),
            Ui.Group("CompetitionHistory").Having(history),
            RulesView.Build(controller),
            SearchView.Build(controller),
            flight);
    }

    private static SceneObject Arena() => Ui.Group("Arena").With(
        Ui.Sprite("arena/backdrop").Having(new SpriteBGSize()),
        Spotlight(-560, -24, Palette.Sky),
        Spotlight(560, 24, Palette.Pink),
        Kit.Sparkles(Geometry.ScreenWidth, 520, 10).At(0, 40));

    /// <summary>
    /// Arena calls this twice with opposite x and opposite angle, so the two beams mirror each
    /// other.
    /// </summary>
    private static SceneObject Spotlight(float x, float degrees, Color color) =>
        Ui.Sprite("arena/beam", 300, 820).At(x, -380).Turned(degrees).Sweeping(color, 14, 3.5f);

    /// <summary>
    /// History lies at x 0 and Tickets one Width to the right, so only one page fits the clipped
    /// frame at a time; moving the pages object left by Width brings the tickets into view.
    /// </summary>
    private static SceneObject Window(
        string name, int title, Action close, Action showRules, out SceneObject pages, SceneObject history, SceneObject tickets) =>
        Kit.Popup(title, (Width, Height), close).Named(name).At(0, WindowY).Hidden().With(
            Ui.Group("PageFrame").Clipped(Width - 24, Height - 24).With(
                Ui.Group("Pages").Out(out pages).With(history.Named("History"), tickets.Named("Tickets").At(Width, 0))),
            Kit.RoundButton("kit/icon_help", showRules, Tone.Blue, 58).Named("Rules").At(16 - (Width / 2), (Height / 2) - 16));
}
