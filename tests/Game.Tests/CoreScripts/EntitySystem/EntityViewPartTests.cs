/*
 * Covers the life of a view part: collecting its components, attaching it to an entity, detaching
 * it, and then either releasing it with its entity or passing it through the pool. View parts are
 * assembled by hand with two probe components that write each callback into a shared list, so most
 * tests read as a comparison of call orders. A part is prepared before AttachTo is called on it
 * directly, and an entity is initialised before it wears one.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntityViewPartTests : IDisposable
{
    private readonly LevelEntitiesManager _manager;
    private readonly List<string> _calls = [];
    private readonly LogRecorder _log = new();

    public EntityViewPartTests()
    {
        SceneObjects.Reset();
        _manager = NewManager();
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        // The sink sits in the static Log, so it must be removed even though the recorder itself
        // belongs to this test.
        Log.RemoveSink(_log);
        SceneObjects.Reset();
    }

    [Fact]
    public void AnOwnViewPartIsAttachedAtTheEntitysOriginAfterRestoreAndReleasedAtItsEnd()
    {
        var (viewPart, first, second) = NewViewPart("shelf_view");
        // The part starts far away and turned by 45 degrees on purpose: afterwards it must stand
        // at the entity's place with a yaw of 90, not 135, so its earlier placement is dropped and
        // not added.
        viewPart.Transform.Position = new Vector3(10, 20, 30);
        viewPart.Transform.EulerAngles = new Vector3(0, 45, 0);
        var entity = NewEntity("shelf");
        // The part is assigned before Initialize, which is what makes it the entity's own view and
        // not a pooled one.
        entity.ViewPart = viewPart;
        entity.Transform.Position = new Vector3(1, 0, 2);
        entity.Transform.EulerAngles = new Vector3(0, 90, 0);
        entity.Initialize(null, _manager);
        Assert.True(entity.HasOwnView);

        entity.AttachOwnView();

        Assert.Same(entity.Transform, viewPart.Transform.Parent);
        Assert.Equal(new Vector3(1, 0, 2), viewPart.Transform.Position);
        Assert.Equal(90f, viewPart.Transform.EulerAngles.Y, 0.01f);
        Assert.True(viewPart.GameObject.ActiveSelf);
        Assert.Same(entity, viewPart.GetEntity());
        // Both components are collected before either is attached, so a component may look for its
        // siblings in OnAttached and find them collected.
        Assert.Equal(["first.collected", "second.collected", "first.attached:shelf", "second.attached:shelf"], _calls);

        _calls.Clear();
        // The request alone changes nothing in the view; the callbacks come when the manager works
        // through its destroy queue.
        entity.RequestDestroy();
        _manager.ProcessDestroyQueue();

        // The order mirrors the start: both are detached before either is released. An own view
        // ends with its entity, whereas a pooled one gets no release when it is given back.
        Assert.Equal(["first.detached", "second.detached", "first.released", "second.released"], _calls);
        Assert.Null(entity.ViewPart);
        Assert.Null(first.Entity);
        Assert.Null(second.Entity);
    }

    [Fact]
    public void AFailingAttachIsLoggedAndTheEntityStaysRestored()
    {
        var (viewPart, first, _) = NewViewPart("broken_view");
        first.ThrowOnAttach = true;
        var entity = NewEntity("broken");
        entity.ViewPart = viewPart;
        entity.Initialize(null, _manager);

        // The exception thrown by the first component must not leave this call; its text has to
        // turn up in the error log instead.
        entity.AttachOwnView();

        // A broken view costs the entity its visuals, not its logic: it is neither disabled nor
        // deactivated.
        Assert.False(entity.IsDisabled);
        Assert.True(entity.GameObject.ActiveSelf);
        Assert.Contains(_log.Messages(LogLevel.Error), m => m.Contains("attach failed"));
    }

    [Fact]
    public void DetachingDropsEverySubscriptionEvenOnAnotherEntityThatLivesOn()
    {
        var (viewPart, first, _) = NewViewPart("price_tag_view");
        var entity = NewEntity("placer_oil_filter");
        var other = NewEntity("cash_counter");
        entity.Initialize(null, _manager);
        other.Initialize(null, _manager);
        viewPart.Prepare();
        viewPart.AttachTo(entity);
        first.SubscribeMessage("lod_state_changed", a => _calls.Add("own:" + a));
        // This subscription sits on another entity than the one wearing the part. It would outlive
        // the part if detaching cleared the wearer's messages alone.
        first.SubscribeEntityMessage(other, "state_changed", a => _calls.Add("other:" + a));
        _calls.Clear();

        entity.RaiseMessage("lod_state_changed", 1);
        other.RaiseMessage("state_changed", 2);
        // Values 1 and 2 are sent before the detach and arrive; 3 and 4 are sent after it and must
        // not, although both entities are still alive.
        viewPart.Detach();
        entity.RaiseMessage("lod_state_changed", 3);
        other.RaiseMessage("state_changed", 4);

        Assert.Equal(["own:1", "other:2", "first.detached", "second.detached"], _calls);
        Assert.False(viewPart.GameObject.ActiveSelf);
    }

    [Fact]
    public void UnsubscribingForgetsOnlyThatSubscription()
    {
        var (viewPart, first, _) = NewViewPart("lamp_view");
        var entity = NewEntity("lamp");
        entity.Initialize(null, _manager);
        viewPart.Prepare();
        viewPart.AttachTo(entity);
        void Kept(object? a) => _calls.Add("kept");
        void Dropped(object? a) => _calls.Add("dropped");
        first.SubscribeMessage("power_changed", Kept);
        first.SubscribeMessage("power_changed", Dropped);
        _calls.Clear();

        // Entity and message name are the same for both handlers, so the handler decides which one
        // goes. Dropped is turned into a new delegate here; it still matches the first because
        // delegates with the same target and method compare equal.
        first.UnsubscribeMessage(entity, "power_changed", Dropped);
        entity.RaiseMessage("power_changed", null);

        Assert.Equal(["kept"], _calls);
    }

    [Fact]
    public void APooledViewPartIsWornWhileAttachedAndItsLinkFindsNoEntityInThePool()
    {
        var (viewPart, _, _) = NewViewPart("goods_view");
        var collider = new GameObject("collider");
        collider.Transform.SetParent(viewPart.Transform);
        // The link sits on a child and points at the root view, so a hit on the collider is
        // answered with whichever entity wears the root at that moment.
        collider.AddComponent(new EntityViewLink { LinkedRootView = viewPart });
        viewPart.Prepare();
        // Both entities ask for the view name goods_view, so the single part under that name can
        // serve one after the other.
        var first = NewEntity("first", new ProbeLodSource("goods_view"));
        var second = NewEntity("second", new ProbeLodSource("goods_view"));
        second.Transform.Position = new Vector3(5, 0, 0);
        first.Initialize(null, _manager);
        second.Initialize(null, _manager);
        // Puts the hand-built part into the pool, so that the first request finds it there.
        _manager.ViewPool.Return(first, viewPart);

        first.AcquirePooledView();
        Assert.Same(viewPart, first.ViewPart);
        Assert.Same(first, EntityController.GetEntityOfObject(collider));

        first.ReleasePooledView();
        Assert.Null(first.ViewPart);
        // The collider object still exists while pooled, but its root view has no wearer, so the
        // lookup must answer null and not the previous entity.
        Assert.Null(EntityController.GetEntityOfObject(collider));

        second.AcquirePooledView();
        Assert.Same(viewPart, second.ViewPart);
        Assert.Equal(new Vector3(5, 0, 0), viewPart.Transform.Position);
        Assert.Same(second, EntityController.GetEntityOfObject(collider));
        // Going back to the pool detaches the part without releasing it; OnReleased would mean its
        // end, and the same part is worn again here.
        Assert.DoesNotContain("first.released", _calls);
    }

    [Fact]
    public void TryGetViewComponentFindsASubclassOrAnInterface()
    {
        var (viewPart, first, _) = NewViewPart("view");
        viewPart.Prepare();

        Assert.True(viewPart.TryGetViewComponent<EntityViewComponent>(out var found));
        // Both probes fit the requested base type; the one added first is returned.
        Assert.Same(first, found);
        Assert.True(viewPart.TryGetViewComponent<IProbeView>(out var byInterface));
        Assert.Same(first, byInterface);
        Assert.False(viewPart.TryGetViewComponent<EntityLink>(out _));
    }

    /// <summary>
    /// The order in which the probes are added is the order their callbacks are expected in, so the
    /// expected lists in these tests depend on it.
    /// </summary>
    private (EntityRootViewController ViewPart, ProbeView First, ProbeView Second) NewViewPart(string name)
    {
        var gameObject = new GameObject(name);
        var root = gameObject.AddComponent<EntityRootViewController>();
        var first = gameObject.AddComponent(new ProbeView("first", _calls));
        var second = gameObject.AddComponent(new ProbeView("second", _calls));
        return (root, first, second);
    }

    private interface IProbeView;

    private sealed class ProbeView(string label, List<string> calls) : EntityViewComponent, IProbeView
    {
        public bool ThrowOnAttach { get; set; }

        public override void OnCollected() => calls.Add(label + ".collected");

        public override void OnAttached()
        {
            // Throws before writing to the list, so a failed attach leaves no "attached" entry.
            if (ThrowOnAttach)
            {
                throw new InvalidOperationException(label + " attach failed");
            }

            // Reads the entity's name inside the callback, so Entity must already be set when
            // OnAttached is called.
            calls.Add($"{label}.attached:{Entity!.Name}");
        }

        public override void OnDetached() => calls.Add(label + ".detached");

        public override void OnReleased() => calls.Add(label + ".released");
    }
}
