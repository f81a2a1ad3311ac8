/*
 * Visits screens with much text once in each language, so that wording and fit can be judged from
 * the pictures. Each test takes the shortest way to its texts, with results arranged on the server
 * or by a dealer where a screen needs a certain outcome. Shoot waits for a screen to settle first.
 * Little is asserted here: a test fails when a step cannot be carried out, and the look is left to
 * the reader of the pictures.
 */
using orvane.server;
using orvane.tests.journeys;

namespace orvane.tests.tour;

/// <summary>The screens that carry the game's longer and newer texts, in every language, to check how each reads and fits.</summary>
public sealed class TextTour
{
    /// <summary>
    /// English comes first, followed by the languages of Tour.Translations, so a new translation
    /// joins these tests by itself.
    /// </summary>
    public static TheoryData<SystemLanguage> Languages =>
        [SystemLanguage.English, .. Tour.Translations.Select(translation => translation.Language)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void LobbyTexts(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        Shoot(player, "texts-lobby");
        player.Press("MyProfile");
        Shoot(player, "texts-profile", 1.5);
        player.Press("Profile/Close");
        player.Wait(1);

        player.Press("Banners");
        // The place of the tournament banner among the others is not assumed. Next is pressed
        // until its text shows, at most three times.
        for (var page = 0; page < 3 && !player.SeesText(Text.BannerTournamentBody); page++)
        {
            player.Press("Next");
        }

        Shoot(player, "texts-banner-tournament");
        player.Press("BannerPopup/Close");

        player.Press("Dock/Mail");
        Shoot(player, "texts-mail");
        player.Press("GiftAndMail/Close");

        player.Press("Dock/Video");
        Shoot(player, "texts-video-offer");
        player.Press("VideoOffer/Close");

        player.Press("OpenShop");
        player.Press("ShopWindow/Items");
        player.Press("Offer2001/Buy");
        Shoot(player, "texts-purchase-question");
        player.Press("AlertDismiss");
        player.Press("ShopWindow/Exchange");
        player.Press("Offer102/Buy");
        Shoot(player, "texts-purchase-question-coins");
        player.Press("AlertDismiss");
        player.Press("ShopWindow/Close");

        // The jackpot is posted on the server, so nobody has to win one. The winner's name on the
        // screen shows that the news has arrived.
        journey.Server.Run(core => core.Feature<Announcements>().PostSlotWin(TickerEvent.Jackpot, "Mina", "CHRISTMAS", 48_500_000));
        player.WaitUntil(() => player.SeesText("Mina"));
        Shoot(player, "texts-ticker-jackpot");

        // The failure alert closes the curtain, so it comes last.
        var alert = player.In(() => ErrorMsgController.Instance);
        player.In(() => alert.Alert(Text.RoundRefused));
        Shoot(player, "texts-round-refused");
        // The first alert is cleared before the second is raised, so that each picture shows its
        // own text.
        player.In(alert.Clear);
        // DisconnectError is given the finished text, hence the lookup through Lang, whereas Alert
        // above takes the entry itself.
        player.In(() => alert.DisconnectError(Lang.Get(Text.TableFailed)));
        Shoot(player, "texts-table-failed");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SlotTexts(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        // One player goes from machine to machine in the same session, so the paytable has to be
        // closed before the next scene is entered.
        foreach (var scene in (string[])["SLOT001", "SLOT002", "SLOT003", "SLOT006"])
        {
            player.GoTo(scene);
            player.Press("Info");
            player.Wait(0.6);
            player.Press("NextPage");
            player.Wait(0.6);
            player.Shot("texts-rules");
            // The rules are the second page. The last page is turned to as well, and the paytable
            // is closed from there.
            player.Press("NextPage");
            player.Press("Paytable/Close");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SlotTutorialAndChoiceTexts(SystemLanguage language)
    {
        // The block ends the first journey before the slot table below is set up.
        using (var journey = new Journey())
        {
            var player = journey.InLobby(language).SetTutorialsSeen(false).GoTo("SLOT001");
            for (var page = 1; page <= 3; page++)
            {
                Shoot(player, $"texts-tutorial-{page}", 1);
                player.Tap(Vector2.Zero);
            }
        }

        using var table = new SlotTable("SLOT003", language);
        // Spins after the wished one win no further free spins, so the play goes straight on to
        // the choice.
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(Wish.FreeSpins);
        table.Player.WaitUntil(() => table.Player.CanPress("Hold_h1"), 60);
        Shoot(table.Player, "texts-choice", 1.5);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ContestAndTableTexts(SystemLanguage language)
    {
        using var journey = new Journey();
        // The matches are rigged before the player enters, and the dealer returned here decides
        // the spins of the duel further down.
        var dealer = journey.RigMatches("SLOT001");
        // This covers both tutorials in this test, that of the table and that of the match.
        var player = journey.InLobby(language).SetTutorialsSeen(false);
        player.GoTo(SceneCode.Baucua);
        for (var page = 1; page <= 3; page++)
        {
            Shoot(player, $"texts-tutorial-{page}", 1);
            player.Tap(Vector2.Zero);
        }

        player.GoTo(SceneCode.Lobby);
        // The way into a duel: open it, leave the rules, then choose a ticket. Each step gets a
        // second, as its button appears only after the one before.
        foreach (var button in (string[])["Dock/Duel", "RulesDone", "ChooseTicket", "Ticket1"])
        {
            player.Press(button);
            player.Wait(1);
        }

        // The wish is made before the match is awaited, so that it is in place when the play
        // begins.
        dealer.Want(Wish.LineWin);
        player.WaitForMatch();
        for (var page = 1; page <= 3; page++)
        {
            Shoot(player, $"texts-tutorial-{page}", 0.6);
            player.Tap(Vector2.Zero);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SlotRaceTexts(SystemLanguage language)
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InScene("SLOT002", language);
        dealer.Want(Wish.LineWin);
        // A single spin is played before the race is pictured, with its line win wished for
        // beforehand.
        player.PlayOne();
        Shoot(player, "texts-race-vacancies", 1);
        // Moves time on by 250 seconds instead of playing the race out. The result display still
        // has to open on the client, which the next line waits for.
        journey.Skip(TimeSpan.FromSeconds(250));
        player.WaitUntil(() => player.Find<TournamentController>()._resultDisplay.IsOpenDisplay, 60);
        Shoot(player, "texts-race-over", 1.2);
    }

    private static void Shoot(Player player, string name, double afterSeconds = 0.8)
    {
        player.Wait(afterSeconds);
        player.Shot(name);
    }
}
