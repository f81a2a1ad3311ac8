/*
 * Builds the Bau Cua table and fills in the fields that BaucuaGameModule and its button controller
 * need at play time. Build creates the controllers first, because the helper methods write labels,
 * dice, effects and the bowl into the module as they lay out the picture. A face is a number from
 * 0 that indexes Figures, while sprite names count from 1. The bowl and the glow are animators
 * whose state names the game code calls by string.
 */
namespace orvane;

/// <summary>The Bau Cua mat, with its plate and bowl.</summary>
public static class BaucuaScene
{
    private const float BowlY = 158;
    private const float BowlLift = 330;
    private const float BowlSeconds = 2.4f;

    private static readonly Vector2 AreaSize = new(296, 152);
    private static readonly Vector2 ClockAt = new(-392, 160);

    /// <summary>In the order of the faces, each at its traditional place on the mat.</summary>
    private static readonly (string Name, int Caption, int Column, int Row)[] Figures =
    [
        ("Gourd", Text.BaucuaGourd, 0, 0),
        ("Crab", Text.BaucuaCrab, 0, 1),
        ("Shrimp", Text.BaucuaShrimp, 1, 1),
        ("Fish", Text.BaucuaFish, -1, 1),
        ("Rooster", Text.BaucuaRooster, 1, 0),
        ("Deer", Text.BaucuaDeer, -1, 0),
    ];

    public static SceneObject Build()
    {
        var areas = new BauCuaButtonController();
        var module = new BaucuaGameModule { _buttonController = areas, _tableGameBettingController = new BaucuaBettingController() };
        var table = Ui.Group("Table")
            .With(Enumerable.Range(0, Dice.Faces).Select(face => Area(module, face)))
            .With(
                Glow().Out(out Animator glow),
                Ui.Sprite("dice/clock").Named("Countdown").At(ClockAt).With(Kit.Label("", 60).At(0, 2).Out(out module._timeCountLabel)),
                Odds().At(400, 160),
                Plate(module));
        // The areas need the module, which needs this controller, so the glow can be attached only
        // now that the table is laid out.
        areas._buttonGlow = glow;
        var scene = DiceTableView.Build(TableGameResult.Baucua, module, table, DiceTableView.Tutorial(
            "4",
            new TutorialPage(Text.TutorialBaucuaAreas, (0, -172, 930, 324)),
            new TutorialPage(Text.TutorialCountdown, (ClockAt.X, ClockAt.Y, 140, 140))));
        // The camera belongs to the finished scene, so it is looked up last; the module's shakes
        // depend on it.
        module._camera = scene.GetInChildren<Camera>()!.Object;
        return scene;
    }

    /// <summary>
    /// Column 0 is the middle and row 0 the upper row. Face 3 has column -1 and row 1, so it lands
    /// at x = -(296 + 10) = -306 and y = -92 - 160 = -252.
    /// </summary>
    private static Vector2 PlaceOf(int face) => new(Figures[face].Column * (AreaSize.X + 10), -92 - Figures[face].Row * (AreaSize.Y + 8));

    private static SceneObject Area(BaucuaGameModule module, int face)
    {
        var area = new BaucuaBetButton { _minPositionX = 24, _maxPositionX = 110, _minPositionY = -22, _maxPositionY = 4 };
        var print = Ui.Sprite($"baucua/area_{face + 1}").Named(Figures[face].Name)
            .With(Kit.Label(Figures[face].Caption, 32, Styles.Gold, 124).At(70, 42));
        // The rim's condition asks only whether the face was thrown, so a pair or a triple lights
        // the area just as a single die does.
        return DiceTableView.Area(module, area, print, new Vector2(68, -52)).At(PlaceOf(face))
            .With(DiceTableView.WinRim(module, print, dice => dice.Contains(face)));
    }

    /// <summary>A light that runs round the areas.</summary>
    private static SceneObject Glow()
    {
        // Placed with PlaceOf, like the areas themselves, so that rims and areas stay aligned if
        // the layout changes.
        SceneObject[] rims = [.. Enumerable.Range(0, Dice.Faces).Select(face => DiceTableView.Rim(AreaSize, Palette.Gold).At(PlaceOf(face)))];
        return Ui.Group("Glow").With(rims).Having(new Animator(
            new AnimatorState("stop", 0, _ => Shine(0, 0)),
            new AnimatorState("play", 1.8f, t => Shine(t, 1)) { Loops = true }));

        void Shine(float t, float strength)
        {
            foreach (var rim in rims)
            {
                // Opacity swings between 0 and 1 times the strength, so "stop" puts the rims out.
                // The phase depends on x alone: both rows pulse together, and a column lags its
                // left neighbour by 306 / 296 ≈ 1.03 radians, about 0.3 s of the 1.8 s loop.
                rim.Opacity = strength * (0.5f + 0.5f * MathF.Sin(t * MathF.Tau - rim.LocalX / AreaSize.X));
            }
        }
    }

