using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.server;

/// <summary>
/// Readers for the rules folder, generated at build time: every feature loads its file as the server starts, and reading them by
/// reflection made the launch compile hundreds of methods. The options are those of <see cref="RuleBook"/>.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(AccountRules))]
[JsonSerializable(typeof(LevelRules))]
[JsonSerializable(typeof(BonusRules))]
[JsonSerializable(typeof(MailRules))]
[JsonSerializable(typeof(TickerRules))]
[JsonSerializable(typeof(VideoRules))]
[JsonSerializable(typeof(Coupon[]))]
[JsonSerializable(typeof(RankingRules))]
[JsonSerializable(typeof(MatchRules))]
[JsonSerializable(typeof(SharedRules))]
[JsonSerializable(typeof(StageRules))]
[JsonSerializable(typeof(FishingRules))]
[JsonSerializable(typeof(GemCenterRules))]
[JsonSerializable(typeof(BaucuaRules))]
[JsonSerializable(typeof(SicboRules))]
internal sealed partial class RuleJson : JsonSerializerContext;
