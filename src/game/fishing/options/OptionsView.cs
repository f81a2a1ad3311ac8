/*
 * Builds the room's option menu and its payout table around one FishingOptionController. The
 * controller comes first because the buttons bind to its methods, and the arrow and switch sprites
 * are handed back to it so that it can change their look. It slides its own object, so it sits on
 * Menu and not on the panel.
 */
namespace dravik.fishing;

/// <summary>The menu that slides in from the right edge of the room.</summary>
public static class OptionsView
{
    public static SceneObject Build(ShopManager shop)
    {
        var menu = new FishingOptionController { _btnShop = shop, _payoutTable = PayoutView.Build() };
        var drawer = Ui.Panel("Options", RoomArt.MenuLayer).At(541, 0).With(
            Ui.Group("Menu").At(FishingOptionController.ClosedX, 0).Having(menu).With(
                Ui.Sprite("fishing/plate_gold", 100, 476).Touchable(100, 476),
                Button("Arrow", "arrow", menu.OnClickedArrow).At(-86, 0).Scaled(0.82f).Out(out menu._btnArrow),
                Ui.Column(
                    75,
                    Button("Home", "home", menu.OnClickHome),
                    Button("OpenShop", "shop", menu.OnClickShop),
                    Button("Payouts", "payout", menu.OnClickPayout),
                    Button("Music", "sound_bgm_on", menu.OnClickedSoundBgm).Out(out menu._btnSoundBgm),
                    Button("Effects", "sound_on", menu.OnClickedSoundEffect).Out(out menu._btnSoundEffect),
                    Button("Vibration", "vibration_on", menu.OnClickVibrate).Out(out menu._btnVibrateEffect))));
        // The table stands beside the drawer, so it does not slide away when OnClickPayout closes
        // the menu.
        return Ui.Group().With(drawer, menu._payoutTable);
    }

    private static SceneObject Button(string name, string face, Action onClick) =>
        Ui.Sprite("fishing/option_bt_" + face).Named(name).Pressable(onClick);
}
