namespace orvane;

/// <summary>Stands in for a games service: it asks for a name and nothing leaves the machine.</summary>
public sealed class GamesServicesStandIn : IGamesServicesClient
{
    private NamedIdentity? _user;

    public bool IsAuthenticated => _user != null;

    public string UserName => _user?.Name ?? "";

    public string UserId => _user?.Id ?? "";

    public bool HasPicture => IsAuthenticated;

    public void Activate(bool debugLog)
    {
    }

    public void Authenticate(Action<bool> onResult) => NameDialog.Ask(Text.GamesSignInTitle, name =>
    {
        _user = name == null ? null : new NamedIdentity(name);
        onResult(IsAuthenticated);
    });

    public void SignOut() => _user = null;
}
