using orvane.server;

namespace orvane.tests.journeys;

public sealed class SignInJourneys
{
    [Fact]
    public void ANewGuestGetsTheHeldRewardOnceAndIsTheSameAccountAtTheNextLaunch()
    {
        using var journey = new Journey(onDisk: true);
        var player = journey.NewPlayer().WithProfile().Launch();
        player.WaitForScene(SceneCode.Lobby);
        var account = player.Account;
        Assert.Equal((0, 0), (player.Coins, player.Gems));

        for (var time = 0; time < 2; time++)
        {
            player.In(() => ErrorMsgController.Instance.Loginbosang());
            Assert.False(player.Sees("AlertDismiss"));
            player.Press("AlertClose");
            player.AssertBalancesMatch();
        }

        var password = player.In(() => StoredAccount.Live.Password);
        player.Quit();
        Assert.DoesNotContain(password, File.ReadAllText(Path.Combine(player.ProfileFolder!, "preferences.json")));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(password));

        journey.Server.Restart();
        journey.Server.SetBalance(account.Id, Currency.Coin, 5_000_000_000);
        player.LaunchToLobby();
        Assert.Equal((account.Uuid, 5_000_000_000, account.Gems), (player.Account.Uuid, player.Coins, player.Gems));
        Assert.Single(player.Http.SentTo("/login/initGuest"));
    }
}
