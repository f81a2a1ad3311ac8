using System.Text.Json;

namespace orvane;

/// <summary>The two ways in which a machine's components get at the server's game properties.</summary>
public static class StageProperties
{
    /// <summary>Reads from the scene's provider as soon as that has loaded its keys.</summary>
    public static void WhenPropertiesLoaded(this Component reader, Action<StagePropertiesProvider> read) =>
        StagePropertiesProvider.WaitForLoading(reader, () =>
            StagePropertiesProvider.Instance.AddListener(StagePropertiesProvider.All, e => read(e.propertiesProvider)));

    /// <summary>Asks for one property directly. <paramref name="take"/> says whether the value is usable.</summary>
    public static void RequestProperty<T>(this Component reader, string key, Func<T, bool> take, bool isVital = false) =>
        HttpRequestHandler.Instance.RequestGameProperty(key, (reply, _) =>
        {
            if (reader.IsDestroyed || (TryRead<T>(reply) is { } value && take(value)))
                return;
            Log.Warning($"The property {key} could not be used.");
            if (isVital)
                ErrorMsgController.Instance.FishingAlert(Lang.Get(Text.GameUnavailable));
        });

    private static T? TryRead<T>(string reply)
    {
        try
        {
            return JsonUtil.ToObject<T>(reply);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
