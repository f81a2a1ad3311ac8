/*
 * Pictures the slot machines at rest, in wins, features, free spins and jackpots, and in their
 * paytable and tutorial. Most tests open a SlotTable and queue wishes, which are conditions that
 * the dealt spins must meet, so that rare results come up on demand. The test then follows the
 * player's screen and takes each picture a set time after a visible sign. Moments must be listed
 * in the order in which the play reaches them, because each wait goes on from where the last one
 * ended.
 */
using orvane.tests.journeys;

namespace orvane.tests.tour;

public sealed class SlotTour
{
    /// <summary>
    /// Pairs each machine of the catalogue with two languages, so a machine added there is toured
    /// without a change here.
    /// </summary>
    public static TheoryData<string, SystemLanguage> Stages => Tour.InTwoLanguages(GameCatalog.Slots);

    [Theory]
    [MemberData(nameof(Stages))]
    public void AtRestWinningAndInItsFeature(string scene, SystemLanguage language)
    {
        using var table = new SlotTable(scene, language);
        var player = table.Player;
        player.Shot();
        // Asks for a line win with five or more winning cells, so that the picture shows a
        // sizeable win.
        table.Play(spin => Wish.LineWin(spin) && spin.WinningCells.Count >= 5);
        player.Wait(0.75);
        player.Shot("win");

        // Spins without a wish of their own must not award free spins, or the run would grow
        // longer than the script expects. The same condition serves as the second of the three
        // wishes below.
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(Wish.FreeSpins, table.Dealer.Otherwise, Wish.Feature);
        table.WaitForStop(2);
        // The third dealt spin is the one with the feature, after the free-spin award and one
        // ordinary spin.
        player.WaitUntil(() => table.Dealer.Dealt.Count == 3);
        player.Wait(0.5);
        // These three machines show their feature as a burst or a shower while it plays, so the
        // picture must not wait for the reels. On the others it is taken after the stop.
        if (scene is "SLOT002" or "SLOT004" or "SLOT006")
        {
            player.WaitUntil(() => player.Sees("Burst") || player.Sees("Shower"));
        }
        else
        {
            table.WaitForStop();
        }

        player.Wait(scene == "SLOT006" ? 0.3 : 0.7);
        player.Shot("feature");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void PaytableAndFreeSpins(SystemLanguage language)
    {
        using var table = new SlotTable("SLOT003", language);
        var player = table.Player;
        player.Press("Info");
        // Each page is paired with the button that leaves it: two turns of the page, then the
        // close button on the last.
        foreach (var (page, next) in new[] { ("pays", "NextPage"), ("rules", "NextPage"), ("lines", "Paytable/Close") })
        {
            player.Wait(0.6);
            player.Shot($"paytable-{page}");
            player.Press(next);
        }

        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        // The first wish also keeps winning cells out of column 2. The feature and the retrigger
        // are queued behind it for the free spins pictured below.
        table.Spin(spin => Wish.FreeSpins(spin) && spin.WinningCells.All(cell => cell.Col != 2), Wish.Feature, Wish.Retrigger);
        ShootWhen(table, () => player.Sees("NearMiss/Light"), 0.5, "near-miss");
        ShootWhen(table, () => table.SpinsShown == 1, 2.4, "free-spins-won");
        ShootWhen(table, () => player.CanPress("Hold_h1"), 1.5, "choice");
        ShootWhen(table, () => table.SpinsShown == 3, 0.9, "retrigger");
        ShootWhen(table, () => player.Sees("FreespinResult/Collect"), 2, "free-spins-total");
    }

    /// <summary>The rules page of the machines whose rules show a roller.</summary>
    [Theory]
    [InlineData("SLOT001", SystemLanguage.English)]
    [InlineData("SLOT001", SystemLanguage.Korean)]
    [InlineData("SLOT007", SystemLanguage.English)]
    [InlineData("SLOT007", SystemLanguage.ChineseSimplified)]
    public void TheRulesPage(string scene, SystemLanguage language)
    {
        using var table = new SlotTable(scene, language);
        var player = table.Player;
        player.Press("Info");
        player.Wait(0.6);
        player.Press("NextPage");
        player.Wait(0.6);
        player.Shot("paytable-rules");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void BigWinsAndTheJackpot(SystemLanguage language)
    {
        using var table = new SlotTable("SLOT004", language);
        var player = table.Player;
        // Index pairs each name with its position, so tier 0 is big, 1 is mega and 2 is epic. The
        // order of the names must therefore follow the tiers that Wish.Tier takes.
        foreach (var (tier, name) in new[] { "big", "mega", "epic" }.Index())
        {
            table.Spin(Wish.Tier(tier));
            ShootWhen(table, () => player.Sees("Bigwin/Collect"), 2.5, $"{name}-win");
            player.Press("Bigwin/Collect");
            // The spin has to be finished before the next wish is spun.
            table.Finish();
            player.Wait(0.5);
        }

        table.Spin(Wish.Feature);
        ShootWhen(table, () => player.Sees("Ingot"), 0.3, "ingot");
        table.Finish();
        table.Spin(Wish.Jackpot);
        ShootWhen(table, () => player.Sees("Herald"), 0.7, "jackpot-herald");
        foreach (var coin in (int[])[1, 6])
        {
            player.Press($"JackpotCoin{coin}");
        }

        // The condition holds at once, so this only waits half a second after the coins are
        // pressed.
        ShootWhen(table, () => true, 0.5, "jackpot-board");
        ShootWhen(table, () => player.Sees("JackpotResult/Collect"), 3.6, "jackpot-won");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void TheTutorial(SystemLanguage language)
    {
        using var journey = new Journey();
        // The tutorials are marked as unseen before the machine is entered, so that they open on
        // arrival.
        var player = journey.InLobby(language).SetTutorialsSeen(false).GoTo("SLOT001");
        foreach (var page in (string[])["bet", "spin"])
        {
            player.Wait(1);
            player.Shot($"tutorial-{page}");
            player.Tap(Vector2.Zero);
        }
    }

    /// <summary>STOP pressed during a near miss: the hold ends and the button shows that it was taken.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void AStopThatWasTaken(SystemLanguage language)
    {
        using var table = new SlotTable("SLOT003", language);
        table.Spin(Wish.NearMiss);
        table.Player.WaitUntil(() => table.Player.Sees("NearMiss/Light"), 90);
        table.Player.Wait(0.5);
        table.Player.Shot("near-miss-held");
        table.Player.Press("Stop");
        // The wait is kept to 0.1 seconds, so that the button is caught while it still shows the
        // press.
        table.Player.Wait(0.1);
        table.Player.Shot("stop-taken");
    }

    /// <summary>
    /// Waits up to 90 seconds for the moment, then lets the animation run on for the given time.
    /// The name of the picture is also handed to the wait.
    /// </summary>
    private static void ShootWhen(SlotTable table, Func<bool> moment, double secondsLater, string name)
    {
        table.Player.WaitUntil(moment, 90, name);
        table.Player.Wait(secondsLater);
        table.Player.Shot(name);
    }
}
