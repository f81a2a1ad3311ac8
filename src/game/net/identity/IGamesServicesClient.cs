namespace orvane;

/// <summary>The games service's sign-in client and its local user.</summary>
public interface IGamesServicesClient
{
    bool IsAuthenticated { get; }

    string UserName { get; }

    string UserId { get; }

    bool HasPicture { get; }

    void Activate(bool debugLog);

    void Authenticate(Action<bool> onResult);

    void SignOut();
}
