using System.Text.Json;

namespace orvane;

/// <summary>The two ways in which components get at the server's game properties.</summary>
public static class StageProperties
{
    /// <summary>Reads from the scene's provider as soon as that has loaded its keys.</summary>
    public static void WhenPropertiesLoaded(this Component reader, Action<StagePropertiesProvider> read) =>
        StagePropertiesProvider.WaitForLoading(reader, () =>
            StagePropertiesProvider.Instance.AddListener(StagePropertiesProvider.All, e => read(e.propertiesProvider)));

    /// <summary>Asks for one property directly. A reply that outlives the component is dropped.</summary>
    /// <param name="isVital">The game cannot be played without it, so a bad reply shows the player back to the lobby.</param>
    public static void RequestProperty<T>(this Component reader, string key, Action<T> use, Predicate<T>? isUsable = null, bool isVital = false) =>
        HttpRequestHandler.Instance.RequestGameProperty(key, (reply, _) => Deliver(reader, key, () => Read(reply, isUsable), use, isVital));

    /// <summary>Asks for the divisor of the gem centre's prizes.</summary>
    public static void RequestGemRate(this Component reader, Action<int> use)
    {
        const string Key = "coin.gem.rate";
        HttpRequestHandler.Instance.RequestProperty(
            Key, (reply, _) => Deliver(reader, Key, () => JsonUtil.ToDictionary(reply).Int("gem"), use, isVital: true));
    }

    internal static void ReportUnreadable(string key, Exception error, bool isVital)
    {
        Log.Warning($"The property {key} could not be read: {error.Message}");
        if (isVital)
        {
            ErrorMsgController.Instance.FishingAlert(Lang.Get(Text.GameUnavailable));
        }
    }

    private static T Read<T>(string reply, Predicate<T>? isUsable)
    {
        var value = JsonUtil.ToObject<T>(reply);
        return isUsable?.Invoke(value) ?? true ? value : throw new JsonException("It does not fit the game.");
    }

    private static void Deliver<T>(Component reader, string key, Func<T> read, Action<T> use, bool isVital)
    {
        if (reader.IsDestroyed)
        {
            return;
        }

        try
        {
            use(read());
        }
        catch (JsonException error)
        {
            ReportUnreadable(key, error, isVital);
        }
    }
}
