using System.Text.Json;

namespace orvane;

/// <summary>A sign-in reply, read whole before any of it is applied.</summary>
internal sealed record SignInReply(
    SessionGrant Session, ProtocolUserVO User, List<InvenVO> Items, long Coins, long Gems, long LevelXpMin, long LevelXpMax)
{
    public static SignInReply Read(string json)
    {
        var reply = JsonUtil.ToDictionary(json);
        return new SignInReply(
            SessionGrant.Read(reply),
            JsonUtil.ToObject<ProtocolUserVO>(json, "user") ?? throw new JsonException("The reply names no user."),
            JsonUtil.ToObject<List<InvenVO>>(json, "inven") ?? [],
            reply.Long("coin"),
            reply.Long("gem"),
            reply.Long("nowLevelXp"),
            reply.Long("nextLevelXp"));
    }
}
