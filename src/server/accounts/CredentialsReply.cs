namespace orvane.server;

/// <summary>The login and password with which a new account signs in again.</summary>
internal sealed class CredentialsReply
{
    public required string id;
    public required string pw;
}
