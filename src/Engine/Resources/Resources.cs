using Engine.Core;
using Engine.Json;

namespace Engine.Resources;

/// <summary>
/// The engine's resource loader. A resource path such as "Templates/Shop/shelf_metal_small" names the file
/// "{content root}/Templates/Shop/shelf_metal_small.json"; the content root is the "content" folder beside
/// the executable unless a test points elsewhere. Loaded resources are kept and shared, as an engine's
/// loader would; kinds other than object templates and scenes plug in their own reader.
/// </summary>
public static class Resources
{
    public const string ContentFolderName = "content";
    public const string FileExtension = ".json";
    public const string ScenesFolder = "Scenes";

    private static readonly Lock Gate = new();
    private static readonly Dictionary<Type, Func<string, object?>> Loaders = [];
    private static readonly Dictionary<(Type, string), object?> Loaded = [];
    private static string? _contentRoot;

    static Resources()
    {
        RegisterLoader(path => LoadParsed(path, ObjectTemplate.Read));
        RegisterLoader(path => LoadParsed(path, SceneDefinition.Read));
        RegisterLoader(TextAsset.Load);
    }

    /// <summary>
    /// The "content" folder beside the program, as the build ships it; where there is none (a test of the
    /// engine alone), the first one in a folder above it, as in a source checkout.
    /// </summary>
    public static string DefaultContentRoot { get; } = FindDefaultContentRoot();

    public static string ContentRoot => _contentRoot ?? DefaultContentRoot;

    /// <summary>Reads resources from another folder from now on (tests, the content check); null goes back to the default. Forgets what was loaded.</summary>
    public static void SetContentRoot(string? directory)
    {
        lock (Gate)
        {
            _contentRoot = directory is null ? null : Path.GetFullPath(directory);
            Loaded.Clear();
        }
    }

    /// <summary>Forgets every loaded resource, so the next load reads the files again.</summary>
    public static void Unload()
    {
        lock (Gate)
        {
            Loaded.Clear();
        }
    }

    /// <summary>Lets another kind of resource (materials, sounds) be loaded by path: the reader gets the resource path.</summary>
    public static void RegisterLoader<T>(Func<string, T?> reader) where T : class
    {
        ArgumentNullException.ThrowIfNull(reader);
        lock (Gate)
        {
            Loaders[typeof(T)] = reader;
            foreach (var key in Loaded.Keys.Where(k => k.Item1 == typeof(T)).ToList())
            {
                Loaded.Remove(key);
            }
        }
    }

    /// <summary>The resource at the path, loaded once and shared; null when there is none or it cannot be read (the reason is logged).</summary>
    public static T? Load<T>(string path) where T : class
    {
        Func<string, object?>? reader;
        lock (Gate)
        {
            if (Loaded.TryGetValue((typeof(T), path), out var cached))
            {
                return cached as T;
            }

            Loaders.TryGetValue(typeof(T), out reader);
        }

        if (reader is null)
        {
            Log.Error("No loader for resources of type {0} (asked for {1})", typeof(T).Name, path);
            return null;
        }

        var loaded = reader(path) as T;
        lock (Gate)
        {
            Loaded[(typeof(T), path)] = loaded;
        }

        return loaded;
    }

    public static ObjectTemplate? LoadTemplate(string path) => Load<ObjectTemplate>(path);

    /// <summary>Creates a new object tree from the template at the path, at the top of the scene or under a parent.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null) => LoadTemplate(path)?.Instantiate(parent);

    /// <summary>The file of a resource path, or null when the path would leave the content folder.</summary>
    public static string? FilePathOf(string path) => FilePathOf(path, FileExtension);

    /// <summary>The file of a resource path with the given extension, or null when the path would leave the content folder.</summary>
    public static string? FilePathOf(string path, string extension)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\'))
        {
            return null;
        }

        var root = ContentRoot;
        var full = Path.GetFullPath(Path.Combine(root, path + extension));
        var inside = full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : null;
    }

    public static bool Exists(string path) => FilePathOf(path) is { } file && File.Exists(file);

    /// <summary>The resource path of a scene by its name.</summary>
    public static string ScenePath(string sceneName) => $"{ScenesFolder}/{sceneName}";

    /// <summary>
    /// Reads and parses a resource file for a reader. A missing file gives null quietly (the caller says what
    /// it missed); an unreadable one or bad JSON is logged and gives null, and each fault the reader reports
    /// is logged with its file and place.
    /// </summary>
    public static T? LoadParsed<T>(string path, Func<string, JsonNode, List<ResourceIssue>, T?> read) where T : class
    {
        if (!Exists(path))
        {
            return null;
        }

        var issues = new List<ResourceIssue>();
        var result = ReadFile(path, issues, read);
        foreach (var issue in issues)
        {
            Log.Error("Resource {0}: {1}", path, issue);
        }

        return result;
    }

    /// <summary>As <see cref="LoadParsed{T}"/>, but the faults are collected instead of logged (the content check).</summary>
    public static T? ReadFile<T>(string path, List<ResourceIssue> issues, Func<string, JsonNode, List<ResourceIssue>, T?> read) where T : class
    {
        var file = FilePathOf(path);
        var display = path + FileExtension;
        if (file is null)
        {
            issues.Add(new ResourceIssue(display, string.Empty, "not a resource path inside the content folder"));
            return null;
        }

        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            issues.Add(new ResourceIssue(display, string.Empty, exception is FileNotFoundException or DirectoryNotFoundException
                ? "the file does not exist"
                : $"cannot be read: {exception.Message}"));
            return null;
        }

        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded)
        {
            issues.Add(new ResourceIssue(display, string.Empty, $"malformed JSON: {parsed.Error}"));
            return null;
        }

        return read(path, parsed.Node, issues);
    }

    private static string FindDefaultContentRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, ContentFolderName);
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            var candidate = Path.Combine(directory.FullName, ContentFolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return beside;
    }
}
