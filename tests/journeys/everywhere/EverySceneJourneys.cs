/*
 * Takes every game and match through the same course: tutorial, round, shop, ticker and each way
 * out. Visit supplies the steps that differ from game to game, and the helpers at the end hold the
 * checks. Each way out ends in AssertSettled, which compares the lobby with the server's account
 * after a pause. Tutorials count as seen unless a test calls ForgetTutorials before it enters.
 */
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>What every game must do alike: the places where it meets the shop, the levels, the ticker and the ways out.</summary>
public sealed class EverySceneJourneys
{
    public static TheoryData<string> Games => [.. Visit.Games];

    public static TheoryData<string> Matches => [.. Visit.Matches];

    [Fact]
    public void NoSceneIsLeftOut()
    {
        using var journey = new Journey();
        string[] withoutRounds = [SceneCode.SceneLoader, SceneCode.Lobby, SceneCode.LuckyBall];

        // A new scene fails here until it is listed among the games, the matches or the scenes
        // without rounds.
        Assert.Equal(journey.NewPlayer().Launch().World.Scenes.Names.Order(), Visit.Games.Concat(Visit.Matches).Concat(withoutRounds).Order());
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void AFirstVisitIsTaughtLevelsUpShopsMidRoundAndHearsTheNews(string scene)
    {
        using var visit = Visit.To(scene);
        var player = visit.Player;
        // Leaves the player one point short of the next level: with 100 needed and 40 held, 59 are
        // earned. The first round that gives experience then raises the level.
        player.Earn(visit.Journey, player.Inventory.LevelXpMax - player.Inventory.Count(ItemType.XP) - 1);
        ForgetTutorials(player);
        visit.Enter();
        ReadTutorial(player);

        PlayRound(visit);
        // The mini slot and the wheel give no experience, so the level stays where it was. Both
        // the client's and the server's level are compared.
        var earnsExperience = scene is not (SceneCode.MiniSlot or SceneCode.Wheel);
        var level = SlotTable.Level + (earnsExperience ? 1 : 0);
        Assert.Equal((level, level), (player.Inventory.UserVO.level, player.Account.Level));

        // Each purchase falls between the start of a round and its end, so the round's win and the
        // purchase reach the balances together.
        foreach (var (tab, offer, answer) in new[]
        {
            ("Exchange", "Offer100/Buy", "AlertConfirm"),
            ("Items", "Offer2000/Buy", "AlertConfirm"),
            ("Packs", "Purchase", "StoreDialog/Pay"),
        })
        {
            visit.StartRound();
            visit.OpenShop();
            player.PressAll($"ShopWindow/{tab}", offer, answer);
            player.Dismiss(Text.PurchaseDone).Press("ShopWindow/Close");
            visit.FinishRound();
            player.AssertBalancesMatch();
        }

        AssertHearsNews(visit.Journey, player);
        Leave(player, isAsked: visit.AsksWhenIdle);
    }

    [Theory]
    [MemberData(nameof(Matches))]
    public void AFirstMatchIsTaughtAndCostsOnlyItsTicket(string scene)
    {
        using var visit = Visit.To(scene);
        var player = visit.Player;
        ForgetTutorials(player);
        visit.Enter();

        // The server times the match from its start, which waits for the tutorial: reading it costs no time.
        player.WaitUntil(() => player.CanPress("NextPage"));
        // Had the match begun on entry, these 20 seconds would be missing from remainTime below.
        player.Wait(20);
        player.Shot("tutorial");
        Assert.Empty(player.Http.SentTo("/boutStart"));
        ReadTutorial(player);
        // The pattern wants exactly one request, and one already answered, before its reply is
        // parsed.
        player.WaitUntil(() => player.Http.SentTo("/boutStart") is [{ Reply: { } }]);
        var start = JsonNode.Parse(player.Http.SentTo("/boutStart")[0].Reply!)!;
        Assert.Equal(visit.Journey.Server.Core.Feature<MatchFeature>().Rules.Seconds, (int)start["myInfo"]!["remainTime"]!);
        // Taken after the ticket is paid, so the round itself may change neither coins nor
        // experience.
        var before = (player.Coins, player.Account.Xp);

        PlayRound(visit);

        Assert.Equal(before, (player.Coins, player.Account.Xp));
        Assert.Equal(MatchSteps.Spins - 1, player.Hud().MyRemainSpinCount);
        Leave(player, isAsked: true);
    }

    [Theory]
    [MemberData(nameof(Games))]
    [MemberData(nameof(Matches))]
    public void EveryWayOutOfARoundEndsWithTheServersBalancesAndTheGamePlaysAgain(string scene)
    {
        using var visit = Visit.To(scene);
        var player = visit.Player;
        // Each way out ends in the lobby, from which the next pass of the loop enters the game
        // again.
        Action[] waysOut =
        [
            () => Leave(player, visit.AsksMidRound),
            () => Restart(player, ChangeSceneController.Instance.MoveSceneLoader),
            () => Restart(player, () => LoseSocket(player)),
        ];
        foreach (var wayOut in waysOut)
        {
            visit.Enter();
            visit.StartRound();
            wayOut();
        }

        visit.Enter();
        visit.StartRound();
        if (visit.AsksMidRound)
        {
            // The question is raised in mid-round and declined; the round must then finish in the
            // same scene.
            player.PressKey(Key.Back);
            player.Dismiss(LeaveQuestion(player), "AlertDismiss");
        }

        visit.FinishRound();
        Assert.Equal(scene, player.Scene);
        player.AssertBalancesMatch();
    }

    /// <summary>An open tutorial has stopped game time, on which a restart must not wait.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    [MemberData(nameof(Matches))]
    public void ARestartUnderAnOpenTutorialReachesTheLobbyWithTimeRunning(string scene)
    {
        using var visit = Visit.To(scene);
        var player = visit.Player;
        ForgetTutorials(player);
        visit.Enter();
        player.WaitUntil(() => player.CanPress("NextPage"));
        Restart(player, ChangeSceneController.Instance.MoveSceneLoader);
    }

    [Theory]
    [InlineData(SceneCode.Lobby)]
    [InlineData(SceneCode.LuckyBall)]
    public void ASceneWithoutRoundsHearsTheNewsSurvivesALostSocketAndAsksBeforeItIsLeft(string scene)
    {
        using var journey = new Journey();
        var player = journey.InScene(scene);
        AssertHearsNews(journey, player);
        Restart(player, () => LoseSocket(player));

        player.GoTo(scene).PressKey(Key.Back);
        player.Press("AlertConfirm");
        // Confirming in the lobby asks to quit the program, while the other scene only goes back
        // to the lobby.
        player.WaitUntil(() => scene == SceneCode.Lobby ? player.World.QuitRequested : player.IsIn(SceneCode.Lobby));
    }

    /// <summary>Waits first, so that the lobby's own has had its turn.</summary>
    private static void ForgetTutorials(Player player)
    {
        player.Wait(1);
        player.SetTutorialsSeen(false);
    }

    private static void ReadTutorial(Player player)
    {
        player.WaitUntil(() => player.CanPress("NextPage"));
        // One press for each page in the list; afterwards game time must run again and no further
        // page may be open. The tutorials are then marked as seen, so that later visits are not
        // held up.
        player.Find<TutorialController>()._objList.ForEach(_ => player.Press("NextPage"));
        Assert.Equal((1, false), (Time.Scale, player.CanPress("NextPage")));
        player.SetTutorialsSeen(true);
    }

    private static void PlayRound(Visit visit)
    {
        visit.StartRound();
        visit.FinishRound();
        visit.Player.AssertBalancesMatch();
    }

    /// <summary>The slots and the fishing room hear only their own news, every other scene all of it.</summary>
    private static void AssertHearsNews(Journey journey, Player player)
    {
        var news = journey.Server.Core.Feature<Announcements>();
        journey.Server.Run(_ => news.PostFishingCatch("Angler", 7_000_000));
        journey.Server.Run(_ => news.PostSlotWin(TickerEvent.BigWin, "Spinner", "CHRISTMAS", 7_000_000));
        var board = player.Find<DisplayBoardController>()._label;
        HashSet<string> shown = [];
        // The ticker shows its news in turn, so it is looked at once a second and the names seen
        // are collected. A name that does not belong to the scene has the same 45 seconds to turn
        // up and fail the test.
        for (var second = 0; second < 45; second++)
        {
            player.Wait(1);
            shown.UnionWith(((string[])["Angler", "Spinner"]).Where(board.Text.Contains));
        }

        // The list pattern matches scene codes that begin with SLOT. The names stand in
        // alphabetical order, as the collected ones are sorted before they are compared.
        string[] expected = player.Scene switch
        {
            SceneCode.Fishing => ["Angler"],
            ['S', 'L', 'O', 'T', ..] => ["Spinner"],
            _ => ["Angler", "Spinner"],
        };
        Assert.Equal(expected, shown.Order());
    }

    private static void Leave(Player player, bool isAsked)
    {
        player.PressKey(Key.Back);
        if (isAsked)
        {
            player.Dismiss(LeaveQuestion(player), "AlertConfirm");
        }

        player.WaitForScene(SceneCode.Lobby);
        AssertSettled(player);
    }

    /// <summary>A match goes on without the player, and its question says so.</summary>
    private static int LeaveQuestion(Player player) =>
        MatchHandover.IsMatchScene(player.Scene) ? Text.LeaveMatchQuestion : Text.LeaveQuestion;

    private static void LoseSocket(Player player)
    {
        player.Socket.Drop();
        player.Dismiss(Text.ConnectionLost);
    }

    private static void Restart(Player player, Action cause)
    {
        cause();
        // Waits for the loaded inventory to be given up, which shows that the restart is under
        // way. Without this, a restart from the lobby could pass for finished before it began.
        player.WaitUntil(() => !UserInventory.IsCompleted);
        AssertSettled(player.ArriveInLobby());
    }

    /// <summary>Nothing of the scene that was left comes after the player.</summary>
    private static void AssertSettled(Player player)
    {
        // Gives a late win, alert or change of scene the time to show itself before the checks.
        player.Wait(5);
        player.AssertBalancesMatch();
        Assert.Equal((SceneCode.Lobby, "", 1), (player.Scene, player.Alert, Time.Scale));
        Assert.Equal(player.Account.Xp, player.Inventory.Count(ItemType.XP));
        Assert.Equal(Numbers.Comma(player.Coins), player.TextOf("TopBar/Coins"));
    }
}
