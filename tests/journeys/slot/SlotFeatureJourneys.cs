/*
 * Plays the special features of the slot machines and compares what the client shows and sends
 * with what the server dealt. Wishes are conditions on a spin: those passed to Spin are used in
 * order, and Dealer.Otherwise covers the spins without one. Dealer.Dealt keeps the server's
 * results in order, so tests index it from the paid spin or from the end. Spin only starts a play,
 * so Finish has to follow before totals are read, while Play does both.
 */
using System.Text.Json.Nodes;

namespace orvane.tests.journeys;

public sealed class SlotFeatureJourneys
{
    /// <summary>
    /// A stage added to SlotStages.All automatically gets a row in both theories that use this.
    /// </summary>
    public static TheoryData<string> Stages => [.. SlotStages.All.Select(stage => stage.SceneCode)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryStagePlaysWinsItsFeatureAndRetriggeredFreeSpins(string scene)
    {
        using var table = new SlotTable(scene);
        var player = table.Player;
        table.Play(Wish.LineWin);
        table.Play(Wish.Nothing);
        if (scene != "SLOT005")
        {
            table.Play(Wish.Feature);
        }

        // This is the number of the coming paid spin, counted from one. After two earlier plays it
        // is 3, so Skip(paid - 1) below starts the sum at the paid spin itself.
        var paid = table.SpinsShown + 1;

        // The retrigger comes on what would have been the last spin.
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        // The filler spins must not win free spins of their own, or the counts of 3 and 8 below
        // would no longer hold.
        var any = table.Dealer.Otherwise;
        table.Spin(Wish.FreeSpins, Wish.Feature, any, any, any, Wish.Retrigger);
        // Six stops are the paid spin and its five free spins, the last of which retriggers. None
        // of the first five is left then, so the button must show just the three new ones.
        table.WaitForStop(6);
        Assert.Equal($"BGM_{scene}_Freespin", SoundManager.Instance.BgmName);
        player.Wait(1.55);
        Assert.Equal("3", player.Find<FreespinButton>()._remained.Text);
        table.Finish();

        // Five free spins and three retriggered ones follow the paid spin, which makes eight more.
        Assert.Equal(paid + 8, table.SpinsShown);
        Assert.Equal($"BGM_{scene}", SoundManager.Instance.BgmName);
        var won = table.Dealer.Dealt.Skip(paid - 1).Sum(spin => spin.LinePay) * table.Betting.BetPerLine;
        Assert.Equal(won, player.Find<PlayController>()._labelWin.Amount);
        table.Play(Wish.LineWin);
    }

    [Fact]
    public void TheFreeSpinBannerLeavesBeforeTheCurtainClosesOverIt()
    {
        using var table = new SlotTable("SLOT001");
        var player = table.Player;
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(Wish.FreeSpins);
        player.WaitUntil(() => player.SeesText(Text.SlotCongratulations), 10);
        var curtain = player.Find<TransitionCurtainController>()._leftSceneChangeEffect;
        // An open curtain half rests at -OpenX, so a position more than one unit further in means
        // that it has begun to close.
        player.WaitUntil(() => curtain.LocalX > -TransitionCurtainController.OpenX + 1, 10, "the curtain closing");

        player.Wait(0.3);
        Assert.False(player.SeesText(Text.SlotCongratulations));
        table.Finish();
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void AnAutospinOverUnwishedSpinsShowsWhatTheServerPaid(string scene)
    {
        using var table = new SlotTable(scene, seed: 7);
        // Every spin is accepted, so wins, features and free spins come as they fall. The
        // comparison with the server is left to the table's own spin checks.
        table.Dealer.Otherwise = _ => true;
        table.Player.Press("Autospin");
        for (var spin = 0; spin < 30; spin++)
        {
            table.WaitForStop();
        }

        table.Player.In(table.Player.Find<PlayController>().StopAutoSpin);
        table.Finish();
    }

    [Fact]
    public void TheSideRollersStopOnWhatTheServerNamedAndATallWildNudges()
    {
        using var table = new SlotTable("SLOT001");
        table.Play(Wish.Nudge);
        table.Play(Wish.RollerWin);
        var rollers = table.Player.Find<ReelGameDecoratorMatchingSymbolMultify>();
        var options = table.Dealer.Dealt[^1].Options;
        Assert.Equal(options["leftSymbol"], rollers._extraSymbolRoller.GetResultSymbol(0).ObjectCode);
        Assert.Equal(options["rightSymbol"], rollers._extraMultiplyRoller.GetResultSymbol(0).ObjectCode);
        Assert.True(rollers._symbolNearMissParticles[0].Object.IsActive);

        // A play without a win follows so that the particle left on by the roller win has to be
        // switched off again.
        table.Play(Wish.Nothing);
        Assert.False(rollers._symbolNearMissParticles[0].Object.IsActive);
    }

    [Fact]
    public void TheChosenSymbolIsHeldAndTheNextRunStartsWithNothingHeld()
    {
        using var table = new SlotTable("SLOT003");
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        foreach (var choice in HoldingSymbolSelector.Choices)
        {
            // The first free spin must show the chosen symbol at column 1, row 0, so that there is
            // a known cell to hold. Ruling out further free spins keeps the run at five.
            table.Spin(Wish.FreeSpins, spin => spin.FreeSpinsWon == 0 && spin.Window.CodeAt(1, 0) == $"{choice}.1");
            table.Player.WaitUntil(() => table.Player.CanPress($"Hold_{choice}"));
            table.Player.Wait(1);
            table.Player.Press($"Hold_{choice}");
            table.Finish();

            // Requests of earlier rounds stay in the list, so only the last five belong to this
            // choice.
            var inputs = FreeSpinInputs(table)[^5..];
            // The first request names the symbol but no cells. From the second round on, this also
            // proves that cells held in the run before were forgotten.
            Assert.Equal($$"""{"fixSymbol":"{{choice}}","fixPosition":[]}""", inputs[0].ToJsonString());
            Assert.All(inputs[1..], input => Assert.Contains("""{"col":1,"row":0}""", input.ToJsonString()));
        }
    }

    [Fact]
    public void SantaTurnsAtTheLeftReelAndReportsTheServersMultiplier()
    {
        using var table = new SlotTable("SLOT005");
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Play(Wish.FreeSpins);

        var inputs = FreeSpinInputs(table);
        // Santa walks left with the box one column to his right. At column 0 he turns, so the
        // fifth request has him in column 1 with the box behind him in column 0.
        Assert.Equal([(3, 4), (2, 3), (1, 2), (0, 1), (1, 0)], inputs.Select(input => ((int)input["santaCol"]!, (int)input["boxCol"]!)));
        // Skip(1) passes over the paid spin, and the next four free spins each add 3 when nowRate
        // is 1 and otherwise 1. One such spin among the four adds 6, so the fifth request must
        // report 1 + 6 = 7.
        var added = table.Dealer.Dealt.Skip(1).Take(4).Sum(spin => spin.Options["nowRate"] is 1 ? 3 : 1);
        Assert.Equal((1, 1 + added), ((int)inputs[0]["rate"]!, (int)inputs[4]["rate"]!));
    }

    [Theory]
    [InlineData("SLOT001", "{}")]
    [InlineData("SLOT007", """{"leftSymbol":"zz.9","rightSymbol":"x99","isOptionReelWin":"?"}""")]
    [InlineData("SLOT004", """{"changeRow":7,"changeCol":2}""")]
    [InlineData("SLOT004", """{"jackpot":{"reward":0,"winIndex":9,"jackpotCnt":5,"indexList":[8]}}""")]
    [InlineData("SLOT006", """{"changePosition":[{"col":9,"row":0}]}""")]
    [InlineData("SLOT006", "{}")]
    public void AnOptionThatMakesNoSenseSkipsItsShow(string scene, string option)
    {
        using var table = new SlotTable(scene);
        table.Player.Http.Rewrite(SlotTable.SpinPath, reply =>
        {
            reply["result"]!["option"] = JsonNode.Parse(option);
            // The board gets a box wild on its fifth reel, so the wild is there while the option
            // gives no usable position for it: column 9 does not exist, and the empty option names
            // none.
            if (scene == "SLOT006")
            {
                reply["result"]!["bigBoard"]![4]![1] = SymbolCodes.BoxWildObject;
            }
        });
        // The altered reply no longer agrees with what was dealt, so the checks are off for this
        // play. They come back for the next one, which shows that the machine still plays
        // normally.
        table.ChecksSpins = false;
        table.Play(Wish.Nothing);
        table.ChecksSpins = true;
        table.Play(Wish.LineWin);
    }

    [Fact]
    public void ANearMissHoldsTheReelsBackUntilAFastStopThatTheButtonShowsAtOnce()
    {
        using var table = new SlotTable("SLOT003");
        // Measures from the moment the three lights are on until the reels stop. The time is taken
        // before Finish, so the showing of a win does not count.
        double SecondsToStop(bool isFastStopped)
        {
            table.Spin(Wish.NearMiss);
            table.Player.WaitUntil(() => table.Player.FindAll("NearMiss/Light").Count == 3);
            var start = Time.Seconds;
            if (isFastStopped)
            {
                Assert.True(table.Player.CanPress("Stop"));
                table.Player.Press("Stop");
                // No frame passes between the press and this check, so the button must go dead and
                // the lights must go out within the press itself.
                Assert.Equal((true, false, false), (table.Player.Sees("Stop"), table.Player.CanPress("Stop"), table.Player.Sees("NearMiss/Light")));
            }

            table.WaitForStop();
            Assert.False(table.Player.Sees("NearMiss/Light"));
            var seconds = Time.Seconds - start;
            table.Finish();
            return seconds;
        }

        // Both runs share the ordinary stopping time, so the difference leaves only what the holds
        // add.
        Assert.InRange(SecondsToStop(false) - SecondsToStop(true), 4, 5);
        table.Spin(Wish.Nothing);
        table.Player.WaitUntil(() => table.Player.CanPress("Stop"), 1, "the next spin's stop");
        table.Finish();
    }

    [Fact]
    public void AStopPressedWhileTheReplyIsOnItsWayStillEndsTheHolds()
    {
        using var table = new SlotTable("SLOT003");
        double SecondsToStop(bool isFastStopped)
        {
            // The reply comes a second late, so Stop is pressed before the client can know that
            // this spin has a near miss. The press has to be remembered until the reply arrives.
            // The delay is in both runs and cancels out in the difference.
            table.Player.Http.Delay(SlotTable.SpinPath, 1);
            table.Spin(Wish.NearMiss);
            table.Player.WaitUntil(() => table.Player.CanPress("Stop"), 1, "the stop button");
            var start = Time.Seconds;
            if (isFastStopped)
            {
                table.Player.Press("Stop");
                Assert.False(table.Player.CanPress("Stop"));
            }

            table.WaitForStop();
            var seconds = Time.Seconds - start;
            table.Finish();
            return seconds;
        }

        Assert.InRange(SecondsToStop(false) - SecondsToStop(true), 4, 5);
    }

    /// <summary>
    /// Returns the inputData of the free spin requests in the order they were sent, which is why
    /// callers can treat an index as the number of the free spin.
    /// </summary>
    private static List<JsonNode> FreeSpinInputs(SlotTable table) =>
        table.Player.Http.SentTo(SlotTable.SpinPath + "freeSpin").ConvertAll(sent => JsonNode.Parse(sent.Body)!["inputData"]!);
}
