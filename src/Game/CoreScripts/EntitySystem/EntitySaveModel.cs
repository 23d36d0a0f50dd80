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
    private readonly JsonNode _componentsNode = JsonNode.CreateArray();

    private EntitySaveModel(string templateName, int instanceId, Vector3 position, Vector3 rotation)
    {
        TemplateName = templateName;
        InstanceId = instanceId;
        Position = position;
        Rotation = rotation;
        Node = JsonNode.CreateObject();
        Node.AddField(EntitySystemTexts.TemplateNameKey, JsonNode.FromString(templateName));
        Node.AddField(EntitySystemTexts.InstanceIdKey, JsonNode.FromInteger(instanceId));
        Node.AddVector3(position, EntitySystemTexts.PositionKey);
        Node.AddVector3(rotation, EntitySystemTexts.RotationKey);
        Node.AddField(EntitySystemTexts.SaveModelComponentsKey, _componentsNode);
    }

    public string TemplateName { get; }

    public int InstanceId { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; }

    public IReadOnlyList<ComponentSaveRecord> ComponentRecords => _componentRecords;

    public JsonNode Node { get; }

    /// <summary>A record with no slot (instance id -1), at the origin, without component records.</summary>
    public static EntitySaveModel Create(string templateName) => new(templateName, -1, Vector3.Zero, Vector3.Zero);

    /// <summary>A record read from the save; its node is built afresh, so keys the record does not know are not carried over.</summary>
    public static EntitySaveModel FromJson(JsonNode json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var record = new EntitySaveModel(
            json.GetString(EntitySystemTexts.TemplateNameKey),
            json.GetInt(EntitySystemTexts.InstanceIdKey, -1),
            json.GetVector3(EntitySystemTexts.PositionKey),
            json.GetVector3(EntitySystemTexts.RotationKey));
        foreach (var element in json.GetNodeList(EntitySystemTexts.SaveModelComponentsKey))
        {
            record.AddComponentRecord(ComponentSaveRecord.FromJson(element));
        }

        return record;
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
        AddComponentRecord(created);
        return created;
    }

    public void WriteTransform()
    {
        Node.SetInt(EntitySystemTexts.InstanceIdKey, InstanceId);
        Node.SetVector3(EntitySystemTexts.PositionKey, Position);
        Node.SetVector3(EntitySystemTexts.RotationKey, Rotation);
    }

    private void AddComponentRecord(ComponentSaveRecord record)
    {
        _componentRecords.Add(record);
        _componentsNode.Add(record.Node);
    }
}
