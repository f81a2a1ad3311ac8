/*
 * Tests that the player's coins, items and experience agree between client and server after shots,
 * kills, an empty purse and a new level. Each test seats one player in its own Journey, fires or
 * injects a hit, lets the traffic settle and then calls AssertBalancesMatch. Settling matters,
 * because the client shows costs and winnings while messages may still be under way.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

/// <summary>What shots, catches and levels do to the player's balances.</summary>
public sealed class FishingMoneyJourneys : IDisposable
{
    private const long Bet = 100_000;

    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void ANewcomerFiresCatchesChangesTheBetAndLeavesWithTheServersBalances()
    {
        var player = _journey.SitDown(1)[0];
        Assert.True(player.In(() => FishFollowPath.All().Count(fish => PlayerBoard.IsOnField(fish))) >= 10);

        player.Press("BetMinus");
        player.Press("BetPlus");
        player.Step(3);
        // Two presses leave one message: minus at the lowest bet of 100K sends nothing, and plus
        // then raises it to 200K.
        Assert.Equal(("200K", 0, 1), (player.TextOf("Bet"), player.CountSent("[2200"), player.CountSent("[3102")));

        player.Hold(Angling.Water, 20);
        player.WaitUntilCalm();
        // Twenty seconds give about 70 shots, or 3.5 a second.
        Assert.InRange(player.CountSent("[2200"), 68, 72);
        Assert.True(player.Board().KillCount > 0);
        Assert.Equal(Numbers.Comma(player.Account.Coins), player.TextOf("Coins"));
        player.AssertBalancesMatch();

        player.Press("Arrow");
        player.Wait(0.6);
        player.Press("Home");
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        player.AssertBalancesMatch();
        Assert.Null(_journey.SeatOf(player));
        Assert.True(player.Account.Xp > 0);
        Assert.Equal(player.Account.Xp, player.Inventory.Count(ItemType.XP));
    }

    [Fact]
    public void AKillOfAFishThatIsGoneStillPaysAndShotsThatNeverArrivedComeBack()
    {
        var player = _journey.SitDown(1, player => player.GrantItems())[0];
        // No fish has this number, yet the hit carries seat 0's new total, which must be taken
        // over all the same.
        player.Socket.Inject(PacketId.OnResHit, 0, 999_999, 300, 1234 * Bet);
        player.Step(2);
        Assert.Equal(1234 * Bet, player.Coins);

        // The cannon goes on firing while the leave request is on its way.
        player.Press("AutoBTN");
        player.PressKey(Key.Back);
        player.WaitForAlert(Text.LeaveQuestion);
        // Held before the confirmation, so that the answer can't arrive until the cannon has fired
        // for two more seconds. The coins for those shots must be back by the time the lobby is
        // reached.
        player.Socket.IsHeld = true;
        player.Press("AlertConfirm");
        player.Wait(2);
        player.Socket.IsHeld = false;
        player.WaitForScene(SceneCode.Lobby);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void RunningOutOfCoinsStopsTheCannonAndOffersTheShop()
    {
        // One coin short of three bets: two shots leave 99,999, too little for a third.
        var player = _journey.SitDown(1, player => player.SetBalances(coins: 3 * Bet - 1).GrantItems())[0];
        // A catch would refill the purse and spoil the count, so the draw is fixed for both shots.
        _journey.Server.Dice("fishing.odds").LoadFractions(0.999, 0.999);
        player.Press("AutoBTN");
        player.HoldFire(Angling.Water);
        player.WaitForAlert(Text.NotEnoughMoney);
        player.CeaseFire();
        player.Press("AlertClose");
        player.Wait(2);

        Assert.Equal((2, "", false), (player.CountSent("[2200"), player.Alert, player.Board().GetAuto()));
        Assert.True(player.Board().manager.ShopObject.IsActive);
        player.Press("ShopWindow/Close");
        Assert.False(player.Sees("VideoOffer"));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ALevelReachedInTheRoomPaysOnce()
    {
        var player = _journey.SitDown(1)[0];
        var playerId = player.Account.Id;
        // Leaves a new account one point short of level 2, so that a second of firing is enough to
        // reach it.
        _journey.Server.Run(core => core.Levels.AddXp(playerId, core.Levels.StartOf(2) - 1));
        player.Hold(Angling.Water, 1);
        player.WaitUntilCalm();
        Assert.Equal((2, 2), (player.Account.Level, player.Inventory.UserVO.level));
        player.LeaveRoom();
        player.Wait(3);
        player.AssertBalancesMatch();
        Assert.Equal((_journey.Server.Core.Levels.StartOf(3), ""), (player.Inventory.LevelXpMax, player.Alert));
    }
}
