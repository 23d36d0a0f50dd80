using Engine.Core;
using Engine.Json;

namespace Engine.Resources;

/// <summary>A scene file: its root objects, each a plain object or an instance of a template.</summary>
public sealed class SceneDefinition
{
    private SceneDefinition(string name, string path, IReadOnlyList<ObjectDefinition> roots)
    {
        Name = name;
        Path = path;
        Roots = roots;
    }

    public string Name { get; }

    public string Path { get; }

    public IReadOnlyList<ObjectDefinition> Roots { get; }

    /// <summary>The scene's root objects built anew beside whatever stands, without loading it as the scene; for tools that look at a scene's parts.</summary>
    public List<GameObject> Instantiate() => ObjectBuilder.BuildScene(this);

    /// <summary>Reads {"objects": [...]}; the scene is named after its file.</summary>
    public static SceneDefinition? Read(string path, JsonNode json, List<ResourceIssue> issues)
    {
        var file = path + Resources.FileExtension;
        if (!json.IsObject)
        {
            issues.Add(new ResourceIssue(file, string.Empty, "a scene file must be a JSON object with \"objects\""));
            return null;
        }

        foreach (var (key, _) in json.Fields)
        {
            if (key != "objects")
            {
                issues.Add(new ResourceIssue(file, string.Empty, $"unknown field \"{key}\""));
            }
        }

        var roots = new List<ObjectDefinition>();
        var objects = json["objects"];
        if (objects is { IsArray: false, IsNull: false })
        {
            issues.Add(new ResourceIssue(file, string.Empty, "\"objects\" must be an array"));
        }
        else if (objects is not null)
        {
            var reader = new DefinitionReader(file, issues);
            foreach (var element in objects.Elements)
            {
                if (reader.ReadObject(element, string.Empty) is { } root)
                {
                    roots.Add(root);
                }
            }
        }

        return new SceneDefinition(System.IO.Path.GetFileName(path), path, roots);
    }
}
