namespace orvane.server;

/// <summary>The next messages of the lobby's ticker.</summary>
internal sealed class DisplayBoardReply
{
    public required ProtocolDisplayBoardVO[] msgDatas;
}
