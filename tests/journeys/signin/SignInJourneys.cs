/*
 * Follows accounts through first launch, restart, failed sign-in and use on two devices at once.
 * Tests compare the account's uuid to tell a return to the same account from a new guest, and
 * count the login requests to show that a client did not sign in again by itself. For the
 * two-device cases SameAccount copies one player's stored credentials to another, and AlertButtons
 * reads what the notice offers. Journeys there are left to run for 30 or 60 seconds, long enough
 * for an unwanted relaunch to show.
 */
using orvane.server;

namespace orvane.tests.journeys;

public sealed class SignInJourneys
{
    [Fact]
    public void ANewGuestGetsTheHeldRewardOnceAndIsTheSameAccountAtTheNextLaunch()
    {
        using var journey = new Journey(onDisk: true);
        var player = journey.NewPlayer().WithProfile().Launch();
        player.WaitForScene(SceneCode.Lobby);
        var account = player.Account;
        // The server already holds the starting reward, but the client shows nothing until the
        // reward notice is closed.
        Assert.Equal((0, 0), (player.Coins, player.Gems));

        // The second round shows the notice again; closing it must leave the balances equal to the
        // server's, so the reward is not added twice.
        for (var time = 0; time < 2; time++)
        {
            player.In(() => ErrorMsgController.Instance.Loginbosang());
            Assert.False(player.Sees("AlertDismiss"));
            player.Press("AlertClose");
            player.AssertBalancesMatch();
        }

        var password = player.In(() => StoredAccount.Live.Password);
        player.Quit();
        Assert.False(journey.Server.Run(core => core.Sessions.IsSignedIn(account.Id)));
        // The password is read before quitting, while the player still runs, and must not appear
        // as plain text in the saved preferences or in the log.
        Assert.DoesNotContain(password, File.ReadAllText(Path.Combine(player.ProfileFolder!, "preferences.json")));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(password));

