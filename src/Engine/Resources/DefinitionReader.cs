/*
 * Turns the parsed JSON of one file into definition trees and creates no game objects itself.
 * ReadObject is the way in: it reads the object's plain values through the small typed readers,
 * then its children, overrides and components, and it recurses through ReadChildren. Overrides use
 * the same readers for their components and children, so both places accept the same shapes. The
 * methods share the file name and the issue list. A fault adds an entry there and drops only the
 * value, entry or field concerned, so a returned definition does not prove that the file was free
 * of faults.
 */
using System.Numerics;
using Engine.Json;

namespace Engine.Resources;

/// <summary>
/// Reads the objects of template and scene files, checking every key, component type and field value as
/// it goes; each fault becomes a <see cref="ResourceIssue"/> naming the file and the place, and the rest
/// of the file is still read.
/// </summary>
internal sealed class DefinitionReader
{
    /// <summary>
    /// The comparison is case-sensitive, so "Name" is reported as unknown. A key that ReadObject
    /// starts to read must be added here too, or its value is used and reported at the same time.
    /// </summary>
    private static readonly HashSet<string> ObjectKeys =
        ["name", "active", "layer", "tag", "position", "rotation", "scale", "components", "children", "template", "overrides"];

    /// <summary>
    /// There is no "tag", "template" or "overrides" here: in an override these keys are reported
    /// and have no effect.
    /// </summary>
    private static readonly HashSet<string> OverrideKeys = ["path", "active", "name", "layer", "position", "rotation", "scale", "components", "children"];

    private static readonly HashSet<string> ComponentKeys = ["type", "fields"];

    private readonly string _file;
    /// <summary>
    /// The caller's list. It is only appended to, so several readers can collect into one list.
    /// </summary>
    private readonly List<ResourceIssue> _issues;

    public DefinitionReader(string file, List<ResourceIssue> issues)
    {
        _file = file;
        _issues = issues;
    }

    /// <summary>
    /// Returns null only when the node is not a JSON object. A key that is missing or has a bad
    /// value leaves its property null, which the builder takes as "not given" and leaves alone.
    /// </summary>
    public ObjectDefinition? ReadObject(JsonNode node, string parentPath)
    {
        if (!node.IsObject)
        {
            Report(parentPath, $"an object must be a JSON object, got {ValueConverter.Describe(node)}");
            return null;
        }

        var name = Text(node, "name", parentPath);
        var template = Text(node, "template", parentPath);
        // The path serves the messages. Under "Shop", an unnamed instance of "props/Lamp" is
        // reported as "Shop/Lamp", and an object with neither name nor template as
        // "Shop/GameObject".
        var path = Join(parentPath, name ?? (template is null ? "GameObject" : Path.GetFileName(template)));
        CheckKeys(node, ObjectKeys, path);

        // From here on the object counts as a plain one, so any "overrides" it has are reported as
        // well.
        if (template is not null && template.Length == 0)
        {
            Report(path, "\"template\" is empty");
            template = null;
        }

        var children = ReadChildren(node, path);

        var overrides = new List<ObjectOverride>();
        if (node.TryGetField("overrides", out var overridesNode))
        {
            // The entries are not read in this case, so faults inside them are not reported.
            if (template is null)
            {
                Report(path, "\"overrides\" only apply to an instance of a template");
            }
            else if (!overridesNode.IsArray)
            {
                Report(path, "\"overrides\" must be an array");
            }
            else
            {
                foreach (var entry in overridesNode.Elements)
                {
                    if (ReadOverride(entry, path) is { } change)
                    {
                        overrides.Add(change);
                    }
                }
            }
        }

        return new ObjectDefinition
        {
            Name = name,
            Active = Bool(node, "active", path),
            Layer = Layer(node, path),
            Tag = Text(node, "tag", path),
            Position = Vector(node, "position", path),
            Rotation = Vector(node, "rotation", path),
            Scale = Vector(node, "scale", path),
            TemplatePath = template,
            Overrides = overrides,
            Components = ReadComponents(node, path),
            Children = children,
        };
    }

    /// <summary>
    /// Returns null when the entry is no object or has no usable "path", since nothing could then
    /// be targeted. An empty path is valid and means the instance's root.
    /// </summary>
    private ObjectOverride? ReadOverride(JsonNode node, string instancePath)
    {
        if (!node.IsObject)
        {
            Report(instancePath, "an override must be a JSON object");
            return null;
        }

        var target = Text(node, "path", instancePath);
        // A "path" that is not a text gives two issues: the wrong kind from Text, then this one.
        if (target is null)
        {
            Report(instancePath, "an override needs \"path\" (\"\" for the instance's root)");
            return null;
        }

        var path = Join(instancePath, target);
        CheckKeys(node, OverrideKeys, path);
        return new ObjectOverride
        {
            Path = target,
            Active = Bool(node, "active", path),
            Name = Text(node, "name", path),
            Layer = Layer(node, path),
            Position = Vector(node, "position", path),
            Rotation = Vector(node, "rotation", path),
            Scale = Vector(node, "scale", path),
            Components = ReadComponents(node, path),
            Children = ReadChildren(node, path),
        };
    }

    /// <summary>
    /// Gives an empty list, not null, when the key is missing or is no array. A child that can't be
    /// read is left out and its siblings keep their order.
    /// </summary>
    private List<ObjectDefinition> ReadChildren(JsonNode node, string path)
    {
        var children = new List<ObjectDefinition>();
        if (!node.TryGetField("children", out var childrenNode))
        {
            return children;
        }

        if (!childrenNode.IsArray)
        {
            Report(path, "\"children\" must be an array");
            return children;
        }

        foreach (var child in childrenNode.Elements)
        {
            if (ReadObject(child, path) is { } definition)
            {
                children.Add(definition);
            }
        }

        return children;
    }

