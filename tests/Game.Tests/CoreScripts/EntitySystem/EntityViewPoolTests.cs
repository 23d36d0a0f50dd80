/*
 * Runs the view pool with real object templates written into a test archive, driven by distance to
 * a viewer. Entities of three crate templates are spawned and the manager is ticked by one refresh
 * period at a time; each refresh decides who is in range, takes view parts back and hands them
 * out. The set-up order matters: paths and templates are written, the paths loaded and the test's
 * component type registered before the manager is created and anything is spawned.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using Game.Tests.CoreScripts.DataManagement;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>Pooled view parts made from object templates of a test archive, worn by entities as they come within range.</summary>
public sealed class EntityViewPoolTests : IDisposable
{
    private readonly ReferenceFixture _fixture = new();
    private readonly LevelEntitiesManager _manager;
    private readonly Transform _player;

    public EntityViewPoolTests()
    {
        SceneObjects.Reset();
        // The name missing_view, used by crate_missing, is deliberately absent from this table, so
        // no object template can be found for it.
        _fixture.Install([("Paths.json", """
            {"prefabs": {"crate": "Templates/crate", "crate_plain": "Templates/crate_plain", "crate_missing": "Templates/crate_missing",
                         "crate_view": "Templates/crate_view", "plain_box": "Templates/plain_box"},
             "materials": {}, "sounds": {}}
            """)]);
        WriteCrate("crate", "crate_view");
        // plain_box can be instantiated but has no EntityRootViewController, so it fails at a
        // later point than a template that doesn't exist.
        WriteCrate("crate_plain", "plain_box");
        WriteCrate("crate_missing", "missing_view");
        _fixture.WriteContent("Templates/crate_view", """
            {"name": "crate_view", "components": [{"type": "EntityRootViewController"}, {"type": "CountingView"}]}
            """);
        _fixture.WriteContent("Templates/plain_box", """{"name": "plain_box"}""");
        new ResourcePathsManager().LoadPaths();
        // The archive names CountingView as text, so this assembly's component types must be
        // registered before the template using it is instantiated.
        ComponentRegistry.RegisterAssembly(typeof(EntityViewPoolTests).Assembly);
        _manager = LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));
        _player = new GameObject("player").Transform;
        // Range is measured from viewers; with none added, no entity would count as near and no
        // view part would be handed out.
        _manager.LodManager.AddViewer(_player);
    }

    public void Dispose()
    {
        // The manager is reachable through a static instance, which would otherwise point at this
        // test's manager after its scene is gone.
        LevelEntitiesManager.SetInstance(null);
        SceneObjects.DestroyAll();
        _fixture.Dispose();
    }

    [Fact]
    public void AViewPartIsMadeOnceAndPassedFromAnEntityLeavingRangeToOneComingIntoIt()
    {
        // The refresh walks from the last registered to the first, so the entity leaving range, spawned
        // later, gives its view part back before the one coming into range asks for one.
        var second = Spawn("crate", new Vector3(20, 0, 0));
        var first = Spawn("crate", Vector3.Zero);
        // The second entity is turned so that the reused part has to take on a new rotation as
        // well as a new position.
        second.Transform.EulerAngles = new Vector3(0, 90, 0);

        // The single LOD distance is 10: the first crate stands at 0 and is in range, the second
        // at 20 is not.
        _manager.Tick(EntityLodManager.RefreshPeriod);
        var viewPart = first.ViewPart!;
        Assert.Null(second.ViewPart);
        Assert.Same(first.Transform, viewPart.Transform.Parent);

        // Moving the viewer swaps the distances, now 20 for the first crate and 0 for the second,
        // so one refresh has to both take the part back and hand it on.
        _player.Position = new Vector3(20, 0, 0);
        _manager.Tick(EntityLodManager.RefreshPeriod);

        Assert.Null(first.ViewPart);
        Assert.Same(viewPart, second.ViewPart);
        Assert.Equal(new Vector3(20, 0, 0), viewPart.Transform.Position);
        // The absolute value is taken because a quaternion and its negative describe the same
        // rotation, with dot products of 1 and -1.
        Assert.True(MathF.Abs(Quaternion.Dot(second.Transform.Rotation, viewPart.Transform.Rotation)) > 0.9999f);
        // Inactive objects are counted too, so a second part left idle in the pool would be found.
        Assert.Single(SceneObjects.FindAll<EntityRootViewController>(includeInactive: true));
        var counting = viewPart.GetComponent<CountingView>()!;
        // Collected stays at 1 although the part was worn twice: collecting belongs to its making,
        // not to each attach.
        Assert.Equal((1, "+crate -crate +crate"), (counting.Collected, counting.History));

        // Without a viewer the second crate falls out of range and nobody takes over its part,
        // which therefore ends up inactive under the pool root.
        _manager.LodManager.RemoveViewer(_player);
        _manager.Tick(EntityLodManager.RefreshPeriod);

        Assert.Null(second.ViewPart);
        Assert.Same(_manager.ViewPool.PoolRoot, viewPart.Transform.Parent);
        Assert.False(viewPart.GameObject.ActiveSelf);
        Assert.Equal([viewPart], _manager.ViewPool.PooledViews["crate_view"]);
    }

    [Fact]
    public void ADestroyedEntityGivesItsViewPartBackToThePool()
    {
        var crate = Spawn("crate", Vector3.Zero);
        _manager.Tick(EntityLodManager.RefreshPeriod);
        var viewPart = crate.ViewPart!;

        crate.RequestDestroy();
        _manager.Tick(EntityLodManager.RefreshPeriod);
        // Destroyed objects go when flushed. A part still hanging under the crate would go with
        // it, so surviving this call shows that it was moved to the pool first.
        SceneObjects.FlushDestroyed();

        Assert.True(crate.IsDestroyed);
        Assert.False(viewPart.IsDestroyed);
        Assert.Equal([viewPart], _manager.ViewPool.PooledViews["crate_view"]);
        Assert.Empty(_manager.LodManager.Participants);
    }

    [Fact]
    public void AViewPartThatCannotBeMadeLeavesTheEntityWithoutVisuals()
    {
        var plain = Spawn("crate_plain", Vector3.Zero);
        var missing = Spawn("crate_missing", Vector3.Zero);

        _manager.Tick(EntityLodManager.RefreshPeriod);
        SceneObjects.FlushDestroyed();

        Assert.Null(plain.ViewPart);
        Assert.Null(missing.ViewPart);
        // The level of detail follows distance alone: the crate is in the nearest state even
        // though it has nothing to show.
        Assert.Equal(EntityLodState.Lod0, plain.GetLogicComponent<LodLogicComponent>()!.GetLodState());
        // The object made from plain_box proved unusable and must not stay behind in the scene.
        Assert.Null(SceneObjects.Find("plain_box"));
        Assert.Equal(["Invalid ViewPartPrefabName at crate_missing"], _fixture.Errors);
    }

    private EntityController Spawn(string key, Vector3 position)
    {
        // The key serves as both template name and object template key; the placement key is empty
        // and there are no property blocks.
        var entity = _manager.CreateEntityFromTemplate(new EntityTemplate(key, key, string.Empty, []))!;
        // The crate is placed before its restore, so it is already at its spot when the manager
        // first measures distances.
        entity.Transform.Position = position;
        _manager.RestorePendingEntities();
        return entity;
    }

    /// <summary>
    /// Three dollar signs make three braces the mark for an inserted value. The JSON closes two
    /// objects in a row, and with two signs that "}}" would be taken as the end of an insertion.
    /// </summary>
    private void WriteCrate(string key, string viewPart) => _fixture.WriteContent($"Templates/{key}", $$$"""
        {"name": "{{{key}}}", "components": [
          {"type": "EntityController", "fields": {"_templateName": "{{{key}}}"}},
          {"type": "LodDataComponent", "fields": {"ViewPartTemplateName": "{{{viewPart}}}", "LodDistances": [10]}},
          {"type": "LodLogicComponent"}]}
        """);

    /// <summary>Writes down what a pooled view part's component is told: collected once, then attached and detached in turn.</summary>
    public sealed class CountingView : EntityViewComponent
    {
        public int Collected { get; private set; }

        public string History { get; private set; } = string.Empty;

        public override void OnCollected() => Collected++;

        /// <summary>
        /// Trim removes the leading space that the first entry would otherwise have.
        /// </summary>
        public override void OnAttached() => History = (History + " +" + Entity!.Name).Trim();

        /// <summary>
        /// The entity's name is read here too, so Entity must still be set while OnDetached runs
        /// and be cleared afterwards.
        /// </summary>
        public override void OnDetached() => History += " -" + Entity!.Name;
    }
}
