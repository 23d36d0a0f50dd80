using Engine.Json;
using Engine.Resources;
using ResourceLoader = Engine.Resources.Resources;

namespace Engine.Animation;

/// <summary>
/// A controller as content describes it ("Animation/NAME"): named parameters, the procedural motions of
/// one kind of rig, and layers of small state graphs over them. Shared by every animator that uses it.
/// </summary>
public sealed class AnimatorController
{
    static AnimatorController() => ResourceLoader.RegisterLoader(path => ResourceLoader.LoadParsed(path, Read));

    private readonly Dictionary<string, int> _parameterIndex;

    internal AnimatorController(string path, AnimatorParameter[] parameters, string[] parts, AnimatorLayer[] layers)
    {
        Path = path;
        Parameters = parameters;
        Parts = parts;
        Layers = layers;
        _parameterIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < parameters.Length; i++)
        {
            _parameterIndex[parameters[i].Name] = i;
        }

        foreach (var layer in layers)
        {
            layer.Covered = [.. Enumerable.Range(0, parts.Length).Select(p => layer.Mask.Length == 0 || layer.Mask.Contains(p))];
        }
    }

    public string Path { get; }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }

    /// <summary>The names of the rig's parts that the motions move, found by name below the animator's object.</summary>
    public IReadOnlyList<string> Parts { get; }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public int IndexOfParameter(string name) => _parameterIndex.GetValueOrDefault(name, -1);

    /// <summary>The controller at the resource path, loaded once and shared; null when there is none (logged when it cannot be read).</summary>
    public static AnimatorController? Load(string path) => ResourceLoader.Load<AnimatorController>(path);

    /// <summary>Reads a controller file's JSON; each fault is added to <paramref name="issues"/> and the rest is still read.</summary>
    public static AnimatorController? Read(string path, JsonNode json, List<ResourceIssue> issues) =>
        new AnimatorControllerReader(path + ResourceLoader.FileExtension, issues).Read(path, json);
}
