using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace orvane.tests.driver;

// Each fault applies to the next requests whose path begins with the given one, and is then used up.
public sealed partial class HttpTap
{
    public const int Always = int.MaxValue;

    private readonly List<Fault> _faults = [];

    /// <summary>By the end of a file's path, the text served in its place; null fails the download.</summary>
    public Dictionary<string, string?> Files { get; } = [];

    /// <summary>Answers without asking the server; a text is taken as it stands, anything else as JSON.</summary>
    public void Answer(string path, object reply, int times = 1) =>
        _faults.Add(new Fault(path, times, _ => reply as string ?? JsonSerializer.Serialize(reply, WireJson.Options)));

    /// <summary>Answers with a result code without asking the server.</summary>
    public void Refuse(string path, string resultCode = ResultCode.SERVER_ERROR, int times = 1) =>
        Answer(path, new { resultCode, errorMsg = $"Refused with {resultCode}" }, times);

    /// <summary>Lets the server act, then edits its reply.</summary>
    public void Rewrite(string path, Action<JsonObject> edit, int times = 1) => _faults.Add(new Fault(path, times, forward =>
    {
        var reply = JsonNode.Parse(forward()!)!.AsObject();
        edit(reply);
        return reply.ToJsonString();
    }));

    /// <summary>Lets the server act, then spoils its reply from the middle on: it decrypts, but is no JSON.</summary>
    public void Garble(string path, int times = 1) =>
        _faults.Add(new Fault(path, times, forward => forward() is { } reply ? reply[..(reply.Length / 2)] + "~" : null));

    /// <summary>Answers with a body that does not decrypt, without asking the server. Twice outlasts the client's retry.</summary>
    public void Scramble(string path, int times = 2) => _faults.Add(new Fault(path, times, _ => "<html>") { IsRaw = true });

    /// <summary>The request never reaches the server. Twice outlasts the client's retry.</summary>
    public void Fail(string path, int times = 2) => _faults.Add(new Fault(path, times, _ => null));

    /// <summary>The server acts, but its reply never arrives.</summary>
    public void LoseReply(string path, int times = 1) => _faults.Add(new Fault(path, times, forward =>
    {
        forward();
        return null;
    }));

    /// <summary>The server acts at once, and its reply arrives late while the game runs on.</summary>
    public void Delay(string path, double seconds, int times = 1) =>
        _faults.Add(new Fault(path, times, forward => forward()) { Delay = TimeSpan.FromSeconds(seconds) });

    /// <summary>The request reaches the server late while the game runs on.</summary>
    public void HoldUp(string path, double seconds) =>
        _faults.Add(new Fault(path, 1, _ => null) { Delay = TimeSpan.FromSeconds(seconds), IsBeforeServer = true });

    public void ClearFaults()
    {
        _faults.Clear();
        Files.Clear();
    }

    private Fault? TakeFault(string path)
    {
        var fault = _faults.Find(fault => path.StartsWith(fault.Path, StringComparison.Ordinal));
        if (fault != null && --fault.Times == 0)
        {
            _faults.Remove(fault);
        }

        return fault;
    }

    private HttpResponseMessage? FileFault(string path) =>
        Files.FirstOrDefault(file => path.EndsWith(file.Key, StringComparison.Ordinal)) switch
        {
            { Key: null } => null,
            { Value: null } => new HttpResponseMessage(HttpStatusCode.NotFound),
            var file => new HttpResponseMessage { Content = new StringContent(file.Value) },
        };

    private sealed record Fault(string Path, int Times, Func<Func<string?>, string?> Answer)
    {
        public int Times { get; set; } = Times;

        public TimeSpan Delay { get; init; }

        public bool IsBeforeServer { get; init; }

        public bool IsRaw { get; init; }
    }
}
