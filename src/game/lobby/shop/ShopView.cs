/*
 * Builds the scene tree and wires it to a new ShopManager through out parameters, which fill the
 * manager's fields as the parts are made. Build makes the video offer and the coupon popup, then
 * Window makes the pages and the tabs that open them. The offer pages hold a hidden template that
 * ShopManager copies for its rows, while the free page has fixed cards. Pages, captions and hints
 * are matched by index alone, so they must keep the order of ShopTab.
 */
namespace orvane;

/// <summary>The layout of the shop, and of the video offer and the coupon popup that come with it.</summary>
public static class ShopView
{
    public const int Depth = PanelDepth.Popup + 20;

    /// <summary>Of whatever opens over the shop.</summary>
    public const int DialogDepth = Depth + 10;

    private const float ShelfHeight = 540;

    /// <summary>The strip at each end of a shelf where its arrow stands.</summary>
    private const float ArrowRoom = 76;

    /// <summary>
    /// Name goes into the scene objects' names: the first tab is "Exchange" and its page
    /// "ExchangePage". Caption and Hint are text ids. Index 0 is ShopTab.Gem and index 5 is
    /// ShopTab.Turret.
    /// </summary>
    private static readonly (string Name, int Caption, int Hint)[] Tabs =
    [
        ("Exchange", Text.ShopTabExchange, Text.ShopHintExchange),
        ("Packs", Text.ShopTabPacks, Text.ShopHintPacks),
        ("Items", Text.ShopTabItems, Text.ShopHintItems),
        ("Free", Text.ShopTabFree, Text.ShopHintFree),
        ("Emoticons", Text.ShopTabEmoticons, Text.ShopHintEmoticons),
        ("Cannons", Text.ShopTabCannons, Text.ShopHintCannons),
    ];

    public static SceneObject Build(out ShopManager shop)
    {
        shop = new ShopManager();
        // Arguments are evaluated in order, and Window needs the first two finished: FreeOffers
        // takes its button actions from shop.ADSObject and shop.Coupon.
        return Ui.Group(ShopManager.ObjectName).Having(shop).With(
            VideoOfferView.Build(out shop.ADSObject),
            CouponView.Build(out shop.Coupon),
            Window(shop).Hidden().Out(out shop.ShopObject));
    }

    private static SceneObject Window(ShopManager shop)
    {
        // The position is the tab's index: FreeOffers stands fourth because ShopTab.Subscribe is
        // 3. A page moved here would open under another tab's caption.
        SceneObject[] pages =
        [
            Offers(() => OfferCellView.Pack("exchange"), out shop.itempriceGem),
            Offers(() => OfferCellView.Pack("packs"), out shop.itempriceCoin),
            Offers(() => OfferCellView.Item("items"), out shop.itempriceItem),
            FreeOffers(shop),
            Offers(() => OfferCellView.Item("emoticons"), out shop.itempriceEmo),
            Ui.Group().With(Offers(OfferCellView.Skin, out shop.itempriceTurret, width: 970).At(155, 0), EquippedCannon(shop).At(-484, -40)),
        ];
        // This must be assigned before the tabs are built below, as TabOf takes a page from the
        // array for its PageTab. The pages start hidden, until ShopManager.ShowPage picks one.
        shop.shopObjects = [.. pages.Select((page, tab) => Ui.Group(Tabs[tab].Name + "Page").Hidden().With(page, Hint(Tabs[tab].Hint)))];

        return Ui.Panel("ShopWindow", Depth).Touchable(Geometry.ScreenWidth, Geometry.ScreenHeight).With(
            Ui.Sprite("shop/backdrop"),
            Kit.Sparkles(1240, 520, perSecond: 6).At(0, -20),
            Ui.Group("Pages").With(shop.shopObjects),
            Ui.Row(200, [.. Tabs.Select((tab, index) => TabOf(shop, (byte)index))]).At(0, 222),
            Ui.Sprite("shop/sign").At(0, 310).With(Kit.Label(Text.ShopTitle, 44, Styles.Gold, 200).At(0, 2)),
            Kit.Counter("kit/coin", 300, 52).Counting().At(-440, 314).Out(out shop.coin),
            Kit.Counter("kit/gem", 220, 52).Counting().At(400, 314).Out(out shop.gem),
            Kit.CloseButton(shop.ShopClose).At(590, 314));
    }

