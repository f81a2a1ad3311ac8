/*
 * Plays the two gem-staked games, the mini slot and the wheel, from the player's side: presses
 * buttons, waits for the scene to settle, then compares what is shown with the balances. A test
 * usually fixes the server's draw or spoils, delays or replaces a reply first, because the press
 * that follows sends the request. LoadMiniSlot and LoadWheel choose the outcome, Http stages the
 * replies, and KnockCounter watches the wheel's flapper. The spin path is shared by both games, so
 * many tests run once per scene.
 */
using System.Text.Json.Nodes;

namespace orvane.tests.journeys;

public sealed class GemCenterJourneys : IDisposable
{
    private const string Spins = "/game/gemCenter";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so dice, delays and balances
    /// set up in one case never reach another.
    /// </summary>
    private readonly Journey _journey = new();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void TheMiniSlotStopsOnTheServersBoardAndPaysWhatItsPanelShows()
    {
        var player = _journey.InScene(SceneCode.MiniSlot);
        var game = player.Find<MiniSlotBettingController>();
        player.PressAll("BetUp", "BetUp");
        // Boards stand in the order of the payout labels. Zip pairs them by position and stops at
        // the shorter list, so eight labels plus the added "0" are needed for the ninth board, the
        // losing one, to be checked.
        string[] boards =
        [
            "seven seven seven", "crown crown crown", "gem gem gem", "bell bell bell", "grapes grapes grapes",
            "cherry cherry cherry", "cherry bell cherry", "seven seven cherry", "seven seven crown",
        ];
        foreach (var (board, label) in boards.Zip([.. game._payoutController._labelList.Select(label => label.Text), "0"]))
        {
            var (coins, gems) = (player.Coins, player.Gems);
            _journey.LoadMiniSlot(board.Split(' '));
            player.Press("Spin");
            player.WaitUntil(() => !game.isPlaying);

            Assert.Equal(board, string.Join(' ', game._objectRollers.Select(roller => roller.GetResultSymbol(0).ObjectCode)));
            // The coin gain is formatted like the label before comparing, and the stake after two
            // steps up is 5 gems, spent on winning and losing boards alike.
            Assert.Equal((label, gems - 5), (Numbers.CommaK(player.Coins - coins), player.Gems));
        }

        player.AssertBalancesMatch();
    }

    [Fact]
    public void TheMiniSlotsStepsStopAtTheEndsAndAStakeMustBeCovered()
    {
        var player = _journey.InScene(SceneCode.MiniSlot).SetBalances(gems: 99);
        player.Press("BetDown");
        Assert.False(player.CanPress("BetDown"));

        // Six steps up bring the stake to 100, one more than the 99 gems held, so the spin must
        // end in the alert with no gem taken.
        player.PressAll([.. Enumerable.Repeat("BetUp", 6), "Spin"]);
        player.WaitForAlert(Text.NoGem);
        Assert.Equal(("100", 99), (player.TextOf("Bet"), player.Gems));
        player.Dismiss(Text.NoGem);

        // The shop, then its video offer, then the question whether to leave.
        player.PressAll("ShopWindow/Close", "Close", "AlertDismiss");
        // Exactly 100 gems cover the stake of 100, which pins the limit as inclusive: the spin
        // goes through and leaves 0.
        player.SetBalances(gems: 100).WaitUntil(() => player.CanPress("BetDown"));
        Assert.False(player.CanPress("BetUp"));
        player.Press("Spin");
        Assert.Equal(0, player.Gems);
    }

    [Fact]
    public void TheWheelRestsOnEverySegmentInTurnAndPaysItsLabel()
    {
        var player = _journey.InScene(SceneCode.Wheel);
        var game = player.Find<WheelGameController>();
        var segments = game._bettingController._rewardConfigs;
        var knocks = game._trigger.Object.Add(new KnockCounter());
        for (var spin = 0; spin < WheelGameController.Segments; spin++)
        {
            // Steps of seven visit each segment once as long as the number of segments is not a
            // multiple of seven: 0, 7, 14 and so on, wrapped round. The wheel therefore has to
            // travel between spins.
            var index = spin * 7 % WheelGameController.Segments;
            var coins = player.Coins;
            (knocks.Count, knocks.Swings) = (0, 0);
            // LoadWheel passes the summed weight of the segments ahead of the index. With weights
            // 2 and 3 in front, index 2 loads 5, the first value past them.
            _journey.LoadWheel(index);
            player.Press("Spin");
            // A rise in coins marks the end of the spin, so this wait relies on every segment
            // paying more than zero.
            player.WaitUntil(() => player.Coins > coins);

            // The winner is judged by geometry, as the segment whose label rests highest, and then
            // by its effect. Single also fails if a second segment is lit.
            Assert.Same(segments[index], segments.MaxBy(segment => segment.label.Object.Position.Y));
            Assert.Same(segments[index], segments.Single(segment => segment.winLineEffect.IsActive));
            Assert.Equal(segments[index].label.Amount, player.Coins - coins);
            Assert.InRange(game._trigger.Object.LocalRotation, -2, 2);

            // Between 21 and 61 pins go by, the first few too fast to be felt.
            Assert.InRange(knocks.Count, 15, 61);
            Assert.InRange(knocks.Swings, 15, 61);
        }

        player.AssertBalancesMatch();
    }

