using System.Collections.Frozen;
using PacketHandler = System.Action<CRecvPacketManager, System.Collections.Generic.List<object>>;

/// <summary>
/// The packet handlers: one public method for each <see cref="PacketId"/>, named after it and taking the whole packet.
/// Those of the chat, the coupons and the fishing room are in their features' folders.
/// </summary>
public sealed partial class CRecvPacketManager : Component
{
    private static readonly FrozenDictionary<string, PacketHandler> Handlers = typeof(CRecvPacketManager).GetMethods()
        .Where(method => Enum.IsDefined(typeof(PacketId), method.Name))
        .ToFrozenDictionary(method => method.Name, method => method.CreateDelegate<PacketHandler>());

    public static CRecvPacketManager Instance => LinkObjects.Find<CRecvPacketManager>();

    public void OnReqLoginByToken(List<object> packet)
    {
        if (packet.Text(1) == "0")
        {
            CTRVSocketManager.Instance.bLogin = true;
        }
        else
        {
            ErrorMsgController.Instance.Alert(Text.SocketLoginRefused);
        }
    }

    public void OnResError(List<object> packet)
    {
        if ((SocketNotice)packet.Int(1) == SocketNotice.SignedInElsewhere)
        {
            ErrorMsgController.Instance.SignedInElsewhere();
            return;
        }

        int? text = (SocketNotice)packet.Int(1) switch
        {
            SocketNotice.Failure => Text.ServerUnreachable,
            SocketNotice.Refused => Text.RequestFailed,
            SocketNotice.Closing => Text.ConnectionLost,
            _ => null,
        };
        if (text != null)
        {
            ErrorMsgController.Instance.Alert(text.Value);
        }
    }

    // These answers carry nothing that the client needs.
    public void OnReqPing(List<object> packet)
    {
    }

    public void OnReqLobbyChat(List<object> packet)
    {
    }

    public void OnReqTest(List<object> packet)
    {
    }

    public void ConnectedServer()
    {
    }

    internal void Handle(string name, List<object> packet) => Handlers[name](this, packet);

    protected override void OnCreate() => LinkObjects.Register(this);
}
