using System.Text.Json;
using System.Text.RegularExpressions;
using orvane.server;
using Fields = System.Collections.Generic.Dictionary<string, string>;

namespace orvane.tests.harsh;

/// <summary>
/// Attacks one route. It learns the route's keys from the refusals that name them, and builds on every body that drew a new answer,
/// so it gets deep into handlers that it has never heard of.
/// </summary>
internal sealed partial class RequestAttacker(string path, Route route, Cast cast, Values values, Random chance) : IAttacker
{
    /// <summary>No refusal names a key that may be left out.</summary>
    private static readonly string[] OptionalKeys = ["competitionYn", "inputData", "tmSeq", "ticketFree"];

    private static readonly string[] Tails = ["slot001", "slot004", "sicbo", "baucua", "", "..%2f..%2f", "slot001/x", "%27%ff"];

    private readonly List<string> _keys = [];
    private readonly List<Fields> _bodies = [[]];
    private readonly HashSet<string> _answers = [];

    public int KeysLearnt => _keys.Count;

    public int DistinctAnswers => _answers.Count;

    public string Last { get; private set; } = "";

    private static string Password => WireKeys.Default.BodyPassword;

    public void Attack()
    {
        switch (chance.Next(10))
        {
            case < 5:
                Explore();
                break;
            case < 7:
                SendAs(cast.Rich, _keys.ToDictionary(key => key, _ => values.Impossible()));
                break;
            case < 8 when route.NeedsToken:
                Forge();
                break;
            default:
                Garble();
                break;
        }
    }

    private static string Json(Fields fields, string uuid) =>
        $"{{{string.Concat(fields.Select(field => $"\"{field.Key}\":{field.Value},"))}\"uuid\":\"{uuid}\"}}";

    [GeneratedRegex(@"^The value of (\w+) is")]
    private static partial Regex NamedKey();

    private void Explore()
    {
        var fields = new Fields(values.Pick(_bodies));
        var changed = _keys.Where(key => !fields.ContainsKey(key) || chance.Next(_keys.Count) == 0).ToList();
        foreach (var key in chance.Next(4) == 0 ? changed.Append(values.Pick(OptionalKeys)) : changed)
        {
            fields[key] = values.Any();
        }

        var (code, message) = SendAs(cast.Penniless, fields);
        if (_answers.Add(code + message))
        {
            _bodies.Add(fields);
        }

        if (NamedKey().Match(message) is { Success: true, Groups: [_, var named] } && !_keys.Contains(named.Value))
        {
            _keys.Add(named.Value);
        }
    }

    private (string Code, string Message) SendAs(WireClient attacker, Fields fields)
    {
        var json = Json(fields, attacker.Uuid);
        var answer = Send(Seal(json), attacker.Token, json);
        if (answer.Code == ResultCode.TOKEN_ERROR)
        {
            cast.Readmit(attacker);
        }

        return answer;
    }

    private void Forge()
    {
        var json = Json(values.Pick(_bodies), values.Pick([cast.Victim.Uuid, cast.Victim.Uuid, "guest", "' OR 1 --"]));
        var token = values.Pick([cast.Penniless.Token, "", cast.Victim.Uuid, Secrets.Digest(cast.Victim.Token), "' OR 1 --"]);
        Assert.Contains(Send(Seal(json), token, json).Code, (string[])[ResultCode.TOKEN_ERROR, ResultCode.BAD_REQUEST]);
    }

    private void Garble()
    {
        var json = Json(values.Pick(_bodies), cast.Rich.Uuid);
        var body = chance.Next(9) switch
        {
            0 => Convert.ToBase64String(values.Noise(200)),
            1 => Seal(json[..chance.Next(json.Length)]),
            2 => Seal($"[{json}]"),
            3 => route.IsPlain ? QNAESEncryptor.GetInstance.Encrypt(json, Password) : json,
            4 => QNAESEncryptor.GetInstance.Encrypt(json, "another password"),
            5 => Seal(json + json),
            6 => Seal($"{json[..^1]},\"{values.Pick(["uuid", "\\ud800uuid", "\\udc00x"])}\":{values.Any()}}}"),
            7 => Seal("""{"\udc00 is all there is":1}"""),
            _ => Seal(json)[..^1],
        };
        Assert.NotEqual(ResultCode.COMPLETE, Send(body, cast.Rich.Token, body).Code);
    }

    private string Seal(string json) => route.IsPlain ? json : QNAESEncryptor.GetInstance.Encrypt(json, Password);

    private (string Code, string Message) Send(string body, string token, string shownAs)
    {
        var target = path.EndsWith('/') ? path + values.Pick(Tails) : path;
        Last = $"{target} {shownAs}";
        var text = cast.Rich.PostRaw(target, body, token);
        var reply = JsonElement.Parse(route.IsPlain ? text : QNAESEncryptor.GetInstance.Decrypt(text, Password));
        return reply.ValueKind == JsonValueKind.Object && reply.TryGetProperty("errorMsg", out var message)
            ? (reply.GetProperty("resultCode").GetString()!, message.GetString()!)
            : (ResultCode.COMPLETE, "");
    }
}
