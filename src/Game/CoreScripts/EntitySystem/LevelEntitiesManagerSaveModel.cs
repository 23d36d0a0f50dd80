using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The entities of one location as saved: the slot table's length once it grew, the records of pre-placed
/// entities by unique id, the unique ids of pre-placed entities destroyed in play, and the records of
/// placed entities. Every change goes into the live JSON node at once, so printing the node is the save.
/// </summary>
public sealed class LevelEntitiesManagerSaveModel
{
    /// <summary>
    /// Far above any real shop (which needs a few thousand slots): a saved slot count past it is damage, and
    /// taken as it stands it would have the location allocate a table of that size.
    /// </summary>
    public const int MaxSlotCount = 1_000_000;

    private readonly Dictionary<string, EntitySaveModel> _preplacedRecords = new(StringComparer.Ordinal);
    private readonly List<string> _removedPreplacedIds = [];
    private readonly List<EntitySaveModel> _placedRecords = [];
    private readonly JsonNode _preplacedNode = JsonNode.CreateObject();
    private readonly JsonNode _removedIdsNode = JsonNode.CreateArray();
    private readonly JsonNode _placedNode = JsonNode.CreateArray();

    /// <summary>Reads the stored section; a null or absent one reads as an empty level.</summary>
    public LevelEntitiesManagerSaveModel(JsonNode? stored)
    {
        stored ??= JsonNode.CreateNull();
        MaxInstanceId = ClampMaxInstanceId(stored.GetInt(EntitySystemTexts.CurrentMaxInstanceIdKey));

        if (stored.TryGetNode(EntitySystemTexts.PreplacedEntitySaveDataKey, out var preplaced))
        {
            foreach (var (uniqueId, json) in preplaced.Fields)
            {
                var record = EntitySaveModel.FromJson(json);
                if (_preplacedRecords.TryAdd(uniqueId, record))
                {
                    _preplacedNode.AddField(uniqueId, record.Node);
                }
            }
        }

        foreach (var uniqueId in stored.GetStringList(EntitySystemTexts.RemovedPreplacedEntityUniqueIdDataKey))
        {
            AddRemovedPreplacedId(uniqueId);
        }

        foreach (var json in stored.GetNodeList(EntitySystemTexts.PlacedEntitySaveDataKey))
        {
            AddPlacedEntity(EntitySaveModel.FromJson(json));
        }

        Node = JsonNode.CreateObject();
        Node.AddField(EntitySystemTexts.CurrentMaxInstanceIdKey, JsonNode.FromInteger(MaxInstanceId));
        Node.AddField(EntitySystemTexts.PreplacedEntitySaveDataKey, _preplacedNode);
        Node.AddField(EntitySystemTexts.RemovedPreplacedEntityUniqueIdDataKey, _removedIdsNode);
        Node.AddField(EntitySystemTexts.PlacedEntitySaveDataKey, _placedNode);
    }

    /// <summary>Length of the slot table when it last grew; 0 until it grows beyond its first size.</summary>
    public int MaxInstanceId { get; private set; }

    public IReadOnlyDictionary<string, EntitySaveModel> PreplacedRecords => _preplacedRecords;

    private static int ClampMaxInstanceId(int stored)
    {
        var clamped = Math.Clamp(stored, 0, MaxSlotCount);
        if (clamped != stored)
        {
            Log.Warning(EntitySystemTexts.MaxInstanceIdClampedMessage, stored, clamped);
        }

        return clamped;
    }

    public IReadOnlyList<string> RemovedPreplacedIds => _removedPreplacedIds;

    public IReadOnlyList<EntitySaveModel> PlacedRecords => _placedRecords;

    /// <summary>The section as the location writes it under "LevelEntitiesManagerSaveModel".</summary>
    public JsonNode Node { get; }

    public void AddPreplacedEntity(string uniqueId, EntitySaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (_preplacedRecords.TryAdd(uniqueId, record))
        {
            _preplacedNode.AddField(uniqueId, record.Node);
        }
    }

    public void RemovePreplacedEntity(string uniqueId)
    {
        if (_preplacedRecords.Remove(uniqueId))
        {
            _preplacedNode.RemoveField(uniqueId);
        }
    }

    public void AddRemovedPreplacedId(string uniqueId)
    {
        if (!_removedPreplacedIds.Contains(uniqueId))
        {
            _removedPreplacedIds.Add(uniqueId);
            _removedIdsNode.Add(JsonNode.FromString(uniqueId));
        }
    }

    public void AddPlacedEntity(EntitySaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!_placedRecords.Contains(record))
        {
            _placedRecords.Add(record);
            _placedNode.Add(record.Node);
        }
    }

    public void RemovePlacedEntity(EntitySaveModel record)
    {
        if (_placedRecords.Remove(record))
        {
            _placedNode.RemoveAt(_placedNode.Elements.IndexOf(record.Node));
        }
    }

    public void SetMaxInstanceId(int count)
    {
        MaxInstanceId = count;
        Node.SetInt(EntitySystemTexts.CurrentMaxInstanceIdKey, count);
    }
}
