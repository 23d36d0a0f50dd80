using Engine.Core;
using Engine.Json;

namespace Engine.Platform;

/// <summary>
/// The platform's key-value preferences store: texts, integers and floats by key, kept in memory and
/// written to "Preferences.json" in the private files directory only by <see cref="Save"/>. The file is
/// replaced atomically, so a crash during a save leaves the previous preferences whole. The store follows
/// the data directory: when that changes (a new run, a test's temporary folder), the next access reads the
/// file of the new directory.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    /// <summary>Far above any real preferences; a bigger file is damage and is not read into memory.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private static readonly Lock Gate = new();
    private static string? _loadedPath;
    private static JsonNode _values = JsonNode.CreateObject();

    public static string FilePath => Path.Combine(AppDirectories.DataDirectory, FileName);

    public static bool HasKey(string key)
    {
        lock (Gate)
        {
            return Values().HasField(key);
        }
    }

    /// <summary>The text stored under the key; the default when the key is absent or holds no text.</summary>
    public static string GetString(string key, string defaultValue = "")
    {
        lock (Gate)
        {
            return Values().TryGetField(key, out var node) && node.IsString ? node.AsString : defaultValue;
        }
    }

    /// <summary>The integer stored under the key; the default when the key is absent or holds no integer.</summary>
    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate)
        {
            return Values().TryGetField(key, out var node) && node.HasInteger ? node.AsInt : defaultValue;
        }
    }

    /// <summary>The number stored under the key; the default when the key is absent or holds no number.</summary>
    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (Gate)
        {
            return Values().TryGetField(key, out var node) && node.IsNumber ? node.AsFloat : defaultValue;
        }
    }

    public static void SetString(string key, string value) => Set(key, JsonNode.FromString(value));

    public static void SetInt(string key, int value) => Set(key, JsonNode.FromInteger(value));

    public static void SetFloat(string key, float value) => Set(key, JsonNode.FromNumber(value));

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            Values().RemoveField(key);
        }
    }

    /// <summary>
    /// Writes every preference to disk: into a temporary file flushed to the disk itself, which then
    /// replaces the old file in one step. False, with the failure logged and the old file untouched, when
    /// the file cannot be written; the values stay in memory for the next try.
    /// </summary>
    public static bool Save()
    {
        lock (Gate)
        {
            var values = Values();
            var path = _loadedPath!;
            var temporary = path + ".tmp";
            try
            {
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                using (var writer = new StreamWriter(stream))
                {
                    writer.Write(values.ToJson());
                    writer.Flush();
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error("Can't write the preferences {0}: {1}", path, exception.Message);
                return false;
            }
        }
    }

    private static void Set(string key, JsonNode node)
    {
        lock (Gate)
        {
            Values().ReplaceField(key, node);
        }
    }

    // Caller holds the gate.
    private static JsonNode Values()
    {
        var path = FilePath;
        if (path != _loadedPath)
        {
            _values = Load(path);
            _loadedPath = path;
        }

        return _values;
    }

    // A missing file is a first start; an unreadable or damaged one is reported and the game starts from no
    // preferences, as on a first start, rather than failing.
    private static JsonNode Load(string path)
    {
        if (!File.Exists(path))
        {
            return JsonNode.CreateObject();
        }

        string text;
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes)
            {
                Log.Error("Can't read the preferences {0}: larger than {1} bytes", path, MaxFileBytes);
                return JsonNode.CreateObject();
            }

            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Can't read the preferences {0}: {1}", path, exception.Message);
            return JsonNode.CreateObject();
        }

        var result = JsonNode.Parse(text);
        if (!result.Succeeded || !result.Node.IsObject)
        {
            Log.Error("Can't read the preferences {0}: {1}", path, result.Error ?? "it is not an object");
            return JsonNode.CreateObject();
        }

        return result.Node;
    }
}
