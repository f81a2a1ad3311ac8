/*
 * Drives a simulated player through connecting, signing in and losing the socket, and checks what
 * the client sends, logs and shows. The playing tests each build a Journey, take a player from it,
 * spoil an HTTP reply or the socket, and then wait for an alert or the lobby. Managers such as
 * CTRVSocketManager and the Time class are reached statically, so a test works with them only
 * while its journey is open.
 */
namespace orvane.tests.journeys;

public sealed class SocketJourneys
{
    private static readonly string Key = WireKeys.Default.PacketKey;

    /// <summary>
    /// GetMethod finds public methods by exact name, so a new PacketId value needs a public method
    /// of the same name on CRecvPacketManager, or this fails.
    /// </summary>
    [Fact]
    public void EveryPacketHasAHandler() =>
        Assert.All(Enum.GetNames<PacketId>(), name => Assert.NotNull(typeof(CRecvPacketManager).GetMethod(name)));

    [Fact]
    public void TheSignInWaitsForItsTokensAndTheHeartbeatIgnoresGameTime()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer();
        player.Http.Delay("/initUser", 4);
        player.LaunchToLobby();
        // Heartbeats, sent as [1001], are filtered out, and exactly one other packet may remain. A
        // sign-in sent before the delayed reply would carry other tokens or come as a second
        // packet.
        Assert.Equal(
            $"[1000,1,{player.Inventory.token},\"{player.Inventory.gameToken}\"]", Assert.Single(player.Socket.Sent, sent => sent != "[1001]"));

        player.Socket.Sent.Clear();
        // With game time stopped, 15.2 seconds must still bring three heartbeats, which fits one
        // about every five seconds with a little slack.
        Time.Scale = 0;
        player.Wait(15.2);
        Assert.Equal(["[1001]", "[1001]", "[1001]"], player.Socket.Sent);
    }

    [Fact]
    public void TokensThatDoNotComeAreAskedForAgainAndInTheEndBroughtByARestart()
    {
        using var journey = new Journey();
        var unlucky = journey.NewPlayer();
        unlucky.Http.Garble("/initUser", times: 2);
        unlucky.LaunchToLobby();

        unlucky.Http.Fail("/initUser");
        unlucky.In(() => ChangeSceneController.Instance.MoveSceneLoader());
        unlucky.ArriveInLobby();

        var hopeless = journey.NewPlayer();
        hopeless.Http.Refuse("/initUser", times: 3);
        hopeless.Launch().WaitUntil(() => UserInventory.IsCompleted);
        hopeless.Dismiss(Text.ConnectionLost);
        // The flag was true before the alert was dismissed. Waiting for it to fall ties the
        // arrival below to the restart and not to the first load.
        hopeless.WaitUntil(() => !UserInventory.IsCompleted);
        hopeless.ArriveInLobby();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1000)]
    public void BadFramesAreDroppedAloneHoweverTheReadsFall(int bytesPerRead)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.Log.Expect("Err ProcessPacketParsin : ");
        // One byte per read splits even the length prefix. Seven ends the first read exactly after
        // the first frame, which is 4 length bytes and 3 of content. A thousand can deliver
        // several frames together.
        player.Socket.BytesPerRead = bytesPerRead;
        string[] packets = ["{}", "[1900]", "[77]", "[1900,5]", "[1900,100]"];
        player.Socket.Inject([3, 0, 0, 0, 1, 2, 3, .. packets.SelectMany(packet => Frame.Encode(packet, Key))]);

        player.WaitForAlert(Text.RequestFailed);
        Assert.Equal(3, player.Log.Lines.Count(line => line.StartsWith("Err ProcessPacketParsin : ")));
        Assert.Contains("ProtocolManager - [77] Not defined method.", player.Log.Lines);
        Assert.True(CTRVSocketManager.Instance.IsConnected());
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("impossible length")]
    [InlineData("server restarted")]
    public void ALostSocketEndsInARestartIntoTheSameAccount(string how)
    {
        using var journey = new Journey(onDisk: true);
        var player = journey.InLobby().InEmptyScene();
        var uuid = player.Account.Uuid;
        // The bytes 0, 0, 0, 128 read as a little-endian signed length give -2147483648, which no
        // frame can have.
        Action lose = how switch
        {
            "dropped" => player.Socket.Drop,
            "impossible length" => () => player.Socket.Inject([0, 0, 0, 128]),
            _ => journey.Server.Restart,
        };
        lose();
        player.WaitForAlert(Text.ConnectionLost, seconds: 2.5);

        player.Press("AlertClose");
        // The five extra seconds give a late alert or a second connection time to show before the
        // checks.
        player.ArriveInLobby().Wait(5);
        Assert.Equal((uuid, ""), (player.Account.Uuid, player.Alert));
        Assert.Single(player.Http.SentTo("/login/newLogin"));
        Assert.Single(journey.Server.Core.Sockets.Connections);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ALostSocketIsReportedUnderATutorialThatStopsTheGame()
    {
        using var journey = new Journey();
        var player = journey.InLobby().SetTutorialsSeen(false).GoTo("SLOT001");
        player.WaitUntil(() => player.CanPress("NextPage"));
        // This is the precondition of the test: the alert below has to appear although game time
        // stands still.
        Assert.Equal(0, Time.Scale);

        player.Socket.Drop();
        player.Dismiss(Text.ConnectionLost, seconds: 2.5);
        player.ArriveInLobby();
    }

    [Fact]
    public void ARefusedSignInRelaunchesTheApp()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer();
        player.Log.Expect("alarm_manager set time ");
        player.Http.Rewrite("/initUser", reply => reply["gameToken"] = "wrong");
        player.Launch().WaitForScene(SceneCode.Lobby);
        CTRVSocketManager.Instance.SignInWhenReady();

        player.Dismiss(Text.SocketLoginRefused);
        Assert.Equal((TimeSpan.FromSeconds(1), true), (player.Outside.RelaunchDelay, player.World.QuitRequested));
    }
}
