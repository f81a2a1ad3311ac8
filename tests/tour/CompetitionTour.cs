/*
 * Walks through duels, knockouts and rankings in several languages and takes pictures on the way.
 * Each test opens a journey of its own with rigged matches, and most steer the dealer by wishes,
 * so that the result they wait for comes about. A wish has to be set before the spins it is meant
 * for, which is why the calls to the dealer stand between the steps of the player.
 */
using orvane.tests.journeys;

namespace orvane.tests.tour;

public sealed class CompetitionTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void FirstDuel(SystemLanguage language)
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches("SLOT001");
        // The lesson awaited further down is shown only to a player who has not seen it.
        var player = journey.InLobby(language).SetTutorialsSeen(false);
        ReadRulesAndBuy(player, "Duel", "Ticket1", "duel");
        dealer.Want(Wish.LineWin);
        player.Wait(2);
        player.Shot("duel-search");

        // A first match is taught before it starts.
        player.WaitUntil(() => player.CanPress("NextPage"));
        player.Wait(0.6);
        player.Shot("tutorial");
        // The two taps carry the lesson on to the start show, which the next wait needs.
        player.Tap(Vector2.Zero);
        player.Wait(0.3);
        player.Tap(Vector2.Zero);
        player.WaitUntil(() => player.Sees("StartShow/Show"));
        player.Wait(1.8);
        player.Shot("start");
        player.WaitForMatch();
        // From here the spins without a wish of their own win too, so the match ends in the
        // expected "Win".
        dealer.Otherwise = Wish.LineWin;
        player.PlayOut();
        player.WaitForResult("Win");
        player.Wait(1.5);
        player.Shot("duel-win");
        // Marked as seen before the way back, since ChooseTicket is pressed next with no RulesDone
        // in between.
        player.In(() => EncryptedPlayerPrefs.SetInt(CompetitionController.DuelRulesSeen, 1));
        player.BackToHistory();
        player.Press("ChooseTicket");
        player.Wait(0.4);
        player.Press("Ticket0");
        player.WaitForMatch();
        // Leaving raises a question, answered here by AlertConfirm, so the history is pictured
        // with a match that was left as well as the one won.
        player.Press("BackToLobby");
        player.BackToHistory("AlertConfirm");
        player.Shot("duel-history");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void TheQuestionBeforeLeavingAMatch(SystemLanguage language)
    {
        using var journey = new Journey();
        journey.RigMatches();
        var player = journey.InLobby(language).OpenTickets("Duel");
        player.Press("Ticket0");
        player.WaitForMatch();
        // The press only raises the question. The test ends with it unanswered, as its wording in
        // each language is what the picture is for.
        player.Press("BackToLobby");
        player.WaitForAlert(Text.LeaveMatchQuestion);
        player.Wait(1);
        player.Shot("leave-question");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Knockout(SystemLanguage language)
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InLobby(language);
        ReadRulesAndBuy(player, "Tournament", "Ticket1", "knockout");
        // The order is fixed: NextRound and ReGame each lead to the match that the following turn
        // waits for, while Close ends the contest, so the loss comes last.
        foreach (var (outcome, next) in new[] { ("Win", "NextRound"), ("Draw", "ReGame"), ("Lose", "Close") })
        {
            // This wish, set before the match is found, serves the rival, and the one after it
            // serves the player. "Win" is Nothing then LineWin, "Draw" is Nothing twice, and
            // "Lose" is LineWin then Nothing.
            dealer.Want(outcome == "Lose" ? Wish.LineWin : Wish.Nothing);
            player.WaitForMatch();
            dealer.Want(outcome == "Win" ? Wish.LineWin : Wish.Nothing);
            player.PlayOut();
            player.WaitForResult(outcome);
            player.Shot($"knockout-{outcome.ToLowerInvariant()}");
            player.BackToHistory();
            player.Shot($"knockout-history-{outcome.ToLowerInvariant()}");
            player.Press($"TournamentPopup/{next}");
        }
    }

    public static TheoryData<string, SystemLanguage> Machines => Tour.InTwoLanguages(MatchHandover.SlotCodes);

    [Theory]
    [MemberData(nameof(Machines))]
    public void EachMatchScene(string slotCode, SystemLanguage language)
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches(slotCode);
        var player = journey.InLobby(language).OpenTickets(slotCode is "SLOT002" or "SLOT005" ? "Tournament" : "Duel");
        dealer.Want(Wish.LineWin, Wish.LineWin, Wish.FreeSpins);
        // Until the match is on, spins without a wish must win no free spins; after that LineWin
        // takes over.
        dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        player.Press("Ticket2");
        player.WaitForMatch();
        dealer.Otherwise = Wish.LineWin;
        for (var spin = 0; spin < 5; spin++)
        {
            player.PlayOne();
        }

        player.Shot();
        // Only this machine plays its match to the end, to picture the wait for the rival.
        if (slotCode == "SLOT006")
        {
            player.PlayOut();
            player.WaitUntil(() => player.Sees("Waiting"));
            player.Shot("waiting");
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void Rankings(SystemLanguage language)
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InScene("SLOT002", language);
        player.Wait(1);
        player.Shot("tournament-empty");
        dealer.Want(Wish.LineWin);
        player.PlayOne();
        player.Wait(1);
        player.Shot("tournament-alone");
        // Squares spread the scores unevenly, from 135,000 for the first rival to 49 * 135,000 =
        // 6,615,000 for the seventh.
        for (var rival = 1; rival <= 7; rival++)
        {
            journey.Server.WinAt(journey.Server.NewGuest().PlayerId, rival * rival * 135_000);
        }

        dealer.Want(Wish.Tier(0));
        player.PlayOne();
        player.Press("Prizes");
        player.Wait(1);
        player.Shot("tournament-panel");
        player.GoTo("SLOT001");
        player.Shot("tournament-panel-short");
        // Skips most of the wait for the tournament's end; the wait below covers what is left.
        journey.Skip(TimeSpan.FromSeconds(250));
        player.WaitUntil(() => player.Find<TournamentController>()._resultDisplay.IsOpenDisplay, 60);
        player.Wait(1.2);
        player.Shot("tournament-result");
        player.Wait(10);
        player.Shot("tournament-waiting");

        player.GoTo(SceneCode.Lobby).Press("Dock/Ranking");
        player.Wait(1);
        player.Shot("leaderboard");
        player.Press("week/Tab");
        // The journey is new, so the week before has no scores and gives the empty board.
        player.Press("Previous");
        player.Wait(0.5);
        player.Shot("leaderboard-empty");
    }

    /// <summary>
    /// Goes from the lobby's dock to the tickets, with a picture of each screen, such as
    /// "duel-rules". It returns right after pressing the ticket, without waiting for a match, so
    /// the caller can still set its wishes.
    /// </summary>
    private static void ReadRulesAndBuy(Player player, string entry, string ticket, string contest)
    {
        foreach (var (button, screen) in new[] { ($"Dock/{entry}", "rules"), ("RulesDone", "history-empty"), ("ChooseTicket", "tickets") })
        {
            player.Press(button);
            player.Wait(1);
            player.Shot($"{contest}-{screen}");
        }

        player.Press(ticket);
    }
}
