using CoreScripts.DataManagement;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>The saved state of one data component inside an entity record, keyed by its save model's key.</summary>
public sealed class ComponentSaveRecord
{
    private ComponentSaveRecord(string componentTypeName, JsonNode body, JsonNode node)
    {
        ComponentTypeName = componentTypeName;
        Body = body;
        Node = node;
    }

    public string ComponentTypeName { get; }

    public JsonNode Body { get; private set; }

    public JsonNode Node { get; }

    public static ComponentSaveRecord Create(string key)
    {
        var body = JsonNode.CreateNull();
        var node = JsonNode.CreateObject();
        node.AddField(EntitySystemTexts.ComponentTypeNameKey, JsonNode.FromString(key));
        node.AddField(EntitySystemTexts.ComponentSaveModelBodyKey, body);
        return new ComponentSaveRecord(key, body, node);
    }

    /// <summary>From here on the record holds the model's own body, so the model's changes are the record's.</summary>
    public void SetBody(JsonNode body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Body = body;
        Node.ReplaceNode(EntitySystemTexts.ComponentSaveModelBodyKey, body);
    }
}
