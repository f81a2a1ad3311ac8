/*
 * Opens the alerts and the sign-in dialog one after another over the lobby, in two languages, and
 * takes a picture of each.
 */
namespace orvane.tests.tour;

public sealed class AlertTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void AlertsAndTheSignInDialog(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        var alert = ErrorMsgController.Instance;
        (HttpRequestHandler.Instance.guestCoin, HttpRequestHandler.Instance.guestGem) = (player.Coins, player.Gems);
        // The guest amounts were copied from the balances just above, so emptying the inventory
        // has to come after that.
        player.Inventory.MoveTo(ItemType.COIN, 0);
        player.Inventory.MoveTo(ItemType.GEM, 0);
        (string Name, Action Show)[] screens =
        [
            ("alert-reward", alert.Loginbosang),
            ("alert-notice", () => alert.Alert(Text.ConnectionLost)),
            ("alert-logout", alert.LogoutAlert),
            ("sign-in", () => FBController.Instance.Login()),
            ("alert-disconnect", () => alert.DisconnectError("")),
            ("alert-expired", () => alert.CheckError($"{{\"resultCode\":\"{ResultCode.TOKEN_ERROR}\"}}", null)),
            ("alert-elsewhere", () => alert.CheckError($"{{\"resultCode\":\"{ResultCode.OVERLAP_LOGIN}\"}}", null)),
        ];
        // One journey serves the whole list, so the order matters only in that each screen is
        // cleared before the next one opens.
        foreach (var (name, show) in screens)
        {
            show();
            player.Wait(1.5);
            player.Shot(name);
            // Without this the next picture could still hold this alert.
            alert.Clear();
        }
    }
}
