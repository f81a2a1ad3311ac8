/*
 * Opens the lucky ball result popup with a tie, a player lead and a computer lead, then quits
 * through it.
 */
namespace orvane.tests.journeys;

public sealed class LuckyBallJourneys
{
    [Fact]
    public void ThePopupNamesWhoeverIsAheadAndItsQuitButtonEndsTheGame()
    {
        using var journey = new Journey();
        var player = journey.InScene(SceneCode.LuckyBall);
        foreach (var (user, computer, verdict) in new[] { (0, 0, "Vẽ"), (2, 1, "Chiến thắng YOU!!"), (1, 2, "Chiến thắng AI!!") })
        {
            (player.Inventory.usertotal, player.Inventory.aitotal) = (user, computer);
            // The totals are set before the press, and the popup is closed again so that the next
            // pass can open it afresh.
            player.Press("Result");
            Assert.Contains(verdict, player.Texts);
            player.Press("ResultPopup/Close");
        }

        player.PressAll("Result", "ResultPopup/Quit");
        Assert.True(player.World.QuitRequested);
    }
}
