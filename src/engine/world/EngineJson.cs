using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.engine;

/// <summary>The engine's own files, with their readers generated at build time to keep the launch short.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Dictionary<string, Preferences.Stored>))]
[JsonSerializable(typeof(BundleIndex))]
[JsonSerializable(typeof(BundleManifest))]
internal sealed partial class EngineJson : JsonSerializerContext;