    /// <summary>
    /// Keeps the order of the file, because ObjectBuilder creates and attaches the components in
    /// that order.
    /// </summary>
    private List<ComponentDefinition> ReadComponents(JsonNode node, string path)
    {
        var components = new List<ComponentDefinition>();
        if (!node.TryGetField("components", out var list))
        {
            return components;
        }

        if (!list.IsArray)
        {
            Report(path, "\"components\" must be an array");
            return components;
        }

        foreach (var entry in list.Elements)
        {
            if (ReadComponent(entry, path) is { } component)
            {
                components.Add(component);
            }
        }

        return components;
    }

    /// <summary>
    /// Returns null only without an object or a type name. An unknown type still gives a
    /// definition, with a null Type and no fields, so that the builder can log it and skip it.
    /// </summary>
    private ComponentDefinition? ReadComponent(JsonNode node, string path)
    {
        if (!node.IsObject)
        {
            Report(path, "a component must be a JSON object with \"type\" and \"fields\"");
            return null;
        }

        var typeName = node["type"]?.AsString ?? string.Empty;
        if (typeName.Length == 0)
        {
            Report(path, "a component needs \"type\"");
            return null;
        }

        var location = $"{path}: {typeName}";
        // Checked before the type is looked up, so that stray keys are reported for unknown types
        // too.
        CheckKeys(node, ComponentKeys, location);
        if (!ComponentRegistry.TryGetType(typeName, out var type))
        {
            Report(path, ComponentRegistry.DescribeUnknown(typeName));
            return new ComponentDefinition(typeName, null, []);
        }

        var fields = new List<FieldValue>();
        if (node.TryGetField("fields", out var fieldsNode))
        {
            if (!fieldsNode.IsObject)
            {
                Report(location, "\"fields\" must be an object");
            }
            else
            {
                var members = ValueConverter.MembersOf(type);
                foreach (var (name, value) in fieldsNode.Fields)
                {
                    // Only this field is dropped; the component keeps the others.
                    if (!members.TryGetValue(name, out var member))
                    {
                        Report($"{location}.{name}", $"{type.Name} has no field \"{name}\"");
                        continue;
                    }

                    // The result is an error text, or null on success. The converted value may be
                    // a reference, a list or a nested object that ObjectBuilder.ResolveValue turns
                    // into the real value for each object built.
                    var error = ValueConverter.TryConvert(value, member.Type, out var converted);
                    if (error is not null)
                    {
                        Report($"{location}.{name}", error);
                        continue;
                    }

                    fields.Add(new FieldValue(name, value, member, converted));
                }
            }
        }

        return new ComponentDefinition(typeName, type, fields);
    }

    /// <summary>
    /// Only reports; the known keys are read regardless. Callers have already made sure that the
    /// node is an object.
    /// </summary>
    private void CheckKeys(JsonNode node, HashSet<string> known, string path)
    {
        foreach (var (key, _) in node.Fields)
        {
            if (!known.Contains(key))
            {
                Report(path, $"unknown field \"{key}\"");
            }
        }
    }

    /// <summary>
    /// A missing key gives null silently, a value of the wrong kind gives null and an issue. An
    /// empty text is returned as it is, so callers that can't use one must check for it.
    /// </summary>
    private string? Text(JsonNode node, string key, string path)
    {
        if (!node.TryGetField(key, out var value))
        {
            return null;
        }

        if (value.IsString)
        {
            return value.AsString;
        }

        Report(path, $"\"{key}\" expects a text, got {ValueConverter.Describe(value)}");
        return null;
    }

    private bool? Bool(JsonNode node, string key, string path)
    {
        if (!node.TryGetField(key, out var value))
        {
            return null;
        }

        if (value.IsBool)
        {
            return value.AsBool;
        }

        Report(path, $"\"{key}\" expects true or false, got {ValueConverter.Describe(value)}");
        return null;
    }

    private int? Layer(JsonNode node, string path)
    {
        if (!node.TryGetField("layer", out var value))
        {
            return null;
        }

        // The order of the tests matters: the value must be a whole number before AsLong is read,
        // and the range is checked on the long before AsInt narrows it. So 2.5 fails the second
        // test and -1 the third.
        if (value.IsNumber && value.HasInteger && value.AsLong is >= 0 and < Core.GameObject.LayerCount)
        {
            return value.AsInt;
        }

        Report(path, $"\"layer\" expects a whole number from 0 to {Core.GameObject.LayerCount - 1}, got {ValueConverter.Describe(value)}");
        return null;
    }

    private Vector3? Vector(JsonNode node, string key, string path)
    {
        if (!node.TryGetField(key, out var value))
        {
            return null;
        }

        // Both bounds are 3, so a list of two or four numbers is refused and the three indexes
        // below exist.
        if (ValueConverter.TryNumbers(value, 3, 3, out var n))
        {
            return new Vector3(n[0], n[1], n[2]);
        }

        Report(path, $"\"{key}\" expects [x, y, z], got {ValueConverter.Describe(value)}");
        return null;
    }

    /// <summary>
    /// Doesn't throw or stop the reading: each caller decides what to leave out after the report.
    /// </summary>
    private void Report(string path, string message) => _issues.Add(new ResourceIssue(_file, path, message));

    /// <summary>
    /// An empty parent adds no slash: "" and "Shop" give "Shop", "Shop" and "Door" give
    /// "Shop/Door".
    /// </summary>
    private static string Join(string parent, string name) => parent.Length == 0 ? name : $"{parent}/{name}";
}
