/*
 * Builds the lobby's bottom row: chat, mail, gifts and fan page on the left, the two arenas in the
 * middle, and ranking, coupon, video and store on the right. Entry and Arena make the pressable
 * sprites, and Build binds each press to a method of a controller it is given, so those
 * controllers must exist before it is called.
 */
namespace orvane;

/// <summary>The row of entries along the lobby's bottom edge.</summary>
public static class LobbyDock
{
    public const float Y = -308;

    private const float EntryPitch = 90;
    private const float SideX = 450;

    /// <summary>
    /// The Video entry is also stored in social._normalModeObj. Store runs two handlers in turn,
    /// the shop window's first.
    /// </summary>
    public static SceneObject Build(LobbyManager lobby, ShopPopupController social, ShopManager shop, LeaderBoardController rankings) =>
        Ui.Group("Dock").At(0, Y).With(
            Ui.Sprite("lobby_backdrop/dock").At(0, -14),
            Ui.Row(
                EntryPitch,
                ChatEntry(new ChatBTNOnClick()),
                Entry("Mail", "mail", Text.DockMail, social.OnClickOpenMailBoxWindow).With(MailBoxView.Badge().At(28, 26)),
                Entry("Gifts", "gift", Text.DockGift, social.OnClickOpenGiftWindow),
                Entry("FanPage", "fans", Text.DockFanPage, social.OnClickFBPage)).At(-SideX, 0),
            Arena("Duel", "duel", Text.DockDuel, lobby.SetPkPopup).At(-130, 8),
            Arena("Tournament", "tournament", Text.DockTournament, lobby.SetTmPopup).At(126, 8),
            Ui.Row(
                EntryPitch,
                Entry("Ranking", "ranking", Text.DockRanking, rankings.OnClickOpen),
                Entry("Coupon", "coupon", Text.DockCoupon, shop.Coupon.OpenCouponInput),
                Entry("Video", "video", Text.DockVideo, social.OnClickOpenRewardADSWindow).Out(out social._normalModeObj),
                Entry("Store", "shop", Text.DockShop, (Action)social.OnClickOpenShopWindow + social.OnClickOpenSendCashWindow)).At(SideX, 0));

    /// <summary>
    /// The caption is 80 wide against a pitch of 90, so neighbouring captions keep a gap of 10.
    /// </summary>
    private static SceneObject Entry(string name, string picture, int caption, Action onClick) =>
        Ui.Sprite($"lobby/dock_{picture}").Named(name).At(0, 6).Pressable(onClick)
            .With(Kit.Label(caption, 17, width: EntryPitch - 10).At(0, -40));

    /// <summary>
    /// One chat object both handles the press and sits on the entry as a component.
    /// </summary>
    private static SceneObject ChatEntry(ChatBTNOnClick chat) => Entry("Chat", "chat", Text.DockChat, chat.OpenChat).Having(chat);

    private static SceneObject Arena(string name, string picture, int caption, Action onClick) =>
        Ui.Sprite($"lobby/arena_{picture}").Named(name).Pressable(onClick)
            .With(Kit.Label(caption, 31, Styles.Gold, 148).At(36, -5), Kit.Glints(226, 68, 1.2f).At(0, -4));
}
