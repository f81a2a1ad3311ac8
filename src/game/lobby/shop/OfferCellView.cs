/*
 * Builds the shop's cells and connects their parts to an ItemPrice. Pack, Item and Skin each
 * create the component, let Cell lay down the card, picture and name, and add a hidden body whose
 * parts go into the component's fields through Out. The offer itself is not known here:
 * ItemPrice.SetItemPrice later fills the texts and shows the group, badge and button that suit the
 * row. The fields, array places and child order used here must therefore match what ItemPrice
 * reads.
 */
namespace orvane;

/// <summary>The layouts of the shop's cells.</summary>
public static class OfferCellView
{
    private const float Width = 250;
    private const float Height = 412;
    /// <summary>
    /// Leaves 18 free on either side of a card 250 wide.
    /// </summary>
    private const float InnerWidth = 214;
    private const float ButtonY = -160;

    /// <summary>Item pictures are baked at twice the design size.</summary>
    private const float PictureScale = 0.5f;

    /// <param name="face">The end of the name of a "shop/card_…" sprite.</param>
    /// <param name="overlay">Lies between the face and the frame.</param>
    public static SceneObject Card(string face, SceneObject? overlay = null) =>
        Ui.Group("Card").With(Ui.Sprite($"shop/card_{face}"), overlay, Ui.Sprite("shop/card_frame", Width + 14, Height + 14));

    /// <summary>
    /// The given scale multiplies the halving: the skins' 1.15 becomes 0.575.
    /// </summary>
    public static SceneObject GoodsPicture(float scale = 1) => Ui.Picture(1, 1).Scaled(PictureScale * scale);

    public static SceneObject Pack(string face)
    {
        var cell = new ItemPrice();
        // The same array as the cell's own, so each Out into it fills the component.
        var layouts = cell.OnelineOrTwoLine;
        // The main icon lies outside the layouts because one and two lines share it, and a package
        // leaves it hidden. The package's two amounts are not stored, as ShowPackage finds them by
        // order; the ribbon stays outside that group, which keeps its label out of the search. Buy
        // and Purchase occupy the same spot, and cointype decides which one appears.
        return Cell(cell, face).With(
            Ui.Group("Pack").Hidden().Out(out cell.GemOrCoin).With(
                Inset(84).At(0, -80),
                Ui.Sprite(ItemPrice.CoinIcon).Hidden().At(-82, -63).Out(out cell.buyitemimg),
                Ui.Group("OneLine").Hidden().Out(out layouts[ItemPrice.OneLine]).With(
                    Amount(Styles.Gold).At(20, -63).Out(out cell.label1[ItemPrice.OneLine]),
                    Kit.Label(Text.ShopCoinsWord, 22, Styles.Muted, InnerWidth - 30).At(0, -99)),
                Ui.Group("TwoLines").Hidden().Out(out layouts[ItemPrice.TwoLines]).With(
                    Amount(Styles.Gold).At(20, -63).Out(out cell.label1[ItemPrice.TwoLines]),
                    Ui.Sprite(ItemPrice.CoinIcon).Scaled(0.72f).At(-82, -101).Out(out cell.bonusimg),
                    Kit.Label("", 24, width: 156).Colored(Palette.Green).At(20, -99).Out(out cell.label2)),
                Ui.Group("Package").Hidden().Out(out layouts[ItemPrice.PackageLines]).With(
                    Kit.Gem(38).At(-82, -61),
                    Amount(Styles.Gem).At(20, -62),
                    Kit.Coin(32).At(-82, -100),
                    Kit.Label("", 24, Styles.Gold, 156).At(20, -99)),
                Banner(Text.ShopOnceOnly).Hidden().Out(out layouts[ItemPrice.PackageExtra]),
                BuyButton(cell, out cell.buttonitemimg),
                CellButton("Purchase", "", Tone.Gold).Out(out cell.buttons[ItemPrice.OtherButton])));
    }

    public static SceneObject Item(string face)
    {
        var cell = new ItemPrice();
        // Passed to Cell as the overlay, so it lies between face and frame. FillItem shows it when
        // levellimit is above 1.
        var specialOffer = Ui.Group("SpecialOffer").Hidden().Out(out cell.eventback).With(
            Ui.Sprite("shop/card_event"),
            Banner(Text.ShopSpecialOffer).AtDepth(1));
        // OtherButton is a mark here, so an item owned for good cannot be bought again from this
        // cell.
        return Cell(cell, face, specialOffer).With(
            ItemParts(cell, fiveText: Text.ShopUses).With(Mark("Owned", Text.ShopOwned).Out(out cell.buttons[ItemPrice.OtherButton])));
    }

