/*
 * Checks how server replies and failures are sorted: what reaches the caller, what becomes an
 * alert and what quits the game. Each test drives a player who is already in the lobby, sets up
 * the fake server through _player.Http, and reads the alert, its buttons and the quit flag.
 * Request tests mostly go through Ask, while popup tests call ErrorMsgController directly through
 * _player.In. Dispose ends the journey that owns the player.
 */
namespace orvane.tests.game;

public sealed class ReplyCheckTests : IDisposable
{
    /// <summary>
    /// Within this class the plain name Path means this address and not System.IO.Path.
    /// </summary>
    private const string Path = "/dealerList";

    private readonly Journey _journey = new();
    private readonly Player _player;

    public ReplyCheckTests() => _player = _journey.InLobby();

    /// <summary>The alert's buttons that a press reaches, once the alert has been up long enough to take presses.</summary>
    private List<string> Buttons
    {
        get
        {
            // Reading this property moves the game's time on, so anything that depends on time
            // must be checked before it.
            _player.Wait(UnaskedWindow.SettleSeconds);
            // The filter leaves out buttons of the lobby that can be pressed at the same time.
            return [.. _player.Pressable.Select(target => target.Name).Where(name => name.StartsWith("Alert"))];
        }
    }

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void SuccessAndTheCallersOwnCodesReachTheCallerAndTheRestIsAlerted()
    {
        // Besides success and the caller's own codes, quoted or not, this takes in replies with no
        // code, replies that are no object, an empty one and one that does not parse. All reach
        // the caller as unchanged text.
        string[] passed =
            [.. new[] { "\"000\"", "\"404\"", "504", "\"1\"", "99" }.Select(code => $"{{\"resultCode\":{code}}}"), "{}", "[1]", "", "{cut"];
        foreach (var reply in passed)
        {
            _player.Http.Answer(Path, reply);
            Assert.Equal((reply, ""), (Ask(), _player.Alert));
        }

        foreach (var code in new[] { "0", "100", "998", "oops" })
        {
            _player.Http.Refuse(Path, code);
            // The null shows that the callback was not called. Closing the alert must clear
            // IsError as well, or the next code would start from a leftover state.
            Assert.Equal((null, $"Refused with {code}", true), (Ask(), _player.Alert, ErrorMsgController.Instance.IsError));
            _player.Press("AlertClose");
            Assert.Equal(("", false), (_player.Alert, ErrorMsgController.Instance.IsError));
        }
    }

    [Theory]
    [InlineData("offline", Text.NoInternet, 0)]
    [InlineData("failed twice", Text.ServerUnreachable, 2)]
    [InlineData("does not decrypt", Text.ServerUnreachable, 2)]
    public void WhatCannotBeRecoveredFromOffersOnlyToQuit(string fault, int text, int attempts)
    {
        _player.World.Device.IsOnline = fault != "offline";
        // Faults that are not wanted are pointed at "none", an address that this test does not ask
        // for.
        _player.Http.Fail(fault == "failed twice" ? Path : "none");
        _player.Http.Scramble(fault == "does not decrypt" ? Path : "none");
        // Set beforehand so that the check below proves that the failure clears it.
        ChangeSceneController.Instance.IsPlaying = true;

        // Tuple items are evaluated from left to right, so Ask has finished before the alert and
        // the attempts are read. Offline nothing is sent; otherwise there is the first attempt and
        // one retry.
        Assert.Equal((null, Lang.Get(text), attempts), (Ask(), _player.Alert, _player.Http.SentTo(Path).Count));
        Assert.False(ChangeSceneController.Instance.IsPlaying);
        Assert.Equal(["AlertQuit"], Buttons);
        _player.Press("AlertQuit");
        Assert.True(_player.World.QuitRequested);
    }

