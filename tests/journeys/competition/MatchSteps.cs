using orvane.server;

namespace orvane.tests.journeys;

/// <summary>What a player does on the way through a match.</summary>
public static class MatchSteps
{
    public const int Spins = 10;
    public const long BaseBet = 5000;

    private const double LongestMatchSeconds = 300;

    public static bool NoWin(Spin spin) => spin is { Pay: 0, FreeSpinsWon: 0 };

    /// <summary>Takes over the machines so that no spin wins unless it is wished for, and fixes the next match's machine.</summary>
    public static WishfulDealer RigMatches(this Journey journey, string slotCode = "SLOT002")
    {
        var dealer = WishfulDealer.Seat(journey.Server.Core);
        dealer.Otherwise = NoWin;
        journey.Server.Dice("matchStages").Load(MatchHandover.SlotCodes.ToList().IndexOf(slotCode));
        return dealer;
    }

    /// <param name="entry">"Duel" or "Tournament".</param>
    public static Player OpenHistory(this Player player, string entry)
    {
        player.In(() =>
        {
            EncryptedPlayerPrefs.SetInt(CompetitionController.DuelRulesSeen, 1);
            EncryptedPlayerPrefs.SetInt(CompetitionController.KnockoutRulesSeen, 1);
        });
        player.Press($"Dock/{entry}");
        player.Wait(0.7);
        return player;
    }

    public static Player OpenTickets(this Player player, string entry)
    {
        player.OpenHistory(entry).Press("ChooseTicket");
        player.Wait(0.4);
        return player;
    }

    public static void WaitForMatch(this Player player)
    {
        player.WaitUntil(() => player.Scene.StartsWith("TOURNAMENT_", StringComparison.Ordinal));
        player.WaitUntil(() => !player.Sees("StartShow"));
    }

    public static CompetitionTopController Hud(this Player player) => player.Find<CompetitionTopController>();

    public static void PlayOne(this Player player)
    {
        player.Press("Spin");
        player.Step(3);
        player.WaitUntil(() => player.IsMachineAtRest(), LongestMatchSeconds);
    }

    /// <summary>Leaves the remaining spins to the autospin.</summary>
    public static void PlayOut(this Player player)
    {
        player.Press("Autospin");
        player.WaitUntil(() => player.Hud().MyRemainSpinCount == 0, LongestMatchSeconds);

        // With no paid spin left the autospin goes out as the last one starts, and that spin can still be stopped.
        player.Step(2);
        Assert.Equal((0, true), (player.Find("Autospin").Get<StatusSprite>().Status, player.Sees("Stop") || player.Sees("Freespin")));
        player.WaitUntil(player.IsMachineAtRest, LongestMatchSeconds);
    }

    /// <summary>Waits for the result popup, which must show that outcome, and gives the prize on it.</summary>
    public static long WaitForResult(this Player player, string outcome)
    {
        player.WaitUntil(() => player.In(SceneObject.FindComponent<MatchResultDisplayer>) is { IsEnd: true }, LongestMatchSeconds);
        player.Wait(0.5);
        Assert.True(player.Sees(outcome), player.Describe());
        return player.Find<MatchResultDisplayer>()._prize.Amount;
    }

    /// <summary>Leaves a match scene by a button, and gives the newest row of the history that the lobby opens on.</summary>
    public static MatchHistoryRow BackToHistory(this Player player, string button = "Continue")
    {
        player.Press(button);
        return player.WaitForHistory();
    }

    public static MatchHistoryRow WaitForHistory(this Player player)
    {
        player.WaitForScene(SceneCode.Lobby);
        player.WaitUntil(() => player.Sees("Rows/Row"));
        return player.Find<MatchHistoryRow>();
    }
}
