/*
 * Builds the top bar's scene objects and wires them to an InventoryController, whose fields are
 * filled through out parameters while the layout is put together. Build delegates the profile,
 * experience gauge and balances to a helper each. ShopEntries later finds the shop buttons by
 * comparing their handlers with bar.OnClickShop, so a button that wraps this method in a lambda
 * would no longer be found.
 */
namespace orvane;

/// <summary>Lays out the top bar.</summary>
public static class TopBarView
{
    private const float Height = 72;
    private const float RowY = 329;
    private const float EdgeX = 602;

    /// <param name="openSettings">The lobby's; without it the bar has a button back to the lobby instead.</param>
    public static SceneObject Build(Action? openSettings, out InventoryController bar)
    {
        // Created first, because the children below bind to its methods and write into its fields.
        // The shop is not set here, so the caller has to assign _shop before a shop button is
        // pressed.
        bar = new InventoryController();
        // Moves the account group away from whichever edge holds a button: right for the back
        // button, left for the settings. The coins at -62 thus end up at -27 or -97.
        var shift = openSettings == null ? 35 : -35;
        return Ui.Panel("TopBar", PanelDepth.TopBar).Having(bar).With(
            Ui.Sprite("hud/bar", Geometry.ScreenWidth + 80, Height).At(0, (Geometry.ScreenHeight - Height) / 2)
                .Touchable(Geometry.ScreenWidth, Height),
            openSettings == null
                ? BackButton().At(-EdgeX, RowY)
                : Ui.Sprite("hud/settings").Named("Settings").Pressable(openSettings).At(EdgeX, RowY),
            Ui.Group("Account").At(shift, RowY).With(
                Profile(out bar._profile).At(-564, -1),
                Experience(out bar._xpBar).At(-400, 0),
                Balance("Coins", Kit.Coin(50).Named("Coin"), 320, Styles.Gold, bar.OnClickShop, out bar._coinBar).At(-62, 0),
                Balance("Gems", Kit.Gem(50).Named("Gem"), 210, Styles.Gem, bar.OnClickShop, out bar._gemBar).At(236, 0),
                Kit.Button(Text.BarShop, bar.OnClickShop, Tone.Gold, 200, 54, "hud/shop").Named("OpenShop").At(484, -1)
                    .With(Kit.Glints(180, 46, 1))));
    }

    /// <summary>A well with the bar's gauge in it, which grows from the left.</summary>
    public static SceneObject Gauge(XPBar bar, float height) =>
        Kit.Pill(bar._gageSize + 8, height).Named("Gauge").With(
            Ui.Sprite("hud/gauge", 0, height - 8).Pivoted(Pivots.Left).At(-bar._gageSize / 2, 0).Out(out bar._gageSprite));

    public static SceneObject BackButton()
    {
        // The component is attached to the button that calls it, so both share one lifetime.
        var change = new ChangeSceneButton(SceneCode.Lobby);
        return Ui.Sprite("hud/home").Named("BackToLobby").Having(change).Pressable(change.ChangeScene);
    }

    private static SceneObject Profile(out TopBarProfile profile)
    {
        // Avatar fills the picture and grade fields of this object, so it has to exist before the
        // card.
        profile = new TopBarProfile();
        var card = PlayerCard.Avatar(58, out profile._pictureTexture, out profile._gradeSprite);
        profile._gradeSprite.Object.Scaled(0.78f).At(26, -13).SetActive(true);
        return card.Named("MyProfile").Having(profile).Pressable(profile.OnClickOpenProfile, 66, 62);
    }

    private static SceneObject Experience(out XPBar bar)
    {
        // Gauge reads _gageSize from this object and stores the sprite in it. The well is 8 wider
        // than the gauge, and the fill starts at width 0.
        bar = new XPBar();
        return Ui.Group("Experience").Having(bar).With(
            Kit.Label("", 20, width: 220).Left().At(-116, 15).Out(out bar._nickNameLabel),
            Gauge(bar, 24).At(-30, -13),
            Kit.Label("", 22, Styles.Gold, 68).Left().At(62, -13).Out(out bar._levelLabel));
    }

    /// <summary>The bar's buttons that open the shop.</summary>
    public static IEnumerable<SceneObject> ShopEntries(InventoryController bar) =>
        bar.Object.GetAllInChildren<Button>().Where(button => button.Clicked == bar.OnClickShop).Select(button => button.Object);

    private static SceneObject Balance(string name, SceneObject picture, float width, TextStyle style, Action openShop, out InventoryBar bar)
    {
        // The icon's centre lies 16 inside the left end: for a width of 320, at -144.
        var iconPlace = new Vector2(16 - width / 2, 0);
        // Made ahead of the animator, whose poses change both this glow and the picture.
        var glow = Kit.Glow(130, Palette.Gold).At(iconPlace);
        var flash = new Animator(
            new AnimatorState("rest", Pose: _ => glow.Opacity = 0),
            new AnimatorState(InventoryBar.FlashTrigger, 0.35f, t =>
            {
                // The glow peaks a quarter of the way through the 0.35 seconds. The picture's size
                // follows the same value, so it swells to 1.22 and is back at 1 when the glow is
                // gone.
                glow.Opacity = Curve.At(t, (0, 0), (0.25f, 1), (1, 0));
                picture.Scaled(1 + 0.22f * glow.Opacity);
            }));
        // The picture needs a Sprite component, since Icon hands that sprite out as the target for
        // reward pieces.
        bar = new InventoryBar { _increaseEffectAnimator = flash, _icon = picture.Get<Sprite>() };
        return Kit.Pill(width).Named(name).Having(bar, flash).With(
            Kit.Number(26, style, width - 92).At(2, 0).Out(out bar._amountLabel),
            glow,
            picture.At(iconPlace),
            Kit.RoundButton("kit/icon_plus", openShop, Tone.Green, 44).Named($"Buy{name}").At(width / 2 - 18, 0));
    }
}
