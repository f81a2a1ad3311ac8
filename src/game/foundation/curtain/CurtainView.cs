/*
 * Builds a scene's closed curtain as a tree of objects and hands its parts to the
 * TransitionCurtainController that moves them. Build makes the two halves, hangs a picture and a
 * title for each game family on them, adds the water and swimmers that fishing alone uses, and
 * lets the controller show the family that matches the bundle name. The controller finds pieces by
 * their index in the family arrays, so their order and number here must agree with its constants.
 */
namespace orvane;

/// <summary>Lays out the curtain: two velvet halves, with the medallion and ribbon of each game family riding on them.</summary>
internal static class CurtainView
{
    private const int LightDepth = 1;
    private const int MedallionDepth = 2;
    private const int RibbonDepth = 3;
    private const float MedallionY = 62;

    private static readonly IReadOnlyList<int> Tips =
        [Text.TipTimeBonus, Text.TipDailyBonus, Text.TipLevelUp, Text.TipLinkAccount, Text.TipFishing];

    /// <summary>A player whose account is linked already has nothing to learn from the tip about linking.</summary>
    public static bool IsForThisPlayer(int tip) =>
        tip != Text.TipLinkAccount || Registered<HttpRequestHandler>.Instance == null
        || StoredAccount.InUse.Type is not (AccountType.Social or AccountType.GamesServices);

    public static SceneObject Build(string bundle, bool opensBySelf)
    {
        // Tips are filtered and looked up once, here, so linking an account later does not by
        // itself change a curtain that is already built.
        var curtain = new TransitionCurtainController { _openBySelf = opensBySelf, _noticeTextList = [.. Tips.Where(IsForThisPlayer).Select(Lang.Get)] };
        var left = curtain._leftSceneChangeEffect = Half("Left", -1);
        var right = curtain._rightSceneChangeEffect = Half("Right", 1);
        // Water comes first because Fishing puts these after its medallion and ribbon: water lands
        // at index 2, the overlay, and the swimmers at 3 to 6, the sliding pieces.
        SceneObject[] sea = [Ui.Sprite("curtain/water").AtDepth(LightDepth).Hidden(), .. Enumerable.Range(0, 4).Select(Swimmer)];

        SceneObject[] Family(string name, int title)
        {
            // Both sit at the seam, but on different halves, so an opening curtain carries the
            // medallion left and the ribbon right.
            SceneObject[] pieces = [Medallion(name), Ribbon(title)];
            left.With(pieces[0]);
            right.With(pieces[1]);
            return pieces;
        }

        curtain.Lobby = Family("lobby", Text.BarLobby);
        curtain.Sicbo = Family("sicbo", Text.TileSicbo);
        curtain.Baucua = Family("baucua", Text.TileBaucua);
        curtain.Fishing = [.. Family("fishing", Text.TileFishing), .. sea];
        curtain.Slot = Family("slot", Text.CurtainSlots);
        curtain.GemCenter = Family("gemcenter", Text.CurtainGemCenter);
        // This has to follow the assignments above: it switches the pieces in the arrays, and with
        // those still empty the families would all stay visible on top of each other.
        curtain.ShowArtwork(bundle);

        // The out arguments fill the progress and notice fields that the controller's OnCreate
        // writes to, so that hook relies on this whole expression having run.
        return Ui.Panel("Curtain", PanelDepth.Curtain).Having(curtain).With(left, right).With(sea).With(
            LoadingBar.Build(out curtain._progressBar).AtDepth(RibbonDepth).At(0, -222).Out(out curtain._progressObj),
            Kit.Pill(820, 52).With(Kit.Label("", 24, width: 770).Out(out curtain._noticeLabel))
                .AtDepth(RibbonDepth).At(0, -280).Out(out curtain._noticeObj));
    }

    /// <summary>A half's origin is its seam, so that both are closed at 0.</summary>
    private static SceneObject Half(string name, int side) =>
        Ui.Group(name).With(
            Ui.Sprite("curtain/drape")
                .Set<Sprite>(drape => drape.FlipX = side > 0)
                .Touchable(Geometry.ScreenWidth / 2, Geometry.ScreenHeight)
                .At(side * Geometry.ScreenWidth / 4, 0));

    private static SceneObject Medallion(string family) =>
        Ui.Group(family).At(0, MedallionY).With(
            Kit.Rays(700, Palette.Amber.WithAlpha(0.6f), secondsPerTurn: 50).AtDepth(LightDepth),
            Ui.Sprite($"curtain/{family}").AtDepth(MedallionDepth).Pulsing(1.03f, 1.2f));

    private static SceneObject Ribbon(int title) =>
        Ui.Sprite("curtain/ribbon").With(Kit.Label(title, 40, Styles.Gold, width: 320).At(0, 10)).AtDepth(RibbonDepth).At(0, -132);

    /// <summary>
    /// Waits at OpenX, where the controller's slide starts. Heights run 210, 80, -50, -180; the
    /// inner offset alternates 70 and 140, so the column stays staggered while the groups all slide
    /// to one X.
    /// </summary>
    private static SceneObject Swimmer(int index) =>
        Ui.Group("Swimmer").At(TransitionCurtainController.OpenX, 210 - index * 130)
            .With(Ui.Sprite($"curtain/swimmer_{index}").AtDepth(RibbonDepth).At(70 + index % 2 * 70, 0));
}
