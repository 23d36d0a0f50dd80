/*
 * Exercises the manager of a level's entities over their whole life: binding pre-placed ones,
 * spawning, restoring in layers, ticking, destroying, saving and loading again. Pre-placed
 * entities are put into the scene first, because creating the manager is what binds them to
 * instance ids and saved records; spawned ones are created through it and then restored. Instance
 * ids are the thread through the tests, as saved records and entity references both depend on them
 * staying the same. Reload makes the round trip through a save file on disk.
 */
using System.Numerics;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>A location's entities built, played, saved and built again from the printed save, with the shipped templates of a booted game.</summary>
public sealed class LevelEntitiesManagerTests : IDisposable
{
    // The world save, which will hold the section inside the location's entry once locations save themselves.
    private const string SaveModule = "WorldData";

    /// <summary>
    /// The tests use shipped template names such as plant_large and goods_box_medium, so they need
    /// the game data of a booted session.
    /// </summary>
    private readonly GameSession _session = new();

    public LevelEntitiesManagerTests() => _session.Start();

    public void Dispose()
    {
        // The static manager instance is cleared while the session it worked in still exists, so
        // that no later test picks it up.
        LevelEntitiesManager.SetInstance(null);
        _session.Dispose();
    }

    [Fact]
    public void AFreshLevelGivesPreplacedEntitiesIdsInSearchOrderAndASpawnTheLowestFreeId()
    {
        var door = Preplaced("shop_door", "plant_large", Vector3.Zero);
        var sign = Preplaced("shop_sign", "wall_clock", Vector3.Zero);
        // A null section means a level that has no save yet. Both pre-placed entities must be in
        // the scene by now, since Create is where they get their ids.
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));

        var box = manager.CreateEntity("goods_box_medium")!;
        manager.RestorePendingEntities();

        // The slot table starts with 1500 entries, far more than the three in use, so its length
        // says nothing about how many entities exist.
        Assert.Equal(1500, manager.Slots.Count);
        Assert.Equal((0, 1, 2), (door.InstanceSlot!.Id, sign.InstanceSlot!.Id, box.InstanceSlot!.Id));
        Assert.Same(box, manager.GetEntityByInstanceId(2));
        Assert.Equal([door, sign, box], manager.EnumerateAllEntities());
        // A slot can be taken before its entity is restored; the flag is set after
        // RestorePendingEntities has run.
        Assert.True(manager.Slots[2].IsRestored);
        Assert.Same(manager, LevelEntitiesManager.GetInstance());

        // Nothing registered it, so it vanishes with the level.
        manager.Save();
        Assert.Empty(manager.SaveModel.PlacedRecords);
        Assert.Null(manager.CreateEntity("garbage_spaceship"));
        // One unknown name gives two errors: the template lookup reports first, then the manager
        // reports that it could not create the entity.
        Assert.Equal(["Template not found : garbage_spaceship", "Failed to find entity template; template=garbage_spaceship"], _session.TakeErrors());
    }

    [Fact]
    public void SavedEntitiesComeBackWithTheirIdsTemplatesPlacesAndComponentSaves()
    {
        var plant = Preplaced("entrance_plant", "plant_large", new Vector3(-33, 0, -5), new ProbeCounterData());
        var doomed = Preplaced("old_shelf", "shelf_metal_small", new Vector3(-27.5f, 0, -3.2f));
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        // This plant takes id 2 and is destroyed before the save. If ids were handed out afresh on
        // loading, box and clock would come back as 2 and 3 instead of 3 and 4.
        var sold = Spawn(manager, "plant_large", Vector3.Zero, 0);
        var box = Spawn(manager, "goods_box_medium", new Vector3(-25.5f, 0.5f, 0.4f), 90);
        var clock = Spawn(manager, "wall_clock", new Vector3(-27.2f, 2, -5.3f), 270);
        sold.RequestDestroy();
        var counter = plant.GetDataComponent<ProbeCounterData>()!;
        counter.Count = 7;
        counter.Label = "watered";
        plant.RegisterForSave();
        box.RegisterForSave();
        clock.RegisterForSave();
        doomed.RequestDestroy();
        // The tick works through the destroy requests, so the sold plant and the old shelf leave
        // the level before it is saved.
        manager.Tick(1 / 60f);
        // Either state will do, because a scene object may be marked for destruction and removed
        // later, when the scene is flushed.
        Assert.True(doomed.IsDestroyed || doomed.GameObject.IsDestroyPending);
        Assert.Equal((3, 4), (box.InstanceSlot!.Id, clock.InstanceSlot!.Id));

        var reloaded = Reload(manager, () =>
        {
            // The scene is rebuilt with a blank counter, so the 7 and "watered" found below can
            // have come from nowhere but the save.
            Preplaced("entrance_plant", "plant_large", new Vector3(-33, 0, -5), new ProbeCounterData());
            Preplaced("old_shelf", "shelf_metal_small", new Vector3(-27.5f, 0, -3.2f));
        });

        var plantAgain = reloaded.GetEntityByInstanceId(plant.InstanceSlot!.Id)!;
        Assert.Equal("entrance_plant", plantAgain.UniqueId);
        Assert.Equal((7, "watered"), (plantAgain.GetDataComponent<ProbeCounterData>()!.Count, plantAgain.GetDataComponent<ProbeCounterData>()!.Label));
        foreach (var before in new[] { box, clock })
        {
            var after = reloaded.GetEntityByInstanceId(before.InstanceSlot!.Id)!;
            // Guards against comparing an entity with itself, which would make the checks below
            // pass without any loading.
            Assert.NotSame(before, after);
            Assert.Equal(before.TemplateName, after.TemplateName);
            Assert.Equal(before.Transform.Position, after.Transform.Position);
            Assert.True(MathF.Abs(Quaternion.Dot(before.Transform.Rotation, after.Transform.Rotation)) > 0.9999f);
        }

        Assert.True(reloaded.GetEntityByInstanceId(clock.InstanceSlot!.Id)!.ViewPart!.GameObject.ActiveSelf);
        var linkToBox = new EntityReference(new EntityReferenceSaveModel(JsonNode.Parse($$"""{"linked_entity_id": {{box.InstanceSlot!.Id}}}""").Node));
        // The reference holds an id and no object, so it works after loading because the box has
        // come back under its old id.
        Assert.True(linkToBox.Resolve());
        Assert.Equal("goods_box_medium", linkToBox.GetEntity()!.TemplateName);

        // The destroyed pre-placed entity is bound again only to be destroyed at the end of the first frame.
        var doomedAgain = reloaded.FindEntities(e => e.UniqueId == "old_shelf").Single();
        Assert.True(doomedAgain.IsDestroyRequested);
        reloaded.Tick(1 / 60f);
        Assert.Empty(reloaded.FindEntities(e => e.UniqueId == "old_shelf"));
        // The id stays listed after the second destruction. It has to, because the scene brings
        // the shelf back on the next load as well.
        Assert.Equal(["old_shelf"], reloaded.SaveModel.RemovedPreplacedIds);
    }

    [Fact]
    public void TheSectionIsWrittenFieldForFieldInTheSavedLayout()
    {
        var plant = Preplaced("entrance_plant", "plant_large", new Vector3(-33, 0, -5), new ProbeCounterData());
        var doomed = Preplaced("old_shelf", "shelf_metal_small", Vector3.Zero);
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        var box = Spawn(manager, "goods_box_medium", new Vector3(1.5f, 0, -2), 0);
        plant.GetDataComponent<ProbeCounterData>()!.Count = 3;
        plant.RegisterForSave();
        box.RegisterForSave();
        // No tick follows, so the shelf has not been destroyed yet; the request alone must be
        // enough to list it as removed in the save.
        doomed.RequestDestroy();

        manager.Save();

        // Names, order and number format are compared as text, so any change to the saved layout
        // shows here. The box has id 2 because the shelf still holds 1, and the maximum id reads 0
        // as long as the slot table has not grown.
        Assert.Equal(
            """{"current_max_instance_id":0,"preplaced_entity_save_data":{"entrance_plant":{"template_name":"plant_large","instance_id":0,"position":[-33,0,-5],"rotation":[0,0,0],"save_model_components":[{"component_type_name":"ProbeCounterSaveModel","component_save_model_body":{"count":3,"label":""}}]}},"removed_preplaced_entity_unique_id_data":["old_shelf"],"placed_entity_save_data":[{"template_name":"goods_box_medium","instance_id":2,"position":[1.5,0,-2],"rotation":[0,0,0],"save_model_components":[{"component_type_name":"GoodsContainerDataSaveModel","component_save_model_body":{"current_goods_container_state_name_save_model":"","current_goods_item_name":"","current_goods_items_amount":0,"parent_placer_entity_link_save_model":{"linked_entity_id":-1},"parent_placer_slot_index":0}}]}]}""",
            manager.SaveModel.Node.ToJson());
    }

    [Fact]
    public void TheSlotTableGrowsByFiveHundredAndKeepsItsLengthAcrossAReload()
    {
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        // Takes ids 0 to 1499 and so fills the starting table; the next entity needs slot 1500 and
        // makes it grow to 2000.
        for (var i = 0; i < 1500; i++)
        {
            manager.CreateEntity("goods_box_medium");
        }

        var last = Spawn(manager, "goods_box_medium", new Vector3(4, 0, 4), 0);
        last.RegisterForSave();

        Assert.Equal(1500, last.InstanceSlot!.Id);
        Assert.Equal(2000, manager.Slots.Count);
        // The saved number is the length of the table, not the highest id in use, which is 1500.
        Assert.Equal(2000, manager.SaveModel.MaxInstanceId);

        var reloaded = Reload(manager, () => { });
        // The one saved entity has id 1500, so a length of 2000 has to come from the saved number.
        Assert.Equal(2000, reloaded.Slots.Count);
        Assert.Equal("goods_box_medium", reloaded.GetEntityByInstanceId(1500)!.TemplateName);
    }

    [Fact]
    public void IdsOfRecordsKeptWithoutTheirEntityStayTakenSoNoNewEntityOrReferenceLandsOnThem()
    {
        // Three kinds of record: id 0 belongs to a pre-placed entity missing from the scene, id 1
        // to a template that no longer resolves, and id 3 to a box that can be restored. The sofa
        // also has an unknown field and no rotation.
        var section = JsonNode.Parse("""
            {"preplaced_entity_save_data": {"torn_down_wall": {"template_name": "plant_large", "instance_id": 0}},
             "placed_entity_save_data": [
               {"template_name": "retired_sofa", "instance_id": 1, "position": [2, 0, 2], "extra": true},
               {"template_name": "goods_box_medium", "instance_id": 3, "position": [1, 0, 1]}]}
            """).Node;
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(section));

        var fresh = new[] { manager.CreateEntity("goods_box_medium")!, manager.CreateEntity("goods_box_medium")! };
        manager.RestorePendingEntities();
        foreach (var entity in fresh)
        {
            entity.RegisterForSave();
        }

        // Ids 0 and 1 belong to records the save keeps; 3 to the box that came back.
        Assert.Equal([2, 4], fresh.Select(e => e.InstanceSlot!.Id));
        var reference = new EntityReference(new EntityReferenceSaveModel(JsonNode.Parse("""{"linked_entity_id": 1}""").Node));
        // Resolving succeeds although there is no entity behind the id. The reference is settled
        // as pointing at nobody, so it can't pick up an unrelated entity later.
        Assert.True(reference.Resolve());
        Assert.Null(reference.GetEntity());

        manager.Save();
        // Gathers the ids from both parts of the save, since placed and pre-placed records share
        // one range and a clash could lie between them.
        var ids = manager.SaveModel.PlacedRecords.Select(r => r.InstanceId).Append(manager.SaveModel.PreplacedRecords["torn_down_wall"].InstanceId).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Equal("retired_sofa", manager.SaveModel.PlacedRecords[0].TemplateName);
        // The record is kept but written in the model's own layout: the field "extra" is gone, and
        // the missing rotation and component list appear with default values.
        Assert.Equal(
            """{"template_name":"retired_sofa","instance_id":1,"position":[2,0,2],"rotation":[0,0,0],"save_model_components":[]}""",
            manager.SaveModel.PlacedRecords[0].Node.ToJson());
        Assert.Equal(
            [
                "Found preplaced entity save model with UniqueId torn_down_wall, but preplaced entity not found on scene",
                "Template not found : retired_sofa",
                "Can't find entity template with name retired_sofa",
                "Found broken Entity Save Model for retired_sofa",
            ],
            _session.TakeErrors());
    }

    [Fact]
    public void AnEntityWhoseRestoreFailsIsLeftOutOfTheSaveAndItsRecordStaysAsRead()
    {
        const string section = """
            {"preplaced_entity_save_data": {"cracked_tile": {"template_name": "plant_large", "instance_id": 5, "position": [9, 9, 9],
              "save_model_components": [{"component_type_name": "broken", "component_save_model_body": {"kept": 1}}]}}}
            """;
        // The component throws on restore and the entity stands at zero, while its record says 9,
        // 9, 9. Saving from the entity would change the record, which makes a wrong write visible.
        var failing = Preplaced("cracked_tile", "plant_large", Vector3.Zero, new ProbeData("broken", []) { ThrowOnRestore = true });
        // The expected text is itself passed through the save model. Reading fills in fields such
        // as the missing rotation, so the raw text would not match even an untouched record.
        var before = new LevelEntitiesManagerSaveModel(JsonNode.Parse(section).Node).Node.ToJson();

        // The section is parsed a second time so that the manager works on nodes of its own and
        // can't alter the text taken above.
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(JsonNode.Parse(section).Node));
        manager.Save();

        Assert.True(failing.IsDisabled);
        // The failed entity keeps its slot, so id 5 can't go to another entity while the record
        // still claims it.
        Assert.Same(failing, manager.GetEntityByInstanceId(5));
        Assert.False(manager.Slots[5].IsRestored);
        Assert.Equal(before, manager.SaveModel.Node.ToJson());
        var errors = _session.TakeErrors();
        Assert.Equal("Can't restore entity data component from save model on cracked_tile", errors[0]);
    }

    [Fact]
    public void EachRestoreLayerFinishesOnEveryEntityBeforeTheNextWithTheLastBoundFirst()
    {
        var calls = new List<string>();
        // The entities are given different layers: both have an early one, but just the first has
        // a default one and just the second a furniture one. If each entity were restored in one
        // go, the two early calls would not stand side by side.
        Preplaced("first", "plant_large", Vector3.Zero, new ProbeLogic("first.default", calls), new EarlyLogic("first.early", calls));
        Preplaced("second", "plant_large", Vector3.Zero, new FurnitureLayerLogic("second.furniture", calls), new EarlyLogic("second.early", calls));

        LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));

        // The early layer runs backwards over the entities, second before first. The default and
        // furniture layers follow, although the entity with the furniture layer is the later one
        // and would lead within a shared layer.
        Assert.Equal(
            ["second.early.restore", "first.early.restore", "first.default.restore", "second.furniture.restore"],
            calls.Where(c => c.EndsWith(".restore", StringComparison.Ordinal)));
    }

    [Fact]
    public void DestructionRunsAtTheEndOfTheTickLatestRequestFirstAfterTheEntityHadItsTick()
    {
        var calls = new List<string>();
        var first = Preplaced("a", "plant_large", Vector3.Zero, new ProbeLogic("A", calls));
        var second = Preplaced("b", "plant_large", Vector3.Zero, new ProbeLogic("B", calls));
        var manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        var a = first.GetLogicComponent<ProbeLogic>()!;
        var b = second.GetLogicComponent<ProbeLogic>()!;
        // Enrolling the first entity before the second means that the second ticks first, which
        // the scenario below is built on.
        first.AddTickable(a);
        second.AddTickable(b);
        calls.Clear();

        // B ticks first (enrolled last), asking for both; A still has its tick this frame.
        b.OnTickAction = () =>
        {
            // The requests go in as first, then second, and the queue is worked from its end, so
            // the second entity is destroyed first.
            first.RequestDestroy();
            second.RequestDestroy();
        };
        manager.Tick(1 / 60f);

        // A still ticks after its destruction was requested, because the queue waits for the end
        // of the frame. Logic must therefore cope with one more tick after a request.
        Assert.Equal(["B", "A", "B.destroy:ManualDestroy", "A.destroy:ManualDestroy"], calls);
        Assert.Empty(manager.Tickables);
        Assert.Null(manager.GetEntityByInstanceId(0));
        // Destroying an entity frees its slot, so the id can be given out again.
        Assert.False(manager.Slots[1].IsBusy);
    }

    private static EntityController Preplaced(string uniqueId, string templateName, Vector3 position, params Component[] components)
    {
        var entity = NewEntity(uniqueId, components);
        // The unique id, not the object's name, ties a scene entity to its saved record, so it
        // must be the same when the scene is rebuilt.
        entity.UniqueId = uniqueId;
        entity.TemplateName = templateName;
        entity.Transform.Position = position;
        return entity;
    }

    private static EntityController Spawn(LevelEntitiesManager manager, string templateName, Vector3 position, float yaw)
    {
        var entity = manager.CreateEntity(templateName)!;
        // The entity is placed between creation and restore, so components see its final position
        // and yaw, in degrees, when they are restored.
        entity.Transform.Position = position;
        entity.Transform.EulerAngles = new Vector3(0, yaw, 0);
        manager.RestorePendingEntities();
        return entity;
    }

    /// <summary>
    /// Saves the location into an encrypted save file and unloads it, lets the scene go, builds the scene
    /// again and a new manager from the text read back from disk.
    /// </summary>
    private static LevelEntitiesManager Reload(LevelEntitiesManager manager, Action buildScene)
    {
        manager.Save();
        var saves = SaveFileManager.GetInstance();
        var password = SaveFileManager.GetModulePassword(SaveModule);
        Assert.True(saves.SaveText(SaveModule, manager.SaveModel.Node.ToJson(), password));
        // The save text is already on disk here, so clearing the old level can't affect what is
        // loaded later.
        manager.UnloadAll();
        // Works on a copy of the root list, because destroying roots while walking the live list
        // could change it underneath the loop.
        foreach (var root in SceneObjects.RootObjects.ToList())
        {
            // Picks out entity roots and the pool's root; other root objects belong to the running
            // session, which is still needed, and are left alone.
            if (root.GetComponent<EntityController>() is not null || root.Name == "EntityViewPoolManagerRoot")
            {
                SceneObjects.Destroy(root);
            }
        }

        // The old objects must really be gone before the scene is rebuilt. Otherwise the new
        // manager could find the old entities beside the new ones with the same unique ids.
        SceneObjects.FlushDestroyed();
        buildScene();
        Assert.True(saves.LoadText(SaveModule, password, out var text));
        // The new manager is built from the text read back from disk, so no state can slip over
        // through the old save model.
        return LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(JsonNode.Parse(text).Node));
    }
}
