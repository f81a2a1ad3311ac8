/*
 * Checks what the lobby promotes: the turning banners and their popup, the event panels, and the
 * ticker's messages. The tests change tables, loaded rows or replies before the scene that shows
 * them is entered. Setting EventShop.ClosedKey to 0 and entering the lobby again brings the event
 * panels up. An event row names a target, a script and a function, and Offerer plays such a target
 * and notes what reached it.
 */
namespace orvane.tests.journeys;

public sealed class PromotionJourneys
{
    [Fact]
    public void BannersTakeTurnsAndTheirPopupPagesRound()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.WaitUntil(() => player.Sees("Banner1") && !player.Sees("Banner0"), 6);

        player.Press("Banners");
        Assert.True(player.SeesText(Text.BannerTournamentBody));
        // The popup opened on page 1, the tournament. Two steps back go to page 0 and then round
        // to the last page, the bonus, and Next goes round again to page 0, fishing.
        player.Press("Previous");
        player.Press("Previous");
        Assert.True(player.SeesText(Text.BannerBonusBody) && !player.SeesText(Text.BannerFishingBody));
        player.Press("BannerPopup/Next");
        Assert.True(player.SeesText(Text.BannerFishingBody));

        player.WaitUntil(() => player.Sees("Banner0") && !player.Sees("Banner2"), 11);
    }

    [Fact]
    public void EmptyTablesLeaveAQuietLobby()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer();
        // The empty tables have to be in place before the launch. Without rows there is no banner,
        // the notice falls back to the welcome text, and the games can still be pressed.
        foreach (var table in new[] { "Banner.xml", "Event.xml", "Notice.xml" })
        {
            player.Http.Files[table] = "\n<Table/>";
        }

        player.LaunchToLobby().Wait(1);

        Assert.True(!player.Sees("Banners") && player.SeesText(Text.NoticeWelcome) && player.CanPress("PlaySicbo"));
    }

    /// <summary>Either panel may go first; the other keeps its place and the shade behind it.</summary>
    [Theory]
    [InlineData("EventPanel1", "EventPanel0")]
    [InlineData("EventPanel0", "EventPanel1")]
    public void ClosingOneEventPanelLeavesTheOtherWhereItWas(string closed, string left)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 0);
        player.ReenterLobby().WaitUntil(() => player.CanPress($"{closed}/Close") && player.CanPress($"{left}/Close"));
        // Lets the panels come to rest, since the positions read next are compared after the taps.
        player.Wait(1);
        // Keeps the close button's place as a point on the screen, because the button itself is
        // gone by the second tap.
        var (close, other) = (player.Reach(player.Find($"{closed}/Close"))!.Value, player.Find(left).DesignPosition);

        // A quick second tap on the same place must not meet the remaining panel's close button.
        player.Tap(close);
        player.Tap(close);
        player.Wait(1);
        Assert.Equal((false, true, other), (player.Sees(closed), player.CanPress($"{left}/Close"), player.Find(left).DesignPosition));
        Assert.True(player.Sees("EventShop/Veil"));
        // Reach gives null for something that cannot be touched, so the shade still covers the
        // dock.
        Assert.Null(player.Reach(player.Find("Dock/Gifts")));
    }

    [Fact]
    public void TheEventPanelsSellTheStarterPackOnceAndLeadToTheFeaturedGame()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var gems = player.Gems;
        EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 0);

        // The practice store charges nothing, and the starter pack's panel says so rather than a price.
        player.ReenterLobby().WaitUntil(() => player.CanPress("EventPanel1/Action"));
        Assert.Equal(Lang.Get(Text.ShopTabFree), player.TextOf("EventPanel1/Action"));
        player.Press("EventPanel1/Action");
        player.Press("Pay");
        player.WaitUntil(() => player.Gems > gems);
        player.AssertBalancesMatch();
        // A pack that has been bought is not offered at the next visit, while the other panel
        // still comes.
        player.ReenterLobby().WaitUntil(() => player.Sees("EventPanel0"));
        Assert.False(player.Sees("EventPanel1"));
        player.Press("EventPanel0/Action");

        player.WaitForScene(GameCatalog.JackpotSlot);
    }

    /// <summary>
    /// The last value is what Offerer should hear, and null means that no action may run. A value
    /// of "-1" arrives as no value, which Offerer notes as "none". Vanish is refused although it is
    /// public, and the last row names a scene that is not among the games on offer.
    /// </summary>
    [Theory]
    [InlineData("Target", "Offerer", "Greet", "-1", "none")]
    [InlineData("Target", "Offerer", "Greet", "hello", "hello")]
    [InlineData("Target", "Offerer", nameof(Offerer.Vanish), "-1", null)]
    [InlineData("Halves", "LobbyManager", "SetPkPopup", "-1", null)]
    [InlineData("Nowhere", "Offerer", "Greet", "-1", null)]
    [InlineData("0", "0", "0", "SceneLoader", null)]
    public void AnEventRowReachesOnlyOfferedActionsAndGames(string target, string script, string function, string value, string? heard)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var events = UIAtlasManager.Instance.diceventInfo;
        // The first row feeds EventPanel0, so the change has to be made before the lobby is
        // entered again.
        events[0] = events[0] with { Objectname = target, scriptname = script, Function = function, Value = value };
        EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 0);
        player.ReenterLobby();
        // Created after the lobby has loaded, so that it stands in the same scene as the panel
        // that looks for it.
        var offerer = SceneObject.Create("Target").Add(new Offerer());

        player.Press("EventPanel0/Action");
        player.Wait(2);

        // A panel closes only when its action has run, so it must still be up exactly where
        // nothing was heard.
        Assert.Equal((heard, heard == null), (offerer.Heard, player.Sees("EventPanel0")));
        Assert.True(player.IsIn(SceneCode.Lobby) && player.Sees("MainLobby") && !offerer.IsDestroyed);
    }

    /// <summary>
    /// The name "[b]Ann" must show as typed, so its bracket is doubled to keep it from working as a
    /// tag, while the ticker's own tags stay single. BIG_WIN writes 5000 as 5,000, and WARNING
    /// leaves it bare. The last value is how many seconds the message stays.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "BIG_WIN", "BIG WIN! [[b]Ann won 5,000 coins in Stage A!", 3.5)]
    [InlineData(SystemLanguage.Korean, "BIG_WIN", "빅 윈! [[b]Ann님이 Stage A에서 5,000 코인을 획득했습니다!", 3.5)]
    [InlineData(SystemLanguage.English, "CRITICAL", "[b][ff0000][[b]Ann[-][/b]", 30)]
    [InlineData(SystemLanguage.Vietnamese, "WARNING", "[b][ffff00]5000[-][/b]", 30)]
    public void TheTickerWordsAMessageAsTextAndHoldsItForItsTime(SystemLanguage language, string eventCode, string shown, double seconds)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        var message = new { eventCode, param00 = "[b]Ann", param01 = "Stage A", param02 = "5000" };
        player.Http.Answer("/displayBoardList", new { resultCode = "000", msgDatas = new[] { message } });
        var ticker = player.InBareGame().Find<DisplayBoardController>();

        player.WaitUntil(() => ticker._label.Text != "");
        // Checks 0.1 seconds before the time is up that the board is still in place, and 0.7
        // seconds later that it has gone.
        player.Wait(seconds - 0.1);
        Assert.Equal((shown, ticker._position), (ticker._label.Text, ticker._boardObj.LocalY));
        player.Wait(0.7);

        // Design positions count from the middle of the screen, so more than half its height lies
        // above the top edge.
        Assert.True(ticker._boardObj.DesignPosition.Y > Geometry.ScreenHeight / 2);
    }

    /// <summary>
    /// Accepts Greet alone. Heard stays null when nothing came through, which tells a refused row
    /// from a call without a value.
    /// </summary>
    private sealed class Offerer : Component, IEventActions
    {
        public string? Heard { get; private set; }

        /// <summary>Public, but not on offer.</summary>
        public void Vanish() => Object.Destroy();

        public bool RunEventAction(string function, string? value)
        {
            Heard = function == "Greet" ? value ?? "none" : null;
            return Heard != null;
        }
    }
}
