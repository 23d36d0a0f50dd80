using Engine.Json;

namespace Engine.Platform;

/// <summary>
/// Fixed values of the build that must not live in code (the save salt and IV, the save modules'
/// passwords, the data archive's password). They come from "BuildSettings.json" beside the executable;
/// an environment variable named "TT_" and the key in upper case overrides each one, so a build can be
/// given other values without editing the file. Saves written with one set of values are only readable
/// with the same set.
/// </summary>
public static class BuildSettings
{
    public const string FileName = "BuildSettings.json";
    public const string EnvironmentPrefix = "TT_";

    private static readonly Lock Gate = new();
    private static string? _path;
    private static JsonNode? _values;
    private static string? _loadFailure;

    /// <summary>The settings file in use: the one beside the executable unless another was chosen.</summary>
    public static string FilePath => _path ?? Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>Reads the settings from another file from now on (tests); null goes back to the file beside the executable.</summary>
    public static void UseFile(string? path)
    {
        lock (Gate)
        {
            _path = path is null ? null : Path.GetFullPath(path);
            _values = null;
            _loadFailure = null;
        }
    }

    public static string EnvironmentVariableName(string key) => EnvironmentPrefix + key.ToUpperInvariant();

    /// <summary>
    /// The value of a key; a missing value is a broken installation and stops with one message that names
    /// the key, the file (and why it could not be read) and the variable.
    /// </summary>
    public static string Get(string key)
    {
        if (TryGet(key, out var value))
        {
            return value;
        }

        var file = _loadFailure is null ? FilePath : $"{FilePath} ({_loadFailure})";
        throw new InvalidOperationException(
            $"The build setting \"{key}\" is missing: neither {file} nor the environment variable {EnvironmentVariableName(key)} gives it.");
    }

    public static bool TryGet(string key, out string value)
    {
        var overridden = Environment.GetEnvironmentVariable(EnvironmentVariableName(key));
        if (!string.IsNullOrEmpty(overridden))
        {
            value = overridden;
            return true;
        }

        var values = Values();
        if (values.TryGetField(key, out var node) && node.IsString)
        {
            value = node.AsString;
            return true;
        }

        value = string.Empty;
        return false;
    }

    private static JsonNode Values()
    {
        lock (Gate)
        {
            return _values ??= Load(FilePath);
        }
    }

    // A missing or damaged file leaves every key to the environment; Get then names what is missing and why
    // the file gave nothing, in the one error of the failed start.
    private static JsonNode Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _loadFailure = exception.Message;
            return new JsonNode();
        }

        var result = JsonNode.Parse(text);
        if (!result.Succeeded || !result.Node.IsObject)
        {
            _loadFailure = result.Error ?? "not a JSON object";
        }

        return result.Node;
    }
}