    [Fact]
    public void TheWheelKeepsTheStakeThatWasSentAndOffersTheShopWhenItIsNotCovered()
    {
        var player = _journey.InScene(SceneCode.Wheel).SetBalances(gems: 5);
        player.Http.Delay(Spins, 2);
        // The reply takes two seconds, so Chip4 and the second Spin fall into a round still in
        // play. One request and a balance going from 5 to 0 prove that neither counted.
        player.PressAll("ChipUp", "Spin", "Chip4", "Spin");
        Assert.False(player.CanPress("ChipUp"));
        Assert.Equal(5, player.Gems);

        player.WaitUntil(() => player.CanPress("ChipUp"));
        Assert.Equal((0, 1), (player.Gems, player.Http.SentTo(Spins).Count));
        player.AssertBalancesMatch();
        player.Press("Spin");
        player.WaitUntil(() => player.Sees("ShopWindow"));
    }

    /// <summary>
    /// The last figure is the balance after the fault. A refused spin costs nothing and leaves 300,
    /// while a garbled or impossible reply follows a spin the server has accepted, so its one gem
    /// is gone.
    /// </summary>
    [Theory]
    [InlineData(SceneCode.MiniSlot, "90", 300)]
    [InlineData(SceneCode.MiniSlot, "400", 300)]
    [InlineData(SceneCode.MiniSlot, "garbled", 299)]
    [InlineData(SceneCode.MiniSlot, "impossible", 299)]
    [InlineData(SceneCode.Wheel, "90", 300)]
    [InlineData(SceneCode.Wheel, "impossible", 299)]
    public void AFailedSpinIsReportedAndLeavesTheGamePlayable(string scene, string fault, long gems)
    {
        var player = _journey.InScene(scene);
        var game = SceneObject.FindComponent<IRoundInPlay>()!;
        // One edit sets both fields, so the same fault serves both scenes: an index for the wheel
        // and a board for the mini slot.
        player.Spoil(Spins, fault, reply => (reply["index"], reply["board"]) = (20, new JsonArray("seven", "plum", "bell")));
        player.Press("Spin");
        player.WaitUntil(() => player.Alert != "" && !game.IsRoundInPlay);
        Assert.Equal(gems, player.Gems);
        player.AssertBalancesMatch();

        // The fault applied to one reply only, so this second spin runs normally and costs one
        // more gem.
        player.PressAll("AlertDismiss", "Spin");
        player.WaitUntil(() => !game.IsRoundInPlay);
        player.Wait(1);
        Assert.Equal(gems - 1, player.Gems);
        player.AssertBalancesMatch();
    }

