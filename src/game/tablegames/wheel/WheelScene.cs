/*
 * Assembles the scene and links its components. The betting controller, the game and the pool are
 * created first, because the builders called afterwards write their labels, chips, segments and
 * effects into them. The properties provider is given the same keys by which the controller and
 * the pool later read their arrays, so key and extractor type have to match those reads.
 */
namespace orvane;

/// <summary>The gem centre's wheel of fortune, at a fair by night.</summary>
public static class WheelScene
{
    private const float WheelY = -48;
    private const float RackX = 540;
    private const float RackY = -60;

    public static SceneObject Build()
    {
        var chips = new WheelGameBettingController();
        // The game and the rack must share this one controller: the stake chosen on the rack is
        // the one the game sends.
        var game = new WheelGameController { _bettingController = chips };
        var pool = new PiecePool();
        var tutorial = new Tutorial(
            "6",
            new TutorialPage(Text.TutorialGemStake, (RackX, RackY, ChipRackView.Width, ChipRackView.Height)),
            new TutorialPage(Text.TutorialWheelSpin, (0, WheelY, 216, 216)));
        // The game component sits on the View group, which holds only the wheel, so its zoom
        // leaves the sign, the rack and the rewards at their size.
        return Ui.Group("WheelScene").Having(pool).With(
            SceneFrame.Build(),
            StagePropertiesProvider.Build(
                (WheelGameBettingController.StakesKey, new IntegerArrayExtractor()),
                (WheelGameBettingController.RewardsKey, new DoubleArrayExtractor()),
                (pool._propertiesId, new IntegerArrayExtractor())),
            SharedPieces.Build(new SharedOptions { GlobalCode = "TABLE", GameCode = "wheel", Tutorial = tutorial }, out _),
            Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
                Ui.Sprite("wheel/backdrop"), Kit.Rays(1250, Palette.Pink.WithAlpha(0.45f), 50).At(0, WheelY), Kit.Sparkles(1240, 680, 12)),
            Ui.Sprite("wheel/sign").At(-476, 150).Swaying(1.5f, 2.6f).With(Kit.Paragraph(Text.TileWheel, 200, 116, 50, Styles.Gold).At(0, -38)),
            Ui.Group("View").Having(game).With(WheelView.Build(game).At(0, WheelY)),
            Rack(chips).At(RackX, RackY),
            Ui.Group("Rewards").With(RewardFlight.Coins(out game._effect), Swarms()));
    }

    private static SceneObject Rack(WheelGameBettingController chips)
    {
        var rack = ChipRackView.Build("gemcenter", chips, chips.OnClickUp, chips.OnClickDown, out var slots);
        // The chip rack view makes the slots, and the controller selects among them through
        // _betList, so they are handed over in the same order.
        chips._betList = slots.ConvertAll(chip => new WheelGameBettingController.Bet(chip.Picture, chip.AmountLabel, chip.PositionY));
        return rack.With(Kit.Gem(60).At(0, 298).Floating(0, 6));
    }

    private static SceneObject Swarms()
    {
        // Its two effects are assigned by the Out calls further down, while the panel is being put
        // together.
        var displayer = new WheelRewardDisplayer();
        return Ui.Panel("Swarms", PanelDepth.Popup)
            .Having(displayer, WidgetTween.Position(new Vector2(0, Geometry.ScreenHeight), Vector2.Zero, 0.3f))
            .With(Swarm("kit/coin").Out(out displayer._coinEffect), Swarm("kit/gem").Out(out displayer._gemEffect));
    }

    /// <summary>
    /// Starts idle; WheelRewardDisplayer.Show plays it and stops it on arrival.
    /// </summary>
    private static SceneObject Swarm(string sprite) =>
        Ui.Particles(new ParticleStyle(sprite) { Rate = 40, Life = (0.4f, 0.7f), Speed = (60, 200), Size = (24, 44) }, playing: false);
}
