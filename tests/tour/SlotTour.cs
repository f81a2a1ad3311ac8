using orvane.server;

namespace orvane.tests.tour;

public sealed class SlotTour
{
    [Theory]
    [MemberData(nameof(SlotFeatureJourneys.Stages), MemberType = typeof(SlotFeatureJourneys))]
    public void AtRestWinningAndInItsFeature(string scene)
    {
        using var table = new SlotTable(scene);
        var player = table.Player;
        string name = scene.ToLowerInvariant();
        player.Shot($"{name}-rest");
        table.Play(spin => Wish.LineWin(spin) && spin.WinningCells.Count >= 5);
        player.Wait(0.75);
        player.Shot($"{name}-win");

        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(Wish.FreeSpins, table.Dealer.Otherwise, Wish.Feature);
        table.WaitForStop(2);
        player.WaitUntil(() => table.Dealer.Dealt.Count == 3);
        player.Wait(0.5);
        if (scene is "SLOT002" or "SLOT004" or "SLOT006")
            player.WaitUntil(() => player.Sees("Burst") || player.Sees("Shower"));
        else
            table.WaitForStop();
        player.Wait(scene == "SLOT006" ? 0.3 : 0.7);
        player.Shot($"{name}-feature");
    }

    [Theory]
    [InlineData(SystemLanguage.English, "")]
    [InlineData(SystemLanguage.Vietnamese, "-vi")]
    public void PaytableAndFreeSpins(SystemLanguage language, string suffix)
    {
        using var table = new SlotTable("SLOT003", language);
        var player = table.Player;
        player.Press("Info");
        foreach (var (page, next) in new[] { ("pays", "NextPage"), ("rules", "NextPage"), ("lines", "Paytable/Close") })
        {
            player.Wait(0.6);
            player.Shot($"slot-paytable-{page}{suffix}");
            player.Press(next);
        }

        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(spin => Wish.FreeSpins(spin) && spin.WinningCells.All(cell => cell.Col != 2), Wish.Feature, Wish.Retrigger);
        ShootWhen(table, () => player.Sees("NearMiss/Light"), 0.5, $"slot-near-miss{suffix}");
        ShootWhen(table, () => table.SpinsShown == 1, 2.4, $"slot-free-spins-won{suffix}");
        ShootWhen(table, () => player.CanPress("Hold_h1"), 1.5, $"slot-choice{suffix}");
        ShootWhen(table, () => table.SpinsShown == 3, 0.9, $"slot-retrigger{suffix}");
        ShootWhen(table, () => player.Sees("FreespinResult/Collect"), 2, $"slot-free-spins-total{suffix}");
    }

    [Fact]
    public void BigWinsAndTheJackpot()
    {
        using var table = new SlotTable("SLOT004");
        var player = table.Player;
        foreach (var (tier, name) in new[] { "big", "mega", "epic" }.Index())
        {
            table.Spin(Wish.Tier(tier));
            ShootWhen(table, () => player.Sees("Bigwin/Collect"), 2.5, $"slot-{name}-win");
            player.Press("Bigwin/Collect");
            table.Finish();
            player.Wait(0.5);
        }

        table.Spin(Wish.Feature);
        ShootWhen(table, () => player.Sees("Ingot"), 0.3, "slot004-ingot");
        table.Finish();
        table.Spin(Wish.Jackpot);
        ShootWhen(table, () => player.Sees("Herald"), 0.7, "slot-jackpot-herald");
        foreach (int coin in (int[])[1, 6])
            player.Press($"JackpotCoin{coin}");
        ShootWhen(table, () => true, 0.5, "slot-jackpot-board");
        ShootWhen(table, () => player.Sees("JackpotResult/Collect"), 3.6, "slot-jackpot-won");
    }

    [Fact]
    public void TheTutorial()
    {
        using var journey = new Journey();
        var player = journey.InLobby().SetTutorialsSeen(false).GoTo("SLOT001");
        foreach (string page in (string[])["bet", "spin"])
        {
            player.Wait(1);
            player.Shot($"slot-tutorial-{page}");
            player.Tap(Vector2.Zero);
        }
    }

    private static void ShootWhen(SlotTable table, Func<bool> moment, double secondsLater, string name)
    {
        table.Player.WaitUntil(moment, 90, name);
        table.Player.Wait(secondsLater);
        table.Player.Shot(name);
    }
}
