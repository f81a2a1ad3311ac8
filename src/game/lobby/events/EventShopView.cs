/*
 * Builds one hidden template for each kind of event panel and gives them to a new EventShop.
 * EventShop copies a template for each row on offer, and EventPanel.SetPanel then fills in
 * picture, label and action. The templates share the frame made by Panel, and the two with a
 * button also go through Pitch.
 */
namespace orvane;

/// <summary>Lays out the event panels. A row's button type picks one: 0 news, 1 a featured game, 2 an offer with its price.</summary>
public static class EventShopView
{
    private const float PictureWidth = 380;
    private const float PictureHeight = 280;
    private const float PictureY = 54;

    public static SceneObject Build(out EventShop shop)
    {
        // The order is the button type that EventShop uses as index, so a new kind belongs at the
        // end.
        shop = new EventShop { panels = [.. new[] { News, FeaturedGame, Offer }.Select(build => SceneObject.Template(build).Hidden())] };
        // The templates are placed in the tree because copies are added to their template's
        // parent.
        return Ui.Panel("EventShop", PanelDepth.EventPanel - 1).Having(shop).With(Kit.Veil().Hidden().Out(out shop._shade)).With(shop.panels);
    }

    /// <summary>
    /// Leaves the panel's button and label null, which suits type 0.
    /// </summary>
    private static SceneObject News() => Panel(new EventPanel(), Text.EventNewsTitle, pictureY: -14, height: 380);

    private static SceneObject FeaturedGame()
    {
        var panel = new EventPanel();
        return Pitch(panel, Text.EventFeaturedTitle, Text.EventFeaturedPitch, Kit.Button(Text.EventPlayNow, null, Tone.Green, 280, 76));
    }

    private static SceneObject Offer()
    {
        var panel = new EventPanel();
        var contents = new OfferContents(panel);
        // The button text is empty until SetPanel writes it. The counters sit at y 54 - 108 = -54,
        // just above the picture's lower edge at 54 - 140 = -86.
        return Pitch(panel, Text.EventOfferTitle, Text.EventOfferOnce, Kit.Button("", null, Tone.Gold, 280, 76).Out(out panel.label)).With(
            Ui.Group("Contents").At(0, PictureY - 108).Having(contents).With(
                Kit.Counter("kit/coin", 216).At(-70, 0).Out(out contents.Coins),
                Kit.Counter("kit/gem", 130).At(112, 0).Out(out contents.Gems)));
    }

    /// <summary>
    /// The buttons come without an action, since SetPanel assigns it from the row.
    /// </summary>
    private static SceneObject Pitch(EventPanel panel, int title, int pitch, SceneObject button) =>
        Panel(panel, title, PictureY, height: 510).With(
            Kit.Label(pitch, 25, width: PictureWidth).At(0, -120),
            button.Named("Action").At(0, -188).Pulsing(1.04f).Out(out panel.button));

    private static SceneObject Panel(EventPanel panel, int title, float pictureY, float height) =>
        Kit.Popup(title, (450, height), panel.Close).At(0, -10).Having(new Panel(PanelDepth.EventPanel), panel, new PopIn(), new UnaskedWindow()).With(
            Ui.Group().At(0, pictureY).With(
                Kit.Well(PictureWidth, PictureHeight),
                Ui.Picture(PictureWidth, PictureHeight).Out(out panel.texture),
                BannerView.Frame(PictureWidth, PictureHeight),
                Kit.Glints(PictureWidth, PictureHeight, 4)));
}
