using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.server;

/// <summary>
/// Metadata generated at build time for the replies on the way into the lobby, for which reflection would compile accessors as the
/// game starts. The options are those of <see cref="WireJson"/>.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SuccessReply))]
[JsonSerializable(typeof(ServerStateReply))]
[JsonSerializable(typeof(SessionReply))]
[JsonSerializable(typeof(CredentialsReply))]
[JsonSerializable(typeof(SignInReply))]
[JsonSerializable(typeof(InitUserReply))]
[JsonSerializable(typeof(VideosLeftReply))]
[JsonSerializable(typeof(DisplayBoardReply))]
[JsonSerializable(typeof(MailCountReply))]
internal sealed partial class ReplyJson : JsonSerializerContext;