        journey.Server.Restart();
        // Five billion is more than a 32-bit integer can hold, so the relaunch also shows that the
        // balance is carried in full.
        journey.Server.SetBalance(account.Id, Currency.Coin, 5_000_000_000);
        player.LaunchToLobby();
        Assert.Equal((account.Uuid, 5_000_000_000, account.Gems), (player.Account.Uuid, player.Coins, player.Gems));
        // One guest creation over both launches: the second launch signed in to the stored
        // account.
        Assert.Single(player.Http.SentTo("/login/initGuest"));
    }

    [Fact]
    public void TheHeldRewardIsPaidExactlyOnceWhateverInterruptsIt()
    {
        using var journey = new Journey();
        var (covered, restarted) = (journey.NewPlayer().Launch(), journey.NewPlayer().Launch());
        covered.WaitForScene(SceneCode.Lobby);
        ErrorMsgController.Instance.Loginbosang();
        // Another alert takes the place of the reward notice before it is closed. The reward must
        // still be credited, although the button pressed belongs to the other message.
        ErrorMsgController.Instance.Alert("something else");
        covered.Press("AlertClose");
        covered.AssertBalancesMatch();

        restarted.WaitForScene(SceneCode.Lobby);
        // The second player reloads without having seen the reward notice at all, and must still
        // end with the server's balances.
        ChangeSceneController.Instance.MoveSceneLoader();
        restarted.ArriveInLobby().AssertBalancesMatch();
    }

    [Theory]
    [InlineData("504")]
    [InlineData("400")]
    [InlineData("garbled")]
    [InlineData("incomplete")]
    [InlineData("unreachable")]
    public void AServerInTroubleDoesNotCostTheAccount(string trouble)
    {
        const string Path = "/login/loginMember";
        using var journey = new Journey();
        var player = journey.NewPlayer().WithProfile().LaunchToLobby();
        var uuid = player.Account.Uuid;
        // Each case spoils the sign-in reply differently: a refusal code, an unreadable body, a
        // reply without its coin field, or no connection. None of them says that the credentials
        // are wrong, so the client has to keep them.
        Action disturb = trouble switch
        {
            "504" or "400" => () => player.Http.Refuse(Path, trouble),
            "garbled" => () => player.Http.Garble(Path),
            "incomplete" => () => player.Http.Rewrite(Path, reply => reply.Remove("coin")),
            _ => () => player.Http.Fail(Path),
        };
        // Applied after the first launch has created the account, so that it strikes the relaunch.
        disturb();
        player.Launch().Wait(3);
        // The client stops in the loader with a notice, and does not go on to the lobby as a new
        // guest.
        Assert.Equal((SceneCode.SceneLoader, Lang.Get(Text.ServerUnreachable)), (player.Scene, player.Alert));
        player.Press("AlertQuit");

        Assert.Equal(uuid, player.LaunchToLobby().Account.Uuid);
    }

    [Fact]
    public void ARealRefusalMakesOneNewGuestAndNoMore()
    {
        using var journey = new Journey();
        var player = journey.NewPlayer().WithProfile().LaunchToLobby();
        var uuid = player.Account.Uuid;
        // Wrong credentials are a refusal of the account itself, unlike the troubles above, so the
        // client replaces it with a new guest and the stored type goes back to Guest.
        StoredAccount.Live.Store(StoredAccount.Live.Id, "wrong", AccountType.Social);
        Assert.NotEqual(uuid, player.LaunchToLobby().Account.Uuid);
        Assert.Equal(AccountType.Guest, StoredAccount.Live.Type);
        player.AssertBalancesMatch();

        // Clears the record so that the count below covers the next launch alone.
        player.Http.Sent.Clear();
        // With each sign-in refused, the new guest is refused as well. The client must then give
        // up with a notice; without that limit it would create guests in a loop.
        player.Http.Refuse("/login/loginMember", "1", HttpTap.Always);
        player.Launch().WaitForAlert(Text.ServerUnreachable);
        Assert.Single(player.Http.SentTo("/login/initGuest"));
    }

    /// <summary>
    /// The device that was put out hears it over the socket, then from every request; either way it waits for its player, and only
    /// closing the notice signs it in again, which puts the other device out in turn.
    /// </summary>
    [Fact]
    public void TwoDevicesOnOneAccountTakeTurnsOnlyWhenTheirPlayersAsk()
    {
        using var journey = new Journey();
        var first = journey.NewPlayer().WithProfile().LaunchToLobby();
        var uuid = first.Account.Uuid;
        var second = SameAccount(journey, first).LaunchToLobby();
        Assert.Single(second.Http.SentTo("/login/newLogin"));

        first.WaitForAlert(Text.DuplicateLogin);
        // Sends a request from a device already put out, so that the news comes a second time, now
        // as a reply; still only one notice may stand.
        HttpRequestHandler.Instance.RequestGiftBoxListCount(null);
        journey.Wait(60);
        Assert.Equal(["AlertClose", "AlertQuit"], AlertButtons(first));
        // One sign-in request and no quit: the first device did nothing by itself during the
        // minute, and the second was left undisturbed.
        Assert.Equal((1, "", false), (first.Http.SentTo("/login/loginMember").Count, second.Alert, first.World.QuitRequested));

        first.Press("AlertClose");
        Assert.Equal(uuid, first.ArriveInLobby().Account.Uuid);
        second.WaitForAlert(Text.DuplicateLogin);
        second.Wait(1);
        Assert.Equal(["AlertClose", "AlertQuit"], AlertButtons(second));
        HttpRequestHandler.Instance.RequestGiftBoxListCount(null);
        journey.Wait(60);
        Assert.Equal((1, ""), (second.Http.SentTo("/login/loginMember").Count, first.Alert));

        second.Press("AlertQuit");
        second.Quit();
        // A device that was put out quits without logging out, since a logout for the shared
        // account could end the session the other device now holds. The next line checks that this
        // session is still there.
        Assert.Empty(second.Http.SentTo("/login/logout"));
        Assert.True(journey.Server.Run(core => core.Sessions.IsSignedIn(first.Account.Id)));
        first.Quit();
        Assert.Single(first.Http.SentTo("/login/logout"));
    }

    /// <summary>A device whose socket signs in only after the other device took the account is told why, and is not relaunched.</summary>
    [Fact]
    public void ASocketSignInRefusedForASignInElsewhereWaitsForThePlayer()
    {
        using var journey = new Journey();
        var first = journey.NewPlayer().WithProfile();
        // Holding back this reply leaves the client in the lobby without a game token, so its
        // socket cannot sign in until the second device has taken the account.
        first.Http.Delay("/initUser", 10);
        first.Launch().WaitUntil(() => first.IsIn(SceneCode.Lobby));
        Assert.Equal("", UserInventory.Instance.gameToken);
        var second = SameAccount(journey, first).LaunchToLobby();

        first.WaitForAlert(Text.DuplicateLogin);
        journey.Wait(30);
        Assert.Equal((false, "", 1), (first.World.QuitRequested, second.Alert, first.Http.SentTo("/login/loginMember").Count));

        first.Press("AlertClose");
        first.ArriveInLobby();
        second.WaitForAlert(Text.DuplicateLogin);
    }

    /// <summary>Put out between its sign-in and its socket's, a device hears it from a request alone.</summary>
    [Fact]
    public void ADevicePutOutWhileItStartsWaitsForThePlayerToo()
    {
        using var journey = new Journey();
        var first = journey.NewPlayer().WithProfile().LaunchToLobby();
        var uuid = first.Account.Uuid;
        first.Http.Delay("/initUser", 10);
        first.In(() => ChangeSceneController.Instance.MoveSceneLoader());
        // The first launch already sent one such request, so a count above 1 means that the reload
        // has passed its sign-in and is waiting for the delayed reply. The second device has to
        // come in at that moment.
        first.WaitUntil(() => first.Http.SentTo("/initUser").Count > 1);
        var second = SameAccount(journey, first).ArriveInLobby();

        first.WaitForAlert(Text.DuplicateLogin);
        journey.Wait(30);
        Assert.Equal(["AlertClose", "AlertQuit"], AlertButtons(first));
        // Two sign-ins are the launch and the reload; a third would mean that the device had
        // relaunched unasked.
        Assert.Equal((2, ""), (first.Http.SentTo("/login/loginMember").Count, second.Alert));

        first.Press("AlertClose");
        Assert.Equal(uuid, first.ArriveInLobby().Account.Uuid);
        second.WaitForAlert(Text.DuplicateLogin);
    }

    /// <summary>
    /// However the news comes, and whatever is open, a device that was put out hears it at once, from one notice in front of everything
    /// that offers the way back in and the way out.
    /// </summary>
    [Theory]
    [InlineData(SceneCode.Lobby)]
    [InlineData("SLOT001")]
    [InlineData(SceneCode.Fishing)]
    public void ADevicePutOutHearsItAtOnceFromOneNoticeInFrontOfEverything(string scene)
    {
        // A table scene brings its own journey and player, while the lobby case creates them here.
        // One of the two variables is null in each case, and using skips a null on disposal.
        using var visit = scene == SceneCode.Lobby ? null : Visit.To(scene);
        using var ownJourney = visit == null ? new Journey() : null;
        var journey = visit?.Journey ?? ownJourney!;
        var first = visit?.Player ?? journey.NewPlayer().Launch();
        if (visit == null)
        {
            // Waits until the link offer is open, so that the notice has a window to come in front
            // of.
            first.WaitUntil(() => first.CanPress("LinkOffer/Close"));
        }
        else
        {
            visit.Enter();
        }

        SameAccount(journey, first).LaunchToLobby();
        first.WaitForAlert(Text.DuplicateLogin, seconds: 3);
        // One more second gives a second notice the time to appear, if there were one.
        first.Wait(1);
        Assert.Equal(["AlertClose", "AlertQuit"], AlertButtons(first));
        // Whatever can be pressed must belong to the alert, which proves that the windows and the
        // scene behind it are blocked.
        Assert.All(first.Pressable, control => Assert.Contains("/Alert/", control.Path, StringComparison.Ordinal));
        first.Shot("signed-in-elsewhere");
    }

    /// <summary>
    /// Returns a launched player whose stored account has been replaced but who has not reached the
    /// lobby. The caller chooses how to go on: ArriveInLobby continues this launch with the copied
    /// credentials, and LaunchToLobby starts afresh with them.
    /// </summary>
    private static Player SameAccount(Journey journey, Player other)
    {
        var (id, password) = other.In(() => (StoredAccount.Live.Id, StoredAccount.Live.Password));
        var player = journey.NewPlayer().WithProfile().Launch();
        player.In(() => StoredAccount.Live.Store(id, password, AccountType.Guest));
        return player;
    }

    /// <summary>
    /// The names are sorted, so the expected list does not depend on the order of the controls on
    /// screen.
    /// </summary>
    private static List<string> AlertButtons(Player player) =>
        [.. player.Pressable.Select(target => target.Name).Where(name => name.StartsWith("Alert", StringComparison.Ordinal)).Order()];

    [Fact]
    public void ALateReplyFromBeforeARestartCannotPutThePlayerOut()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        // Six seconds keep the reply out until the client has restarted. The request itself still
        // finishes, but its callback belongs to the time before the restart and must not run.
        player.Http.Delay("/dealerList", 6);
        var wasCalledBack = false;
        var request = HttpRequestHandler.Instance.RequestDealerList(1, (_, _) => wasCalledBack = true);
        player.Step();
        ChangeSceneController.Instance.MoveSceneLoader();

        player.ArriveInLobby().WaitUntil(() => request.IsDone);
        Assert.False(wasCalledBack);
    }

    /// <summary>
    /// The amount paid is the difference between the two balances in the reply: 600 - 100 = 500.
    /// Equal balances pay nothing and show no notice.
    /// </summary>
    [Theory]
    [InlineData(100, 600, 500)]
    [InlineData(100, 100, 0)]
    public void AnOpenSocialJoinRewardIsClaimedOnce(long beforeCoin, long afterCoin, long paid)
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        var coins = player.Coins;
        // A stored 1 marks the reward as open and 2 as claimed; the reload makes the client ask
        // for it.
        EncryptedPlayerPrefs.SetInt("FACEBOOKBOSANG", 1);
        player.Http.Answer("/reward/fbJoin", new { resultCode = ResultCode.COMPLETE, beforeCoin, afterCoin });
        ChangeSceneController.Instance.MoveSceneLoader();
        player.WaitUntil(() => EncryptedPlayerPrefs.GetInt("FACEBOOKBOSANG") == 2);

        Assert.Equal(paid > 0, player.Alert != "");
        player.WaitForScene(SceneCode.Lobby);
        // Called directly instead of pressing a button, because the case that pays nothing has no
        // notice to close.
        ErrorMsgController.Instance.OnClickClose();
        Assert.Equal(coins + paid, player.Coins);
    }
}
