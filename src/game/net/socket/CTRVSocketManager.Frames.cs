// From packets to bytes and back.
public sealed partial class CTRVSocketManager
{
    private FrameReader _frames = new();

    public static byte[] EncryptPacket(byte[] bytes) => PacketCipher.Encrypt(bytes, KEY);

    public static string DecryptPacket(byte[] bytes) => PacketCipher.Decrypt(bytes, KEY);

    /// <summary>A packet for a connection that is down is dropped; the down-check tells the player.</summary>
    public void SendPacket(List<object> packet)
    {
        if (IsConnected())
        {
            m_Socket!.Send(Frame.Encode(JsonUtil.ToJson(packet), KEY));
        }
    }

    /// <summary>
    /// Handles every frame that this block completes. A bad frame is dropped alone; an impossible length loses the connection.
    /// </summary>
    public void ProcessPacketParsing(byte[] block)
    {
        if (_frames.IsBroken)
        {
            return;
        }

        _frames.Append(block);
        while (_frames.TryRead(out var payload))
        {
            try
            {
                PacketParsing(JsonUtil.ToList(DecryptPacket(payload)));
            }
            catch (Exception error)
            {
                Log.Error($"Err ProcessPacketParsin : {error}");
            }
        }

        if (_frames.IsBroken)
        {
            m_Socket?.Dispose();
            ReportLost();
        }
    }

    /// <summary>Hands a decoded packet to the handler that the packet table names.</summary>
    public void PacketParsing(List<object> packet)
    {
        if (ProtocolManager.GetMethodName(packet.Int(0)) is { } name)
        {
            CRecvPacketManager.Instance.Handle(name, packet);
        }
    }
}
