/*
 * Checks parts of the slot machine that ordinary plays do not isolate: memory use while rolling,
 * the bonus game and a sprite animation. These tests reach below the table's usual steps, starting
 * reels by hand, wiring a bonus module into the context or stepping single frames. Each opens a
 * SlotTable first, since the parts need a running world.
 */
namespace orvane.tests.journeys;

public sealed class SlotMachineJourneys
{
    [Theory]
    [InlineData("SLOT001")]
    [InlineData("SLOT007")]
    public void RollingReelsAndRollersAllocateNothing(string scene)
    {
        using var table = new SlotTable(scene);
        var world = table.Player.World;
        table.Player.Find<ReelGameDecoratorMatchingSymbolMultify>().StartExtraRule();
        foreach (var reel in table.Player.Find<ReelSpinner>().GetReels())
        {
            reel.Run(reel.StartSpin(0, speed: 8));
        }

        // Countdowns and polls do make texts now and then, so only the cabinet stays on.
        foreach (var piece in table.Player.Find(scene).Children)
        {
            piece.SetActive(piece.Name is "MainModule" or "SymbolPool");
        }

        // A minute of rolling lets first-time costs such as filled caches and grown lists happen
        // before the count starts.
        table.Player.Wait(60);

        // The counter only grows and covers this thread alone, so a garbage collection cannot hide
        // an allocation, but work on another thread would go unseen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 240; frame++)
        {
            world.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ABonusGamePaysAMultipleOfTheBetAndHandsBackToTheMainGame()
    {
        using var table = new SlotTable("SLOT002");
        var (player, context) = (table.Player, table.Context);
        var bonus = new BonusGameModule { _resultDisplayer = context.Object.Add(new MainGameResultDisplayer()) };
        // The context has to hear both events of the bonus module, because it is what takes over
        // the reward and returns to the main game.
        bonus._listenerOnAfterDecideRewards.Add(context.Object);
        bonus._listenerOnAfterShowEnd.Add(context.Object);
        context._bonusGameModule = Ui.Group("Bonus").Add(bonus);
        context.Object.With(bonus.Object);
        var starts = 0;
        EventManager.Instance.AddListener<BonusGameModule.OnBeforeBonusGameStartEvent>(_ => starts++);
        // The bonus reward is merged into the first decision only. A lasting listener would add it
        // to later decisions as well.
        EventManager.Instance.AddListenerOnce<ABSGameModule.OnAfterDecideRewardsEvent>(e => e.playRewards.Merge(new PlayRewardBonusGame()));

        table.Spin(Wish.Nothing);
        player.WaitUntil(() => starts == 1);
        player.Wait(2);
        bonus.Run(bonus.TerminateBonusGame(7));
        player.WaitUntil(() => table.IsReady);

        // The server knows nothing of this bonus, so the client must be ahead by exactly its
        // worth: with a total bet of 100, that is 700 coins.
        Assert.Equal(7 * context.TotalBet, player.Coins - player.Account.Coins);
        Assert.True(player.Sees("MainModule") && !player.Sees("Bonus"));
    }

    [Fact]
    public void SantasFramesRunBackwardsAndWrapWhenHeHasTurned()
    {
        using var table = new SlotTable("SLOT005");
        var frames = new Stage005WildJumpReverseAnimation { namePrefix = "santa_", isReverse = true };
        var sprite = Ui.Sprite("slot005/santa_00").Having(frames);
        sprite.SetParent(null);
        var shown = new List<string>();
        for (var frame = 0; frame < 20; frame++)
        {
            shown.Add(sprite.Get<Sprite>().SpriteName[^1..]);
            table.Player.Step();
        }

        // Distinct keeps first appearances in order, so a frame shown for several steps counts
        // once. From 0 the animation must wrap to 7 and count down to 1.
        Assert.Equal("07654321", string.Concat(shown.Distinct()));
    }
}
