/*
 * Takes players into fishing rooms and checks how the seat is won, refused, left, timed out or
 * lost with the connection. The tests press and wait through the player, then ask the journey
 * which seat it holds, so the screen and the room are checked against each other. The socket's
 * switches stage the failures: LosesSends, IsHeld and Drop. A switch that was set has to be
 * cleared before the player can find the way back to the lobby.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

/// <summary>Taking a seat, and the ways of losing it.</summary>
public sealed class FishingSeatJourneys : IDisposable
{
    /// <summary>
    /// xunit builds the class anew for each case and disposes it afterwards, so no seat or account
    /// carries over from one case to the next.
    /// </summary>
    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Theory]
    [InlineData(5, "3")]
    [InlineData(6, "0")]
    [InlineData(21, "01")]
    [InlineData(51, "012")]
    public void ThePopupOffersTheChannelsOfThePlayersLevel(int level, string open)
    {
        var player = _journey.InLobby().SetLevel(level);
        player.Press("PlayNewFishing");
        player.Step(2);
        // Keeps the digits whose channel button can be pressed, so level 21 must give exactly
        // "01". A missing channel fails as surely as an extra one.
        Assert.Equal(open, string.Concat("0123".Where(channel => player.CanPress($"Channel{channel}"))));

        // The last digit is the highest open channel: "012" presses Channel2, and '2' - '0' gives
        // the 2 that the room must carry.
        player.Press($"Channel{open[^1]}");
        player.WaitForScene(SceneCode.Fishing);
        Assert.Equal(open[^1] - '0', _journey.SeatOf(player)!.Room.Channel);
        Assert.Equal(_journey.SeatOf(player)!.Bet, player.Board().Betting);
    }

    [Fact]
    public void ASecondVisitBringsNoGhostFish()
    {
        var player = _journey.SitDown(1)[0];
        player.LeaveRoom();
        // Reaches the client after the player has left the room. If it were kept, fish 500,000
        // would turn up at the second visit.
        player.Socket.Inject(PacketId.OnResCreatedFish, 500_000, 28, 3, 1);
        player.ChooseChannel(3);
        player.WaitForScene(SceneCode.Fishing);
        Assert.Null(player.Fish(500_000));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnansweredJoinEndsWithAnAlertAndTheWayBackAndHoldsNoSeat(bool isOnlyLate)
    {
        var player = _journey.InLobby();
        (player.Socket.LosesSends, player.Socket.IsHeld) = (!isOnlyLate, isOnlyLate);
        player.ChooseChannel(3);
        player.WaitForAlert(Text.FishingJoinUnanswered);
        // Lets the held traffic go only once the alert is up, so in the late case the exchange
        // goes on after the player has been told of the failure, and still no seat may remain.
        player.Socket.IsHeld = false;
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        Assert.Null(_journey.SeatOf(player));
    }

    /// <summary>The socket client's report of the loss stays in front, rather than the question about the unanswered seat.</summary>
    [Fact]
    public void AJoinThatTimesOutOnALostSocketLeadsBackThroughTheStart()
    {
        var player = _journey.InLobby();
        player.Socket.LosesSends = true;
        player.ChooseChannel(3);
        // The drop comes with the fishing scene up and bSendJoin cleared. JoinTimeout is then
        // waited out in full, so both the loss and the timeout have had their chance to raise an
        // alert.
        player.WaitUntil(() => player.Scene == SceneCode.Fishing && CTRVSocketManager.Instance.bSendJoin == false);
        player.Socket.Drop();
        player.Wait(FishingGameManager.JoinTimeout);
        player.Socket.LosesSends = false;
        player.Dismiss(Text.ConnectionLost);
        player.ArriveInLobby();
        Assert.Null(_journey.SeatOf(player));
    }

    [Fact]
    public void ARefusedJoinSaysWhyAndCanBeLeft()
    {
        var player = _journey.InLobby();
        // Changes the level on the server alone, so it is the server that turns down channel 3. At
        // level 6 only channel 0 is open.
        _journey.Server.SetLevel(player.Account.Id, 6);
        player.ChooseChannel(3);
        player.Dismiss(Text.FishingChannelLocked);
        player.WaitForScene(SceneCode.Fishing);
        player.LeaveRoom();
    }

    [Fact]
    public void AnIdlePlayerIsWarnedAndThenTakenToTheLobby()
    {
        var player = _journey.SitDown(1)[0];
        player.Wait(PlayerBoard.IdleWarningSeconds - 20);
        // The short hold restarts the idle count. At the check below only IdleWarningSeconds - 5
        // have passed since, though the two waits together come to twice IdleWarningSeconds less
        // 25.
        player.Hold(Angling.Water, 0.1);
        player.Wait(PlayerBoard.IdleWarningSeconds - 5);
        Assert.Equal("", player.Alert);
        player.WaitForAlert(Text.FishingIdleWarning);
        // The warning by itself costs nothing: 25 seconds into it the seat is still held.
        player.Wait(25);
        Assert.NotNull(_journey.SeatOf(player));

        player.WaitForAlert(Text.FishingTimedOut);
        Assert.Equal(SceneCode.Lobby, player.Scene);
        Assert.Null(_journey.SeatOf(player));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ALostConnectionFreesTheSeatAndTheRestartShowsTheServersBalances()
    {
        var player = _journey.SitDown(1)[0];
        // Keeps shots going until the socket drops, so the balances are put to the test in the
        // middle of play.
        player.HoldFire(Angling.Water);
        player.Wait(2);
        player.Socket.Drop();
        player.WaitForAlert(Text.ConnectionLost);
        player.CeaseFire();
        Assert.Null(_journey.SeatOf(player));
        player.Press("AlertClose");
        // IsCompleted turns false when the restart gives up the loaded inventory. Waiting for that
        // keeps the old balances out of the comparison.
        player.WaitUntil(() => !UserInventory.IsCompleted);
        player.ArriveInLobby().AssertBalancesMatch();
    }

    /// <summary>A server that stops, as under SIGSTOP, keeps the connection standing and sends nothing over it, not even a pong.</summary>
    [Fact]
    public void AServerThatStopsAnsweringIsALostConnectionWithinAFewHeartbeats()
    {
        var player = _journey.SitDown(1)[0];
        player.HoldFire(Angling.Water);
        player.Wait(2);
        player.Socket.IsHeld = true;
        // Brackets the detection: silence for 14 seconds raises no alert, and the next 6 must, so
        // the loss is announced between 14 and 20 seconds in.
        player.Wait(14);
        Assert.Equal("", player.Alert);

        player.WaitForAlert(Text.ConnectionLost, seconds: 6);
        player.CeaseFire();
        player.Socket.IsHeld = false;
        Assert.Null(_journey.SeatOf(player));
        player.Press("AlertClose");
        player.WaitUntil(() => !UserInventory.IsCompleted);
        player.ArriveInLobby().AssertBalancesMatch();
    }
}
