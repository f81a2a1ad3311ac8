namespace orvane;

/// <summary>The social network's sign-in client. A result of null means that the call failed or the player backed out.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The base address of public profiles, ending in a slash.</summary>
    string GraphAddress { get; }

    /// <param name="onGameShown">Gets false while the client's own screens cover the game, and true afterwards.</param>
    void Init(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<Dictionary<string, object>?> onResult);

    void Get(string query, Action<Dictionary<string, object>?> onResult);

    void Invite(string message, string title);

    void LogOut();
}