    /// <summary>
    /// The click handler captures this call's own index, so each button opens its own tab.
    /// </summary>
    private static SceneObject TabOf(ShopManager shop, byte index) =>
        Kit.Tab(Tabs[index].Caption, () => shop.ShopOpen(index), 192, 58).Named(Tabs[index].Name)
            .Having(new PageTab(shop.shopObjects[index]));

    private static SceneObject Hint(int textId) => Kit.Label(textId, 24, width: 840).Colored(Palette.Cream).At(0, -326);

    /// <summary>
    /// The list gives up 76 at each end, and an arrow 64 wide is centred in that strip, 38 from the
    /// edge. On the cannon page, a width of 970 leaves a list of 818 with arrows at -447 and 447.
    /// The template stays hidden, so Shelf does not count it as a cell.
    /// </summary>
    private static SceneObject Offers(Func<SceneObject> cell, out ItemPrice template, float width = Geometry.ScreenWidth)
    {
        var shelf = new Shelf();
        var cells = Ui.Group("Offers").With(SceneObject.Template(cell).Hidden().Out(out template));
        // The arrows stand beside the list rather than on it, so that they cover no cell's picture.
        return Ui.Group("Shelf").Having(shelf).With(
            Ui.Scroll(width - 2 * ArrowRoom, ShelfHeight, cells, horizontal: true).Out(out shelf._view),
            Kit.RoundButton("kit/icon_left", () => shelf.Slide(-1), Tone.Green, 64).Named("Earlier").At(38 - width / 2, 0)
                .Out(out shelf._left),
            Kit.RoundButton("kit/icon_right", () => shelf.Slide(1), Tone.Green, 64).Named("More").At(width / 2 - 38, 0)
                .Out(out shelf._right));
    }

    /// <summary>
    /// The picture and the name have no content yet; ShopManager.SetTurret fills them when the
    /// cannon tab opens.
    /// </summary>
    private static SceneObject EquippedCannon(ShopManager shop) => Ui.Group("EquippedCannon").With(
        Kit.Rays(400, Palette.Gold).Faded(0.55f).At(0, 20),
        Ui.Sprite("shop/pillar").At(146, 0),
        Ui.Sprite("shop/podium").At(0, -112),
        Ui.Group().At(0, 14).Swaying(4).With(OfferCellView.GoodsPicture(1.2f).Out(out shop.ItemImage)),
        Kit.Label(Text.ShopYourCannon, 30, Styles.Gold, 240).At(0, 176),
        Kit.Pill(248, 48).At(0, -180).With(Kit.Label("", 26, width: 216).Out(out shop.itemName)));

    private static SceneObject FreeOffers(ShopManager shop) => Ui.Row(
        330,
        FreeOffer("Video", "free", "shop/television", Text.VideoTitle, Text.VideoPitch, Text.VideoWatch, shop.ADSObject.OpenObj),
        FreeOffer("Coupon", "event", "shop/ticket", Text.CouponTitle, Text.CouponPitch, Text.CouponRedeem, shop.Coupon.OpenCouponInput),
        FreeOffer("Community", "packs", "shop/community", Text.CommunityTitle, Text.CommunityPitch, Text.CommunityVisit, Links.OpenFanPage))
        .At(0, ShopManager.CellY);

    /// <summary>
    /// The name goes to the button rather than the card, so a search for "Video" or "Coupon" finds
    /// the part that can be clicked.
    /// </summary>
    private static SceneObject FreeOffer(string name, string face, string picture, int title, int pitch, int action, Action onClick) =>
        OfferCellView.Card(face).With(
            Kit.Label(title, 28, Styles.Gold, 214).At(0, 172),
            Ui.Sprite(picture).At(0, 50).Floating(0, 8),
            Kit.Paragraph(pitch, 214, 76, 20).At(0, -84),
            Kit.Button(action, onClick, Tone.Green, 214, 66).Named(name).At(0, -160));
}
