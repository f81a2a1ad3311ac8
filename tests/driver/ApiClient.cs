using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>Speaks the HTTP side of the protocol to a server that it knows only by address.</summary>
public class ApiClient(string address, WireKeys keys) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Blocking.Patience };

    public string Address { get; set; } = address;

    public string Uuid { get; set; } = "";

    public string Token { get; set; } = "";

    /// <summary>While this stays the same, each request claims to be a retry of the first.</summary>
    public string RequestId { get; set; } = "";

    /// <summary>The "id" and "pw" of the last sign-in.</summary>
    public object Credentials { get; private set; } = new();

    /// <summary>Gives the credentials of a new guest, without signing in.</summary>
    public object CreateGuest()
    {
        var guest = Ok("/login/initGuest");
        return new { id = (string?)guest["id"], pw = (string?)guest["pw"] };
    }

    public JsonObject SignIn(object credentials)
    {
        Credentials = credentials;
        var reply = Post("/login/loginMember", credentials);
        if (reply["user"] is { } user)
        {
            (Uuid, Token) = ((string)user["uuid"]!, (string)reply["token"]!);
        }

        return reply;
    }

    /// <summary>An encrypted request with this client's uuid and token.</summary>
    public JsonObject Post(string path, object? body = null)
    {
        var reply = PostRaw(path, QNAESEncryptor.GetInstance.Encrypt(WithUuid(body), keys.BodyPassword));
        return JsonNode.Parse(QNAESEncryptor.GetInstance.Decrypt(reply, keys.BodyPassword))!.AsObject();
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

    public string PostRaw(string path, string body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address + path) { Content = new StringContent(body) };
        request.Headers.TryAddWithoutValidation("token", token ?? Token);
        request.Headers.Add(SlotConstants.RequestIdHeader, RequestId);
        using var response = _http.Send(request);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    public virtual void Dispose() => _http.Dispose();

    private string WithUuid(object? body) => JsonSerializer.Serialize(RouteTable.Merge(new { uuid = Uuid }, body));
}