    [Theory]
    [InlineData(SceneCode.MiniSlot, 0)]
    [InlineData(SceneCode.MiniSlot, 8)]
    [InlineData(SceneCode.Wheel, 0)]
    [InlineData(SceneCode.Wheel, 8)]
    public void LeavingMidSpinAsksFirstAndEndsWithTheServersBalances(string scene, double replyDelay)
    {
        var player = _journey.InScene(scene);
        _journey.LoadMiniSlot("gem", "gem", "gem");
        player.Http.Delay(Spins, replyDelay);
        player.PressAll("Spin", "BackToLobby", "AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        // With a delay of 8 the reply can arrive after the scene has gone. Waiting that long again
        // lets it land before the balances are compared.
        player.Wait(replyDelay);

        Assert.True(player is { Coins: > 60_000_000, Gems: 299 });
        player.AssertBalancesMatch();
    }

    /// <summary>
    /// The prize shown is the full prize divided by the rate: 10,000K / 4 gives 2,500K and 2,000K /
    /// 4 gives 500K. A rate of 0 must show "0" instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(SceneCode.MiniSlot, 4, "2,500K")]
    [InlineData(SceneCode.MiniSlot, 0, "0")]
    [InlineData(SceneCode.Wheel, 4, "500K")]
    [InlineData(SceneCode.Wheel, 0, "0")]
    public void TheTopPrizeIsDividedByTheRate(string scene, int rate, string expected)
    {
        var player = _journey.InLobby();
        player.Http.Answer("/property", new { gem = rate });
        player.GoTo(scene).Wait(1);

        Assert.Equal(expected, player.TextOf(scene == SceneCode.Wheel ? "Segment9" : "Payout"));
    }

    [Theory]
    [InlineData(SceneCode.MiniSlot, "/gameProperty", "BetUp")]
    [InlineData(SceneCode.Wheel, "/property", "Chip1")]
    public void PressesDoNothingUntilTheStakesHaveArrived(string scene, string latePath, string step)
    {
        var player = _journey.InLobby();
        player.Http.Delay(latePath, 10);
        player.GoTo(scene).PressAll(step, "Spin");
        player.Wait(10);
        // Nothing was sent even after the stakes arrived, so early presses are dropped and not
        // queued. The same button then works and spends a single gem.
        Assert.Empty(player.Http.SentTo(Spins));

        player.Press("Spin");
        player.Wait(1);
        Assert.Equal(299, player.Gems);
    }

    [Theory]
    [InlineData(SceneCode.MiniSlot, "/gameProperty")]
    [InlineData(SceneCode.Wheel, "/property")]
    public void AGameWhoseTermsCannotBeReadLeadsBackToTheLobby(string scene, string path)
    {
        var player = _journey.InLobby();
        // The answer is valid JSON, but holds text where a number is expected, so the failure lies
        // in reading the terms and not in the request.
        player.Http.Answer(path, new { gem = "many" });
        player.BeTurnedAwayFrom(scene);
    }

    [Theory]
    [InlineData(ItemType.COIN, "Coins")]
    [InlineData(ItemType.GEM, "Gems")]
    public void ARewardSwarmFliesToItsCounterAndIsCreditedThere(string type, string counter)
    {
        var player = _journey.InScene(SceneCode.Wheel);
        var displayer = player.Find<WheelRewardDisplayer>();
        var before = player.Inventory.Count(type);
        player.In(() => displayer.Show(type, 7));
        player.WaitUntil(() => player.Inventory.Count(type) == before + 7);

        var swarm = type == ItemType.COIN ? displayer._coinEffect : displayer._gemEffect;
        // Checked as soon as the count has risen by 7, so the swarm must be at the counter's icon
        // when the credit happens, not merely some time later.
        Assert.InRange(Vector2.Distance(swarm.Object.Position, player.Find(counter).Get<InventoryBar>().Icon.Object.Position), 0, 0.01);
    }

    [Fact]
    public void ThePiecePoolDrawsOnlySegmentsWithWeight()
    {
        var player = _journey.InScene(SceneCode.Wheel);
        var pool = new PiecePool();
        Assert.Equal(PiecePool.NoPiece, pool.RandomPieceNumber);

        // The weight comes first and the piece second. Piece 1 has a negative weight and must
        // never be drawn, which leaves 0 and 2.
        pool.AddPieceFrequency(2, 0);
        pool.AddPieceFrequency(-1, 1);
        pool.AddPieceFrequency(1, 2);
        Assert.Equal([0, 2], Drawn(pool));
        Assert.Equal(Enumerable.Range(0, WheelGameController.Segments), Drawn(player.Find<PiecePool>()));

        // The sorted set drops repeats and fixes the order, so it compares directly with a list.
        // 3000 draws make it practically impossible to miss a piece that has weight.
        static SortedSet<int> Drawn(PiecePool pool) => [.. Enumerable.Range(0, 3000).Select(_ => pool.RandomPieceNumber)];
    }

    private sealed class KnockCounter : Component, IContactListener
    {
        private bool _isLifted;

        public int Count { get; set; }

        /// <summary>How often the flapper has been visibly lifted.</summary>
        public int Swings { get; set; }

        public void OnContactEnter(Collider other) => Count++;

        /// <summary>
        /// Counts only the change from resting to lifted, so a lift lasting several updates is one
        /// swing: rotations 5, 14, 15, 3, 13 give 2.
        /// </summary>
        protected override void OnUpdate()
        {
            var isLifted = Object.LocalRotation > 12;
            Swings += isLifted && !_isLifted ? 1 : 0;
            _isLifted = isLifted;
        }
    }
}
