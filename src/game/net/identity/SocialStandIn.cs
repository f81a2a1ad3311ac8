/*
 * Plays the social client locally: LogIn turns a typed name into a NamedIdentity, and the other
 * members answer from that one field. Get therefore has a result only after a successful LogIn and
 * before LogOut.
 */
namespace orvane;

/// <summary>Stands in for a social network: it asks for a name and nothing leaves the machine.</summary>
public sealed class SocialStandIn : ISocialClient
{
    private NamedIdentity? _user;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _user != null;

    public string GraphAddress => "https://social.invalid/";

    public void Init(Action onInitialized, Action<bool> onGameShown)
    {
        // Must come before the callback, since FBController.ActivateWhenReady tests IsInitialized
        // inside it.
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<Dictionary<string, object>?> onResult) =>
        NameDialog.Ask(Text.SocialSignInTitle, name =>
        {
            // Backing out gives a null name, which also drops a user who was signed in before.
            _user = name == null ? null : new NamedIdentity(name);
            onResult(_user == null ? null : new() { ["access_token"] = _user.Id });
        });

    /// <summary>
    /// The query is not looked at: whatever it asks for, the answer holds just "id" and "name".
    /// </summary>
    public void Get(string query, Action<Dictionary<string, object>?> onResult) =>
        onResult(_user == null ? null : new() { ["id"] = _user.Id, ["name"] = _user.Name });

    public void Invite(string message, string title) => Log.Info($"{title}: {message}");

    public void LogOut() => _user = null;
}
