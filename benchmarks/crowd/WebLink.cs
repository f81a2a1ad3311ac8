/*
 * Posts encrypted JSON to the game server under the identity that a guest sign-in yields.
 * SignInAsNewGuest goes through Post twice and then sets Uuid and Token, and each later Post puts
 * the first in its body and the second in a header.
 */
using orvane.wire;
using System.Text.Json.Nodes;

namespace orvane.bench;

/// <summary>A player's HTTP side, speaking to a server in another process as the client does.</summary>
internal sealed class WebLink(HttpClient http, string address)
{
    private int _requests;

    public string Uuid { get; private set; } = "";

    public string Token { get; private set; } = "";

    public async Task SignInAsNewGuest()
    {
        var guest = await Post("/login/initGuest");
        // Both values are assigned together, after the checks, so a refused sign-in throws and
        // leaves the previous pair as it was.
        var reply = await Post("/login/loginMember", new JsonObject { ["id"] = (string?)guest["id"], ["pw"] = (string?)guest["pw"] });
        (Uuid, Token) = reply["user"]?["uuid"] is { } uuid && guest["id"] != null
            ? ((string)uuid!, (string)reply["token"]!)
            : throw new IOException($"The sign-in was refused: {guest.ToJsonString()} {reply.ToJsonString()}");
    }

    /// <summary>An encrypted request; the reply's result code is the caller's to judge.</summary>
    public async Task<JsonObject> Post(string path, JsonObject? body = null)
    {
        // The uuid is written into the caller's own object, so a body passed in comes back
        // changed.
        body ??= [];
        body["uuid"] = Uuid;
        var password = WireKeys.Default.BodyPassword;
        using var request = new HttpRequestMessage(HttpMethod.Post, address + path)
        {
            Content = new StringContent(QNAESEncryptor.GetInstance.Encrypt(body.ToJsonString(), password)),
        };
        request.Headers.TryAddWithoutValidation("token", Token);
        // The number rises before the send, from 1 on, so a failed request still uses one up.
        request.Headers.Add(SlotConstants.RequestIdHeader, $"{++_requests}");
        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        return JsonNode.Parse(QNAESEncryptor.GetInstance.Decrypt(text, password))!.AsObject();
    }
}
