/*
 * Walks through the lobby as a player would and pictures the popups, panels and prompts met on the
 * way. Two tests launch a new player and close the opening popups themselves, in the order in
 * which they appear; the third starts from a lobby that is ready for use. The private Shot waits
 * 0.8 seconds unless told otherwise, so that a popup has settled before its picture.
 */
using orvane.server;
using orvane.tests.journeys;

namespace orvane.tests.tour;

public sealed class LobbyTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void TheFirstVisit(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer(language).Launch();
        player.WaitForScene(SceneCode.Lobby);
        Shot(player, "link-offer");
        player.Press("LinkOffer/Close");
        player.Press("AlertClose");
        // Each page is pictured before it is turned. The third press leaves the tutorial, and the
        // banner follows.
        for (var page = 1; page <= 3; page++)
        {
            Shot(player, $"tutorial-{page}");
            player.Press("NextPage");
        }

        Shot(player, "banner");
        player.Press("BannerPopup/Close");
        Shot(player, "events");
        player.Press("EventPanel0/Close");
        Shot(player, "events-one-left");
        player.Press("EventPanel1/Close");
        Shot(player, "");
        player.Press("Settings");
        Shot(player, "settings");
    }

    /// <summary>Every picture from the content server fails: banners, event panels, items and profile icons show their stand-ins.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void PicturesThatCannotBeFetched(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer(language);
        // Set before Launch, so that no picture can be fetched before the failures are in place.
        player.Http.Files[".png"] = null;
        player.Launch().WaitForScene(SceneCode.Lobby);
        player.Press("LinkOffer/Close");
        player.Press("AlertClose");
        player.SetTutorialsSeen(true);
        // A tutorial may already be open when it is marked as seen, so its pages are turned for as
        // long as there is a button to press. With none open the loop does nothing.
        while (player.CanPress("NextPage"))
        {
            player.Press("NextPage");
        }

        Shot(player, "banner-missing", 2);
        player.Press("BannerPopup/Close");
        Shot(player, "events-missing", 2);
        player.Press("EventPanel0/Close");
        player.Press("EventPanel1/Close");
        player.Press("MyProfile");
        player.Press("ChangePicture");
        Shot(player, "profile-icons-missing", 2);
        player.Press("Profile/Close");
        player.Wait(1);
        player.Press("OpenShop");
        player.Press("Items");
        Shot(player, "shop-missing", 2);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void BonusesProfileAndLevels(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        player.Press("CollectTimeBonus");
        // Taken after 0.45 seconds, sooner than the default, to catch the bonus while it is being
        // paid.
        Shot(player, "time-bonus", 0.45);
        player.Press("CollectDailyBonus");
        player.Wait(2);
        player.Press("DailyRewards/Close");
        player.Press("DailyBonus");
        Shot(player, "daily-bonus");
        player.Press("DailyRewards/Close");

        // The level and the first 2,000 are for the profile picture. The 2,100 earned further down
        // bring the sum to 4,100 and set off the level-up, so changing either amount may move that
        // moment.
        player.SetLevel(14).Earn(journey, 2_000);
        player.Press("MyProfile");
        Shot(player, "profile", 1.5);
        player.Press("ChangePicture");
        Shot(player, "profile-icons");
        player.Press("Profile/Close");

        player.Earn(journey, 2_100);
        Shot(player, "level-up", 3.6);
        player.Press("Continue");
        player.Wait(1);
        // Each return to the lobby brings one prompt: the fan page on the first, the store on the
        // second. The first is declined before the lobby is entered again.
        player.ReenterLobby();
        Shot(player, "fan-page-prompt");
        player.Press("FanPagePrompt/Decline");
        player.ReenterLobby();
        Shot(player, "store-prompt");
        player.Press("StorePrompt/Decline");

        // The win is posted on the server and reaches the player as an announcement, so the test
        // waits for the winner's name to show before it starts the delay for the picture.
        journey.Server.Run(core => core.Feature<Announcements>().PostSlotWin(TickerEvent.MegaWin, "Mina", "CHRISTMAS", 48_500_000));
        player.WaitUntil(() => player.SeesText("Mina"));
        Shot(player, "ticker");
    }

    private static void Shot(Player player, string name, double afterSeconds = 0.8)
    {
        player.Wait(afterSeconds);
        player.Shot(name);
    }
}
