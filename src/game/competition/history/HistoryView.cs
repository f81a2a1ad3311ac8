/*
 * Builds the scene tree of the duel and knockout history pages and hands its parts to the code
 * that drives them. Out parameters write labels, marks and buttons into the row component, and the
 * row template and empty notice into the history controller, which copies the template for each
 * record. Both pages go through Page and both kinds of row through Row, which adds the shared
 * parts and the re-entry timer. Parts that depend on a match's state start hidden, and the row's
 * LoadHistory turns on those that fit the record.
 */
namespace orvane;

/// <summary>Lays out the two history pages and their rows.</summary>
internal static class HistoryView
{
    /// <summary>
    /// Positions are measured from the middle of the row, so its 1096 units run from -548 to 548.
    /// The headings use the same columns, which keeps them above the row parts they name.
    /// </summary>
    private const float RowWidth = 1096;
    private const float MineX = -440;
    private const float OpponentX = -150;
    private const float MarkX = 118;
    private const float PrizeX = 196;
    private const float ActionX = 460;

    public static SceneObject Duels(CompetitionController controller, GetEffect coins)
    {
        var history = controller._competitionHistoryController;
        var row = SceneObject.Template(() => DuelRow(coins)).Out(out history._boutPrefab);
        return Page(row, ContestKit.Swords, Text.DuelHistoryEmpty, Text.DuelNew, controller.OnClickSelectPK, out history._boutEmptyObj);
    }

    public static SceneObject Knockouts(CompetitionController controller, GetEffect coins)
    {
        var history = controller._competitionHistoryController;
        var row = SceneObject.Template(() => KnockoutRow(controller, coins)).Out(out history._tmPrefab);
        return Page(
            row, ContestKit.Trophy, Text.KnockoutHistoryEmpty, Text.KnockoutNew, controller.OnClickSelectTournament, out history._tmEmptyObj);
    }

    /// <summary>
    /// The empty notice starts hidden and is handed out, because only the reply to a load tells
    /// whether there are rows.
    /// </summary>
    private static SceneObject Page(SceneObject row, string emblem, int emptyText, int action, Action showTickets, out SceneObject empty) =>
        Ui.Group().With(
            Heading(Text.MatchYou, MineX - 28),
            Heading(Text.MatchOpponent, OpponentX - 28),
            Heading(Text.MatchPrize, PrizeX),
            Kit.List(RowWidth + 32, 372, Ui.Group("Rows").With(row)).At(0, 14),
            Ui.Group("Empty").Hidden().Out(out empty).With(
                ContestKit.Emblem(emblem, 190).At(0, 62),
                Kit.Paragraph(emptyText, 800, 80, 26).At(0, -104)),
            Kit.Button(action, showTickets, Tone.Green, 420, 80, emblem).Named("ChooseTicket").At(0, -224).Pulsing(1.03f));

    private static SceneObject Heading(int text, float x) => Kit.Label(text, 21, Styles.Muted, 220).Left().At(x, 218);

    private static SceneObject DuelRow(GetEffect coins) =>
        Row(new PKHistory { _coinEffect = coins }).With(Ui.Sprite(ContestKit.Swords).Fitted(50, 50).At(-510, 0));

    private static SceneObject KnockoutRow(CompetitionController controller, GetEffect coins)
    {
        // The row comes first because the button handlers and Out targets below refer to this very
        // instance. Its two extra buttons lie in the slot of Collect and ReEnter, so at most one
        // of the four may be shown.
        var row = new TournamentHistory { _coinEffect = coins };
        return Row(row).With(
            Ui.Sprite("contest/shield").Fitted(60, 60).At(-510, 0).With(
                Kit.Label(Text.TicketRound, 13, width: 42).At(0, 15),
                Kit.Label("", 27, Styles.Gold, 36).At(0, -4).Out(out row._roundLabel)),
            Action("NextRound", Text.KnockoutNextRound, () => controller.StartNextRoundGame(row), Tone.Green).Out(out row._nextButton),
            Action("ReGame", Text.KnockoutReGame, () => controller.StartReGame(row), Tone.Blue).Out(out row._reGameButton));
    }

    private static SceneObject Row(MatchHistoryRow row)
    {
        var timer = row._timer = new HistoryReEntryTimer();
        var card = Kit.Card(RowWidth, 66).Named("Row").Hidden().Having(row, timer).With(
            Side(out row._myPicture, out row._myName, out row._myTotalWinAmount).At(MineX, 0),
            Ui.Sprite("contest/versus").Fitted(52, 52).At(OpponentX - 66, 0),
            Side(out row._opponentPicture, out row._opponentName, out row._opponentTotalWinAmount).At(OpponentX, 0),
            Mark("Win", Text.MatchWin, "win").Out(out row._winObj),
            Mark("Lose", Text.MatchLose, "lose").Out(out row._loseObj),
            Mark("Draw", Text.MatchDraw, "draw").Out(out row._drawObj),
            Mark("OnGoing", Text.MatchOnGoing, "live").Glimmering(0.65f).Out(out row._onGoingObj),
            ContestKit.Coins(25, 180).Named("Prize").At(PrizeX, 0).Hidden().Out(out row._rewardObj).Out(out row._prizeLabel),
            Action("Collect", Text.MatchCollect, row.OnClickCollect, Tone.Green).Out(out row._collectButton),
            Action("ReEnter", Text.MatchReEnter, row.OnClickReEntry, Tone.Gold).Out(out row._reEntryButton).With(
                Ui.Sprite("contest/clock", 32, 32).At(-170, 0),
                Kit.Label("", 24).Left().At(-150, 0).Out(out timer._timeLabel)));
        // The button exists only once the tree above has been built, so the timer gets it
        // afterwards and can hide it when time runs out.
        timer._button = row._reEntryButton;
        return card;
    }

    /// <summary>
    /// The avatar is centred on the column, and 36 leaves 8 units between its half width of 28 and
    /// the name beside it.
    /// </summary>
    private static SceneObject Side(out Picture picture, out Label name, out UINumberLabel total) => Ui.Group("Side").With(
        PlayerCard.Avatar(56, out picture),
        ContestKit.PlayerName(20, 156).Left().At(36, 13).Out(out name),
        ContestKit.Coins(19, 156, Styles.Body).At(36, -13).Out(out total));

    /// <summary>
    /// The four marks overlap at MarkX, so a row may show only one of them at a time.
    /// </summary>
    private static SceneObject Mark(string name, int caption, string look) =>
        Ui.Sprite($"arena/mark_{look}").Named(name).At(MarkX, 0).Hidden().With(Kit.Label(caption, 22, width: 96).At(0, 1));

    private static SceneObject Action(string name, int caption, Action onClick, Tone tone) =>
        Kit.Button(caption, onClick, tone, 160, 52).Named(name).At(ActionX, -1).Hidden();
}
