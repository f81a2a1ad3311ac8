/*
 * Lays out the regular tournament's result popup and fills the fields of a new
 * TournamentResultDisplayer, handed back through the out parameter. Build places the light, the
 * steps and the player's own place, and calls Winner for each entry of Stands to add a row to the
 * popup's _rankList.
 */
namespace orvane;

/// <summary>Lays out the result popup of the regular tournament.</summary>
internal static class PodiumView
{
    private const float ShowSeconds = 8;
    private const float PodiumY = -52;

    // Where the winner, the second and the third stand.
    private static readonly Vector2[] Stands = [new(0, 4), new(-190, -28), new(190, -50)];

    public static SceneObject Build(out TournamentResultDisplayer popup)
    {
        var result = popup = new TournamentResultDisplayer { _playDuration = ShowSeconds };
        // The panel starts at scale 0, so nothing is seen until it is scaled up.
        return Ui.Panel("TournamentResult", TournamentResultDisplayer.Depth).Scaled(0).Having(result).With(
            Kit.Popup(Text.RegularResultTitle, (720, 530), result.OnClickClose).At(0, -20).With(
                Ui.Group("Light").Clipped(690, 500).With(Kit.Rays(640, Palette.Gold.WithAlpha(0.5f)).At(0, 100)),
                Kit.StarBurst(300, playing: false).At(0, 90),
                Ui.Sprite("podium/steps").At(0, PodiumY),
                Ui.Group("Winners").With(Stands.Select(stand => Winner(result, isFirst: stand.X == 0).At(stand))),
                Kit.Label("", 40, Styles.Gold, 110).Named("MyPlace").Left().At(52, -160).Out(out result._myInfo)
                    .With(Kit.Label(Text.RegularMyPlace, 28, width: 300).Right().At(-14, 0)),
                Kit.Label(Text.RankingMailHint, 21, Styles.Muted, 640).At(0, -218)));
    }

    /// <summary>
    /// The stand whose X is 0 is taken for the winner's and gets the crown, so moving it off the
    /// middle would lose the crown.
    /// </summary>
    private static SceneObject Winner(TournamentResultDisplayer popup, bool isFirst)
    {
        var row = new RegularTMProfile();
        // Rows join in the order of Stands: index 0 is the winner, 1 the second, 2 the third.
        popup._rankList.Add(row);
        return Ui.Group("Winner").Having(row).With(
            PlayerCard.AvatarOf(row, 104).At(0, 88),
            isFirst ? Ui.Sprite("podium/crown").At(0, 156).Swaying(5) : null,
            ContestKit.PlayerName(23, 176).At(0, 18).Out(out row._nameLabel));
    }
}
