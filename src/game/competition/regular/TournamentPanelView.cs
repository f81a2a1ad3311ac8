/*
 * Builds the tournament's tab and side panel as one tree and hands its labels, rows and groups to
 * the controller on the way. Add creates the controller and both countdowns first, because Tab and
 * Display write into their fields through out arguments. Heights run downwards from the panel's
 * top edge at y 0, and the ranking takes what the head and foot leave. Rows and vacancies are
 * added in place order, so index 0 of either list is the first place.
 */
namespace orvane;

/// <summary>Lays out the regular tournament's tab and panel in the column left of a machine.</summary>
public static class TournamentPanelView
{
    private const int Depth = StageLayout.DeckPanel + 10;
    private const float Width = 192;
    private const float TopY = 284;
    private const float HeadHeight = 72;
    private const float FootHeight = 50;
    private const int RowsInScene = 4;

    /// <summary>Room for four places: the others scroll, and the stage's scenery stays in view below.</summary>
    private const float FullHeight = 300;

    /// <summary>Rows are laid out at twice the size at which they show.</summary>
    private const float RowScale = 0.5f;

    public static void Add(StageScene scene)
    {
        var (wait, run) = (new TournamentCountDown(), new TournamentCountDown());
        var panel = new TournamentController { _waitCountDown = wait, _ingCountDown = run };
        // The height is 300 or the room above the left column's floor, whichever is smaller: a
        // floor at 50 leaves 284 - 50 = 234.
        scene.Root.With(
            Ui.Panel("RegularTournament", Depth).At(0, TopY).Having(panel, wait, run).With(
                Tab(panel, out wait._outterTimeLabel, out run._outterTimeLabel),
                Display(panel, MathF.Min(FullHeight, TopY - scene.Stage.LeftColumnFloor), out run._innerTimeLabel)),
            PodiumView.Build(out panel._resultDisplay));
        // Both clocks share the open panel's time label, which exists only once Display has run.
        // The controller pauses one clock before it starts the other, so they take turns at it.
        wait._innerTimeLabel = run._innerTimeLabel;
        scene.Context.PopupList.Add(panel._resultDisplay);
    }

    /// <summary>
    /// The waiting, running and finished faces all start at ParkedX inside a clipped group 124
    /// wide, and the controller receives each of them, so none is in the middle yet.
    /// </summary>
    private static SceneObject Tab(TournamentController panel, out Label waitTime, out Label runTime) =>
        Ui.Group("TournamentTab").At(TournamentController.TabX, -44).Hidden().Out(out panel._icon).With(
            Kit.Plate(196, 72).Named("OpenTournament").At(-22, 0).Pressable(panel.OnClickOpen).With(
                Ui.Group("Clocks").At(26, 0).Clipped(124, 64).With(
                    Clock(Text.RegularStartsIn, out waitTime).Out(out panel._waiting),
                    Clock(Text.RegularEndsIn, out runTime).Out(out panel._ing),
                    Ui.Group("Over").At(TournamentController.ParkedX, 0).Out(out panel._over).With(
                        Kit.Paragraph(Text.RegularFinished, 112, 56, 22, Styles.Gold))),
                Ui.Sprite(ContestKit.Trophy).Fitted(56, 56).At(-58, 0).Swaying(5)));

    private static SceneObject Clock(int caption, out Label time) => Ui.Group("Clock").At(TournamentController.ParkedX, 0).With(
        Kit.Label(caption, 16, Styles.Body, 112).At(0, 15),
        Kit.Label("", 28, Styles.Gold).At(0, -10).Out(out time));

