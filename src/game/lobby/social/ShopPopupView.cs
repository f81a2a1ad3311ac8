/*
 * Builds the two tab pages first, then hands the same objects to the controller's tab list, the
 * tab buttons and the frame, so that a click acts on the page that is on screen.
 */
namespace orvane;

/// <summary>The frame of the lobby's popup with the gift window and the mailbox.</summary>
public static class ShopPopupView
{
    public const float ContentWidth = 980;
    public const float TabsY = 228;

    private const float Height = 620;

    public static SceneObject Build(out ShopPopupController controller, SecondryPassword password)
    {
        var popup = controller = new ShopPopupController();
        var gifts = GiftView.Build(password).With(Title(Text.GiftTab));
        var mail = Ui.Group("MailTab").Hidden().With(MailBoxView.Build(), Title(Text.MailTab));
        // The order must match GiftTab (0) and MailTab (1), which the controller passes to
        // OpenTab.
        popup._tabList = [gifts, mail];
        // At scale zero the popup is out of sight until the controller's Open grows it.
        return Ui.Panel("GiftAndMail", ShopPopupController.Depth).Having(popup).Scaled(0).At(0, -34).With(
            Kit.Popup(null, (ContentWidth + 70, Height), popup.OnClickClosePopupWindow).With(
                Kit.Tab(Text.GiftTab, popup.OnClickOpenGift, 200).Named("Gifts").At(-390, TabsY).Having(new PageTab(gifts)),
                Kit.Tab(Text.MailTab, popup.OnClickOpenMailBox, 200).Named("Letters").At(-184, TabsY).Having(new PageTab(mail)),
                gifts,
                mail));
    }

    private static SceneObject Title(int textId) => Kit.Ribbon(textId).At(0, Height / 2 - 2);
}
