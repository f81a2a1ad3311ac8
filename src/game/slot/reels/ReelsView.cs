/*
 * Assembles the scene objects of a reel module and wires its parts to each other. The constructor
 * creates the builder, reels, spinner and evaluator, places them in the window and under the root,
 * and registers the two standard finders. Features then join through AddProcessor and AddFinder,
 * and ListModuleLast closes the lists of spin steps.
 */
using static orvane.StageLayout;

namespace orvane;

/// <summary>One reel module on screen: backdrop, cabinet, five reels and their frames, with the lists that its features join.</summary>
public sealed class ReelsView
{
    private const int HitFrames = 12;

    private readonly SlotStage _stage;

    internal ReelsView(StageScene scene, ABSReelGameModule module)
    {
        (_stage, Module) = (scene.Stage, module);
        var isFree = module is FreespinReelGameModule;
        var builder = new ReelBuilder { _symbolPool = scene.Pool, _defineUnions = _stage.Stacks };
        // Reel i is placed at ReelX(i) below and gets number i from the spinner, so this array's
        // order is the order on screen.
        Reel[] reels = [.. ReelXs.Select(_ => new Reel(CellHeight, CellPosition.Rows))];
        Spinner = new ReelSpinner { _propertyKeyReel = StripsKey(_stage, isFree), _reelBuilder = builder, _reels = reels };
        Evaluator = new ReelWinEvaluator(module);
        (module._reelSpinner, module._stageName, module._isCompetition) = (Spinner, _stage.Id, scene.IsMatch);

        Window = Ui.Group("Window").At(0, WindowY).With(
            Ui.Sprite(_stage.Sprite("reels")).AtDepth(BehindSymbols),
            Ui.Group("Reels").Clipped(WindowWidth, WindowHeight).Having(Spinner, builder)
                .With(reels.Select((reel, i) => Ui.Group($"Reel{i}").At(ReelX(i), RowY(0)).Having(reel))),
            HitFocus().Out(out module._reelHitFocusController),
            module is MainReelGameModule main ? NearMiss().Out(out main._nearMissController) : null,
            Ui.Sprite(_stage.Sprite("cabinet")).AtDepth(Cabinet));

        Title = TitlePlate().At(0, TitleY).AtDepth(Cabinet);
        Root = Ui.Group(isFree ? "FreespinModule" : "MainModule").Having(module).With(
            BackdropView.Build(_stage, isFree),
            module is FreespinReelGameModule free ? BackdropView.Excitement(_stage).Hidden().Out(out free._bgEffect) : null,
            Window,
            Title,
            Ui.Group("WinEvaluator").Having(Evaluator));

        LineCalculator = new WinningLineRewardsCalculator { _propertyKeyPayouts = _stage.PayoutsKey };
        // AddFinder uses Evaluator.Object, so this must come after the root has been built with
        // the evaluator in it.
        AddFinder(new ReelWinningLineFinder(), LineCalculator);
        // The same scatter finder serves both modules; the calculator decides whether scatters are
        // counted as appended free spins or as scatter rewards.
        AddFinder(new ReelWinningScatterFinder(), isFree ? new WinningFreespinAppendCalculator() : new WinningScatterRewardsCalculator());
        module._listenerOnBeforeShowStart.Add(scene.Context.Object);
        module._listenerOnAfterDecideRewards.Add(scene.Context.Object);
        module._listenerOnAfterShowEnd.Add(scene.Context.Object);
    }

    public SceneObject Root { get; }
    public SceneObject Title { get; }

    /// <summary>Its origin is the middle cell.</summary>
    public SceneObject Window { get; }

    public ABSReelGameModule Module { get; }
    public ReelSpinner Spinner { get; }
    public ReelWinEvaluator Evaluator { get; }
    public WinningLineRewardsCalculator LineCalculator { get; }

    /// <summary>
    /// For a stage with id "x" this gives "x.main.reels" or "x.freespin.reels". ReelSpinner
    /// searches the key for "freespin" when it picks the stop sound, so that word has to stay in
    /// it.
    /// </summary>
    public static string StripsKey(SlotStage stage, bool isFree) => $"{stage.Id}.{(isFree ? "freespin" : "main")}.reels";

