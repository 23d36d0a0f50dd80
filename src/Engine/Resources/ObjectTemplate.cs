using Engine.Core;
using Engine.Json;

namespace Engine.Resources;

/// <summary>
/// An object template: an object tree in a content file (names, transforms, layers, active flags, components
/// with field values, instances of other templates) that can be instantiated any number of times.
/// </summary>
public sealed class ObjectTemplate
{
    private ObjectTemplate(string path, ObjectDefinition root)
    {
        Path = path;
        Root = root;
    }

    public string Path { get; }

    public ObjectDefinition Root { get; }

    /// <summary>A new object tree as the file describes it, at the top of the scene or under a parent with the template's local transform values.</summary>
    public GameObject Instantiate(Transform? parent = null) => ObjectBuilder.BuildTemplate(this, parent);

    /// <summary>Reads a template file's JSON: the file's object is the template's root.</summary>
    public static ObjectTemplate? Read(string path, JsonNode json, List<ResourceIssue> issues)
    {
        var root = new DefinitionReader(path + Resources.FileExtension, issues).ReadObject(json, string.Empty);
        return root is null ? null : new ObjectTemplate(path, root);
    }
}
