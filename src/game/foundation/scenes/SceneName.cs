namespace orvane;

/// <summary>The titles of the scenes, under which changes to them are reported, and the names of their music.</summary>
public static class SceneName
{
    public static readonly IReadOnlyDictionary<string, string> SCENE_CODE_DIC = new Dictionary<string, string>
    {
        ["Lobby"] = "Lobby",
        ["Baucua"] = "Baucua",
        ["NewFishing"] = "NewFishing",
        ["Sicbo"] = "Sicbo",
        ["SLOT001"] = "Revaz Id Ezarado",
        ["SLOT002"] = "Zudevo Vudaz",
        ["SLOT003"] = "Voriru Di Voreviz",
        ["SLOT004"] = "Zozodar Odadodav",
        ["SLOT005"] = "CHRISTMAS",
        ["SLOT006"] = "RERAVEVOZ Avevo",
        ["SLOT007"] = "Vovidu Raded",
        ["TOURNAMENT_LOBBY"] = "TournamentLobby",
        ["TOURNAMENT_SLOT001"] = "[Tournament]Revaz Id Ezarado",
        ["TOURNAMENT_SLOT002"] = "[Tournament]Zudevo Vudaz",
        ["TOURNAMENT_SLOT003"] = "[Tournament]Voriru Di Voreviz",
        ["TOURNAMENT_SLOT005"] = "[Tournament]CHRISTMAS",
        ["TOURNAMENT_SLOT006"] = "[Tournament]RERAVEVOZ Avevo",
    };

    public static string TitleOf(string sceneName) => SCENE_CODE_DIC.GetValueOrDefault(sceneName, sceneName);

    /// <summary>A match scene plays the music of its stage.</summary>
    public static string MusicOf(string sceneName) => "BGM_" + (sceneName.Contains("TOURNAMENT") ? sceneName.Split('_')[^1] : sceneName);
}
