/*
 * Exercises the static EventBus through plain names and typed keys, and the separate
 * EventBroadcaster through its listeners. Handlers come from Handler, whose probes write their
 * label to _calls, so one list shows both who ran and in what order. Two plain objects act as
 * subscribers, and Dispose unsubscribes both so that their handlers do not stay on the bus. xUnit
 * builds a new instance of the class for each test, which gives each one a fresh name, fresh
 * owners and an empty call list.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class EventBusTests : IDisposable
{
    // The bus is process-wide and never reset, so each test uses names nobody else uses.
    private readonly string _name = "test_event_" + Guid.NewGuid().ToString("N");
    private readonly object _owner = new();
    private readonly object _otherOwner = new();
    private readonly List<string> _calls = [];

    public void Dispose()
    {
        // Tests that never subscribe with the second owner, or have already dropped the first,
        // come through here too, so the call has to accept an owner without subscriptions.
        EventBus.UnsubscribeAll(_owner);
        EventBus.UnsubscribeAll(_otherOwner);
    }

    [Fact]
    public void AHandlerSubscribedTwiceIsCalledOnceAndOneUnsubscribeRemovesItForGood()
    {
        var a = Handler("a");
        EventBus.Subscribe(_owner, _name, a);
        // Subscribing an equal handler again replaces the earlier entry instead of adding one, so
        // a single Raise gives a single "a" and a single Unsubscribe leaves nothing behind.
        EventBus.Subscribe(_owner, _name, a);
        EventBus.Raise(_name, null);
        Assert.Equal(["a"], _calls);

        EventBus.Unsubscribe(_owner, _name, a);
        EventBus.Raise(_name, null);
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void ResubscribingMovesAHandlerToTheEndAndPayloadsArriveAsGiven()
    {
        object? seen = null;
        EventBus.Subscribe(_owner, _name, Handler("a"));
        EventBus.Subscribe(_owner, _name, Handler("b"));
        EventBus.Subscribe(_owner, _name, Handler("c", p => seen = p));
        // Handler("a") gives a delegate equal to the first one, so the order a, b, c becomes b, c,
        // a.
        EventBus.Subscribe(_owner, _name, Handler("a"));

        EventBus.Raise(_name, 42);

        Assert.Equal(["b", "c", "a"], _calls);
        Assert.Equal(42, seen);
    }

    [Fact]
    public void ChangesDuringARaiseApplyFromTheNextRaise()
    {
        var late = Handler("late");
        var added = Handler("added");
        // This handler edits the subscriptions while they are being walked. The running raise
        // still calls late and does not reach added. The second raise repeats both edits, with
        // added already present and late already gone, and its own calls are again unaffected.
        EventBus.Subscribe(_owner, _name, Handler("first", _ =>
        {
            EventBus.Subscribe(_owner, _name, added);
            EventBus.Unsubscribe(_owner, _name, late);
        }));
        EventBus.Subscribe(_owner, _name, late);

        EventBus.Raise(_name, null);
        Assert.Equal(["first", "late"], _calls);

        _calls.Clear();
        EventBus.Raise(_name, null);
        Assert.Equal(["first", "added"], _calls);
    }

    [Fact]
    public void UnsubscribeAllDropsOnlyThatOwnersHandlersAcrossNames()
    {
        string[] names = [_name, _name + "_2", _name + "_3"];
        foreach (var name in names)
        {
            EventBus.Subscribe(_owner, name, Handler("mine:" + name));
            EventBus.Subscribe(_otherOwner, name, Handler("theirs:" + name));
        }

        EventBus.UnsubscribeAll(_owner);
        foreach (var name in names)
        {
            EventBus.Raise(name, null);
        }

        Assert.Equal(names.Select(n => "theirs:" + n), _calls);
    }

    [Fact]
    public void UnsubscribeThroughAnotherOwnerRemovesTheHandlerAndTheSubscribersLaterCleanUpIsHarmless()
    {
        var shared = Handler("shared");
        EventBus.Subscribe(_owner, _name, shared);
        EventBus.Subscribe(_otherOwner, _name, Handler("other"));

        // Removal goes by name and handler, not by the owner passed in. The real subscriber's
        // UnsubscribeAll then meets an entry that is already gone and must leave "other" in place.
        EventBus.Unsubscribe(_otherOwner, _name, shared);
        EventBus.UnsubscribeAll(_owner);
        EventBus.Raise(_name, null);

        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void NamesAreExactAndUnknownNamesDoNothing()
    {
        EventBus.Subscribe(_owner, _name, Handler("a"));
        // The name contains lower-case letters, so this is a different string; a lookup that
        // ignored case would call "a".
        EventBus.Raise(_name.ToUpperInvariant(), null);
        EventBus.Raise(_name + "_never_subscribed", null);
        EventBus.Unsubscribe(new object(), _name + "_never_subscribed", Handler("x"));
        EventBus.UnsubscribeAll(new object());
        Assert.Empty(_calls);
    }

    [Fact]
    public void AFailingHandlerStopsTheRaiseAndReachesTheRaiser()
    {
        EventBus.Subscribe(_owner, _name, Handler("a", _ => throw new InvalidOperationException("handler failed")));
        EventBus.Subscribe(_owner, _name, Handler("b"));
        Assert.Throws<InvalidOperationException>(() => EventBus.Raise(_name, null));
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void ATypedKeyAndItsNameReachTheSameHandlersInOneOrder()
    {
        var key = new EventKey<int>(_name);
        var probe = new TypedProbe(_calls);
        EventBus.Subscribe(_owner, key, probe.On);
        EventBus.Subscribe(_owner, _name, Handler("untyped", p => _calls.Add("saw " + p)));
        // This moves the typed handler behind the untyped one, which can only happen if the key
        // and its name share one list. It also shows that probe.On, converted to a new delegate at
        // each use, is still recognised as the same handler.
        EventBus.Subscribe(_owner, key, probe.On);

        EventBus.Raise(key, 4);
        EventBus.Raise(_name, 5);
        EventBus.Unsubscribe(_owner, key, probe.On);
        EventBus.Raise(key, 6);

        // Each untyped call adds two entries, its label and then what it saw. The raise with 6
        // comes after the typed handler was removed, so no "typed 6" follows.
        Assert.Equal(["untyped", "saw 4", "typed 4", "untyped", "saw 5", "typed 5", "untyped", "saw 6"], _calls);
    }

    [Fact]
    public void AWrongPayloadRaisedByNameFailsInsteadOfBeingDroppedAndASignalIgnoresPayloads()
    {
        var counted = new EventKey<int>(_name);
        var signal = new EventKey(_name + "_signal");
        var heard = 0;
        EventBus.Subscribe(_owner, counted, (int _) => heard++);
        EventBus.Subscribe(_owner, signal, () => heard += 10);

        // The int handler can take neither a string nor null, and both raises throw before heard
        // changes. Only the two signal raises count, so the total is 10 + 10 = 20.
        var failure = Assert.Throws<InvalidCastException>(() => EventBus.Raise(_name, "four"));
        Assert.Contains(_name, failure.Message);
        Assert.Throws<InvalidCastException>(() => EventBus.Raise(_name, null));
        EventBus.Raise(signal);
        EventBus.Raise(signal.Name, "anything");

        Assert.Equal(20, heard);
        // An owner has one entry that lists its subscribed names, and the entry goes away once
        // UnsubscribeAll has removed them.
        Assert.Equal([_name, _name + "_signal"], EventBus.LiveOwners.Single(o => o.Owner == _owner).Names);
        EventBus.UnsubscribeAll(_owner);
        Assert.DoesNotContain(EventBus.LiveOwners, o => o.Owner == _owner);
    }

    [Fact]
    public void TheBroadcasterCallsItsListenersFromTheLastToTheFirst()
    {
        var broadcaster = new EventBroadcaster();
        var first = new Listener("first", _calls);
        var second = new Listener("second", _calls);
        broadcaster.AddListener(first);
        broadcaster.AddListener(second);
        // Adding a listener again neither duplicates nor moves it: the walk from the end still
        // gives second, then first.
        broadcaster.AddListener(first);

        broadcaster.Broadcast("ping", 1);
        broadcaster.RemoveListener(second);
        // Without a source argument the broadcaster passes itself, hence EventBroadcaster in the
        // first two entries; here the test instance takes its place.
        broadcaster.Broadcast("pong", 2, source: this);

        Assert.Equal(["second:ping:EventBroadcaster", "first:ping:EventBroadcaster", "first:pong:EventBusTests"], _calls);
    }

    // A method group over the same probe makes a new delegate each time, equal to the earlier ones:
    // handler identity is target plus method, as the bus requires.
    private EventBusEventDelegate Handler(string label, Action<object?>? also = null)
    {
        // There is one probe per label, so a later call with a known label ignores its also
        // argument. Pass the extra action the first time a label is used.
        if (!_probes.TryGetValue(label, out var probe))
        {
            probe = new Probe(label, _calls, also);
            _probes[label] = probe;
        }

        return probe.On;
    }

    private readonly Dictionary<string, Probe> _probes = [];

    private sealed class Probe(string label, List<string> calls, Action<object?>? also)
    {
        public void On(object? payload)
        {
            // The label is logged before the extra action runs, so a handler that throws still
            // leaves its trace in the list.
            calls.Add(label);
            also?.Invoke(payload);
        }
    }

    private sealed class TypedProbe(List<string> calls)
    {
        public void On(int value) => calls.Add("typed " + value);
    }

    private sealed class Listener(string label, List<string> calls) : EventBroadcastListener
    {
        public void OnEventBroadcast(object source, string eventName, object? payload) =>
            calls.Add($"{label}:{eventName}:{source.GetType().Name}");
    }
}
