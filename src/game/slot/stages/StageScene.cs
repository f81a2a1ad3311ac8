/*
 * Assembles a slot machine from its controllers, game modules and views. The constructor first
 * links the controllers to one another, then builds Root around them, adds the main and free reels
 * with the panels, and lastly lets the stage's features hook on. That order matters, because
 * features reach the scene through properties such as Main and Free. ForCoins adds the tutorial,
 * the shared pieces and the tournament panel on top; ForMatch returns the bare result with a play
 * controller supplied by the caller.
 */
namespace orvane;

/// <summary>
/// Builds and wires the scene of any slot stage, for coins or for a match. Its properties are what further pieces hook on
/// to.
/// </summary>
public sealed class StageScene
{
    private const string TutorialCode = "2";
    private const float AutospinDelay = 0.9f;
    private const float FreespinDelay = 1.6f;
    /// <summary>
    /// Counted per object code: a stage with one extra symbol has 11 paying codes, the scatter and
    /// the extra, so 13 × 24 = 312 symbols wait in the pool from the start.
    /// </summary>
    private const int PooledPerSymbol = 24;

    private StageScene(SlotStage stage, PlayController play, bool isMatch)
    {
        (Stage, Play, IsMatch) = (stage, play, isMatch);
        // Filled before Pool is attached to its group below, because SymbolPool.OnCreate turns
        // this array into its queues. The codes must be distinct: OnCreate adds them to a
        // dictionary, which throws on a repeated key.
        Pool._startupPools =
            [.. stage.ObjectCodes.Select(code => new SymbolPool.StartupPool(PooledPerSymbol, SymbolView.Template(stage, code)))];

        // The two games share the context and the pool but report differently: the main game's
        // displayer holds the big win controller, while the free game's displayer is also handed
        // to FreespinsView.Total.
        var main = new MainReelGameModule { _resultDisplayer = new MainGameResultDisplayer(Bigwin) };
        var total = new FreespinGameResultDisplayer();
        var free = new FreespinReelGameModule { _gameType = ReelGameResult.FreeSpinGame, _resultDisplayer = total, _delay = FreespinDelay };
        (Context._mainGameModule, Context._freespinGameModule) = (main, free);
        (Machine._context, Machine._playController) = (Context, play);
        (play._slotMachine, play._bettingController, play._spinButtonBuilder) = (Machine, Betting, Buttons);
        (Betting._stageId, Bigwin._gameCode, Bigwin._gameName, Bigwin._isCompetitoin) = (stage.Id, stage.SceneCode, stage.Title, isMatch);

        // Reads the same payouts key that Properties registers. The one instance serves both the
        // deck, which gets OpenInfo, and the paytable.
        var info = new InfoController { _propertyKey = stage.PayoutsKey };
        var freespins = new GiveRewardFreespin();
        Root = Ui.Group(stage.SceneCode).With(
            SceneFrame.Build().Out(out Context._TransitionCurtainController),
            Properties(stage),
            Ui.Group("GameContext").Having(Context, main._resultDisplayer),
            Ui.Group("SlotMachine").Having(Machine, new SlotMachineBuilder { _slotMachine = Machine }),
            Ui.Group("PlayController").Having(play),
            Ui.Group("SymbolPool").Having(Pool),
            Executors(freespins));

        // The views receive a scene that is still being built: Main and Free are both null while
        // the first constructor runs, and Free is still null during the second.
        Main = new ReelsView(this, main);
        Free = new ReelsView(this, free);
        Root.With(
            Main.Root,
            Free.Root.At(ABSGameModule.ParkedX, 0),
            DeckView.Build(this, info.OpenInfo),
            FreespinsView.Announcement(freespins),
            FreespinsView.Retrigger(stage, Buttons._freespin),
            FreespinsView.Total(total),
            BigwinView.Build(Bigwin),
            PaytableView.Build(stage, info));

        // Runs only when both reels views exist, since a feature may call AddToBoth, which uses
        // Main and Free.
        foreach (var addFeature in stage.Features)
        {
            addFeature(this);
        }

        Main.ListModuleLast();
        Free.ListModuleLast();

        // After the features' steps, so that the next play waits for a jackpot bonus.
        Context._listenerOnBeforeContextStart.AddRange(Machine.Object, play.Object);
        Context._listenerOnAfterContextEnd.AddRange(Machine.Object, play.Object);
    }

