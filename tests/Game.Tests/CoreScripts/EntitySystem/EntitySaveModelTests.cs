/*
 * Checks the JSON side of entity saving: the level section, single entity records, component
 * models and references between entities. Most tests build a model from stored or empty JSON,
 * change it, and compare the text of its node, which pins key order and defaults as well as
 * values. The last two also need live entities, initialised with the manager and given slots,
 * because a reference stores a slot id. The constructor and Dispose reset the static scene and
 * manager state around each test.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Json;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntitySaveModelTests : IDisposable
{
    private readonly LevelEntitiesManager _manager;

    public EntitySaveModelTests()
    {
        SceneObjects.Reset();
        _manager = NewManager();
    }

    public void Dispose()
    {
        // NewManager made its manager the current one for the whole process, so it is cleared here
        // along with the scene.
        LevelEntitiesManager.SetInstance(null);
        SceneObjects.Reset();
    }

    [Fact]
    public void ReadingRebuildsTheSectionInItsOwnOrderWithDefaultsAndWithoutUnknownKeys()
    {
        // Holds one case of each kind: keys out of order, unknown keys ("note", "colour", "junk"),
        // a repeated id, a null section, and a missing slot count, instance id and position.
        var stored = JsonNode.Parse("""
            {"placed_entity_save_data": [{"save_model_components": [{"component_save_model_body": {"open": true}, "component_type_name": "DoorSaveModel", "note": 1}],
                                          "rotation": [0, 90, 0], "template_name": "door_1", "colour": "red"}],
             "removed_preplaced_entity_unique_id_data": ["a", "a", "b"],
             "junk": 5,
             "preplaced_entity_save_data": null}
            """).Node;

        var model = new LevelEntitiesManagerSaveModel(stored);

        // Comparing the text also checks the key order. The repeated "a" is kept once, the missing
        // instance id reads as -1, and the missing position as zeros.
        Assert.Equal(
            """{"current_max_instance_id":0,"preplaced_entity_save_data":{},"removed_preplaced_entity_unique_id_data":["a","b"],"placed_entity_save_data":[{"template_name":"door_1","instance_id":-1,"position":[0,0,0],"rotation":[0,90,0],"save_model_components":[{"component_type_name":"DoorSaveModel","component_save_model_body":{"open":true}}]}]}""",
            model.Node.ToJson());
        Assert.Equal(-1, model.PlacedRecords[0].InstanceId);
        Assert.Equal("""{"current_max_instance_id":0,"preplaced_entity_save_data":{},"removed_preplaced_entity_unique_id_data":[],"placed_entity_save_data":[]}""",
            new LevelEntitiesManagerSaveModel(null).Node.ToJson());
    }

    /// <summary>
    /// The first case is within bounds and stays silent. The others lie just above, far above and
    /// below the range, and end at the nearest bound with a warning.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000, false)]
    [InlineData(LevelEntitiesManagerSaveModel.MaxSlotCount + 1, LevelEntitiesManagerSaveModel.MaxSlotCount, true)]
    [InlineData(int.MaxValue, LevelEntitiesManagerSaveModel.MaxSlotCount, true)]
    [InlineData(-5, 0, true)]
    public void ASavedSlotCountOutOfBoundsIsClampedWithALogLine(int stored, int read, bool logged)
    {
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        try
        {
            var model = new LevelEntitiesManagerSaveModel(JsonNode.Parse($"{{\"current_max_instance_id\":{stored}}}").Node);
            Assert.Equal(read, model.MaxInstanceId);
            Assert.Equal(logged, recorder.Messages(LogLevel.Warning).Any(m => m.Contains("current_max_instance_id")));
        }
        finally
        {
            // Runs even when an assertion fails, so the recorder does not stay among the global
            // sinks for other tests.
            Log.RemoveSink(recorder);
        }
    }

    [Fact]
    public void EveryChangeOfTheSectionIsInItsNodeAtOnce()
    {
        var model = new LevelEntitiesManagerSaveModel(null);
        var placed = EntitySaveModel.Create("goods_box_medium");
        var preplaced = EntitySaveModel.Create("shop_door");

        model.AddPlacedEntity(placed);
        // Adding the same record again leaves one entry in the placed list.
        model.AddPlacedEntity(placed);
        model.AddPreplacedEntity("door", preplaced);
        // The key "door" is taken, so this add is ignored and the node keeps the template name
        // "shop_door".
        model.AddPreplacedEntity("door", EntitySaveModel.Create("other"));
        model.AddRemovedPreplacedId("sign");
        model.SetMaxInstanceId(2000);
        Assert.Equal(
            """{"current_max_instance_id":2000,"preplaced_entity_save_data":{"door":{"template_name":"shop_door","instance_id":-1,"position":[0,0,0],"rotation":[0,0,0],"save_model_components":[]}},"removed_preplaced_entity_unique_id_data":["sign"],"placed_entity_save_data":[{"template_name":"goods_box_medium","instance_id":-1,"position":[0,0,0],"rotation":[0,0,0],"save_model_components":[]}]}""",
            model.Node.ToJson());

        // Removing the entities leaves the slot count and the list of removed ids untouched, as
        // the text below shows.
        model.RemovePlacedEntity(placed);
        model.RemovePreplacedEntity("door");
        Assert.Equal("""{"current_max_instance_id":2000,"preplaced_entity_save_data":{},"removed_preplaced_entity_unique_id_data":["sign"],"placed_entity_save_data":[]}""", model.Node.ToJson());
    }

    [Fact]
    public void AComponentRecordIsFoundByTheFirstMatchingKeyOrAddedWithANullBody()
    {
        var record = EntitySaveModel.FromJson(JsonNode.Parse("""
            {"template_name": "shelf", "save_model_components": [
              {"component_type_name": "FurnitureDataSaveModel", "component_save_model_body": {"n": 1}},
              {"component_type_name": "FurnitureDataSaveModel", "component_save_model_body": {"n": 2}}]}
            """).Node);

        Assert.Equal(1, record.GetComponentRecord("FurnitureDataSaveModel").Body.GetField("n")!.AsInt);
        // This lookup also writes: with no matching key it appends a record, so the count goes
        // from two to three and the node's text changes.
        var added = record.GetComponentRecord("DoorSaveModel");
        Assert.True(added.Body.IsNull);
        Assert.Equal(3, record.ComponentRecords.Count);
        Assert.EndsWith("""{"component_type_name":"DoorSaveModel","component_save_model_body":null}]}""", record.Node.ToJson());
    }

    [Fact]
    public void AComponentModelReadsItsFieldsWithDefaultsAndSharesItsBodyWithTheRecordFromThenOn()
    {
        // ProbeCounterData finds its record through the key its save model returns, which equals
        // the component_type_name in the JSON below.
        var entity = NewEntity("cash_counter", new ProbeCounterData());
        entity.TemplateName = "cash_counter_basic";
        entity.Initialize(null, _manager);
        var record = EntitySaveModel.FromJson(JsonNode.Parse("""
            {"template_name": "cash_counter_basic", "instance_id": 4,
             "save_model_components": [{"component_type_name": "ProbeCounterSaveModel", "component_save_model_body": {"count": 5, "stale": 1}}]}
            """).Node);

        Assert.True(entity.RestoreData(record));
        var data = entity.GetDataComponent<ProbeCounterData>()!;
        Assert.Equal((5, ""), (data.Count, data.Label));
        // Restoring has already rewritten the stored body: the unknown "stale" is gone and the
        // missing "label" is there with its default.
        Assert.Equal("""{"count":5,"label":""}""", record.ComponentRecords[0].Body.ToJson());

        // Changes only the component's own copy. SaveState carries it into the save model, and
        // since the body is shared, the record then shows 6.
        data.Count = 6;
        // The slot supplies the instance_id on saving, so slot 4 keeps the id the record was read
        // with.
        entity.InstanceSlot = _manager.Slots[4];
        entity.SaveState();
        Assert.Equal(
            """{"template_name":"cash_counter_basic","instance_id":4,"position":[0,0,0],"rotation":[0,0,0],"save_model_components":[{"component_type_name":"ProbeCounterSaveModel","component_save_model_body":{"count":6,"label":""}}]}""",
            record.Node.ToJson());
    }

    [Fact]
    public void AReferenceResolvesOnceAndSettingItSavesTheEntityItNames()
    {
        var none = new EntityReference(new EntityReferenceSaveModel(null));
        // Without a stored id there is nothing to find, so resolving fails both times and the
        // entity stays null.
        Assert.False(none.Resolve());
        Assert.False(none.Resolve());
        Assert.Null(none.GetEntity());

        var counter = NewEntity("cash_counter");
        counter.Initialize(null, _manager);
        // The slot must be bound before the entity is linked, because the link saves the slot's
        // id. The first free slot is 0, which is the id expected below.
        _manager.BindSlot(counter, _manager.TakeFreeSlot());
        Assert.True(counter.RestoreData(null));
        var model = new EntityReferenceSaveModel(JsonNode.Parse("""{"linked_entity_id": -1}""").Node);
        var link = new EntityReference(model);

        // Also registers the counter for saving, which RestoreData(null) had not done, so the
        // stored id refers to an entity that is itself saved.
        link.SetEntity(counter);

        Assert.True(counter.IsRegisteredForSave);
        Assert.Equal([counter.SaveModel!], _manager.SaveModel.PlacedRecords);
        Assert.Equal("""{"linked_entity_id":0}""", model.Node.ToJson());
        // The link already holds its entity, so there is nothing left to resolve and the result is
        // false. A new reference over the same node resolves id 0 and returns true.
        Assert.False(link.Resolve());
        var again = new EntityReference(new EntityReferenceSaveModel(model.Node));
        Assert.True(again.Resolve());
        Assert.Same(counter, again.GetEntity());
        // Clearing the link writes -1 to the node, the same value the model started with.
        link.SetEntity(null);
        Assert.Equal("""{"linked_entity_id":-1}""", model.Node.ToJson());
    }
}
