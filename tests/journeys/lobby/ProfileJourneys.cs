/*
 * Checks the player's picture and profile popup, and the flight that shows a reward landing on its
 * bar. Two players in one journey share a server, so what one changes has to pass through it
 * before the other can look it up. Refused and unknown requests must leave the screen as it was or
 * raise an alert.
 */
namespace orvane.tests.journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void AChosenIconBecomesThePictureThatOthersSee()
    {
        using var journey = new Journey();
        var ann = journey.InLobby();
        var bob = journey.InLobby();
        var uuid = ann.Account.Uuid;

        ann.Press("MyProfile");
        ann.Press("ChangePicture");
        ann.Press("Icon7");
        // Set after Icon7 has been pressed, so that the refusal falls on Icon2.
        ann.Http.Refuse("/updateUserProfile");
        ann.Press("Icon2");
        ann.Press("ChangePicture");
        ann.Press("ChangePicture");
        // ChangePicture has been pressed three times, but /property is asked only once.
        Assert.Single(ann.Http.SentTo("/property"));
        // Buttons count from 0 and picture files from 1, so Icon7 is icon_08.png. The refused
        // Icon2 must not have replaced it.
        Assert.EndsWith("/icon_08.png", ann.Find<TopBarProfile>().Picture);

        // The new name holds a colour tag, which the other player has to see as plain letters and
        // not as a colour.
        journey.Server.Run(core => core.Accounts.Rename(core.Accounts.FindByUuid(uuid)!.Id, "[ff0000]Ann"));
        bob.In(() => ProfileDisplayer.Instance.ViewProfile(uuid));
        bob.WaitUntil(() => bob.CanPress("Profile/Close"));
        Assert.Contains("/icon_08.png", bob.Http.SentTo("/targetUser")[0].Reply);
        Assert.True(bob.SeesText(Markup.Escape("[ff0000]Ann")));
        Assert.False(bob.Sees("ChangePicture") || bob.Sees("SendGift"));
    }

    [Fact]
    public void AnUnknownPlayerGetsAnAlertAndTheBackKeyClosesAnOpenProfile()
    {
        using var journey = new Journey();
        var player = journey.InLobby();

        ProfileDisplayer.Instance.ViewProfile("guest");
        ProfileDisplayer.Instance.ViewProfile("nobody");
        player.WaitForAlert(Text.ProfileUnknown);
        // The two lookups above may lead to only one request.
        Assert.Single(player.Http.SentTo("/targetUser"));
        player.Press("AlertClose");
        player.Press("MyProfile");
        player.Wait(0.5);
        player.PressKey(Key.Back);

        player.WaitUntil(() => !player.Sees("Profile"), 1);
        Assert.Equal("", player.Alert);
    }

    [Fact]
    public void ARewardFlightLandsOnItsOwnBarChangesNoBalanceAndCleansUp()
    {
        using var journey = new Journey();
        var player = journey.InLobby().InBareGame();
        var gems = player.Gems;
        RewardFlight.Gems(out var flight, pieces: 7).SetParent(null);

        flight.Show(1234, isDestroy: true);
        Assert.Equal((3, true), (player.FindAll("RewardFlight/0").Count, player.SeesText("1,234")));
        player.WaitUntil(() => InventoryController.Instance.GemBar.EffectAnimator!.Current.Name == InventoryBar.FlashTrigger, 2);
        player.Wait(2);

        // Only the gem bar may flash for a flight of gems.
        Assert.NotEqual(InventoryBar.FlashTrigger, InventoryController.Instance.CoinBar.EffectAnimator!.Current.Name);
        // The 1,234 is for show: the gems stay as they were, and isDestroy makes the flight remove
        // itself.
        Assert.Equal((true, gems), (flight.IsDestroyed, player.Gems));
    }
}
