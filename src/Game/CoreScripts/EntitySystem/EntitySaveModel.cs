using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>
/// One entity's save record: its template, instance id, transform and one record per data component
/// that keeps state, with a live JSON node that is the record as it will be written.
/// </summary>
public sealed class EntitySaveModel
{
    private readonly List<ComponentSaveRecord> _componentRecords = [];
    private readonly JsonNode _componentsNode;

    private EntitySaveModel(string templateName, JsonNode node, JsonNode componentsNode)
    {
        TemplateName = templateName;
        Node = node;
        _componentsNode = componentsNode;
    }

    public string TemplateName { get; }

    public int InstanceId { get; set; } = -1;

    public Vector3 Position { get; set; }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; }

    public IReadOnlyList<ComponentSaveRecord> ComponentRecords => _componentRecords;

    public JsonNode Node { get; }

    /// <summary>A record with no slot (instance id -1), at the origin, without component records.</summary>
    public static EntitySaveModel Create(string templateName)
    {
        var components = JsonNode.CreateArray();
        var node = JsonNode.CreateObject();
        node.AddField(EntitySystemTexts.TemplateNameKey, JsonNode.FromString(templateName));
        node.AddField(EntitySystemTexts.InstanceIdKey, JsonNode.FromInteger(-1));
        node.AddVector3(Vector3.Zero, EntitySystemTexts.PositionKey);
        node.AddVector3(Vector3.Zero, EntitySystemTexts.RotationKey);
        node.AddField(EntitySystemTexts.SaveModelComponentsKey, components);
        return new EntitySaveModel(templateName, node, components);
    }

    /// <summary>The first record under the key; a new one with a null body is added when there is none.</summary>
    public ComponentSaveRecord GetComponentRecord(string key)
    {
        foreach (var record in _componentRecords)
        {
            if (record.ComponentTypeName == key)
            {
                return record;
            }
        }

        var created = ComponentSaveRecord.Create(key);
        _componentRecords.Add(created);
        _componentsNode.Add(created.Node);
        return created;
    }

    public void WriteTransform()
    {
        Node.SetInt(EntitySystemTexts.InstanceIdKey, InstanceId);
        Node.SetVector3(EntitySystemTexts.PositionKey, Position);
        Node.SetVector3(EntitySystemTexts.RotationKey, Rotation);
    }
}
