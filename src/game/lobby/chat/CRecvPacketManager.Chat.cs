// The lobby chat's lines.
public sealed partial class CRecvPacketManager
{
    /// <summary>[id, sender's name, country code, line].</summary>
    public void OnResLobbyChat(List<object> packet) =>
        Registered<Chatting>.Instance?._chattingQueqe.Enqueue($"{packet.Text(1)}:{packet.Text(3)}");
}
