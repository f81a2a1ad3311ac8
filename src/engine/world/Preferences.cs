/*
 * Keeps all entries in memory, read once by the constructor, and writes the whole dictionary back
 * as JSON. The setters and DeleteKey only raise _changed; Save writes when it is raised, and World
 * calls it at the end of Step, Pause and Dispose. With a null path the values work as usual but
 * are not stored.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.engine;

/// <summary>Stored integers, floats and texts by key. Changes reach the file at the frame's end, replacing it atomically.</summary>
public sealed class Preferences
{
    private readonly string? _path;
    private readonly ILog _log;
    private readonly Dictionary<string, Stored> _entries;
    private bool _changed;

    public Preferences(string? path, ILog log)
    {
        _path = path;
        _log = log;
        _entries = path != null && File.Exists(path) ? Read(path) : [];
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Stored, whose members are null, hence the fallback. A key
    /// last set as another type falls back too: after SetFloat, GetInt finds no Int.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Stored { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Stored { Float = value });

    public void SetString(string key, string value) => Set(key, new Stored { Text = value });

    public void DeleteKey(string key) => _changed |= _entries.Remove(key);

    public void Save()
    {
        if (!_changed || _path == null)
        {
            return;
        }

        // Lowered before the attempt, so a failed save logs one warning instead of one a frame;
        // the entries stay in memory until the next change triggers another write.
        _changed = false;
        try
        {
            AtomicFile.WritePrivate(_path, JsonSerializer.SerializeToUtf8Bytes(_entries, EngineJson.Default.DictionaryStringStored));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Write(LogLevel.Warning, $"The preferences could not be saved: {exception.Message}");
        }
    }

    private void Set(string key, Stored entry)
    {
        // Setting the value already held does not raise the flag, so it costs no write.
        _changed |= _entries.GetValueOrDefault(key) != entry;
        _entries[key] = entry;
    }

    private Dictionary<string, Stored> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), EngineJson.Default.DictionaryStringStored) ?? [];
        }
        catch (JsonException)
        {
            // Moved away so that the next Save cannot overwrite the unreadable content; an earlier
            // .damaged file is replaced.
            File.Move(path, path + ".damaged", overwrite: true);
            _log.Write(LogLevel.Warning, $"The preferences were damaged and have been set aside as {path}.damaged.");
            return [];
        }
    }

    /// <summary>
    /// Lets NaN and the infinities be stored as strings, since JSON numbers cannot express them and
    /// the serializer would throw.
    /// </summary>
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    internal readonly record struct Stored(int? Int, float? Float, string? Text);
}
