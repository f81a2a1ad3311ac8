/*
 * Follows the start of the game from launch to lobby, and the restarts that run through it again.
 * Replies and data files are replaced before the step that reads them, since a later change would
 * miss it. A start that cannot go on must stop at a panel or at an alert with nothing but a quit
 * button, and must send no login. Restarts must keep the same inventory, the rows already loaded
 * and the same guest account.
 */
namespace orvane.tests.journeys;

public sealed class StartupJourneys : IDisposable
{
    private const string Declaration = "<?xml version=\"1.0\"?>\n";

    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void MaintenanceStopsOnItsPanel()
    {
        var player = LaunchWithServerState("0", 2);

        Assert.True(player.SeesText(Text.UnderMaintenance));
        // The version check is the only request, so the start stopped before it loaded tables or
        // logged in.
        Assert.Equal(["/checkver"], player.Http.Sent.Select(sent => sent.Path));
        player.Press("MaintenancePanel/Quit");
        Assert.True(player.World.QuitRequested);
    }

    [Fact]
    public void AnUpdateStopsOnItsPanelAndStaysOnOfferWhenThatIsClosed()
    {
        var player = LaunchWithServerState("0", 1);
        Assert.True(player.SeesText(Text.UpdateRequired));

        player.Press("FanPage");
        player.Press("UpdatePanel/Close");
        player.Press("Update");

        // The store link comes second: the Update button still works after its panel has been
        // closed.
        Assert.Equal([new Uri(player.Settings.SocialPage), new Uri(player.Settings.StorePage)], player.Outside.OpenedLinks);
        Assert.Equal(["/checkver"], player.Http.Sent.Select(sent => sent.Path));
    }

    /// <summary>
    /// The same state 2 stops the start under result code "0". Under "000" it is ignored and the
    /// player reaches the lobby.
    /// </summary>
    [Fact]
    public void TheServerStateCountsOnlyUnderItsOwnResultCode() => LaunchWithServerState("000", 2).WaitForScene(SceneCode.Lobby);

    [Theory]
    [InlineData("Localization.xml", null)]
    [InlineData("Localization.xml", Declaration + "<Table/>")]
    [InlineData("Notice.xml", "")]
    [InlineData("Item.xml", Declaration + "<Table><Class><index>one</index></Class></Table>")]
    [InlineData("Banner.xml", Declaration + "<T><Class><index>0</index><imagepath>a</imagepath><isShow>1</isShow><title>-5</title></Class></T>")]
    public void ATableThatFailsStopsTheStartWithAMessage(string file, string? served)
    {
        // The localization table may be the very one that fails, so the Vietnamese message has to
        // come from texts that do not depend on it.
        var player = _journey.NewPlayer(SystemLanguage.Vietnamese);
        player.Http.Files[file] = served;

        player.Launch().Wait(3);

        Assert.Equal("Không thể tải dữ liệu trò chơi.\nVui lòng thử lại sau.", player.Alert);
        AssertCanOnlyQuit(player);
        // Even a table that has nothing to do with accounts must load before the login is sent.
        Assert.Empty(player.Http.SentTo("/login"));
    }

    [Theory]
    [InlineData(true, Text.ServerUnreachable)]
    [InlineData(false, Text.NoInternet)]
    public void WithoutAServerTheBuiltInTextsSayWhy(bool isOnline, int text)
    {
        var player = _journey.NewPlayer();
        _journey.Server.Stop();
        // The server is down in both cases; the device's own connection only decides which of the
        // two messages is shown.
        player.Launch().World.Device.IsOnline = isOnline;

        player.WaitForAlert(text);
        player.Wait(2);

        AssertCanOnlyQuit(player);
    }

    [Theory]
    [InlineData("<Class><version>1.050</version></Class>", false)]
    [InlineData("<Class><version>1.05</version></Class><Class><version>2.0</version></Class>", true)]
    [InlineData("", false)]
    public void TheLastRowOfTheLoginInfoChoosesTheServers(string rows, bool isTest)
    {
        var player = _journey.NewPlayer();
        // Rows 1.05 and then 2.0 choose the test servers, so the last row decides and not the one
        // that matches. With 1.050, or with no row, they are not chosen.
        player.Http.Files["Logininfo_1.05_AND.xml"] = $"{Declaration}<Table>{rows}</Table>";

        player.LaunchToLobby();

        Assert.Equal(isTest, HttpRequestHandler.Instance.bTestServer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedLobbyDownloadIsToldAndTriedAgain(bool afterRestart)
    {
        // A first start is launched here but has not yet reached the lobby download, so the
        // missing bundle catches it as well as a restart.
        var player = afterRestart ? _journey.InLobby() : _journey.NewPlayer().Launch();
        player.Http.Files["lobby.bundle"] = null;
        if (afterRestart)
        {
            ChangeSceneController.Instance.MoveSceneLoader();
        }

        player.WaitForAlert(Text.DownloadFailed);
        player.Http.ClearFaults();
        player.Press("AlertClose");

        player.WaitForScene(SceneCode.Lobby);
        // Trying again must resume at the download; a repeated login would create a second guest.
        Assert.Single(player.Http.SentTo("/login/initGuest"));
    }

    [Fact]
    public void ARestartResetsThePromptsAndKeepsTheRowsThatItHas()
    {
        var player = _journey.InLobby();
        var notices = UIAtlasManager.Instance.dicNoticeInfo;
        var first = notices.Keys.First();
        // Marks a row in memory. If the restart read the tables again, the served text would
        // replace the mark.
        notices[first] = notices[first] with { US = "From the first start" };
        EncryptedPlayerPrefs.SetInt("EventShop", 2);

        ChangeSceneController.Instance.MoveSceneLoader();
        player.WaitUntil(() => UserInventory.IsCompleted);

        Assert.Equal((0, 2), (EncryptedPlayerPrefs.GetInt("EventSlider"), EncryptedPlayerPrefs.GetInt("EventShop")));
        Assert.Equal("From the first start", UIAtlasManager.Instance.GetLangNotice(first));
    }

    [Fact]
    public void ARestartFromTheStartUpSceneItselfKeepsTheOneInventory()
    {
        var player = _journey.InLobby();
        var inventory = player.Inventory;
        // The first restart leaves the lobby. The second begins once the inventory is complete but
        // before the lobby is reached, so it starts from the start-up scene.
        for (var restart = 0; restart < 2; restart++)
        {
            ChangeSceneController.Instance.MoveSceneLoader();
            player.WaitUntil(() => UserInventory.IsCompleted);
        }

        Assert.Same(inventory, player.Inventory);
        player.ArriveInLobby().AssertBalancesMatch();
    }

    private static void AssertCanOnlyQuit(Player player)
    {
        Assert.Equal(SceneCode.SceneLoader, player.Scene);
        // Targets without a Button are left out, so a panel that merely catches taps does not
        // count as a way on.
        Assert.Equal(["AlertQuit"], player.Pressable.Where(target => target.TryGet<Button>() != null).Select(button => button.Name));
    }

    private Player LaunchWithServerState(string resultCode, int serverState)
    {
        var player = _journey.NewPlayer();
        // Replaces the reply to the version check, so it must be set before the launch.
        player.Http.Answer("/checkver", new { resultCode, serverState });
        player.Launch().Wait(3);
        return player;
    }
}
