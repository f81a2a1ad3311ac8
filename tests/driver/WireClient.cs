using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests;

/// <summary>Speaks the protocol to a server directly, honestly or not.</summary>
public sealed class WireClient(TestServer server) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private ServerSocket? _socket;

    public string Uuid { get; set; } = "";

    public string Token { get; set; } = "";

    public long PlayerId { get; private set; }

    /// <summary>The "id" and "pw" of the last sign-in.</summary>
    public object Credentials { get; private set; } = new();

    public Account Account => server.Account(PlayerId);

    /// <summary>This client's socket, connected and signed in on first use.</summary>
    public ServerSocket Socket => _socket ??= SignInOnSocket();

    public WireClient SignInAsNewGuest()
    {
        var guest = Post("/login/initGuest");
        SignIn(new { id = (string?)guest["id"], pw = (string?)guest["pw"] });
        return this;
    }

    public JsonObject SignIn(object credentials)
    {
        Credentials = credentials;
        var reply = Post("/login/loginMember", credentials);
        if (reply["user"] is { } user)
        {
            (Uuid, Token) = ((string)user["uuid"]!, (string)reply["token"]!);
            PlayerId = server.Run(core => core.Accounts.FindByUuid(Uuid)!.Id);
        }

        return reply;
    }

    /// <summary>An encrypted request with this client's uuid and token.</summary>
    public JsonObject Post(string path, object? body = null)
    {
        var password = server.Options.Keys.BodyPassword;
        var reply = PostRaw(path, QNAESEncryptor.GetInstance.Encrypt(WithUuid(body), password));
        return JsonNode.Parse(QNAESEncryptor.GetInstance.Decrypt(reply, password))!.AsObject();
    }

    /// <summary>The reply's result code alone.</summary>
    public string Code(string path, object? body = null) => (string)Post(path, body)["resultCode"]!;

    /// <summary>A request that must succeed.</summary>
    public JsonObject Ok(string path, object? body = null)
    {
        var reply = Post(path, body);
        Assert.True((string?)reply["resultCode"] == ResultCode.COMPLETE, $"{path} answered {reply.ToJsonString()}");
        return reply;
    }

    public JsonNode Property(string key) => JsonNode.Parse(PostRaw("/gameProperty", WithUuid(new { stageId = key })))!;

    public string PostRaw(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + path) { Content = new StringContent(body) };
        request.Headers.TryAddWithoutValidation("token", Token);
        using var response = _http.Send(request);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    public void Dispose()
    {
        _socket?.Dispose();
        _http.Dispose();
    }

    private string WithUuid(object? body) => JsonSerializer.Serialize(RouteTable.Merge(new { uuid = Uuid }, body));

    private ServerSocket SignInOnSocket()
    {
        var user = Ok("/initUser");
        var socket = new ServerSocket(server);
        socket.Send(PacketId.OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
        Assert.Equal("[1000,0]", socket.Receive()[0].ToJsonString());
        return socket;
    }
}
