/*
 * Builds the object tree and, on the way, fills the fields of GiftController through out
 * arguments, so the controller is usable only after Build has run. It also hands the controller to
 * SecondryPassword, which refreshes the window once a password is registered. Both the locked
 * panel and the pages start hidden, and GiftController.SetGift shows one of them. Input and scroll
 * events are connected last, when the fields they hang on exist.
 */
using static orvane.PlayerRowView;

namespace orvane;

/// <summary>The layout of the gift window: its two pages, and the panel that stands in their place while gifts are locked.</summary>
public static class GiftView
{
    public static SceneObject Build(SecondryPassword password)
    {
        // SecondryPassword reads cont after a password is registered, so it must be set even if
        // the window is never opened.
        var gifts = password.cont = new GiftController();
        var window = Ui.Group("GiftWindow").Having(gifts).With(
            Locked(gifts, password).Hidden().Out(out gifts._under21),
            Ui.Group("GiftPages").Hidden().Out(out gifts._midTab).With(
                SearchPage(gifts).Out(out gifts._midTab0),
                SentPage(gifts).Hidden().Out(out gifts._midTab1),
                PageButton("Find", Text.GiftFindPlayer, gifts.OnClickOpenGift, gifts._midTab0).At(184, ShopPopupView.TabsY),
                PageButton("Sent", Text.GiftSentList, gifts.OnClickOpenHistory, gifts._midTab1).At(384, ShopPopupView.TabsY)),
            SendGiftView.Build(gifts).Hidden().Out(out gifts._sendGiftPopup));
        gifts._searchInputField.Submitted += gifts.OnClickSearch;
        // This event may come at any time, even before a search; the controller's own checks
        // decide whether a page is really requested.
        gifts._searchScrollView.ReachedEnd += gifts.LoadSearchData;
        gifts._historyScrollView.ReachedEnd += gifts.LoadHistory;
        return window;
    }

    private static SceneObject PageButton(string name, int caption, Action onClick, SceneObject page) =>
        Kit.Tab(caption, onClick, 194, 44).Named(name).Having(new PageTab(page));

    /// <summary>
    /// The password button and the login group are placed here for good, while SetGift decides
    /// which of them show.
    /// </summary>
    private static SceneObject Locked(GiftController gifts, SecondryPassword password) => Ui.Group("GiftsLocked").With(
        Kit.Well(ShopPopupView.ContentWidth, 476).At(0, -44),
        Ui.Sprite("social/gift_of_gems").Scaled(1.15f).At(-310, 10).Floating(0, 8),
        Ui.Sprite("social/padlock").Scaled(0.7f).At(-310, -60).Swaying(6),
        Kit.Button(Text.PasswordSetUp, password.OpenPopup, Tone.Green, 270, 72).Named("SetPassword").At(-310, -200)
            .Out(out gifts._setPassword),
        Kit.Label(Text.GiftLockedTitle, 38, Styles.Gold, 590).Left().At(-130, 128),
        Kit.Divider(590).At(165, 88),
        Ui.Group("Conditions").At(126, 60).With(
            Condition(Text.GiftLockedLevel).Out(out gifts._label0),
            Condition(Text.GiftLockedPassword).Out(out gifts._label1),
            Ui.Group("Login").Out(out gifts._login).With(
                Condition(Text.GiftLockedGuest).At(-256, -24),
                Kit.Button(Text.GiftLinkAccount, LinkAccount, Tone.Blue, 300, 72).Named("LinkAccount").At(-56, -104)
                    .Out(out gifts._facebookLogin))));

    /// <summary>
    /// Does nothing when the scene holds no such component.
    /// </summary>
    private static void LinkAccount() => SceneObject.FindComponent<ConnectGoogleFacebook>()?.OnFacebookConnect();

    private static SceneObject Condition(int textId) =>
        Ui.Group("Condition").With(Kit.Gem(32).At(18, 0), Kit.Label(textId, 27, Styles.Body, 540).Left().At(50, 0));

    /// <summary>
    /// The list and the notice for an empty result share one place, so the controller must hide the
    /// notice as soon as there are rows.
    /// </summary>
    private static SceneObject SearchPage(GiftController gifts) => Ui.Group("SearchPage").With(
        Kit.Field(Text.GiftSearchHint, 750, 58, GiftTerms.MaxSearchLength).Named("SearchField").At(-115, 160)
            .Out(out gifts._searchInputField),
        Kit.Button(Text.GiftSearch, gifts.OnClickSearch, Tone.Green, 216, 62, "kit/icon_search").Named("Search").At(382, 160),
        List(400, SceneObject.Template(FoundPlayer).Out(out gifts._searchUserPrefab)).At(0, -82).Out(out gifts._searchScrollView),
        Nothing("social/gift_of_gems", Text.GiftNobodyListed).At(0, -82).Out(out gifts._noResultText));

    private static SceneObject SentPage(GiftController gifts) => Ui.Group("SentPage").With(
        List(476, SceneObject.Template(() => SentGift(gifts))
            .Out(out gifts._giftHistoryPrefab)).At(0, -44).Out(out gifts._historyScrollView),
        Nothing("social/gift_of_gems", Text.GiftNoneSent).At(0, -44).Out(out gifts._noHistoryText));

    /// <summary>
    /// The level label starts empty because a search reply carries no level; it is filled when the
    /// row's Level is set.
    /// </summary>
    private static SceneObject FoundPlayer()
    {
        var row = new GiftSearchUser();
        var view = Row(row, "FoundPlayer").With(
            Portrait(row),
            Name(row, 440).At(NameX, 2),
            Kit.Label("", 26, Styles.Gold, 110).At(190, 2).Out(out row._levelLabel),
            Kit.Button(Text.GiftViewProfile, row.OnClick, Tone.Blue, 176, 58).Named("View").At(ButtonX, 2));
        return view;
    }

    /// <summary>
    /// The builder is passed on as a function, and the take-back handler captures the row made in
    /// the same run, so each run ties its button to its own row.
    /// </summary>
    private static SceneObject SentGift(GiftController gifts)
    {
        var row = new GiftHistory();
        return Row(row, "SentGift").Out(out row._bg).With(
            Portrait(row).Pressable(row.OnClickOpenProfile, 72, 72),
            Name(row, 270).At(NameX, 2),
            Kit.Gem(40).At(-58, 2),
            Kit.Number(30, Styles.Gem, 110).Left().At(-30, 2).Out(out row._amount),
            Kit.Label(Lang.Get(Text.GiftWaiting), 22, Styles.Muted, 170).Named("Day").At(176, 2).Out(out row._day),
            Ui.Sprite("kit/icon_check").Fitted(40, 40).Colored(Palette.Green).At(ButtonX, 2),
            Kit.Button(Text.GiftTakeBack, () => gifts.TakeBack(row), Tone.Red, 176, 58).Named("TakeBack").At(ButtonX, 2)
                .Out(out row._cancelButton));
    }
}
