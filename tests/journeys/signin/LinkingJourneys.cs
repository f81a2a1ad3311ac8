/*
 * Links a guest to a named account through the sign-in dialog and checks that the same account
 * returns after a logout, a cancelled dialog or a refusal. OpenDialog starts the sign-in for
 * either account type, and its callback reloads the game through the scene loader. Link goes on
 * from there to the lobby, so tests that expect a failure use OpenDialog alone.
 */
namespace orvane.tests.journeys;

public sealed class LinkingJourneys
{
    [Theory]
    [InlineData(AccountType.Social, false)]
    [InlineData(AccountType.GamesServices, false)]
    [InlineData(AccountType.GamesServices, true)]
    public void ALinkedAccountComesBackAfterALogout(string type, bool onTestServers)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer();
        if (onTestServers)
        {
            player.Http.Files["_AND.xml"] = "\n<Table><Class><version>9</version></Class></Table>";
        }

        var uuid = player.LaunchToLobby().SetBalances(coins: 1234).Account.Uuid;
        Link(player, type, "Ánh");
        Assert.Equal((uuid, "Ánh", type), (player.Account.Uuid, player.Inventory.UserVO.uname, StoredAccount.InUse.Type));
        Assert.Equal(onTestServers, StoredAccount.Live.Id == "");

        ErrorMsgController.Instance.LogoutAlert();
        player.Press("AlertLogout");
        // Logging out leads to a different account, so the uuid found after the second link can
        // only come from linking.
        Assert.NotEqual(uuid, player.ArriveInLobby().Account.Uuid);
        Assert.Equal(ResultCode.COMPLETE, Replies.CodeOf(Assert.Single(player.Http.SentTo("/login/logout")).Reply));
        player.AssertBalancesMatch();

        // The name is matched without regard to case or surrounding spaces, and the 1234 coins set
        // earlier return with the account.
        Link(player, type, " ánh ");
        Assert.Equal((uuid, 1234), (player.Account.Uuid, player.Coins));
    }

    [Theory]
    [InlineData(AccountType.Social)]
    [InlineData(AccountType.GamesServices)]
    public void BackingOutOrARefusalCostsNothingAndCanBeTriedAgain(string type)
    {
        using var journey = new Journey();
        var player = journey.NewPlayer().Launch();
        player.WaitForScene(SceneCode.Lobby);
        var account = player.Account;

        OpenDialog(player, type);
        Assert.False(player.CanPress("SignIn"));
        player.Press("SignInDialog/Close");
        player.Http.Refuse("/login/oAuth", "400");
        OpenDialog(player, type);
        player.Type("SignInName", "Ann");
        player.PressKey(Key.Enter);
        player.Wait(1);
        // After the refusal the stored account is still the guest, and its coins are kept in
        // guestCoin, so the next attempt links that same account.
        Assert.Equal((account.Coins, AccountType.Guest), (HttpRequestHandler.Instance.guestCoin, StoredAccount.Live.Type));

        Link(player, type, "Ann");
        Assert.Equal(account.Uuid, player.Account.Uuid);
        player.AssertBalancesMatch();
    }

    private static void OpenDialog(Player player, string type)
    {
        Action<Action<bool>> signIn = type == AccountType.Social ? FBController.Instance.Login : GPController.Instance.OnBtnLoginClicked;
        // The callback ignores its result and reloads in either case.
        signIn(_ => ChangeSceneController.Instance.MoveSceneLoader());
        player.Step();
    }

    private static void Link(Player player, string type, string name)
    {
        OpenDialog(player, type);
        player.Type("SignInName", name);
        player.Press("SignIn");
        // The player starts out in the lobby, so the loader is awaited first; otherwise the lobby
        // being left could pass for the arrival.
        player.WaitUntil(() => player.Scene == SceneCode.SceneLoader);
        player.ArriveInLobby();
    }
}
