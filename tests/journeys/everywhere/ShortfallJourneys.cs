/*
 * Empties the player's purse inside a game, presses Spin and follows the offers down to the lobby:
 * the shop, then the video, then the question whether to leave. Declining each offer is what
 * brings up the next, so the order of the presses matters.
 */
namespace orvane.tests.journeys;

/// <summary>Where a game's own press finds the player short, and the shop and then a free video are offered.</summary>
public sealed class ShortfallJourneys
{
    [Theory]
    [InlineData("SLOT001", true)]
    [InlineData("SLOT004", true)]
    [InlineData(SceneCode.MiniSlot, true)]
    [InlineData(SceneCode.Wheel, false)]
    public void APlayOutOfReachOpensTheShopAndThenTheVideoOffer(string scene, bool isAlerted)
    {
        using var visit = Visit.To(scene);
        var player = visit.Player;
        visit.Enter();
        player.Wait(3);
        player.SetBalances(coins: 0, gems: 0);
        player.Press("Spin");
        // The wheel opens the shop at once; the other three first show an alert that must be
        // closed.
        if (isAlerted)
        {
            player.WaitUntil(() => player.Alert != "");
            player.Press("AlertClose");
        }

        player.WaitUntil(() => player.Sees("ShopWindow"));
        player.Press("ShopWindow/Close");
        player.WaitUntil(() => player.Sees("VideoOffer"));
        player.Press("VideoOffer/Close");
        player.Dismiss(Text.LeaveQuestion, "AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        player.AssertBalancesMatch();
    }
}
