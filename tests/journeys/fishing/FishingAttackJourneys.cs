/*
 * Plays the special attacks, items and purchases of the fishing room, mostly with two players, so
 * that what one does can be checked on the other's screen. The evidence is the packets each client
 * sent, counted by how their text begins, together with the server's seat and the boards on each
 * screen. Several tests load the odds to decide which hits kill, and clear the list of sent
 * packets to count a stretch of time by itself.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

public sealed class FishingAttackJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own journey, begun from the same
    /// seed.
    /// </summary>
    private readonly Journey _journey = new(seed: 11);

    public void Dispose() => _journey.Dispose();

    [Theory]
    [InlineData(NewFishItem.FishItem_Bomb, AreaHitCode.Bomb, 1, 1)]
    [InlineData(NewFishItem.FishItem_Charm, AreaHitCode.Charm, 1, 1)]
    [InlineData(NewFishItem.FishItem_Hazard, AreaHitCode.Hazard, 20, 20)]
    [InlineData(NewFishItem.FishItem_Tornado, AreaHitCode.Tornado, 1, 20)]
    public void ACarriersAttackIsReportedByItsCatcherAloneAndPaysOnEveryScreen(NewFishItem item, AreaHitCode code, int fewest, int most)
    {
        var players = _journey.SitDown(2);

        // An attack may catch another carrier of its kind.
        var attacks = 0;
        // Subscribed before the catch, or the first attack would be missed.
        _journey.SeatOf(players[0])!.Gunner.AttackReleased += attack => attacks += attack.Code == code ? 1 : 0;
        _journey.Catch(players[0], Angling.TypeOf(item));
        _journey.Wait(17);

        // The upper limit grows with the attacks: a tornado that sets off a second one may send up
        // to 40 reports. With no attack at all the limit is 0 and the test fails.
        Assert.InRange(players[0].CountSent($"[2205,{(int)code},"), fewest, most * attacks);
        // The carrier itself is the one kill before the attack, so at least one more is wanted.
        AssertOnlyTheFirstAttacked(players, killsBefore: 1);
    }

    [Theory]
    [InlineData(CannonType.LTower, AreaHitCode.Laser, false)]
    [InlineData(CannonType.FTower, AreaHitCode.Flame, false)]
    [InlineData(CannonType.Barrage_Cannon, AreaHitCode.Barrage, true)]
    public void AChargedCannonAttacksOnceAndThenChargesAgain(CannonType cannon, AreaHitCode code, bool firesMeanwhile)
    {
        var players = _journey.SitDown(2, player => player.Equip(cannon));
        var player = players[0];
        // The gauge is still empty, so this tap must do nothing, neither attack nor fire a shot
        // that would upset the count below.
        player.Tap(player.Find("Special").DesignPosition);
        player.ChargeSpecial();
        Assert.Equal(RoomTerms.FullGauge, player.CountSent("[2200"));
        player.WaitUntilCalm();
        // Taken when the last charging shots have landed, so that their kills are not credited to
        // the attack.
        var kills = player.Board().KillCount;

        player.Press("Special");
        player.Step(2);
        player.Hold(new Vector2(0, 100), 2.5);
        // The barrage lets ordinary shots go on beside it. The laser and the flame hold them back,
        // and the count stays at the full gauge.
        Assert.Equal(firesMeanwhile, player.CountSent("[2200") > RoomTerms.FullGauge);
        player.WaitUntilCalm();
        Assert.InRange(player.CountSent($"[2205,{(int)code},"), 3, RoomTerms.SweepTicks);

        // Tapped again before the gauge has refilled; the single packet counted below shows that
        // no second attack came of it.
        player.Tap(player.Find("Special").DesignPosition);
        player.Hold(new Vector2(0, 100), 1);
        player.Wait(16);
        Assert.Equal(1, player.CountSent("[2209") + player.CountSent("[2213"));
        Assert.InRange(player.Board().Gun!.CurrGauge, 3, 15);
        AssertOnlyTheFirstAttacked(players, kills);
    }

    [Theory]
    [InlineData(NewFishItem.FishItem_Glacial, "GlacialBTN", "Ice", 0, RoomTerms.FreezeTime)]
    [InlineData(NewFishItem.FishItem_Slow, "SlowBTN", "Slow", 0.5f, RoomTerms.SlowTime)]
    public void ACaughtItemChangesTheWholeRoomsPaceForAWhile(NewFishItem item, string button, string overlay, float pace, float seconds)
    {
        var players = _journey.SitDown(2);
        // The player has none of the item yet, so this press may send nothing; the count of 0
        // below covers it.
        players[0].Press(button);
        _journey.Catch(players[0], Angling.TypeOf(item));
        Assert.Equal((0, "1"), (players[0].CountSent("[2203"), players[0].TextOf(button)));
        // Brought in before the item is used, because Lure waits for the fish to swim in and the
        // item would stop or slow it.
        var turtle = _journey.Lure(players[1], Angling.Turtle);

        players[0].Press(button);
        _journey.Step(3);
        Assert.Equal((true, "0"), (players[1].Sees(overlay), players[0].TextOf(button)));
        Assert.Equal(pace, Pace(), 0.03f);
        // Measuring the pace has already used half a second of the effect, which leaves that much
        // to spare when its end is checked.
        _journey.Wait(seconds);
        Assert.False(players[1].Sees(overlay));
        Assert.Equal(1, Pace(), 0.03f);

        // Speed as a share of the fish's own: a turtle of speed 1 that covers 0.25 units in the
        // half second has a pace of 0.5.
        float Pace()
        {
            var from = turtle.Object.Position;
            _journey.Wait(0.5);
            return Vector2.Distance(from, turtle.Object.Position) / 0.5f / turtle.oriSpeed;
        }
    }

    [Fact]
    public void APressedFishTakesEveryBulletUntilSomebodyKillsIt()
    {
        var players = _journey.SitDown(2, player => player.GrantItems());
        var player = players[0];
        var turtle = _journey.Lure(player, Angling.Turtle);
        // Clears away what swims close to the turtle, so that the tap below cannot pick another
        // fish.
        player.In(() => FishFollowPath.All()
            .FindAll(fish => fish != turtle && Vector2.Distance(fish.Object.Position, turtle.Object.Position) < 0.7f)
            .ForEach(fish => fish.DestroyTopool()));
        player.Press("TargetBTN");
        player.Step(3);
        player.Tap(turtle.Object.DesignPosition);
        // Forty high rolls keep the turtle alive through the count. The first two seconds let
        // bullets fired earlier land before the list is cleared.
        _journey.Server.Dice("fishing.odds").LoadFractions(Enumerable.Repeat(0.99, 40));
        player.Wait(2);
        player.Socket.Sent.Clear();
        player.Wait(2);

        Assert.Equal(turtle.Number, players[1].Room().RealBoard[0]!.selectedFish!.Number);
        Assert.InRange(player.CountSent("[2201"), 5, 9);
        // Every hit reported in those two seconds must name the turtle.
        Assert.Equal(player.CountSent("[2201"), player.CountSent($"[2201,{turtle.Number},"));

        // Tells this client that the turtle was killed, without a shot of its own. The selection
        // must go, and with it the firing.
        player.Socket.Inject(PacketId.OnResHit, 1, turtle.Number, 100, 100);
        player.Wait(0.2);
        player.Socket.Sent.Clear();
        player.Wait(2);
        Assert.Equal((null, 0), (player.Board().selectedFish, player.CountSent("[2200")));
    }

    [Fact]
    public void AutoFireWithTargetingHuntsTheBossWhoseDeathEndsItsMusicAndMakesTheNews()
    {
        var player = _journey.SitDown(1, player => player.GrantItems())[0];
        var boss = _journey.Lure(player, FishSpecies.BossType);
        Assert.Equal(FishingGameManager.BossMusic, SoundManager.Instance.BgmName);

        player.Press("TargetBTN");
        player.Step(3);
        player.Press("AutoBTN");
        // The boss survives the first two hits and dies of the third.
        _journey.Server.Dice("fishing.odds").LoadFractions(0.5, 0.5, 0);
        player.WaitUntil(() => !boss.m_bRun, seconds: 5);
        player.Step(3);

        Assert.Equal("30,000,000", player.Room().bossMsg.BossDieCoinEn.Text);
        Assert.Single(player.FindAll("BossDeath"));
        Assert.Equal(FishingGameManager.Music, SoundManager.Instance.BgmName);
        // Targeting is still running, so it must have moved on to another living fish.
        Assert.True(player.Board().selectedFish is { m_bRun: true, m_bIsBoss: false });
        player.WaitUntil(() => player.Texts.Any(text => text.Contains(player.Account.Name) && text.Contains("30,000,000")));
        Assert.Equal(1, player.Outside.Vibrations);

        player.Wait(RoomTerms.TargetingTime);
        // Three were granted and one is used up, which leaves 2 on the button and in the
        // inventory.
        Assert.Equal((null, false, "2"), (player.Board().selectedFish, player.Board().bSelectFish, player.TextOf("TargetBTN")));
        Assert.Equal(2, player.Inventory.GetItemAmount(RoomTerms.TargetingItem));
    }

    [Fact]
    public void ItemsAndCannonsBoughtInTheRoomWorkAtOnce()
    {
        var players = _journey.SitDown(2, player => player.SetBalances(gems: 2000));
        var player = players[0];
        Assert.False(player.Sees("AutoBTN"));
        player.Press("MyCannon");
        player.Buy(offer: 5002);
        player.Press("Equip");
        player.Press("Shop/Items");
        player.Buy(offer: 2000);
        player.Buy(offer: 2011);
        player.Buy(offer: 2020);
        player.Press("Shop/Emoticons");
        player.Buy(offer: 4001);
        player.Press("Shop/Close");
        player.Wait(1);
        Assert.Equal(("5", "10"), (player.TextOf("RapidShootBTN"), player.TextOf("TargetBTN")));
        // The first player's board is the first on both screens, so the new cannon must show there
        // for the other player too.
        Assert.All(players, viewer => Assert.Equal(CannonType.LTower, viewer.Room().RealBoard[0]!.Gun!.towerType));

        player.Press("Emoticons");
        player.Press("JellyTab");
        player.Press("Emoticon1_3");
        player.Step(3);
        Assert.True(players[1].Room().RealBoard[0]!.Emoticon01Excute[3].IsActive);

        player.Press("AutoBTN");
        player.Press("RapidShootBTN");
        player.Wait(RoomTerms.RapidShotTime);
        // Rapid shots and automatic fire run together here. Once the rapid shots are over, the six
        // seconds below bring only 20 to 23, the ordinary rate.
        Assert.InRange(player.CountSent("[2200"), 94, 108);
        player.Socket.Sent.Clear();
        player.Wait(6);
        Assert.InRange(player.CountSent("[2200"), 20, 23);
        // The second press turns automatic fire off, so that the last bullets can land before the
        // balances are compared.
        player.Press("AutoBTN");
        player.Wait(16);
        player.AssertBalancesMatch();
        Assert.Equal((player.Coins, player.Gems), (players[1].Room().RealBoard[0]!.Coin, players[1].Room().RealBoard[0]!.Gem));
    }

    private void AssertOnlyTheFirstAttacked(Player[] players, int killsBefore)
    {
        // The server's count is the measure: both screens must show the same kills, and the same
        // coins as the first player's account, on that player's board.
        var kills = _journey.SeatOf(players[0])!.Kills;
        Assert.True(kills > killsBefore, "The attack killed nothing.");
        Assert.Equal(0, players[1].CountSent("[2205"));
        var boards = players.Select(player => player.Room().RealBoard[0]!);
        Assert.All(boards, board => Assert.Equal((kills, players[0].Account.Coins), (board.KillCount, board.Coin)));
        players[0].AssertBalancesMatch();
    }
}
