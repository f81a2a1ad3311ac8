namespace orvane.server;

/// <summary>The keys with which every encrypted reply begins.</summary>
internal sealed class SuccessReply
{
    public required string resultCode;
    public required string errorMsg;
}
