namespace orvane;

/// <summary>What both a guest's creation and a sign-in hand out: the token, the app mode and the API server to use.</summary>
internal sealed record SessionGrant(string Token, string AppMode, string ApiServer)
{
    public static SessionGrant Read(Dictionary<string, object> reply) =>
        new(reply.Text("token"), reply.Map("appType").Text("android"), reply.Map("ip").Text("api"));
}
