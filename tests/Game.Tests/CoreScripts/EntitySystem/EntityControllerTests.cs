/*
 * Checks how an entity controller finds its components, how an object leads back to its entity,
 * and how messages are delivered. Tests build an entity with NewEntity and, where components or
 * messages matter, initialise it by hand with the manager from the constructor. Probe components
 * and local handlers append to one call list, and the assertions compare its exact content, so
 * both order and count matter. Scene objects are static state and are reset before and after each
 * test.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using static Game.Tests.CoreScripts.EntitySystem.EntityProbes;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntityControllerTests : IDisposable
{
    private readonly LevelEntitiesManager _manager;
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    public EntityControllerTests()
    {
        // The reset comes before the manager is made, so the manager starts on a scene without
        // objects left by an earlier test.
        SceneObjects.Reset();
        _manager = NewManager();
    }

    public void Dispose() => SceneObjects.Reset();

    [Fact]
    public void DataComponentsInitialiseFirstAndLookupsGoByExactClassOrByInterfaceInRegistrationOrder()
    {
        var first = new ProbeLogic("first", _calls);
        var derived = new DerivedProbeLogic("derived", _calls);
        var data = new ProbeData("data", _calls);
        var entity = NewEntity("shelf", first, derived, data, new PlainData());

        entity.Initialize(null, _manager);

        // The data component stands after the logic components on the object, yet initialises first,
        // and each logic component already sees its siblings' data.
        Assert.Equal(["data.init", "first.init:True", "derived.init:True"], _calls);
        // Both probes are ProbeLogic by inheritance, but each lookup returns the one whose exact
        // class was asked for.
        Assert.Same(first, entity.GetLogicComponent<ProbeLogic>());
        Assert.Same(derived, entity.GetLogicComponent<DerivedProbeLogic>());
        Assert.Null(entity.GetLogicComponent<EarlyLogic>());
        Assert.False(entity.HasLogicComponent<FurnitureLayerLogic>());
        Assert.Same(data, entity.GetDataComponent<ProbeData>());
        // Interface lookups do see both probes, since the derived one inherits the interface. The
        // single lookup takes the first registered.
        Assert.Same(first, entity.GetLogicInterface<IProbeInterface>());
        Assert.Equal<IProbeInterface>([first, derived], entity.GetLogicInterfaces<IProbeInterface>());
        // No component here implements IDisposable. The list form then gives an empty result and
        // the Try form gives false.
        Assert.Empty(entity.GetLogicInterfaces<IDisposable>());
        Assert.False(entity.TryGetLogicInterface<IDisposable>(out _));
        Assert.Same(entity, first.Entity);
        Assert.Same(entity, data.Entity);
    }

    [Fact]
    public void ASubclassIsNotFoundUnderItsBaseClass()
    {
        var derived = new DerivedProbeLogic("derived", _calls);
        var entity = NewEntity("box", derived);
        entity.Initialize(null, _manager);

        // A cast to ProbeLogic would succeed, yet the lookup fails, so callers must ask for the
        // concrete class or for an interface.
        Assert.Null(entity.GetLogicComponent<ProbeLogic>());
        Assert.False(entity.TryGetLogicComponent<ProbeLogic>(out _));
        Assert.True(entity.TryGetLogicComponent<DerivedProbeLogic>(out var found));
        Assert.Same(derived, found);
    }

    [Fact]
    public void AnObjectFindsItsEntityThroughItsOwnControllerOrItsFirstLinkButNotThroughItsParent()
    {
        var entity = NewEntity("door");
        var collider = new GameObject("collider");
        collider.Transform.SetParent(entity.Transform);
        // The link alone ties this child to the entity. The handle below has the same parent but
        // no link, and its lookup gives null.
        collider.AddComponent(new EntityLink { LinkedEntity = entity });
        var unlinkedChild = new GameObject("handle");
        unlinkedChild.Transform.SetParent(entity.Transform);

        Assert.Same(entity, EntityController.GetEntityOfObject(entity.GameObject));
        Assert.Same(entity, EntityController.GetEntityOfObject(collider));
        Assert.True(EntityController.TryGetEntity(collider.GetComponent<EntityLink>(), out var viaComponent));
        Assert.Same(entity, viaComponent);
        Assert.Null(EntityController.GetEntityOfObject(unlinkedChild));
        Assert.False(EntityController.TryGetEntityOfObject(null, out _));
    }

    [Fact]
    public void MessagesReachHandlersInSubscriptionOrderOnceEachAndNotAtAllOnADisabledEntity()
    {
        var entity = NewEntity("customer");
        entity.Initialize(null, _manager);
        object? seen = null;
        void H1(object? argument) => _calls.Add("h1");
        void H2(object? argument)
        {
            _calls.Add("h2");
            seen = argument;
        }

        entity.SubscribeMessage("state_changed", H1);
        entity.SubscribeMessage("state_changed", H2);
        // Subscribing a handler again moves it to the end instead of adding a second entry: H1, H2
        // becomes H2, H1, which gives "h2" before "h1" and each only once.
        entity.SubscribeMessage("state_changed", H1);
        entity.RaiseMessage("state_changed", 7);
        // A message without subscribers passes without an exception and leaves the call list as it
        // was.
        entity.RaiseMessage("nobody_listens", null);
        Assert.Equal(["h2", "h1"], _calls);
        Assert.Equal(7, seen);

        entity.UnsubscribeMessage("state_changed", H2);
        entity.RaiseMessage("state_changed", null);
        Assert.Equal(["h2", "h1", "h1"], _calls);

        // Disabling keeps H1 from being called although it is still subscribed, so the count stays
        // at three.
        entity.IsDisabled = true;
        entity.RaiseMessage("state_changed", null);
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void TypedMessagesReachTheirHandlersWithTheArgumentAsRaisedAndStringHandlersOfTheSameName()
    {
        var entity = NewEntity("shelf");
        entity.Initialize(null, _manager);
        // A typed key carries a name, and string subscribers to that name hear the typed raise
        // too, with the value as an object.
        var amountChanged = new EntityMessageKey<int>("goods_amount_changed");
        var emptied = new EntityMessageKey("goods_emptied");
        void OnAmount(int amount) => _calls.Add("amount " + amount);
        entity.SubscribeMessage(amountChanged, OnAmount);
        entity.SubscribeMessage(amountChanged.Name, argument => _calls.Add("named " + argument));
        entity.SubscribeMessage(emptied, () => _calls.Add("emptied"));

        entity.RaiseMessage(amountChanged, 3);
        entity.RaiseMessage(emptied);
        // Only the typed handler is removed. The string handler stays, so the raise with 0 adds
        // "named 0" and no "amount 0".
        entity.UnsubscribeMessage(amountChanged, OnAmount);
        entity.RaiseMessage(amountChanged, 0);

        Assert.Equal(["amount 3", "named 3", "emptied", "named 0"], _calls);
    }

    [Fact]
    public void AThrowingHandlerEndsTheDeliveryAndReachesTheRaiserWhileChangesDuringARaiseWaitForTheNext()
    {
        var entity = NewEntity("cashier");
        entity.Initialize(null, _manager);
        void Late(object? argument) => _calls.Add("late");
        void Added(object? argument) => _calls.Add("added");
        // Changes the subscriptions while they are being delivered. The first raise still reaches
        // Late and not Added. The second starts with this handler and Added, and subscribing Added
        // again during it causes no second call.
        entity.SubscribeMessage("player_start_interaction", _ =>
        {
            _calls.Add("first");
            entity.SubscribeMessage("player_start_interaction", Added);
            entity.UnsubscribeMessage("player_start_interaction", Late);
        });
        entity.SubscribeMessage("player_start_interaction", Late);

        entity.RaiseMessage("player_start_interaction", null);
        Assert.Equal(["first", "late"], _calls);
        entity.RaiseMessage("player_start_interaction", null);
        Assert.Equal(["first", "late", "first", "added"], _calls);

        _calls.Clear();
        // The exception leaves RaiseMessage and ends the delivery, so Late, subscribed after it,
        // is not called and the list stays empty.
        entity.SubscribeMessage("broken", _ => throw new InvalidOperationException("boom"));
        entity.SubscribeMessage("broken", Late);
        Assert.Throws<InvalidOperationException>(() => entity.RaiseMessage("broken", null));
        Assert.Empty(_calls);
    }
}
