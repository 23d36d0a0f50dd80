using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>One task of a quest in "PlayerQuestsData.json": what it counts, of which thing, and how many.</summary>
public sealed class PlayerQuestTaskDefinition
{
    public static readonly JsonFieldTable<PlayerQuestTaskDefinition> Fields = new JsonFieldTable<PlayerQuestTaskDefinition>()
        .String(PlayerQuestConstants.IdKey, PlayerQuestConstants.DefaultTaskId, d => d.Id, (d, v) => d.Id = v)
        .String(PlayerQuestConstants.TypeKey, string.Empty, d => PlayerQuestTaskTypeConverter.ToText(d.Type), (d, v) => d.Type = PlayerQuestTaskTypeConverter.Parse(v))
        .String(PlayerQuestConstants.ItemNameKey, string.Empty, d => d.ItemName, (d, v) => d.ItemName = v)
        .Float(PlayerQuestConstants.ItemAmountKey, 0f, d => d.ItemAmount, (d, v) => d.ItemAmount = v);

    public PlayerQuestTaskDefinition(JsonNode json) => Fields.Read(this, json);

    public string Id { get; private set; } = PlayerQuestConstants.DefaultTaskId;

    public PlayerQuestTaskType Type { get; private set; }

    /// <summary>The staff post, invoice type, licence or furniture item the task is about, by its kind.</summary>
    public string ItemName { get; private set; } = string.Empty;

    /// <summary>The target as the data gives it; the money kinds compare against it.</summary>
    public float ItemAmount { get; private set; }

    /// <summary>The target truncated toward zero (4.9 gives 4); the counting kinds compare against it.</summary>
    public int ItemAmountInt => (int)ItemAmount;
}
