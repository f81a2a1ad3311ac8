using System.Text.Json;

namespace orvane;

/// <summary>Fetches single properties of a game for a component. A reply that outlives the component is dropped.</summary>
public static class GameTerms
{
    /// <param name="isVital">The game cannot be played without it, so a bad reply shows the player back to the lobby.</param>
    public static void Fetch<T>(Component owner, string key, Action<T> use, bool isVital = false) =>
        HttpRequestHandler.Instance.RequestGameProperty(key, (reply, _) => Deliver(owner, key, () => JsonUtil.ToObject<T>(reply), use, isVital));

    /// <summary>The divisor of the gem centre's prizes.</summary>
    public static void FetchGemRate(Component owner, Action<int> use)
    {
        const string Key = "coin.gem.rate";
        HttpRequestHandler.Instance.RequestProperty(
            Key, (reply, _) => Deliver(owner, Key, () => JsonUtil.ToDictionary(reply).Int("gem"), use, isVital: true));
    }

    private static void Deliver<T>(Component owner, string key, Func<T?> read, Action<T> use, bool isVital)
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        try
        {
            use(read() ?? throw new JsonException("It is empty."));
        }
        catch (JsonException error)
        {
            Log.Warning($"The property {key} could not be read: {error.Message}");
            if (isVital)
            {
                ErrorMsgController.Instance.FishingAlert(Lang.Get(Text.GameUnavailable));
            }
        }
    }
}