    /// <summary>
    /// Makes one line for each possible number of matching dice: 1:1, 2:1 and so on up to
    /// Dice.PerThrow.
    /// </summary>
    private static SceneObject Odds() =>
        Ui.Sprite("baucua/scroll").Named("Odds").With(Ui.Column(38, [.. Enumerable.Range(1, Dice.PerThrow).Select(OddsLine)]));

    /// <summary>So many dice with one figure pay so much.</summary>
    private static SceneObject OddsLine(int dice) =>
        Ui.Group("Line")
            .With(Enumerable.Range(0, dice).Select(i => Ui.Sprite("baucua/small_2", 27, 27).At(-46 + i * 23, 0)))
            .With(Kit.Label($"{dice}:1", 24, Styles.Gold).At(39, 0));

    /// <summary>
    /// The dice group is shifted and scaled, so a die at DiceY stands at 42 + 0.82 × 133 ≈ 151 on
    /// the panel, close to the bowl's resting height of 158.
    /// </summary>
    private static SceneObject Plate(BaucuaGameModule module) =>
        Ui.Panel("Plate", PanelDepth.Game + 1).With(
            Ui.Group("Result").At(0, BaucuaGameModule.DiceY).Hidden().Out(out module._resultEffect).With(
                Kit.Glow(420, Palette.Amber).Scaled(2.4f, 0.9f),
                Kit.Sparkles(600, 240, 14)),
            Ui.Sprite("baucua/plate").At(0, 96),
            Ui.Group("Dice").At(0, 42).Scaled(0.82f).With(Enumerable.Range(0, Dice.PerThrow).Select(number => Die(module, number))),
            Bowl().Out(out module._bowl));

    private static SceneObject Die(BaucuaGameModule module, int number)
    {
        var die = new BaucuaDice();
        var effect = Ui.Group("Shine").Hidden().With(Kit.Rays(170, Palette.Gold, 12), Kit.StarBurst(80));
        // Die and effect are added together and in number order, which keeps the module's two
        // lists in step.
        module._dices.Add(die);
        module._diceEffectList.Add(effect);
        // Dice 0, 1 and 2 start at -140, 0 and 140, the same places to which Clear returns them.
        // Their first pictures stay until ResultDiceDisPlay replaces them.
        return Ui.Group($"Die{number}").At((number - 1) * BaucuaGameModule.HomeX, BaucuaGameModule.DiceY).Having(die)
            .With(effect, Ui.Sprite($"baucua/{number + 1}_0").Out(out die._sprite));
    }

    private static SceneObject Bowl()
    {
        var bowl = Ui.Sprite("baucua/bowl");
        // The closing state runs the lift from 1 to 0 on a steep curve: halfway through it is
        // still about 0.94, so the bowl drops late and lands at ThumpDelay, when the camera shake
        // begins.
        return bowl.Having(new Animator(
            new AnimatorState("closed", 0, _ => Pose(0, 0)),
            new AnimatorState("bowl", BowlSeconds, t => Shake(t * BowlSeconds)),
            new AnimatorState("bowl_close", BaucuaGameModule.ThumpDelay, t => Pose(1 - Ease.InQuart.At(t), 0))));

        // The rattle is at full strength until 1.2 s and dies out by 1.7 s. After a rest of 0.2 s
        // the bowl lifts from 1.9 to 2.4 s, slowly at first.
        void Shake(float seconds) => Pose(
            lift: Ease.InCubic.At(Curve.Between(seconds, BaucuaGameModule.ShakeSeconds + 0.2f, BowlSeconds)),
            rattle: MathF.Sin(seconds * 42) * (1 - Curve.Between(seconds, 1.2f, BaucuaGameModule.ShakeSeconds)));

        // Lift runs from 0, resting on the plate, to 1, gone. At 0.5 the bowl is at x = 45 and y =
        // 158 + 165 = 323 and still opaque; from there it fades to nothing at 1.
        void Pose(float lift, float rattle) =>
            bowl.At(rattle * 12 + lift * 90, BowlY + lift * BowlLift).Turned(rattle * 2 - lift * 20).Faded(1 - Curve.Between(lift, 0.5f, 1));
    }
}