    public static SceneObject Skin()
    {
        var cell = new ItemPrice();
        // Cannon pictures are larger and sit lower than the default, at 16 instead of 58. This is
        // the one layout that fills all three button places.
        return Cell(cell, "cannons", pictureScale: 1.15f, pictureY: 16).With(
            ItemParts(cell, fiveText: Text.ShopDays).With(
                CellButton("Equip", Text.ShopEquip, Tone.Green).Out(out cell.buttons[ItemPrice.OtherButton]),
                Mark("Equipped", Text.ShopEquipped).Out(out cell.buttons[ItemPrice.EquippedButton])));
    }

    /// <summary>
    /// Attaches the component to the card itself, so SetItemPrice renames the whole cell.
    /// </summary>
    private static SceneObject Cell(ItemPrice cell, string face, SceneObject? overlay = null, float pictureScale = 1, float pictureY = 58) =>
        Card(face, overlay).Having(cell).With(
            GoodsPicture(pictureScale).At(0, pictureY).Floating(0, 7).Out(out cell.itemImage),
            Kit.Label("", 27, width: InnerWidth).At(0, 174).Out(out cell.itemName));

    /// <summary>
    /// Both callers add their own marks or buttons to the group this returns, so those stay hidden
    /// with it until ShowItem activates it.
    /// </summary>
    private static SceneObject ItemParts(ItemPrice cell, int fiveText)
    {
        // The wording is fixed when the cell is built, for example 7 with the days text; filling
        // the cell only switches the badge on.
        SceneObject Quantity(ItemPrice.Badge badge, int textId, int count) =>
            Inset(54).Hidden().At(0, -92).Out(out cell.XObjects[(int)badge])
                .With(Kit.Label(Lang.Format(textId, count), 32, Styles.Gold, InnerWidth - 24));

        // Each place in XObjects must be filled, since ShowItem indexes it without a null test.
        // The six quantities share one position, which works because a row picks at most one of
        // them.
        return Ui.Group("Item").Hidden().Out(out cell.Item).With(
            Quantity(ItemPrice.Badge.Five, fiveText, 5),
            Quantity(ItemPrice.Badge.TenUses, Text.ShopUses, 10),
            Quantity(ItemPrice.Badge.ThirtyUses, Text.ShopUses, 30),
            Quantity(ItemPrice.Badge.SevenDays, Text.ShopDays, 7),
            Quantity(ItemPrice.Badge.FifteenDays, Text.ShopDays, 15),
            Quantity(ItemPrice.Badge.ThirtyDays, Text.ShopDays, 30),
            Ui.Sprite("shop/owned_count", 84, 40).Named("UsesOwned").Hidden().At(72, -40)
                .Out(out cell.XObjects[(int)ItemPrice.Badge.UsesOwned])
                .With(Kit.Label("", 23, width: 66)),
            Kit.Label("", 23, width: 124).Named("TimeLeft").Hidden().At(0, -40).AtDepth(2).Out(out cell.LeftTimeOrCountLabel)
                .With(Ui.Sprite("shop/owned_count", 150, 40).AtDepth(1)),
            BuyButton(cell, out cell.buttoncoinimg));
    }

    private static SceneObject Inset(float height) => Ui.Sprite("shop/inset", InnerWidth, height);

    private static SceneObject Amount(TextStyle style) => Kit.Label("", 31, style, 160);

    private static SceneObject Banner(int textId) => Ui.Sprite("shop/ribbon").At(0, 217).With(Kit.Label(textId, 21, width: 136).At(0, 3));

    /// <summary>
    /// Has no click handler yet: ItemPrice.ShowButton binds the purchase when it reveals the
    /// button.
    /// </summary>
    private static SceneObject CellButton(string name, Caption caption, Tone tone, string? icon = null) =>
        Kit.Button(caption, onClick: null, tone, InnerWidth, 66, icon).Named(name).Hidden().At(0, ButtonY);

    private static SceneObject BuyButton(ItemPrice cell, out Sprite icon)
    {
        // Stores the button and its label separately; ShowPrice writes the price to that label.
        var button = CellButton("Buy", "", Tone.Gold, ItemPrice.CoinIcon).Out(out cell.buttons[ItemPrice.BuyButton])
            .Out(out cell.purchaseBtnLabel);
        // Relies on the icon being the button's first child. It starts as a coin, and ShowIcon
        // swaps in the gem for a gem price.
        icon = button.Children[0].Get<Sprite>();
        return button;
    }

    /// <summary>Stands in a button's place and only says how things are.</summary>
    private static SceneObject Mark(string name, int textId) => Inset(58).Named(name).Hidden().At(0, ButtonY).With(
        Ui.Sprite("kit/icon_check").Fitted(32, 32).Colored(Palette.Green).At(-76, 0),
        Kit.Label(textId, 26, width: 146).Colored(Palette.Green).At(18, 0));
}
