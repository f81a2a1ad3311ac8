/*
 * Answers the POST requests that GameServer passes on. Answer finds the route, reads the body and
 * turns whatever goes wrong into a failure reply; Handle lets copies of a request under way share
 * one outcome; HandleOnce decrypts, does the route's slow work and then runs the handler on the
 * core's HTTP lane. Two stores cover repeated requests: _inFlight while the first is being
 * handled, and _recent once its work is stored.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>The envelope around every handler: decrypts, checks the token, runs one transaction and encrypts the reply.</summary>
internal sealed class ApiEndpoint(ServerCore server)
{
    private static readonly SuccessReply Success = new() { resultCode = ResultCode.COMPLETE, errorMsg = "" };

    private readonly RecentReplies _recent = new(server);
    private readonly ConcurrentDictionary<(string Token, string Path, string RequestId), Task<string>> _inFlight = new();

    private string Password => server.Options.Keys.BodyPassword;

    public async Task Answer(HttpContext http)
    {
        var (route, tail) = server.Routes.Find(http.Request.Path.Value ?? "");
        string reply;
        try
        {
            // Read inside the try, so that a body that fails to arrive still gets a proper reply.
            var body = await ReadBody(http.Request);
            reply = await Handle(route ?? throw new Refusal(ResultCode.NONAME_ERROR, "There is no such request."), tail, http.Request, body);
        }
        catch (Refusal refusal)
        {
            reply = Failure(refusal.Code, refusal.Message);
        }
        catch (Exception error)
        {
            server.Options.Log.LogError(error, "{Path} failed", http.Request.Path);
            reply = Failure(ResultCode.SERVER_ERROR, "The server could not handle the request.");
        }

        http.Response.ContentType = "application/json";
        // The status code is not set on failure, so a client learns of it from resultCode. An
        // unknown path has no route, and its failure goes out encrypted.
        await http.Response.WriteAsync(route is { IsPlain: true } ? reply : QNAESEncryptor.GetInstance.Encrypt(reply, Password));
    }

    private static async Task<string> ReadBody(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // Kestrel reports a body over its size limit with an exception derived from
            // IOException.
            throw Refusal.Malformed("The request is too large or was cut short.");
        }
    }

    private static string Failure(string resultCode, string errorMsg) => JsonSerializer.Serialize(new { resultCode, errorMsg });

    /// <summary>
    /// A copy of a request that is still being handled, queued or in the same batch, waits for that handling and hears what it came
    /// to: its reply once stored, or its failure. Once stored, the reply is kept for later copies.
    /// </summary>
    private async Task<string> Handle(Route route, string tail, HttpRequest http, string text)
    {
        var (token, requestId) = (http.Headers["token"].ToString(), http.Headers[SlotConstants.RequestIdHeader].ToString());
        // Only ids of 1 to 32 characters on routes with a token are matched with their copies;
        // everything else is handled each time it comes.
        if (!route.NeedsToken || token.Length == 0 || requestId.Length is 0 or > RecentReplies.LongestId)
        {
            return await HandleOnce(route, tail, http, text, token, requestId);
        }

        // The body is not compared, so a client needs a new id for each new request to the same
        // path.
        var key = (token, http.Path.Value ?? "", requestId);
        // Waiting copies resume on other threads instead of running inside SetResult.
        var mine = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var handling = _inFlight.GetOrAdd(key, mine.Task);
        // GetOrAdd gives back this call's own task only to the first comer; a copy gets the first
        // one's task and awaits it.
        if (handling != mine.Task)
        {
            return await handling;
        }

        try
        {
            var reply = await HandleOnce(route, tail, http, text, token, requestId);
            mine.SetResult(reply);
            return reply;
        }
        catch (Exception error)
        {
            mine.SetException(error);
            // Reading the exception marks it as observed, since often no copy is waiting to do so.
            _ = mine.Task.Exception;
            throw;
        }
        finally
        {
            // Runs after the outcome is set, so copies already waiting have it. After a failure
            // nothing is kept, and a later copy is handled afresh.
            _inFlight.TryRemove(KeyValuePair.Create(key, mine.Task));
        }
    }

    private async Task<string> HandleOnce(Route route, string tail, HttpRequest http, string text, string token, string requestId)
    {
        var body = WireValue.Parse(route.IsPlain ? text : QNAESEncryptor.GetInstance.TryDecrypt(text, Password), JsonValueKind.Object);
        var address = $"{http.Scheme}://{http.Host}";
        // Carries no session, so route.Before must not read Session or PlayerId, which throw here.
        var unsigned = new ApiRequest(body, address, tail, null);
        object? before = null;
        if (route.Before != null)
        {
            // Slow work is done for a signed-in player only, so that a forged token costs no hashing.
            if (route.NeedsToken)
            {
                await server.RunAsync(Lane.Http, () => server.Sessions.Authenticate(token, unsigned.Text("uuid")));
            }

            before = await route.Before(unsigned);
        }

        return await server.RunAsync(Lane.Http, () =>
        {
            // The token is checked again because the slow work ran outside the lane, and the first
            // check's session was not kept.
            var session = route.NeedsToken ? server.Sessions.Authenticate(token, unsigned.Text("uuid")) : null;

            // Without an id, a request is named by its piece of work.
            var cause = session != null && requestId.Length > 0 ? $"{http.Path} {session.Id} {requestId}" : server.Cause;
            return _recent.Answer(session, http.Path, requestId, () => server.For(cause, () =>
            {
                var result = route.Handler(new ApiRequest(body, address, tail, session) { Before = before });
                // Serialised within the piece of work, so what _recent keeps is the finished text,
                // still unencrypted; Answer encrypts it for each copy.
                return JsonSerializer.Serialize(route.IsPlain ? result : RouteTable.Merge(Success, result), ServerJson.Options);
            }));
        });
    }
}
