/*
 * Builds the hidden search overlay and stores it in the controller's _loadingObj. The player's own
 * face stands on the left and a turning placeholder on the right, where the opponent is unknown.
 * OwnFace fills in the left side whenever it is enabled.
 */
namespace orvane;

/// <summary>Lays out the overlay that is up while an opponent is being looked for.</summary>
internal static class SearchView
{
    private const float SideX = 210;
    private const float FaceY = 44;

    public static SceneObject Build(CompetitionController controller)
    {
        // Made before the tree because AvatarOf needs it and the name label is stored in it.
        var me = new OwnFace();
        // The lens icon sits 26 off the centre of a group spinning at 2.4 and itself spins at
        // -2.4, so it circles while staying upright.
        return Ui.Panel("Search", PanelDepth.Popup).Hidden().Out(out controller._loadingObj).With(
            Kit.Popup(Text.MatchSearching, (760, 440)).Having(me).With(
                Kit.Glow(420, Palette.Sky.WithAlpha(0.6f)).At(-SideX, FaceY),
                Kit.Glow(420, Palette.Red.WithAlpha(0.6f)).At(SideX, FaceY),
                PlayerCard.AvatarOf(me, 176).At(-SideX, FaceY),
                ContestKit.PlayerName(28, 260).At(-SideX, -70).Out(out me._nameLabel),
                Ui.Sprite("hud/avatar_back", 176, 176).At(SideX, FaceY).With(
                    Ui.Sprite("arena/sweep", 160, 160).Additive().Spinning(1.6f),
                    Ui.Sprite("hud/avatar_ring", 176, 176),
                    Ui.Group("Lens").Spinning(2.4f).With(Ui.Sprite("kit/icon_search", 72, 72).At(26, 0).Spinning(-2.4f))),
                Kit.Label("? ? ?", 28).At(SideX, -70).Glimmering(0.3f, 0.6f),
                Ui.Sprite("contest/versus").Fitted(170, 170).At(0, FaceY).Pulsing(1.1f, 0.5f),
                Kit.Label(Text.MatchSearchHint, 21, Styles.Muted, 690).At(0, -114),
                Kit.Button(Text.MatchCancel, () => controller.RequestFinishFindOpponent(isAlert: false), Tone.Red, 220, 58)
                    .Named("CancelSearch").At(0, -168)));
    }

    private sealed class OwnFace : PlayerFace
    {
        /// <summary>
        /// Reads the user on enabling, not while building, so the card shows the user data held at
        /// that moment.
        /// </summary>
        protected override void OnEnable()
        {
            var user = UserInventory.Instance.UserVO;
            Show(user.uuid, user.uname, user.picture);
        }
    }
}
