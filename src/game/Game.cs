namespace orvane;

/// <summary>Starts a client, and lists its scenes.</summary>
public static class Game
{
    /// <summary>What the title screen is drawn from.</summary>
    public static readonly IReadOnlyList<string> FirstAtlases = ["title", "kit"];

    /// <summary>What the first curtain is drawn from, once the start-up is through.</summary>
    public static readonly IReadOnlyList<string> SoonAtlases = ["curtain"];

    /// <summary>A world that opens the start-up scene at its first step.</summary>
    public static World Start(WorldOptions options, GameSettings settings, OutsideServices services)
    {
        var vault = PasswordVault.Open(options.ProfileFolder);
        var world = new World(options);
        world.Provide(settings);
        world.Provide(vault);
        services.ProvideTo(world);
        RegisterScenes(world.Scenes);
        world.Scenes.Load(SceneCode.SceneLoader);
        return world;
    }

    private static void RegisterScenes(SceneStack scenes)
    {
        scenes.Register(SceneCode.SceneLoader, bundle: null, StartupScene.Build);

        scenes.Register(SceneCode.Lobby, SceneCode.LobbyBundle, LobbyScene.Build);

        SlotStages.Register(scenes);
        TableGameScenes.Register(scenes);
        MatchScene.Register(scenes);
        scenes.Register(SceneCode.Fishing, SceneCode.Fishing.ToLowerInvariant(), dravik.fishing.FishingScene.Build);
    }
}