    private static SceneObject Display(TournamentController panel, float height, out Label time)
    {
        var listHeight = height - HeadHeight - FootHeight;
        var rows = Ui.Group("Rows").Scaled(RowScale).With(Enumerable.Range(0, TournamentController.PlaceCount)
            .Select(index => Vacancy(index + 1).At(0, panel._offset * index).Set<VacantPlace>(panel._vacantPlaces.Add)));
        for (var place = 1; place <= RowsInScene; place++)
        {
            // A for loop has one variable for all its turns, so a template that captured place
            // itself and built its row after the loop would read 5. The copy keeps 1 to 4 apart.
            var shown = place;
            rows.With(SceneObject.Template(() => Row(shown)).Set<RegularTMProfile>(panel._rankUsers.Add));
        }

        // The player's own row stays outside the scroll. At height 300 its centre is at -272 and
        // it shows 40 high, which fits into the 50 of the foot.
        return Ui.Group("TournamentDisplay").At(TournamentController.ClosedX, 0).Hidden().Out(out panel._display).With(
            Prizes(panel).Out(out panel._prizeDisplay),
            Kit.Plate(Width, height).At(0, -height / 2).Touchable(Width, height),
            Ui.Sprite(ContestKit.Trophy).Fitted(34, 34).At(-72, -21),
            Kit.Label("", 22, Styles.Gold).Named("TimeLeft").At(-24, -22).Out(out time),
            Ui.Sprite("contest/players", 20, 20).At(20, -22),
            Kit.Label("-", 17, width: 26).Named("Players").Left().At(32, -22).Out(out panel._numberOfTotalUser),
            Kit.RoundButton("kit/icon_left", panel.OnClickClose, Tone.Red, 34).Named("CloseTournament").At(77, -19),
            Kit.Counter("kit/coin", Width - 20, 28).Counting().Named("Prizes").At(0, -54).Pressable(panel.OnClickPrize)
                .Out(out panel._totalReward)
                .With(Ui.Sprite("kit/icon_right", 16, 16).At(74, 0)),
            Kit.Well(Width - 12, listHeight).At(0, -HeadHeight - (listHeight / 2)).With(
                Hint(Text.RegularJoinHint, listHeight).Out(out panel._emptyHint),
                Hint(Text.RegularBreakHint, listHeight).Out(out panel._breakHint),
                Ui.Scroll(Width - 12, listHeight - 4, Ui.Group("Ranking").With(rows)).Out(out panel._scrollView)),
            Row(0).Named("MyRank").Scaled(RowScale).At(0, 28 - height).Out(out panel._myProfile));
    }

    private static SceneObject Hint(int text, float height)
    {
        var words = Kit.Paragraph(text, Width - 28, 70, 16, Styles.Muted);
        // The cup needs a height above 144. A list of 178 gets a cup of about 75 with the words
        // below it; a lower list gets the words alone, centred.
        var hasRoomForCup = height > 2 * HeadHeight;
        return Ui.Group("Hint").With(
            hasRoomForCup ? ContestKit.Emblem(ContestKit.Trophy, MathF.Min(96, height * 0.42f)).At(0, 34) : null,
            words.At(0, hasRoomForCup ? -48 : 0));
    }

    /// <param name="place">0 for the player's own row.</param>
    private static SceneObject Row(int place)
    {
        // Place 0 lights the card and, through ContestKit.Place, puts a dash on the plain disc,
        // since no medal has index -1.
        var row = new RegularTMProfile();
        return Kit.Card(352, 80, lit: place == 0).Named("Rank").Having(row).Pressable(row.OnClickOpenProfile).With(
            ContestKit.Place(place, 64).At(-140, 0).Out(out row._rankingLabel),
            PlayerCard.AvatarOf(row, 66).At(-76, 0),
            ContestKit.PlayerName(28, 204).Left().At(-36, 17).Out(out row._nameLabel),
            Kit.Number(30, Styles.Gold, 204).Left().At(-36, -16).Out(out row._totalWinAmountLabel));
    }

    private static SceneObject Vacancy(int place)
    {
        // The card size and the disc's position repeat those of Row, so a vacancy and a player's
        // row line up.
        var vacancy = new VacantPlace();
        return Ui.Group("VacantPlace").Hidden().Having(vacancy).With(
            Kit.Card(352, 80).Faded(0.45f),
            ContestKit.Place(place, 64).At(-140, 0),
            Kit.Label(Text.RegularVacantPlace, 28, Styles.Muted, 264).Left().At(-98, 17),
            ContestKit.Coins(28, 264).At(-98, -17).Out(out vacancy._prize));
    }

    /// <summary>
    /// The plate is 390 high and centred at -195, so its top is level with the panel's. Its left
    /// edge at 94 overlaps the panel's right edge at 96 by 2. Pressing it calls the same handler as
    /// the prize counter that opens the panel's head.
    /// </summary>
    private static SceneObject Prizes(TournamentController panel) =>
        Kit.Plate(200, 390).Named("PrizeTable").At(Width + 2, -195).Hidden().Pressable(panel.OnClickPrize).With(
            Kit.Label(Text.MatchPrize, 23, Styles.Gold, 170).At(0, 168),
            Ui.Column(33, [.. Enumerable.Range(1, TournamentController.PlaceCount).Select(place => Ui.Group("PlacePrize").With(
                ContestKit.Place(place, 32).At(-70, 0),
                ContestKit.Coins(18, 134).At(-48, 0).Set<UINumberLabel>(panel._rewards.Add)))]).At(0, -16));
}