    /// <summary>Names something that stands beside the cabinet.</summary>
    public static SceneObject Caption(int text) => Kit.Pill(176, 36).With(Kit.Label(text, 20, Styles.Gold, width: 150));

    /// <summary>
    /// Puts a feature's object at the window's centre and lists it for every event; it is passed over where it has no step.
    /// </summary>
    public void AddProcessor(SceneObject processor)
    {
        Window.With(processor);
        Module._listenerOnBeforeShowStart.Add(processor);
        ListForSpins(processor);
    }

    public void AddFinder(ABSReelWinningFinder finder, ABSWinningRewardsCalculator calculator)
    {
        (finder._winningCalculator, finder._propertyKeyLines) = (calculator, _stage.LinesKey);
        Evaluator.Object.Having(finder, calculator);
        Evaluator._finders.Add(finder);
    }

    /// <summary>The wins are framed on the window as the features have left it.</summary>
    internal void ListModuleLast()
    {
        ListForSpins(Evaluator.Object);
        ListForSpins(Root);
    }

    /// <summary>A frame for one cell, with a light that runs round it while it plays.</summary>
    public static SceneObject HitFrame() => Ui.Sprite("slots/hit_00").Having(new DefinedSpriteAnimator(
        ReelHitFocusController.Idle,
        new(ReelHitFocusController.Idle, ["hit_00"]),
        DefinedSpriteAnimator.SpriteAnimationDefine.Numbered(ReelHitFocusController.Playing, "hit_", HitFrames, fps: 20)));

    private static SceneObject HitFocus()
    {
        var frame = SceneObject.Template(() => HitFrame().AtDepth(10));
        // The controller places its frames from its own origin, so the group stands at the left
        // reel's x and the window's middle height. The cell sizes are set here, before OnCreate
        // lays out the grid.
        return Ui.Group("HitFocus").At(ReelX(0), 0)
            .Having(new ReelHitFocusController(frame) { _symbolWidthDistance = CellWidth, _symbolHeightDistance = CellHeight });
    }

    private static SceneObject NearMiss()
    {
        // One light for each reel, in reel order, so an index into _nearMissObjects is a reel
        // number. Each light is hidden by itself, and the group around them starts at opacity 0
        // for the tween to raise.
        SceneObject[] lights =
        [
            .. ReelXs.Select(x => Ui.Group("Light").At(x, 0).Hidden()
                .With(Ui.Sprite("slots/near_miss"), Ui.Sprite("slots/near_miss").Additive().Glimmering(0.1f, 0.22f))
                .With(Kit.Sparkles(CellWidth, WindowHeight, 22))),
        ];
        var fade = WidgetTween.Opacity(0, 1, 0.2f);
        return Ui.Group("NearMiss").Faded(0).With(lights).AtDepth(OverCabinet)
            .Having(fade, new NearMissController { _nearMissObjects = lights, _tweenAlpha = fade });
    }

    private SceneObject TitlePlate()
    {
        var words = Ui.Sprite(_stage.Sprite("title"));
        // The words grow from nothing to 1.1 times their size and settle at 1. SpinEffector
        // triggers this animation by the name "play" when a spin is about to start, so the two
        // names must agree.
        var animator = new Animator(new("idle"), new("play", 0.45f, t => words.Scaled(Curve.At(t, (0, 1), (0.35f, 1.1f), (1, 1)))));
        return Ui.Sprite(_stage.Sprite("title_plate")).Having(animator, new SpinEffector { _animator = animator })
            .With(words, Kit.Glints(380, 62, 1.5f));
    }

    private void ListForSpins(SceneObject step)
    {
        // A step joins all five lists, so the order of calls to this method is the same in every
        // phase.
        Spinner._postProcessOnBeforeSpinStart.Add(step);
        Spinner._postProcessOnAfterSpinStart.Add(step);
        Spinner._postProcessOnBeforeSpinStop.Add(step);
        Spinner._postProcessOnAfterSpinStop.Add(step);
        Spinner._postProcessOnAfterSpinAllStop.Add(step);
    }
}
