namespace orvane.server;

/// <summary>What every sign-in reply says of the session it opened.</summary>
internal sealed class SessionReply
{
    public required string token;
    public required AppType appType;
    public required Addresses ip;

    public sealed class AppType
    {
        public required string android;
    }

    public sealed class Addresses
    {
        public required string api;
    }
}