    [Theory]
    [InlineData("forged")]
    [InlineData("refused")]
    public void ATokenThatIsNoLongerGoodIsASignInToMakeAgain(string how)
    {
        _player.Log.Expect("alarm_manager set time ");
        // The token is spoiled on the player's side in one case and turned down by the server's
        // reply in the other. Both must end in the same alert.
        if (how == "forged")
        {
            UserInventory.Instance.CommonRequestUserVO.token = "forged";
        }
        else
        {
            _player.Http.Answer("/giftBoxListCount", new { resultCode = ResultCode.TOKEN_ERROR });
        }

        var wasCalledBack = false;
        var request = HttpRequestHandler.Instance.RequestGiftBoxListCount((_, _) => wasCalledBack = true);
        _player.WaitUntil(() => request.IsDone);
        // The caller must not hear of the refusal, since the alert takes over from here.
        Assert.Equal((false, Lang.Get(Text.LoginExpired)), (wasCalledBack, _player.Alert));
        Assert.Equal(["AlertClose", "AlertQuit"], Buttons.Order());
        _player.Press("AlertClose");
        // Closing this alert does not go back to the game: it quits and asks for a relaunch one
        // second later.
        Assert.Equal((TimeSpan.FromSeconds(1), true), (_player.Outside.RelaunchDelay, _player.World.QuitRequested));
    }

    /// <summary>Each alert shows its own buttons and no others; under a fatal report only a way out comes.</summary>
    [Theory]
    [InlineData("plain fatal", "down", "AlertQuit")]
    [InlineData("fatal plain", "down", "AlertQuit")]
    [InlineData("fatal exit", "down", "AlertQuit")]
    [InlineData("fatal buy", "down", "AlertQuit")]
    [InlineData("fatal logout", "down", "AlertQuit")]
    [InlineData("fatal reward", "down", "AlertQuit")]
    [InlineData("fatal fishing", "down", "AlertQuit")]
    [InlineData("fatal lost", Text.ConnectionLost, "AlertClose AlertQuit")]
    [InlineData("fatal elsewhere", Text.DuplicateLogin, "AlertClose AlertQuit")]
    [InlineData("exit plain", "late", "AlertClose AlertDismiss")]
    [InlineData("buy plain", "late", "AlertClose AlertDismiss")]
    [InlineData("plain exit", Text.QuitQuestion, "AlertConfirm AlertDismiss")]
    [InlineData("logout buy", "Buy it?", "AlertConfirm AlertDismiss")]
    [InlineData("reward logout", Text.LogoutQuestion, "AlertDismiss AlertLogout")]
    [InlineData("logout reward", Text.LoginReward, "AlertClose")]
    [InlineData("fishing plain", "room full", "AlertConfirm")]
    [InlineData("fishing fatal", "down", "AlertQuit")]
    [InlineData("fishing lost", "room full", "AlertConfirm")]
    public void AnAlertShowsOnlyTheButtonsThatActOnIt(string sequence, object text, string buttons)
    {
        var alert = _player.In(() => ErrorMsgController.Instance);
        // The alerts are shown one on top of another without being closed, so each case tests what
        // the later one leaves of the earlier. In "fatal plain" the text stays "down", in "plain
        // exit" the question replaces "late", and in "fishing lost" the text stays "room full".
        foreach (var step in sequence.Split(' '))
        {
            // The last arm stands for "logout" but takes any unknown word, so a misspelt step
            // would show the logout alert.
            Action show = step switch
            {
                "fatal" => () => alert.DisconnectError("down"),
                "plain" => () => alert.Alert("late"),
                "lost" => () => alert.Alert(Text.ConnectionLost),
                "elsewhere" => () => alert.Alert(Text.DuplicateLogin),
                "exit" => () => alert.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle),
                "fishing" => () => alert.FishingAlert("room full"),
                "buy" => () => alert.PurchaseAlert(new ItemInfo { ID = 1, invenType = 2 }, "Buy it?"),
                "reward" => alert.Loginbosang,
                _ => alert.LogoutAlert,
            };
            show();
        }

