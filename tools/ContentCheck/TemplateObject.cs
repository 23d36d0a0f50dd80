using CoreScripts.DataManagement;
using Engine.Json;

namespace ContentCheck;

/// <summary>
/// One object of a template or scene as the checks meet it: its path of names from the file's root, its
/// JSON, and whether it is an override, which changes some fields of an object of an instance's template
/// rather than making an object of its own. An instance without a name goes by its template's file name,
/// and an object without either adds nothing to its children's paths.
/// </summary>
public readonly record struct TemplateObject(string Path, JsonNode Node, bool IsOverride)
{
    public List<JsonNode> Components => Node.GetNodeList("components");

    /// <summary>
    /// Every object of a template or of a scene's objects, parents first: each object, then its overrides
    /// (each followed by the objects it adds), then its children.
    /// </summary>
    public static IEnumerable<TemplateObject> Walk(JsonNode root) => Walk(root, string.Empty);

    /// <summary>The fields of every component of the type on the objects of a template or scene, overrides left out.</summary>
    public static IEnumerable<JsonNode> FieldsOf(JsonNode root, string componentType)
    {
        foreach (var item in Walk(root))
        {
            if (item.IsOverride)
            {
                continue;
            }

            foreach (var component in item.Components)
            {
                if (component.GetString("type") == componentType)
                {
                    yield return component.GetNode("fields");
                }
            }
        }
    }

    private static IEnumerable<TemplateObject> Walk(JsonNode node, string parentPath)
    {
        if (!node.IsObject)
        {
            yield break;
        }

        var name = node.GetString("name") is { Length: > 0 } given ? given
            : node.GetString("template") is { Length: > 0 } template ? System.IO.Path.GetFileName(template) : string.Empty;
        var path = parentPath.Length == 0 ? name : name.Length == 0 ? parentPath : $"{parentPath}/{name}";
        yield return new TemplateObject(path, node, IsOverride: false);
        foreach (var change in node.GetNodeList("overrides"))
        {
            var target = change.GetString("path");
            var targetPath = target.Length == 0 ? path : $"{path}/{target}";
            yield return new TemplateObject(targetPath, change, IsOverride: true);
            foreach (var added in change.GetNodeList("children"))
            {
                foreach (var item in Walk(added, targetPath))
                {
                    yield return item;
                }
            }
        }

        foreach (var child in node.GetNodeList("children").Concat(node.GetNodeList("objects")))
        {
            foreach (var item in Walk(child, path))
            {
                yield return item;
            }
        }
    }
}
