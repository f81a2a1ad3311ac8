/*
 * Plays rounds at the Sicbo and Baucua tables against a test server whose dice are loaded
 * beforehand, so that wins can be worked out. Stakes leave the coins on screen at once, the server
 * settles them after the countdown, and the win is shown later, area by area. In between, screen
 * and server differ, so balances are compared once the round is over or the player has left.
 * Several tests act inside that gap with purchases, exits, failed replies or a level-up.
 */
using orvane.server;
using static orvane.ABSTableGameModule;

namespace orvane.tests.journeys;

public sealed class DiceJourneys : IDisposable
{
    private const string Round = "/game/tableGame";
    /// <summary>
    /// The coins a new player begins with; the expected balances are written as differences from
    /// it.
    /// </summary>
    private const long Start = 60_000_000;

    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void ASicboRoundShowsTheServersDiceAndPaysAreaByArea()
    {
        var player = _journey.InLobby().SetLevel(10);
        player.Press("PlaySicbo");
        player.WaitForScene(SceneCode.Sicbo);
        _journey.Server.Dice("sicbo").Load(2, 6, 5);
        // Big and Small take 100,000 each. ChipUp moves on to the 500,000 chip for Total13, which
        // makes 700,000.
        player.PressAll("Big", "Small", "ChipUp", "Total13");
        Assert.Equal(Start - 700_000, player.Coins);

        player.WaitForPhase(Status.ResultDisplay);
        player.Wait(5);
        // The stakes go out in groups by kind of area. The fourteen totals run from 4 to 17, so
        // the 500,000 at index 9 lies on total 13.
        Assert.Contains("[[100000,100000],[0,0,0,0,0,0],[0,0,0,0,0,0,0,0,0,500000,0,0,0,0],[0]]", player.Http.SentTo(Round)[0].Body);
        Assert.Equal(["dice_2", "dice_6", "dice_5"], player.Find<SicboGameModule>()._dices.Select(die => die._sprite.SpriteName));
        Assert.False(player.CanPress("Face1") || player.CanPress("ClearBets"));

        player.WaitUntil(() => player.Coins > Start - 700_000);
        // Catches the moment between two payments: Big has returned 200,000, while Total13 is
        // still to come.
        Assert.Equal(Start - 500_000, player.Coins);
        // Areas that win light up whether or not a stake lies on them, as the three faces show.
        Assert.Equal(["Big", "Face2", "Face5", "Face6", "Total13"], LitAreas(player));
        player.FinishRound();
        Assert.Equal(["small_2", "small_6", "small_5"], player.SmallDice("LastThrow"));
        // Total13 pays ten times its stake, 5,000,000, which lifts 500,000 below the start to
        // 4,500,000 above it.
        Assert.Equal((Start + 4_500_000, 0), (player.Coins, player.Find<SicboBettingController>().totalbet));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ABaucuaRoundShowsTheFiguresAndRecordsThemFromOne()
    {
        var player = _journey.AtTable(SceneCode.Baucua);
        _journey.Server.Dice("baucua").Load(1, 6, 1);
        player.PressAll("Gourd", "Crab");
        player.WaitForPhase(Status.Reward);
        // The sprite names begin with the number of the figure, so the three first characters
        // spell the throw.
        Assert.Equal("161", string.Concat(player.Find<BaucuaGameModule>()._dices.Select(die => die._sprite.SpriteName[0])));
        player.Step();
        Assert.Equal(["Gourd", "Deer"], LitAreas(player));

        player.FinishRound();
        player.Wait(2);
        Assert.Empty(LitAreas(player));
        // Twelve small dice of four earlier throws come first. This throw is the fifth, stored
        // under index 4 when counted from zero.
        Assert.Equal(["small_1", "small_6", "small_1"], player.SmallDice("History")[12..]);
        // Gourd was thrown twice and returns three times its 100,000. Less both stakes, 100,000 is
        // gained.
        Assert.Equal(("161", Start + 100_000), (EncryptedPlayerPrefs.GetString("baucua4"), player.Coins));
        Assert.InRange(Camera.Offset.Length(), 0, 0.01);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void TheCountdownRunsDownToZeroAndAnEmptyRoundIsPlayedToo()
    {
        var player = _journey.InLobby();
        player.AnswerTableTerms(waitingTime: "10");
        var label = player.GoTo(SceneCode.Sicbo).Find<SicboGameModule>()._timeCountLabel;
        player.WaitForPhase(Status.BettingTime);
        List<string> steps = [];
        while (player.Find<SicboGameModule>().Phase == Status.BettingTime)
        {
            // An exclamation mark stands for any colour but white, so the expected list also fixes
            // that the warning colour starts at 5.
            steps.Add(label.Color == Color.White ? label.Text : $"{label.Text}!");
            player.Step();
        }

        Assert.Equal(["10", "9", "8", "7", "6", "5!", "4!", "3!", "2!", "1!", "0!"], steps.Distinct());
        player.FinishRound();
        // A round without stakes is still sent to the server, once, and costs nothing.
        Assert.Equal((1, Start), (player.Http.SentTo(Round).Count, player.Coins));
    }

    [Theory]
    [InlineData(SceneCode.Sicbo)]
    [InlineData(SceneCode.Baucua)]
    public void TheFirstRoundGivesItsWholeBettingTimeOnceTheTutorialIsClosed(string scene)
    {
        var player = _journey.InLobby();
        player.AnswerTableTerms(waitingTime: "10");
        player.Wait(1);
        player.SetTutorialsSeen(false);
        player.GoTo(scene);
        player.WaitUntil(() => player.CanPress("NextPage"));
        // Twice the betting time passes with the tutorial open, and the countdown must not have
        // begun.
        player.Wait(20);
        var table = player.Find<ABSTableGameModule>();
        Assert.Equal((Status.Ready, "10"), (table.Phase, table._timeCountLabel.Text));

        while (player.CanPress("NextPage"))
        {
            player.Press("NextPage");
        }

        var closed = player.In(() => Time.Seconds);
        player.WaitForPhase(Status.ResultDisplay);
        // Counting from 10 down to 0 shows eleven numbers, hence eleven steps and not ten. The
        // margins allow for the frames in which the phase changes.
        Assert.InRange(player.In(() => Time.Seconds) - closed, 11 * table._timeScale - 0.1, 11 * table._timeScale + 0.2);
    }

    [Fact]
    public void ATableWhoseWaitingTimeCannotBeReadLeadsBackToTheLobby()
    {
        var player = _journey.InLobby();
        player.AnswerTableTerms(waitingTime: "soon");
        player.BeTurnedAwayFrom(SceneCode.Sicbo);
    }

    [Fact]
    public void EverySicboAreaPrintsWhatTheServerPaysOnIt()
    {
        var player = _journey.AtTable(SceneCode.Sicbo);
        var rules = _journey.Server.Core.Feature<DiceFeature>().Sicbo;
        // The position of a button in the list is also the server's number for that area, so the
        // order of the buttons matters.
        foreach (var (index, area) in player.Find<SicboButtonController>()._betButtonList.Cast<SicboBetButton>().Index())
        {
            SortedSet<long> paid = [];
            for (var code = 0; code < 216; code++)
            {
                // Reads the code as three digits in base six, which covers all 216 throws. Code 7
                // gives 2, 2 and 1.
                int[] dice = [code % 6 + 1, code / 6 % 6 + 1, code / 36 + 1];
                var win = rules.Win(index, 1, dice);
                // The client decides by itself which areas win, and must agree with the server on
                // every throw.
                Assert.Equal(win > 0, area.Calc([.. dice]) > 0);
                paid.Add(win);
            }

            var printed = area.Object.GetAllInChildren<Label>().Where(label => label.Object.Name == "Odds");
            // The set is sorted, so skipping one drops the 0 of a lost throw. A win includes the
            // stake of 1: a win of 10 is printed as 9:1.
            Assert.Equal(paid.Skip(1).Select(win => $"{win - 1}:1"), printed.Select(label => label.Text.Replace(" : ", ":")));
        }
    }

    [Fact]
    public void TheLimitHoldsForEachAreaAndAWinMayPass32Bits()
    {
        var player = _journey.AtTable(SceneCode.Sicbo).SetBalances(coins: 110_000_000);
        _journey.Server.Dice("sicbo").Load(1, 1, 2);
        player.PressAll(["Chip4", .. Enumerable.Repeat("Total4", 11)]);
        // The limit stops Total4 at 100,000,000. Big still takes the last 10,000,000, so the limit
        // is not one for the whole table.
        player.Dismiss(Text.BettingLimit);
        player.PressAll("Big", "Big");
        Assert.Equal((0, 110_000_000), (player.Coins, player.Find<SicboBettingController>().totalbet));

        player.WaitForPhase(Status.Reward);
        player.WaitUntil(() => player.Coins > 0);
        // The throw totals 4 and pays 69 times 100,000,000, more than even an unsigned 32-bit
        // number holds.
        Assert.Equal(6_900_000_000, player.Coins);
    }

    [Theory]
    [InlineData(SceneCode.Sicbo, "Big", "Items", "Offer2001/Buy")]
    [InlineData(SceneCode.Baucua, "Crab", "Exchange", "Offer100/Buy")]
    public void APurchaseLeavesOutOnlyTheStakesThatStillLieOnTheTable(string scene, string area, string tab, string offer)
    {
        var player = _journey.AtTable(scene);
        // The two stakes taken back here must not be subtracted again after the purchase.
        player.PressAll(area, area, "ClearBets");
        Assert.Equal(Start, player.Coins);

        player.PressAll(area, "OpenShop", $"ShopWindow/{tab}", offer, "AlertConfirm");
        player.WaitForAlert(Text.PurchaseDone);
        // The server does not know of the stake yet, so the screen must show its balance less the
        // 100,000 on the table.
        Assert.Equal((player.Account.Coins - 100_000, player.Account.Gems), (player.Coins, player.Gems));

        // Once more, now with the round played on the server and its win not shown yet.
        _journey.Server.Dice(scene.ToLowerInvariant()).Load(2, 6, 5);
        player.WaitForPhase(Status.ResultDisplay);
        player.Dismiss(Text.PurchaseDone);
        player.PressAll(offer, "AlertConfirm");
        player.FinishRound();
        player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData(Status.BettingTime, 0, 0, Start)]
    [InlineData(Status.ResultDisplay, 0, 5, Start + 200_000)]
    [InlineData(Status.ResultDisplay, 2, 0, Start + 200_000)]
    [InlineData(Status.Reward, 3.4, 0, Start + 200_000)]
    public void LeavingMidRoundEndsWithTheServersBalance(Status phase, double secondsIn, double replyDelay, long expected)
    {
        var player = _journey.AtTable(SceneCode.Baucua);
        // Gourd and Crab both win and return twice their stakes, 200,000 above the start, unless
        // the player leaves before the round is sent.
        _journey.Server.Dice("baucua").Load(1, 2, 3);
        player.Http.Delay(Round, replyDelay);
        player.PressAll("Gourd", "Crab");
        player.WaitForPhase(phase);
        player.Wait(secondsIn);
        player.Press("BackToLobby");
        player.WaitForScene(SceneCode.Lobby);
        // The delayed reply arrives only after the player is back in the lobby, and must not upset
        // the balance there.
        player.Wait(replyDelay);

        Assert.Equal(expected, player.Coins);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void StakesAreNotPlayedWhenTheCountdownEndsBehindTheClosingCurtain()
    {
        var player = _journey.AtTable(SceneCode.Sicbo);
        player.Press("Big");
        player.WaitUntil(() => player.TextOf("Countdown") == "0");
        // The 0 stays on show for a step of its own, so the player leaves just before the
        // countdown runs out. No round may be sent, and the stake must come back.
        player.Wait(0.6);
        player.Press("BackToLobby");
        player.WaitForScene(SceneCode.Lobby);

        Assert.Equal((Start, 0), (player.Coins, player.Http.SentTo(Round).Count));
    }

    [Theory]
    [InlineData("90", Start)]
    [InlineData("400", Start)]
    [InlineData("garbled", Start + 100_000)]
    [InlineData("seventh face", Start + 100_000)]
    public void AfterAFailedRoundThePlayerIsToldAndTheNextOnePlays(string fault, long expected)
    {
        var player = _journey.AtTable(SceneCode.Sicbo);
        // With this throw Big wins 100,000. That is the expected gain where the server played the
        // round and only its reply was unusable; under the refusing codes the stake is simply
        // returned.
        _journey.Server.Dice("sicbo").Load(2, 6, 5);
        player.Spoil(Round, fault, reply => reply["diceList"]![0] = 7);
        player.Press("Big");
        player.WaitUntil(() => player.Alert != "");
        player.Press("AlertDismiss");
        player.WaitForPhase(Status.BettingTime);
        Assert.Equal((expected, 0), (player.Coins, player.Find<SicboBettingController>().totalbet));

        // One more round shows that neither stakes nor phase were left behind by the failure.
        player.Press("Small");
        player.FinishRound();
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ALevelUpWaitsForTheRoundsEndAndHoldsTheNextRound()
    {
        var player = _journey.AtTable(SceneCode.Baucua);
        player.PressAll("Chip2", "Crab");
        player.WaitForPhase(Status.Reward);
        Assert.False(player.CanPress("Continue"));

        player.WaitUntil(() => player.CanPress("Continue"));
        // The level-up appears after the win but before the phase moves on, so the next countdown
        // cannot run behind it.
        Assert.Equal(Status.Reward, player.Find<BaucuaGameModule>().Phase);
        player.WaitForPhase(Status.BettingTime);
        player.AssertBalancesMatch();
    }

    /// <summary>
    /// The lit rims share one name, so each area is found by going up to the rim's parent and
    /// reading the name of the object that holds its WinLight.
    /// </summary>
    private static List<string> LitAreas(Player player) =>
        [.. player.FindAll("Won").Select(rim => rim.Parent!.GetInChildren<WinLight>()!.Object.Name)];
}