        // The expected text is either a literal or the number of a localized text, which is looked
        // up in the current language.
        Assert.Equal(text as string ?? Lang.Get((int)text), _player.Alert);
        Assert.Equal(buttons.Split(' '), Buttons.Order());
    }

    [Fact]
    public void UnderAFatalReportTheWayOutStillLeadsOut()
    {
        var alert = _player.In(() => ErrorMsgController.Instance);
        alert.DisconnectError("down");
        alert.Alert(Text.ConnectionLost);
        // The lost connection brings back a close button that the fatal report alone does not
        // offer, and pressing it must lead to the lobby with no alert left over.
        _player.Press("AlertClose");
        Assert.Equal("", _player.ArriveInLobby().Alert);
    }

    [Fact]
    public void OneRetryHidesASingleFailure()
    {
        // Only the first attempt fails. The code comes from the reply to the second, which is
        // handed to the caller without an alert.
        _player.Http.Fail(Path, times: 1);
        Assert.Equal((ResultCode.NONAME_ERROR, ""), (Replies.CodeOf(Ask()), _player.Alert));
    }

    [Fact]
    public void ASessionErrorQuitsWithoutAPopup()
    {
        _player.Http.Refuse(Path, ResultCode.SESSION_ERROR);
        // The quit flag is read after Ask has run. The callback stays silent and no text is shown.
        Assert.Equal((null, "", true), (Ask(), _player.Alert, _player.World.QuitRequested));
    }

    [Fact]
    public void TheExitQuestionCanBeSwallowedDeclinedAndConfirmed()
    {
        var alert = _player.In(() => ErrorMsgController.Instance);
        // While this flag is set, the back key must not bring up the exit question.
        alert.bArenaSurvival = true;
        _player.PressKey(Key.Back);
        Assert.Equal("", _player.Alert);

        // The reward popup hides the top close button, and a purchase shares the confirm button.
        alert.Loginbosang();
        alert.PurchaseAlert(new ItemInfo { ID = 1, invenType = 2 }, "Buy it?");
        alert.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle);
        Assert.Contains("AlertDismiss", Buttons);
        _player.Press("AlertConfirm");
        Assert.True(_player.World.QuitRequested);
        // The exit question came last, so the shared button must act for it alone. A request here
        // would mean that the purchase underneath was confirmed too.
        Assert.Empty(_player.Http.SentTo("/buyItem"));
    }

    [Fact]
    public void AFishingAlertGivesWayOnlyToADisconnect()
    {
        var alert = _player.In(() => ErrorMsgController.Instance);
        alert.FishingAlert("room full");
        // Neither a plain alert nor the exit question may replace the fishing text or add a button
        // to it.
        alert.Alert("other");
        alert.ExitAlert("", "");
        Assert.Equal("room full", _player.Alert);
        Assert.Equal(["AlertConfirm"], Buttons);
        alert.DisconnectError("down");
        Assert.Equal("down", _player.Alert);
    }

    [Fact]
    public void TheDiceHistoryHasNoListWithoutParticipants()
    {
        var rounds = new List<(int Total, int? Rows)>();
        foreach (var participant in new[] { 0, 1 })
        {
            var seqLogs = new[] { new { userName = "Ann" } };
            // Both replies carry the same log, so only the participant count can make the
            // difference: with 0 the callback gets no list, with 1 it gets one row. The total, 4 +
            // 5 + 6 = 15, arrives either way.
            _player.Http.Answer("/miniGame", new { winType = "HIGH", dice1 = 4, dice2 = 5, dice3 = 6, total_dice = 15, participant, seqLogs });
            var request =
                HttpRequestHandler.Instance.RequestMinigameDiceHistory("1", (_, _, _, _, total, rows, _) => rounds.Add((total, rows?.Count)));
            _player.WaitUntil(() => request.IsDone);
        }

        Assert.Equal([(15, null), (15, 1)], rounds);
    }

    /// <summary>What the caller's callback got, or null when it was not called.</summary>
    private string? Ask()
    {
        string? heard = null;
        var request = _player.In(() => HttpRequestHandler.Instance.RequestDealerList(1, (reply, _) => heard = reply));
        // Waiting for the request and not for the callback lets this end even when the callback
        // never comes.
        _player.WaitUntil(() => request.IsDone);
        return heard;
    }
}
