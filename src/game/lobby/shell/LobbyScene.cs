/*
 * Assembles the object tree of the lobby. Build first makes the popups and shared pieces, because
 * those calls hand out the controllers that the dock and MainLobby are wired to, and only then
 * puts the tree together. Both halves start hidden and are stored in the LobbyManager, which shows
 * one of them when it is enabled.
 */
using dravik.fishing;

namespace orvane;

/// <summary>Lays out the lobby: the main half with its games, bonuses and promotions, and the competition half.</summary>
public static class LobbyScene
{
    /// <summary>The centre of the column of banner and bonuses.</summary>
    public const float SideColumnX = -520;

    /// <summary>
    /// Two pages take their position from SideColumnX and LobbyDock.Y (-308 + 4 = -304), so they
    /// follow when those move, while the sizes are fixed here.
    /// </summary>
    private static readonly Tutorial Introduction = new(
        "1",
        new TutorialPage(Text.TutorialLobbyGames, (GameTiles.CentreX, -30, 984, 400)),
        new TutorialPage(Text.TutorialLobbyBonus, (SideColumnX, -104, 220, 210)),
        new TutorialPage(Text.TutorialLobbyCompete, (0, LobbyDock.Y + 4, 504, 84)));

    public static SceneObject Build()
    {
        var lobby = new LobbyManager();
        // Built before the options, which bind settings.OnClickOpen.
        var settingsPopup = SettingsView.Build(out var settings);
        var options = new SharedOptions
        {
            GlobalCode = "LOBBY",
            GameCode = SceneCode.Lobby,
            LevelUpAtOnce = true,
            OpenSettings = settings.OnClickOpen,
        };
        var sharedPieces = SharedPieces.Build(options, out var shared);
        // The shop popup and the password layer share this one object, and the welcome queue tests
        // its IsOpen.
        var password = new SecondryPassword();
        var giftAndMail = ShopPopupView.Build(out var social, password);
        social._normalObj.AddRange(TopBarView.ShopEntries(shared.Bar));
        var linkOffer = LinkOfferView.Build(out var linking);
        var leaderboard = LeaderBoardView.Build(out var rankings);
        // Having(lobby) runs before the arguments of With store the two halves, so the lobby must
        // not be enabled until this expression is complete: Show uses both fields.
        return Ui.Group(SceneCode.Lobby).With(
            SceneFrame.Build(),
            LobbyBackdrop.Build(),
            sharedPieces,
            settingsPopup,
            linkOffer,
            leaderboard,
            giftAndMail,
            ChatView.Build(),
            Ui.Group("Halves").Having(lobby).With(
                MainLobby(LobbyDock.Build(lobby, social, shared.Shop, rankings), linking, password).Hidden().Out(out lobby.MainLobby),
                CompetitionView.Build(lobby.SetLobby).Hidden().Out(out lobby.CompetitionPopup)));
    }

    private static SceneObject MainLobby(SceneObject dock, ConnectGoogleFacebook linking, SecondryPassword password)
    {
        var tutorialLayer = TutorialView.Build(Introduction, out var tutorial);
        // The strip comes first because it hands out the banners object that the popup layer and
        // the queue below need.
        var strip = BannerView.Strip(out var banners).At(SideColumnX, 126);
        var bannerLayer = BannerView.Popup(banners);
        var eventLayer = EventShopView.Build(out var events);
        var reviewLayer = ReviewView.Build(out var reviews);
        var passwordLayer = PasswordView.Build(password);
        // The first two steps carry no layer, only a test. The tests are lambdas, so they read the
        // state when asked and not while the lobby is being built.
        var welcome = new PopupQueue()
            .Then(null, () => linking.panel.ActiveSelf)
            .Then(null, () => LevelUpController.Instance._isLevelUp)
            .Then(tutorialLayer, () => tutorial.IsOpen)
            .Then(bannerLayer, () => banners._contentBg.ActiveSelf)
            .Then(eventLayer, () => events.IsOpen)
            .Then(passwordLayer, () => password.IsOpen)
            .Then(reviewLayer, () => reviews.IsOpen);
        // The layers given to the queue must also be placed here, so a new welcome popup needs a
        // line in both.
        return Ui.Group("MainLobby").Having(welcome).With(
            Ui.Sprite("lobby/notice", 1000, 30).At(0, TickerView.ShownY).With(Kit.Label(Text.NoticeWelcome, 19, Styles.Body, 760).Having(new Notice())),
            FishingEntryView.Build(out var fishing),
            GameTiles.Build(fishing),
            strip,
            BonusView.Build(),
            dock,
            tutorialLayer,
            bannerLayer,
            eventLayer,
            passwordLayer,
            reviewLayer);
    }
}
