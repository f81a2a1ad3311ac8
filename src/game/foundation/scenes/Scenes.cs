namespace orvane;

/// <summary>The parameters that one scene hands to the next; every scene change replaces them.</summary>
public static class Scenes
{
    public static Dictionary<string, string>? parameters
    {
        get => World.Current.State<Handover>().Parameters;
        set => World.Current.State<Handover>().Parameters = value;
    }

    public static void Load(string sceneName, Dictionary<string, string>? parameters) => SetParams(parameters);

    public static void Load(string sceneName, string paramKey, string paramValue) => SetParams(new() { [paramKey] = paramValue });

    public static Dictionary<string, string>? GetSceneParameters() => parameters;

    /// <summary>Empty when nothing was handed over; a key that is missing from what was is an error.</summary>
    public static string GetParam(string paramKey) => parameters?[paramKey] ?? "";

    public static void SetParam(string paramKey, string paramValue) => (parameters ??= []).Add(paramKey, paramValue);

    public static void SetParams(Dictionary<string, string>? parameters) => Scenes.parameters = parameters;

    private sealed class Handover
    {
        public Dictionary<string, string>? Parameters;
    }
}
