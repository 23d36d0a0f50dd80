using CoreScripts.DataManagement;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>The saved state of one data component inside an entity record, keyed by its save model's key.</summary>
public sealed class ComponentSaveRecord
{
    private ComponentSaveRecord(string componentTypeName, JsonNode body)
    {
        ComponentTypeName = componentTypeName;
        Body = body;
        Node = JsonNode.CreateObject();
        Node.AddField(EntitySystemTexts.ComponentTypeNameKey, JsonNode.FromString(componentTypeName));
        Node.AddField(EntitySystemTexts.ComponentSaveModelBodyKey, body);
    }

    public string ComponentTypeName { get; }

    public JsonNode Body { get; private set; }

    public JsonNode Node { get; }

    public static ComponentSaveRecord Create(string key) => new(key, JsonNode.CreateNull());

    /// <summary>The body is kept as stored until its component's model reads it and puts its own in place.</summary>
    public static ComponentSaveRecord FromJson(JsonNode json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return new ComponentSaveRecord(json.GetString(EntitySystemTexts.ComponentTypeNameKey), json.GetNode(EntitySystemTexts.ComponentSaveModelBodyKey));
    }

    /// <summary>From here on the record holds the model's own body, so the model's changes are the record's.</summary>
    public void SetBody(JsonNode body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Body = body;
        Node.ReplaceNode(EntitySystemTexts.ComponentSaveModelBodyKey, body);
    }
}
