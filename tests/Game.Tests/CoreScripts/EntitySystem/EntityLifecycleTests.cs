/*
 * Follows an entity through restoring, saving, destruction and level unload, including what
 * happens when a component throws. Tests build entities from probe components, initialise them
 * with the manager, and then compare the shared call list, the manager's collections and the
 * recorded log. Many clear the call list after Initialize so that only the later phase is
 * compared. The scene objects and the log sinks are static, so the constructor sets them up and
 * Dispose undoes both.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntityLifecycleTests : IDisposable
{
    private readonly LevelEntitiesManager _manager;
    private readonly List<string> _calls = [];
    private readonly LogRecorder _log = new();

    public EntityLifecycleTests()
    {
        SceneObjects.Reset();
        _manager = NewManager();
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        // Sinks are registered globally, so without this the recorder would go on receiving the
        // log lines of later tests.
        Log.RemoveSink(_log);
        SceneObjects.Reset();
    }

    [Fact]
    public void LogicRestoresLayerByLayerWithUnmarkedClassesOnDefaultAndMarksInherited()
    {
        // The components are deliberately not in layer order. Within the furniture layer,
        // "inherited" stands before "furniture", and that registration order shows again in the
        // result.
        var entity = NewEntity(
            "sofa",
            new InheritedLayerLogic("inherited", _calls),
            new ProbeLogic("plain", _calls),
            new EarlyLogic("early", _calls),
            new FurnitureLayerLogic("furniture", _calls));
        entity.Initialize(null, _manager);
        _calls.Clear();

        // Enum.GetValues returns the layers in ascending order of value, so this loop sets the
        // restore order. A layer without components on the entity also returns true.
        foreach (var layer in Enum.GetValues<LogicRestoreOrder>())
        {
            Assert.True(entity.RestoreLogic(layer));
        }

        Assert.Equal(["early.restore", "plain.restore", "inherited.restore", "furniture.restore"], _calls);
    }

    [Fact]
    public void AThrowingLogicRestoreDisablesTheEntityAndSkipsTheRestOfItsLayer()
    {
        var failing = new ProbeLogic("failing", _calls) { ThrowOnRestore = true };
        // Neither class carries a layer mark, so both fall on Default, and "after" is the
        // component that must be skipped.
        var entity = NewEntity("store_rack_1", failing, new DerivedProbeLogic("after", _calls));
        entity.Initialize(null, _manager);
        // Enrolled in both tick lists so that the checks below can show that disabling removes it
        // from each.
        entity.AddTickable(failing);
        entity.AddFixedTickable(failing);
        var heard = 0;
        entity.SubscribeMessage("state_changed", _ => heard++);
        _calls.Clear();

        Assert.True(entity.RestoreLogic(LogicRestoreOrder.PreDefault));
        Assert.False(entity.RestoreLogic(LogicRestoreOrder.Default));

        Assert.Equal(["failing.restore"], _calls);
        Assert.True(entity.IsDisabled);
        Assert.False(entity.GameObject.ActiveSelf);
        Assert.Empty(_manager.Tickables);
        Assert.Empty(_manager.FixedTickables);
        Assert.False(entity.IsTickEnrolled);
        // The subscription still exists, but a disabled entity delivers nothing, so the counter
        // stays at zero.
        entity.RaiseMessage("state_changed", null);
        Assert.Equal(0, heard);
        // Two errors are logged in this order: the first names the layer and the object, the
        // second carries the exception's text.
        var errors = _log.Messages(LogLevel.Error).ToList();
        Assert.Equal("Can't restore entity logic components on layer Default on store_rack_1", errors[0]);
        Assert.Contains("failing cannot restore", errors[1]);
    }

    [Fact]
    public void AThrowingDataRestoreStopsAtThatComponentAndDisablesTheEntity()
    {
        var entity = NewEntity(
            "box_type_1",
            new ProbeData("first", _calls),
            new ProbeData("second", _calls) { ThrowOnRestore = true },
            new ProbeData("third", _calls));
        entity.Initialize(null, _manager);
        _calls.Clear();

        Assert.False(entity.RestoreData(null));

        // The three share a class, so the lookup keeps only the last, yet the restore walks each in order.
        Assert.Equal(["first.restoreState", "second.restoreState"], _calls);
        Assert.True(entity.IsDisabled);
        Assert.False(entity.GameObject.ActiveSelf);
        Assert.Equal("Can't restore entity data component from save model on box_type_1", _log.Messages(LogLevel.Error).First());
    }

    [Fact]
    public void APlacedEntityStandsWhereItsRecordSaysAndAPreplacedOneKeepsItsSceneTransform()
    {
        var record = EntitySaveModel.Create("store_rack_1");
        record.Position = new Vector3(1, 2, 3);
        record.Rotation = new Vector3(0, 90, 0);
        var placed = NewEntity("placed");
        var preplaced = NewEntity("preplaced");
        // The unique id is what marks an entity as preplaced. Both entities get the same record,
        // so the different outcomes come from this alone.
        preplaced.UniqueId = "shop_door_1";
        preplaced.Transform.Position = new Vector3(-4, 0, 5);
        placed.Initialize(null, _manager);
        preplaced.Initialize(null, _manager);

        Assert.True(placed.RestoreData(record));
        Assert.True(preplaced.RestoreData(record));

        Assert.Equal(new Vector3(1, 2, 3), placed.Transform.Position);
        // The angle passes through a quaternion and back, so it is compared with a tolerance
        // instead of exactly.
        Assert.Equal(90f, placed.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(new Vector3(-4, 0, 5), preplaced.Transform.Position);
        Assert.Equal(Quaternion.Identity, preplaced.Transform.Rotation);
        // Restoring from a record also registers the entity for saving, and it keeps that very
        // record instance as its save model.
        Assert.True(placed.IsRegisteredForSave);
        Assert.Same(record, placed.SaveModel);
    }

    [Fact]
    public void AFreshEntityRegisteredForSaveWritesItsSlotTransformAndOneRecordPerSavableComponent()
    {
        var entity = NewEntity("garbage_bag", new ProbeData("first", _calls), new PlainData(), new ProbeData("second", _calls));
        entity.TemplateName = "garbage_bag";
        entity.Initialize(null, _manager);
        Assert.True(entity.RestoreData(null));
        // Restoring without a record does not register the entity. It is saved only after
        // RegisterForSave, and the second call below adds no second record.
        Assert.False(entity.IsRegisteredForSave);

        entity.RegisterForSave();
        entity.RegisterForSave();
        entity.InstanceSlot = new EntityInstanceSlot(42);
        entity.Transform.Position = new Vector3(1.5f, 0, -2);
        // SaveState takes the slot and the transform as they are now, so the values set after
        // registration are written. The component bodies come from ProbeData.RestoreState, since
        // its SaveCurrentState only logs. PlainData is not savable and gets no record.
        entity.SaveState();

        Assert.Equal([entity.SaveModel!], _manager.SaveModel.PlacedRecords);
        Assert.Equal(
            """{"template_name":"garbage_bag","instance_id":42,"position":[1.5,0,-2],"rotation":[0,0,0],"save_model_components":[{"component_type_name":"first","component_save_model_body":"first state"},{"component_type_name":"second","component_save_model_body":"second state"}]}""",
            entity.SaveModel!.Node.ToJson());
        Assert.Contains("second.save", _calls);
    }

    [Fact]
    public void DestructionIsQueuedOnceAndTellsEveryLogicComponentInOrder()
    {
        var entity = NewEntity("men_1_customer", new ProbeLogic("a", _calls), new DerivedProbeLogic("b", _calls));
        entity.Initialize(null, _manager);
        entity.AddTickable(entity.GetLogicComponent<ProbeLogic>()!);
        var heard = 0;
        entity.SubscribeMessage("state_changed", _ => heard++);
        _calls.Clear();
        var logic = entity.GetLogicComponent<ProbeLogic>();
        Assert.True(EntityComponentChecks.IsAlive(logic));

        // The request only queues the entity, and the second request adds nothing. From here its
        // components no longer count as alive, and RegisterForSave has no effect.
        entity.RequestDestroy();
        entity.RequestDestroy();
        entity.RegisterForSave();
        Assert.False(EntityComponentChecks.IsAlive(logic));
        Assert.False(EntityComponentChecks.IsAlive(null));
        Assert.Single(_manager.DestroyQueue);
        Assert.Empty(_manager.SaveModel.PlacedRecords);
        // Until the queue is processed the entity still delivers messages, so this raise counts
        // and the one after ProcessDestroyQueue does not.
        entity.RaiseMessage("state_changed", null);
        Assert.Equal(1, heard);

        _manager.ProcessDestroyQueue();
        entity.RaiseMessage("state_changed", null);
        // Objects marked for destruction are flushed by hand here, because no frame loop runs in
        // this test.
        SceneObjects.FlushDestroyed();

        Assert.Equal(["a.destroy:ManualDestroy", "b.destroy:ManualDestroy"], _calls);
        Assert.Equal(1, heard);
        Assert.Empty(_manager.Tickables);
        Assert.True(entity.IsDestroyed);
    }

    [Fact]
    public void UnloadingWithTheLevelTellsTheComponentsButLeavesTheObjectToTheScene()
    {
        var entity = NewEntity("player", new ProbeLogic("a", _calls));
        entity.Initialize(null, _manager);
        _calls.Clear();

        entity.UnloadWithLevel();
        // Flushing shows that unloading did not queue the object itself: the component heard the
        // LevelUnload reason, yet the entity is not destroyed.
        SceneObjects.FlushDestroyed();

        Assert.Equal(["a.destroy:LevelUnload"], _calls);
        Assert.False(entity.IsDestroyed);
    }
}
