/*
 * Builds the duel and knockout popups from one shared Window, which gives its pictures, labels and
 * banners to the displayer through out arguments. Positions are measured from the window's centre,
 * with top and foot taken from its height. The window starts hidden at scale 0 with its three
 * banners off; MatchResultDisplayer.Ask later turns on one banner and grows the window.
 */
namespace orvane;

/// <summary>Lays out the two result popups.</summary>
internal static class ResultView
{
    private const float Width = 860;
    private const float DuelHeight = 490;
    private const float TrackHeight = 70;
    private const float RoundPitch = 76;
    private const float SideX = 280;

    public static SceneObject Duel(out CompetitionPKResultDisplayer popup)
    {
        popup = new CompetitionPKResultDisplayer();
        return Window(popup, DuelHeight, Text.DuelCollectHint, Text.DuelDrawHint, Text.DuelLoseHint).Named("DuelResult");
    }

    public static SceneObject Knockout(out CompetitionTMResultDisplayer popup)
    {
        popup = new CompetitionTMResultDisplayer();
        var rounds = Enumerable.Range(1, TournamentHistory.FinalRound).ToList();
        // SetResult reads this list at round - 1, so the positions go in by ascending round and
        // have to be there before it is called.
        popup._roundMarkPositionX.AddRange(rounds.Select(RoundX));
        // The extra 70 of height opens up between the prize and the hint. The prize sits at 280 -
        // 274 = 6 and the hint at 128 - 280 = -152, which leaves room for the track at -96.
        var window = Window(popup, DuelHeight + TrackHeight, Text.KnockoutWinHint, Text.KnockoutDrawHint, Text.KnockoutLoseHint);
        return window.Named("KnockoutResult").With(
            Kit.Pill(RoundPitch * (rounds.Count - 1), 14).Named("Rounds").At(0, -96).With(
                Ui.Group("RoundMark").Out(out popup._roundMark).With(
                    Kit.Glow(150, Palette.Gold), Ui.Sprite("contest/shield").Fitted(66, 66).Pulsing(1.08f, 0.5f)),
                Ui.Group("Stops").With(rounds.Select(round => Stop(round).At(RoundX(round), 0)))));
    }

    /// <summary>
    /// Spreads the stops evenly around 0: with five rounds, round 1 is at (1 - 3) * 76 = -152,
    /// round 3 at 0 and round 5 at 152. The mark uses the same positions, so it lands on its stop.
    /// </summary>
    private static float RoundX(int round) => (round - ((TournamentHistory.FinalRound + 1) / 2f)) * RoundPitch;

    private static SceneObject Stop(int round) =>
        round == TournamentHistory.FinalRound ? Ui.Sprite(ContestKit.Trophy).Fitted(46, 46) : ContestKit.Numbered(round, 40);

    private static SceneObject Window(MatchResultDisplayer popup, float height, int winHint, int drawHint, int loseHint)
    {
        var (top, foot) = (height / 2, -height / 2);
        var leave = new ChangeSceneButton(SceneCode.Lobby);
        return Ui.Panel("Result", PanelDepth.Popup).At(0, -34).Scaled(0).Hidden().Having(popup, leave, new UnaskedWindow()).With(
            Kit.Popup(null, (Width, height)),
            Side("blue", out popup._myPicture, out popup._myName, out popup._myTotalWinAmount).At(-SideX, top - 190),
            Side("red", out popup._opponentPicture, out popup._opponentName, out popup._opponentTotalWinAmount).At(SideX, top - 190),
            Banner("Win", Text.MatchWinBanner, winHint, height).Out(out popup._winObj).With(Kit.Confetti()),
            Banner("Draw", Text.MatchDrawBanner, drawHint, height).Out(out popup._drawObj),
            Banner("Lose", Text.MatchLoseBanner, loseHint, height).Out(out popup._loseObj),
            Kit.Label(Text.MatchPrize, 24, Styles.Body, 260).At(0, top - 226),
            Kit.Counter("kit/coin", 290, 58).Counting().Set<Label>(label => label.Style = Styles.Gold).Named("Prize")
                .At(0, top - 274).Out(out popup._prize),
            Kit.Button(Text.MatchContinue, leave.ChangeScene, width: 300, height: 72).Named("Continue").At(0, foot + 62));
    }

    private static SceneObject Banner(string outcome, int caption, int hint, float height)
    {
        // The outcome names both the group and its art: "Win" leads to match/emblem_win and
        // match/ribbon_win, so a new outcome needs sprites under its lower-case name.
        var look = outcome.ToLowerInvariant();
        return Ui.Group(outcome).Hidden().With(
            ContestKit.Emblem($"match/emblem_{look}", 150).At(0, (height / 2) - 130),
            Ui.Sprite($"match/ribbon_{look}").At(0, height / 2).With(Kit.Label(caption, 58, Styles.Gold, 400).At(0, 10)),
            Kit.Label(hint, 22, Styles.Muted, Width - 70).At(0, 128 - (height / 2)));
    }

    private static SceneObject Side(string colour, out Picture picture, out Label name, out UINumberLabel total) =>
        Ui.Sprite($"match/side_{colour}").With(
            PlayerCard.Avatar(124, out picture).At(0, 40),
            ContestKit.PlayerName(25, 204).At(0, -42).Out(out name),
            Kit.Counter("kit/coin", 200, 40).Counting().Named("Total").At(0, -84).Out(out total));
}
