namespace orvane.server;

/// <summary>How many gifts wait in the mailbox.</summary>
internal sealed class MailCountReply
{
    public int count;
}
