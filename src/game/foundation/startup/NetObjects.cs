namespace orvane;

/// <summary>The server link's managers, for the start-up scene. Each is an object of its own, since each outlives the scene.</summary>
public static class NetObjects
{
    public static SceneObject Build() => Ui.Group("Net").With(
        Ui.Group(nameof(HttpRequestHandler)).Having(new HttpRequestHandler()),
        Ui.Group(nameof(CTRVSocketManager)).Having(new CTRVSocketManager()),
        Ui.Group(nameof(CRecvPacketManager)).Having(new CRecvPacketManager()));
}
