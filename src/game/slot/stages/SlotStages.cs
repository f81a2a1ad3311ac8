/*
 * Describes the slot machines as data and makes them reachable by scene code. The feature
 * delegates in an entry stay idle until StageScene's constructor runs them against a scene.
 * Register hands the scene stack a factory for each entry rather than a built scene, while Find
 * gives back the entry itself.
 */
namespace orvane;

/// <summary>The seven machines.</summary>
public static class SlotStages
{
    public static readonly IReadOnlyList<SlotStage> All =
    [
        new("001", Light: 0x7CFFC8, MoteAngle: 90)
        {
            // Lists object codes that the features put on the reels beyond the common ones.
            // SymbolPool builds its queues from ObjectCodes alone, so spawning a code left out
            // here would throw on the dictionary lookup, and CellsOf would give 0 for it.
            ExtraSymbols = [SymbolCodes.TallWildObject],
            Features = [scene => scene.AddToBoth(_ => Ui.Group("Nudging").Having(new NudgingProcessor())), SideRollersView.Add],
            LeftColumnFloor = 72,
            Rules = [("sym_w_3", Text.SlotRuleNudge), (SideRollersView.RulePicture, Text.SlotRuleRollers)],
        },
        new("002", Light: 0xFFC2EA, MoteAngle: 270)
        {
            ExtraSymbols = [SymbolCodes.BoxWildObject, SymbolCodes.MadeWildObject],
            Features = [scene => ReplaceView.AddWhole(scene, target: "m3.1", count: 4)],
            Rules = [("sym_wb_1", Text.SlotRuleSweets)],
        },
        new("003", Light: 0xFFD98A, MoteAngle: 10)
        {
            ExtraSymbols = ["h1.2", "h2.2"],
            Features = [HoldingView.Add],
            Rules = [("sym_h1_2", Text.SlotRuleDouble), ("sym_h2_1", Text.SlotRuleHold)],
        },
        new("004", Light: 0xFFD040, MoteAngle: 270)
        {
            ExtraSymbols = [SymbolCodes.JackpotObject],
            Features = [GoldDropView.Add, JackpotView.Add],
            LeftColumnFloor = -10,
            Rules = [("fx", Text.SlotRuleGold), ("sym_j_1", Text.SlotRuleJackpot)],
        },
        new("005", Light: 0xC8E8FF, MoteAngle: 265)
        {
            ExtraSymbols = [SymbolCodes.BoxWildObject],
            HasAnimatedSymbols = true,
            Features = [JumpingView.Add],
            Rules = [("santa_00", Text.SlotRuleSanta)],
        },
        new("006", Light: 0x8AB4FF, MoteAngle: 200)
        {
            ExtraSymbols = [SymbolCodes.BoxWildObject, SymbolCodes.MadeWildObject],
            Features = [ReplaceView.AddTarget],
            Rules = [("sym_wb_1", Text.SlotRuleWarp)],
        },
        new("007", Light: 0xD8FF7A, MoteAngle: 290)
        {
            Stacks = [new(SymbolCodes.WildObject, 3)],
            Features = [SideRollersView.Add],
            LeftColumnFloor = 72,
            Rules = [(SideRollersView.RulePicture, Text.SlotRuleRollers)],
        },
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "SLOT003" finds the third entry, while "slot003" or
    /// an unknown code makes First throw.
    /// </summary>
    public static SlotStage Find(string sceneCode) => All.First(stage => stage.SceneCode == sceneCode);

    public static void Register(SceneStack scenes)
    {
        foreach (var stage in All)
        {
            // The factory makes a new StageScene on each call and hands over only its Root.
            scenes.Register(stage.SceneCode, stage.Id, () => StageScene.ForCoins(stage).Root);
        }
    }
}
