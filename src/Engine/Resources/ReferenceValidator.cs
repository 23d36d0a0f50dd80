/*
 * Replays each definition as a tree of bare names, then looks up the paths that component fields
 * refer to. Build makes the name nodes, applies overrides on the way and reports override targets
 * it cannot find, while CollectReferences gathers the field paths with the place each one stands.
 * Both Check methods resolve these only once the whole tree exists, so a field may name an object
 * that comes later in the file. Faults are added to the caller's issue list and checking goes on
 * after them.
 */
namespace Engine.Resources;

/// <summary>
/// Checks, without building anything, that the object paths a file names exist: the targets of its
/// overrides inside the templates it instantiates, and the objects its components' fields refer to.
/// Instantiated templates are read to know the objects they bring.
/// </summary>
public static class ReferenceValidator
{
    /// <summary>
    /// The template's own path starts the stack, so a template that instantiates itself, directly
    /// or through others, gives a placeholder node there instead of endless recursion.
    /// </summary>
    public static void Check(ObjectTemplate template, List<ResourceIssue> issues)
    {
        var file = template.Path + Resources.FileExtension;
        var root = Build(template.Root, [template.Path], file, string.Empty, issues, out var pending);
        foreach (var (path, location) in pending)
        {
            if (Find(root, path) is null)
            {
                issues.Add(new ResourceIssue(file, location, $"no object at \"{path}\""));
            }
        }
    }

    /// <summary>
    /// A reference in a scene starts with a root's name: "Shop/Door" picks the first root called
    /// Shop and then finds Door below it, while "Shop" needs just the root.
    /// </summary>
    public static void Check(SceneDefinition scene, List<ResourceIssue> issues)
    {
        var file = scene.Path + Resources.FileExtension;
        var roots = new List<NameNode>();
        var pending = new List<(string Path, string Location)>();
        foreach (var definition in scene.Roots)
        {
            roots.Add(Build(definition, [], file, string.Empty, issues, out var own));
            pending.AddRange(own);
        }

        foreach (var (path, location) in pending)
        {
            var slash = path.IndexOf('/');
            var rootName = slash < 0 ? path : path[..slash];
            var root = roots.FirstOrDefault(r => r.Name == rootName);
            if (root is null || (slash >= 0 && Find(root, path[(slash + 1)..]) is null))
            {
                issues.Add(new ResourceIssue(file, location, $"no object at \"{path}\""));
            }
        }
    }

    // The names of the objects a definition creates; the field references it holds are collected for the file to resolve.
    private static NameNode Build(ObjectDefinition definition, List<string> templateStack, string file, string parentPath, List<ResourceIssue> issues, out List<(string Path, string Location)> references)
    {
        references = [];
        NameNode node;
        // A template already on the stack, or one that does not load, falls to the other branch:
        // its overrides are skipped, but the instance's own components and children are still
        // walked.
        if (definition.TemplatePath is { } templatePath && !templateStack.Contains(templatePath) && Resources.LoadTemplate(templatePath) is { } template)
        {
            // The template is built for its names alone: its issues go to a throwaway list and its
            // references are dropped, since their paths count from the template's root.
            node = Build(template.Root, [.. templateStack, templatePath], templatePath + Resources.FileExtension, string.Empty, [], out _);
            var instancePath = Join(parentPath, definition.Name ?? node.Name);
            foreach (var change in definition.Overrides)
            {
                // Overrides work in order on the same nodes, so after one renames A to B, later
                // ones find it as B.
                var target = Find(node, change.Path);
                var location = Join(instancePath, change.Path);
                if (target is null)
                {
                    issues.Add(new ResourceIssue(file, location, $"the override names no object of {templatePath}"));
                    continue;
                }

                if (change.Name is not null)
                {
                    target.Name = change.Name;
                }

                CollectReferences(change.Components, location, references);
                foreach (var child in change.Children)
                {
                    // The added child belongs to this file, so it gets the stack without
                    // templatePath and may instantiate the same template again.
                    target.Children.Add(Build(child, templateStack, file, location, issues, out var childReferences));
                    references.AddRange(childReferences);
                }
            }
        }
        else
        {
            node = new NameNode(definition.TemplatePath is null ? "GameObject" : definition.DisplayName);
        }

        // Set after the overrides, so the instance's name wins over the template's root name and
        // over a rename of the root by an override.
        if (definition.Name is not null)
        {
            node.Name = definition.Name;
        }

        var path = Join(parentPath, node.Name);
        CollectReferences(definition.Components, path, references);
        foreach (var child in definition.Children)
        {
            node.Children.Add(Build(child, templateStack, file, path, issues, out var childReferences));
            references.AddRange(childReferences);
        }

        return node;
    }

    private static void CollectReferences(IReadOnlyList<ComponentDefinition> components, string path, List<(string Path, string Location)> references)
    {
        foreach (var component in components)
        {
            foreach (var field in component.Fields)
            {
                CollectReferences(field.Value, $"{path}: {component.TypeName}.{field.Name}", references);
            }
        }
    }

    /// <summary>
    /// Walks into lists and nested values, extending the location on the way: the second item of a
    /// field gives "Shop/Door: Opener.targets[1]".
    /// </summary>
    private static void CollectReferences(object? value, string location, List<(string Path, string Location)> references)
    {
        switch (value)
        {
            case ObjectReference reference:
                references.Add((reference.Path, location));
                break;
            case ReferenceList list:
                references.AddRange(list.Items.Select((r, i) => (r.Path, $"{location}[{i}]")));
                break;
            case DeferredList list:
                for (var i = 0; i < list.Items.Count; i++)
                {
                    CollectReferences(list.Items[i], $"{location}[{i}]", references);
                }

                break;
            case NestedValue nested:
                foreach (var (member, fieldValue) in nested.Fields)
                {
                    CollectReferences(fieldValue, $"{location}.{member.Name}", references);
                }

                break;
        }
    }

    private static NameNode? Find(NameNode root, string path)
    {
        if (path.Length == 0)
        {
            return root;
        }

        var current = root;
        foreach (var part in path.Split('/'))
        {
            var next = current.Children.FirstOrDefault(c => c.Name == part);
            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    private static string Join(string parent, string name) => parent.Length == 0 ? name : $"{parent}/{name}";

    /// <summary>
    /// Nodes are new for every Build call, so renaming them or adding children leaves the shared
    /// template definition unchanged.
    /// </summary>
    private sealed class NameNode(string name)
    {
        public string Name { get; set; } = name;

        public List<NameNode> Children { get; } = [];
    }
}
