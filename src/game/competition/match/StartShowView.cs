/*
 * Builds the start show with the curves that drive it, and fills the animator and the two cards of
 * the CompetitionStartController. One AnimatorState moves banners, clash, call and veil from a
 * single time t, which runs from 0 to 1 over ShowSeconds. The animated group stays hidden until
 * GameStart switches it on and sets the trigger.
 */
namespace orvane;

/// <summary>Lays out and animates the start show: two banners rush in, clash, and part again.</summary>
internal static class StartShowView
{
    private const float RestX = 330;
    private const float AwayX = 1060;

    public static SceneObject Build(CompetitionStartController start)
    {
        var mine = Banner("blue", out start._myProfile);
        var theirs = Banner("red", out start._oppoProfile);
        var veil = Kit.Veil();
        var clash = Ui.Group("Clash").With(
            Kit.Rays(760, Palette.Gold, 10), Kit.Glow(460, Palette.Amber), Ui.Sprite("match/versus"));
        var burst = Kit.StarBurst(420, playing: false);
        var call = Kit.Ribbon(Text.MatchStartCall, 640).At(0, -262);
        var show = new AnimatorState(CompetitionStartController.PlayTrigger, CompetitionStartController.ShowSeconds, t =>
        {
            // Each banner's distance from the middle, mirrored for the two sides: from 1060 in to
            // 316 at t 0.12 (0.36 s), back to 330 at 0.17, at rest until 0.88 (2.64 s), then out
            // to 1060.
            var x = Curve.At(t, (0, AwayX), (0.12f, RestX - 14), (0.17f, RestX), (0.88f, RestX), (1, AwayX));
            (mine.LocalX, theirs.LocalX) = (-x, x);
            clash.Scaled(Curve.At(t, (0.12f, 3.5f), (0.2f, 0.9f), (0.25f, 1), (0.88f, 1.1f), (0.97f, 0)));
            clash.Opacity = Curve.Between(t, 0.12f, 0.18f);
            // The call grows only from 0.4 on, after the clash has settled to its full size at
            // 0.25.
            call.Scaled(Curve.At(t, (0.4f, 0), (0.47f, 1.15f), (0.51f, 1), (0.88f, 1), (0.95f, 0)));
            veil.Opacity = 1 - Curve.Between(t, 0.88f, 1);
        })
        {
            Events = [(0.6f, () => burst.Get<Particles>().Play())],
        };
        start._startAnimator = new Animator(show);
        // The veil lies outside the hidden group, so it is already there while GameStart waits for
        // the players.
        return Ui.Panel("StartShow", PanelDepth.Window).Having(start).With(
            veil,
            Ui.Group("Show").Hidden().Having(start._startAnimator)
                .With(mine.At(-AwayX, 36), theirs.At(AwayX, 4), clash.At(0, 20), burst, call));
    }

    private static SceneObject Banner(string colour, out TournamentProfile card)
    {
        card = new TournamentProfile();
        return Ui.Sprite($"match/banner_{colour}").Having(card).With(
            PlayerCard.AvatarOf(card, 200).At(0, 36).Pressable(card.OnClickOpenProfile, 200, 200),
            ContestKit.PlayerName(42, 400).At(0, -104).Out(out card._nameLabel));
    }
}
