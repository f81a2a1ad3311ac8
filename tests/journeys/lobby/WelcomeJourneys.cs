/*
 * Walks through what greets a player: the offer to link an account, the tutorials, the banner
 * popup and the event panels, and also the settings. The prompts come one after another through
 * the PopupQueue, and Close presses them in the expected order. What has been seen or closed is
 * stored in the preferences, so the tests enter the lobby again, relaunch or kill the game to find
 * out what returns. A tutorial may stop Time.Scale, which must be back at 1 once it is over.
 */
namespace orvane.tests.journeys;

public sealed class WelcomeJourneys
{
    [Fact]
    public void ANewGuestMeetsOnePromptAtATimeAndEachComesBackOnlyWhenDue()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer().WithProfile().Launch();
        player.WaitForScene(SceneCode.Lobby);
        player.Wait(1);

        // The socket is signed in under the offer, so that a sign-in elsewhere is heard at once.
        Assert.Equal((0, true), (player.Coins, CTRVSocketManager.Instance.bLogin));

        // The coins read 0 while the offer is up, so the balances are compared only after the
        // alert that follows it has been closed.
        Close(player, "LinkOffer/Close", "AlertClose");
        player.AssertBalancesMatch();
        Close(player, "NextPage", "NextPage", "NextPage", "BannerPopup/Close", "EventPanel1/Close", "EventPanel0/Close");
        Assert.True(CTRVSocketManager.Instance.bLogin);
        AssertNothingMoreOpens(player);
        // Entering the lobby again within the same launch brings nothing back.
        AssertNothingMoreOpens(player.ReenterLobby());