    public SlotStage Stage { get; }
    /// <summary>
    /// Set in the constructor's first statement, because Executors reads it while Root is being
    /// built. It also reaches the big win controller.
    /// </summary>
    public bool IsMatch { get; }
    public SceneObject Root { get; }
    public SimpleGameContext Context { get; } = new();
    public SlotMachine Machine { get; } = new() { _autospinDelay = AutospinDelay };
    public PlayController Play { get; }
    public BettingController Betting { get; } = new() { _lineCount = SlotStage.Lines };
    public SpinButtonBuilder Buttons { get; } = new();
    public BigwinController Bigwin { get; } = new();
    public SymbolPool Pool { get; } = new();
    public ReelsView Main { get; }
    public ReelsView Free { get; }

    /// <summary>The machine as the lobby leads to it, under the top bar.</summary>
    public static StageScene ForCoins(SlotStage stage)
    {
        var scene = new StageScene(stage, new SlotPlayController(), isMatch: false);
        var tutorial = new Tutorial(TutorialCode,
            new TutorialPage(Text.SlotTutorialBet, focus: (DeckView.BetX, StageLayout.DeckY, 340, 88)),
            new TutorialPage(Text.SlotTutorialSpin, focus: (436, StageLayout.DeckY, 396, 92)),
            new TutorialPage(Text.SlotTutorialInfo, focus: (DeckView.InfoX, StageLayout.DeckY, 80, 80)));
        var options = new SharedOptions { GlobalCode = WinAnnouncement.GlobalCode, GameCode = stage.SceneCode, Tutorial = tutorial };
        scene.Root.With(SharedPieces.Build(options, out var shared));
        // Possible only after SharedPieces.Build, which creates the level-up popup and returns it
        // through the out parameter.
        scene.Context.PopupList.Add(shared.LevelUp);
        TournamentPanelView.Add(scene);
        return scene;
    }

    /// <summary>The bare machine for a match: spins carry the competition flag, and nothing is credited or announced.</summary>
    public static StageScene ForMatch(SlotStage stage, PlayController play) => new(stage, play, isMatch: true);

    /// <summary>Gives the main game and the free spins each a processor of their own.</summary>
    public void AddToBoth(Func<ReelsView, SceneObject> buildProcessor)
    {
        // The builder is called once per view and must make a new object each time; returning a
        // stored one would hand the same processor to both games.
        Main.AddProcessor(buildProcessor(Main));
        Free.AddProcessor(buildProcessor(Free));
    }

    /// <summary>
    /// Pairs each property key with the extractor for its kind of data. Strips come in two sets,
    /// main and free, while payouts and lines are registered once for the stage.
    /// </summary>
    private static SceneObject Properties(SlotStage stage) => StagePropertiesProvider.Build(
        (ReelsView.StripsKey(stage, isFree: false), new SlotReelConfigsExtractor()),
        (ReelsView.StripsKey(stage, isFree: true), new SlotReelConfigsExtractor()),
        (stage.PayoutsKey, new SlotPayoutsExtractor()),
        (stage.LinesKey, new SlotLinesExtractor()));

    private SceneObject Executors(GiveRewardFreespin freespins)
    {
        // Must be filled before the return below, which attaches these same executor instances to
        // the scene. The free spin executor comes in from the constructor because the announcement
        // view needs that very instance too.
        Context._defineRewardExecutor.AddRange(
            new(RewardType.COIN, new GiveRewardCoin { isCompetition = IsMatch }),
            new(RewardType.FREESPIN, freespins),
            new(RewardType.JACKPOT, new GiveRewardJackpot()),
            new(RewardType.BONUSGAME, new GiveRewardBonusGame()),
            new(RewardType.XP, new GiveRewardXp()),
            new(RewardType.GEM, new GiveRewardGem()));
        return Ui.Group("RewardExecutors").Having([.. Context._defineRewardExecutor.Select(define => define.rewardExecutor)]);
    }
}
