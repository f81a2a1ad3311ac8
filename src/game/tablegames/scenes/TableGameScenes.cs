namespace orvane;

/// <summary>Lists the dice tables, the gem centre's games and the lucky ball. Each has a bundle named after it.</summary>
public static class TableGameScenes
{
    public static void Register(SceneStack scenes)
    {
        Add(SceneCode.Sicbo, SicboScene.Build);
        Add(SceneCode.Baucua, BaucuaScene.Build);
        Add(SceneCode.MiniSlot, MiniSlotScene.Build);
        Add(SceneCode.Wheel, WheelScene.Build);
        Add(SceneCode.LuckyBall, LuckyBallScene.Build);

        void Add(string code, Func<SceneObject> build) => scenes.Register(code, code.ToLowerInvariant(), build);
    }
}