        player.Launch().WaitForScene(SceneCode.Lobby);
        // A new launch brings back the offer, the banner popup and the panels, but no NextPage:
        // the tutorials were seen to their end. The panels close in the other order this time,
        // since either may go first.
        Close(player, "LinkOffer/Close", "BannerPopup/Close", "EventPanel0/Close", "EventPanel1/Close");
        AssertNothingMoreOpens(player);
        player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData("LinkSocial", AccountType.Social)]
    [InlineData("LinkGames", AccountType.GamesServices)]
    public void ALinkedPlayerSkipsTheOfferAndCanLogOutAndBackIn(string button, string accountType)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer().Launch();
        player.WaitForScene(SceneCode.Lobby);
        var uuid = player.Account.Uuid;
        // Marks the tutorials as seen beforehand, so that none covers the lobby after the sign-in.
        player.SetTutorialsSeen(true).Press($"LinkOffer/{button}");
        player.Type("SignInName", "Ann");
        player.Press("SignIn");
        // The player is already in the lobby, so waiting for that scene alone would pass at once.
        // The loader has to be seen first to know that the restart has begun.
        player.WaitUntil(() => player.Scene == SceneCode.SceneLoader);
        player.WaitForScene(SceneCode.Lobby);

        player.WaitUntil(() => CTRVSocketManager.Instance.bLogin);
        // Linking keeps the guest's account: the uuid is the same and only its type has changed.
        Assert.Equal((uuid, accountType, false), (player.Account.Uuid, StoredAccount.InUse.Type, player.Sees("LinkOffer")));
        Assert.DoesNotContain(Lang.Get(Text.TipLinkAccount), Tips(player));
        player.AssertBalancesMatch();

        // Keeps the event panels shut, as they would lie over the Settings button.
        player.In(() => EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 1));
        player.ReenterLobby().Press("Settings");
        Assert.False(player.Sees("SettingsPopup/LinkSocial"));
        player.Press("LogOut");
        player.Press("AlertLogout");
        // Logging out starts a different account, and with it the tip about linking returns.
        Assert.NotEqual(uuid, player.ArriveInLobby().Account.Uuid);
        Assert.Contains(Lang.Get(Text.TipLinkAccount), Tips(player));

        player.Press("Settings");
        player.Press($"SettingsPopup/{button}");
        player.Type("SignInName", "Ann");
        player.Press("SignIn");
        player.WaitUntil(() => player.Scene == SceneCode.SceneLoader);
        // Signing in with the name used before leads back to the first account, rather than
        // linking the guest made by the logout.
        Assert.Equal(uuid, player.ArriveInLobby().Account.Uuid);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void AGuestsSettingsSwitchSoundAndOfferLinking()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        // Turned off before the lobby is entered, so the popup has to open with the switch showing
        // off. One press each then leaves music on and effects off, stored as 1 and 0.
        player.In(() => SoundManager.Instance.EnablePlayBgm = false);
        player.ReenterLobby().Press("Settings");
        var settings = player.Find<SettingController>();
        Assert.Equal("setting_back_sound_off", settings._soundBgmSprite.SpriteName);

        player.Press("Music");
        player.Press("Effects");
        player.Press("SettingsPopup/FanPage");

        Assert.Equal("setting_back_sound_on", settings._soundBgmSprite.SpriteName);
        Assert.Equal("setting_sound_off", settings._soundEffectSprite.SpriteName);
        Assert.Equal((1, 0), (EncryptedPlayerPrefs.GetInt("SoundBgm"), EncryptedPlayerPrefs.GetInt("SoundEffect")));
        Assert.Equal((true, false), (player.CanPress("LinkGames"), player.Sees("LogOut")));
        Assert.Single(player.Outside.OpenedLinks);
    }

    /// <summary>
    /// An empty opener means that the button is in the lobby itself, with no popup to open first.
    /// </summary>
    [Theory]
    [InlineData("Settings", "SettingsPopup/FanPage")]
    [InlineData("", "Dock/FanPage")]
    public void AFanPageThatNoBrowserOpensIsGivenToThePlayerByItsAddress(string opener, string link)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.Outside.OpensLinks = false;
        if (opener != "")
        {
            player.Press(opener);
        }

        player.Press(link);
        player.WaitUntil(() => player.Alert != "", 2, "the alert");
        // The alert shows the address as Uri writes it, which can differ from the text in the
        // settings.
        Assert.Contains(new Uri(player.Settings.SocialPage).AbsoluteUri, player.Alert);
        player.Press("AlertClose");
        // The failed attempt is counted in OpenedLinks too, so 1 means that closing the alert did
        // not try again.
        Assert.Equal(("", 1), (player.Alert, player.Outside.OpenedLinks.Count));
    }

    /// <summary>
    /// The tutorial with code "5" stops time, and the one with RealTimeCode lets it run. Both keep
    /// the button beneath them from being pressed.
    /// </summary>
    [Theory]
    [InlineData("5", 0)]
    [InlineData(Tutorial.RealTimeCode, 1)]
    public void ATutorialHoldsTimeUntilItEndsHoweverItEnds(string code, float timeScale)
    {
        using var journey = new Journey();
        var options = new SharedOptions { Tutorial = new Tutorial(code, new(Text.TutorialLobbyGames), new(Text.TutorialLobbyBonus)) };
        var player = journey.InLobby();
        // Four ways to end: reading to the last page, leaving the scene, hiding the tutorial's
        // object, and loading the scene directly. Only the first one sees it through.
        Action[] endings =
        [
            () => Close(player, "NextPage", "NextPage"),
            () => player.GoTo(SceneCode.Lobby),
            () => player.Find("Tutorial").SetActive(false),
            () => player.World.Scenes.Load(SceneCode.Lobby),
        ];
        foreach (var end in endings)
        {
            // Clears the stored progress, as the ending before may have left the tutorial seen,
            // and a seen one would not open.
            player.In(() => EncryptedPlayerPrefs.SetInt(Tutorial.SeenKey(player.Inventory.UserVO.uuid, code), 0));
            player.InBareGame(options).WaitUntil(() => player.SeesText(Text.TutorialLobbyGames));
            Assert.Equal((timeScale, false), (Time.Scale, player.CanPress("BackToLobby")));
            end();
            player.Step();
            // A single step after the end, time must run again, whichever way it ended.
            Assert.Equal(1, Time.Scale);
            player.GoTo(SceneCode.Lobby);
        }

        // The last ending cut it short at its first page, so that is where it opens again.
        player.InBareGame(options).WaitUntil(() => player.SeesText(Text.TutorialLobbyGames));
        Close(player, "NextPage", "NextPage");
        player.GoTo(SceneCode.Lobby).InBareGame(options).Wait(1);
        // The tutorial has now been read to its end, so it stays away and the button can be
        // reached.
        Assert.True(player.CanPress("BackToLobby"));
    }

    /// <summary>
    /// A tutorial cut short, here by the end of the game, opens again at the page where it stopped. One seen to its end does not come
    /// back when its half of the lobby is put away and shown again, nor at the next launch.
    /// </summary>
    [Fact]
    public void ATutorialCutShortResumesWhereItStoppedAndOneSeenToItsEndStaysGone()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer().WithProfile().LaunchToLobby();
        player.SetTutorialsSeen(false).ReenterLobby();
        player.Press("NextPage");
        player.WaitUntil(() => player.SeesText(Text.TutorialLobbyBonus));
        // Ends the game with the second page up. The next launch must open on that page and not on
        // the first.
        player.Kill();

        player.Launch().ArriveInLobby(skipTutorials: false).WaitUntil(() => player.SeesText(Text.TutorialLobbyBonus));
        Assert.False(player.SeesText(Text.TutorialLobbyGames));
        Close(player, "NextPage");
        player.WaitUntil(() => player.SeesText(Text.TutorialLobbyCompete));
        Close(player, "NextPage");
        player.WaitUntil(() => player.Find<PopupQueue>().IsDone);

        // Opening the duel's history and closing it puts the main half away and shows it again,
        // which must not bring the tutorial back. The press on a game below proves that nothing
        // covers the lobby.
        player.OpenHistory("Duel").Press("DuelPopup/Close");
        player.Wait(1);
        player.Press("PlaySLOT001");
        player.WaitForScene("SLOT001");
        Assert.Equal(1, Time.Scale);

        player.Launch().ArriveInLobby(skipTutorials: false).Wait(2);
        Assert.False(player.Sees("TapHint"));
    }

    /// <summary>
    /// Back in the main lobby, a panel opens by itself; a press made as it appears was meant for what lay under it, and it does not
    /// take the player into a game. A moment later the panel's buttons work.
    /// </summary>
    [Fact]
    public void APanelThatOpensByItselfTakesNoPressBegunBeforeItCouldBeSeen()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.In(() => EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 0));
        player.OpenHistory("Duel").Press("DuelPopup/Close");
        player.WaitUntil(() => player.Sees("EventPanel0/Action"));
        // Works out the point as soon as the panel is seen, so that the tap falls in its first
        // moment.
        var point = player.In(() =>
        {
            var area = player.Find("EventPanel0/Action").GetInChildren<TouchArea>(includeHidden: false)!;
            // Takes the centre of the touch area from its own space to the design's and then
            // subtracts the camera's offset, which gives the point that HitTest expects.
            var centre = Vector2.Transform(area.LocalBounds.Center, area.Object.ToDesign) - Camera.Offset;
            // Makes sure that the point does meet the button. Otherwise the tap could go
            // unanswered just because it missed.
            Assert.Equal(area, player.World.Input.HitTest(centre));
            return centre;
        });
        player.Tap(point);
        player.Step(3);
        Assert.Equal((SceneCode.Lobby, false, true), (player.Scene, ChangeSceneController.IsChange, player.Sees("EventPanel0/Action")));

        // The same button, pressed a little later, does lead into the game.
        player.Press("EventPanel0/Action");
        player.WaitForScene("SLOT004");
    }

    /// <summary>Presses each in turn, checking that no other prompt is up with it.</summary>
    private static void Close(Player player, params string[] buttons)
    {
        string[] prompts = ["LinkOffer", "AlertClose", "TapHint", "BannerPopup", "EventShop/Veil"];
        foreach (var button in buttons)
        {
            player.WaitUntil(() => player.CanPress(button));
            // Gives a second prompt time to show itself. The check then fails both on two prompts
            // and on none, so each button has to belong to something in the list.
            player.Wait(0.3);
            Assert.Single(prompts, player.Sees);
            player.Press(button);
        }
    }

    private static void AssertNothingMoreOpens(Player player)
    {
        // An empty queue alone could still leave a prompt on the screen, so a game's tile must be
        // within reach as well.
        player.WaitUntil(() => player.Find<PopupQueue>().IsDone && player.CanPress("PlaySLOT001"), 2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Reads the list as it stands at the call, since the tips change with the account in use.
    /// </summary>
    private static List<string> Tips(Player player) => player.In(() => TransitionCurtainController.Instance._noticeTextList);
}
