using CoreScripts.DataManagement;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>The saved side of a link to another entity: {"linked_entity_id": id}, -1 for none. Its node goes into the owning model's body.</summary>
public sealed class EntityReferenceSaveModel
{
    public EntityReferenceSaveModel(JsonNode? stored)
    {
        LinkedId = stored?.GetInt(EntitySystemTexts.LinkedEntityIdKey, -1) ?? -1;
        Node = JsonNode.CreateObject();
        Node.AddField(EntitySystemTexts.LinkedEntityIdKey, JsonNode.FromInteger(LinkedId));
    }

    public int LinkedId { get; private set; }

    public JsonNode Node { get; }

    public int GetLinkedId() => LinkedId;

    public void SetLinkedId(int id)
    {
        LinkedId = id;
        Node.SetInt(EntitySystemTexts.LinkedEntityIdKey, id);
    }
}
