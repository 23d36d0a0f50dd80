using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Keeps which colliders touch and which overlap a trigger, and tells the listeners of both sides when
/// that changes. The world feeds it after each step and whenever a collider leaves.
/// </summary>
internal sealed class ContactNotifier
{
    private readonly Dictionary<(int, int), ContactPair> _contacts = [];
    private readonly List<ContactEvent> _events = [];
    private readonly List<(Collider Self, Collider Other, bool Entered)> _triggerChanges = [];
    private Dictionary<(int, int), ContactPair> _triggerPairs = [];
    private Dictionary<(int, int), ContactPair> _nextTriggerPairs = [];

    /// <summary>Notes a touch the library reported in the middle of a step.</summary>
    public void Record(ContactEvent change) => _events.Add(change);

    /// <summary>After a step: the touches that began or ended in it, told to both sides.</summary>
    public void DeliverContacts()
    {
        if (_events.Count == 0)
        {
            return;
        }

        var events = _events.ToArray();
        _events.Clear();
        var changes = new List<ContactEvent>();
        foreach (var change in events)
        {
            var key = PairKey(change.First, change.Second);
            _contacts.TryGetValue(key, out var pair);
            if (change.Began)
            {
                _contacts[key] = new ContactPair(change.First, change.Second, pair.Count + 1);
                if (pair.Count == 0)
                {
                    changes.Add(change);
                }
            }
            else if (pair.Count == 1)
            {
                _contacts.Remove(key);
                changes.Add(change);
            }
            else if (pair.Count > 1)
            {
                _contacts[key] = pair with { Count = pair.Count - 1 };
            }
        }

        foreach (var change in changes)
        {
            NotifyCollision(change.First, change.Second, change.Began, change.Point, -change.Normal, -change.RelativeVelocity);
            NotifyCollision(change.Second, change.First, change.Began, change.Point, change.Normal, change.RelativeVelocity);
        }
    }

    public void BeginTriggerPass() => _nextTriggerPairs.Clear();

    public bool HasTriggerOverlap(Collider trigger, Collider other) => _nextTriggerPairs.ContainsKey(PairKey(trigger, other));

    public void AddTriggerOverlap(Collider trigger, Collider other) => _nextTriggerPairs[PairKey(trigger, other)] = new ContactPair(trigger, other, 1);

    /// <summary>Compares this step's trigger overlaps with the last step's and tells what changed.</summary>
    public void EndTriggerPass()
    {
        _triggerChanges.Clear();
        foreach (var (key, pair) in _nextTriggerPairs)
        {
            if (!_triggerPairs.ContainsKey(key))
            {
                _triggerChanges.Add((pair.First, pair.Second, true));
            }
        }

        foreach (var (key, pair) in _triggerPairs)
        {
            if (!_nextTriggerPairs.ContainsKey(key))
            {
                _triggerChanges.Add((pair.First, pair.Second, false));
            }
        }

        (_triggerPairs, _nextTriggerPairs) = (_nextTriggerPairs, _triggerPairs);
        foreach (var (self, other, entered) in _triggerChanges.ToArray())
        {
            NotifyTrigger(self, other, entered);
            NotifyTrigger(other, self, entered);
        }
    }

    public void Clear()
    {
        _contacts.Clear();
        _events.Clear();
        _triggerPairs.Clear();
        _nextTriggerPairs.Clear();
    }

    /// <summary>The touches and overlaps of a collider that leaves the world end now, for whoever is left to hear it.</summary>
    public void EndPairsOf(Collider collider)
    {
        var ended = TakePairsOf(_contacts, collider);
        var untriggered = TakePairsOf(_triggerPairs, collider);
        foreach (var pair in ended)
        {
            NotifyCollision(pair.First, pair.Second, false, Vector3.Zero, Vector3.Zero, Vector3.Zero);
            NotifyCollision(pair.Second, pair.First, false, Vector3.Zero, Vector3.Zero, Vector3.Zero);
        }

        foreach (var pair in untriggered)
        {
            NotifyTrigger(pair.First, pair.Second, false);
            NotifyTrigger(pair.Second, pair.First, false);
        }
    }

    private static List<ContactPair> TakePairsOf(Dictionary<(int, int), ContactPair> pairs, Collider collider)
    {
        var taken = new List<ContactPair>();
        foreach (var pair in pairs.Values)
        {
            if (ReferenceEquals(pair.First, collider) || ReferenceEquals(pair.Second, collider))
            {
                taken.Add(pair);
            }
        }

        foreach (var pair in taken)
        {
            pairs.Remove(PairKey(pair.First, pair.Second));
        }

        return taken;
    }

    private static void NotifyCollision(Collider self, Collider other, bool began, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        var collision = new Collision(self, other, point, normal, relativeVelocity);
        Notify<ICollisionListener>(self, began ? listener => listener.OnCollisionEnter(collision) : listener => listener.OnCollisionExit(collision));
    }

    private static void NotifyTrigger(Collider self, Collider other, bool entered) =>
        Notify<ITriggerListener>(self, entered ? listener => listener.OnTriggerEnter(other) : listener => listener.OnTriggerExit(other));

    private static void Notify<T>(Collider self, Action<T> call) where T : class
    {
        if (self.IsDestroyed || self.GameObject.IsDestroyed)
        {
            return;
        }

        foreach (var listener in ListenersOf<T>(self))
        {
            // One failing listener must not keep the others from hearing about the step.
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, string.Format(PhysicsMessages.ListenerFailed, self.GameObject.Name));
            }
        }
    }

    /// <summary>The enabled listeners on the collider's object and, when its body sits on another object, on that one.</summary>
    private static List<T> ListenersOf<T>(Collider collider) where T : class
    {
        var listeners = collider.GameObject.GetComponents<T>();
        if (collider.Owner is { } owner && !ReferenceEquals(owner.GameObject, collider.GameObject))
        {
            listeners.AddRange(owner.GameObject.GetComponents<T>());
        }

        listeners.RemoveAll(listener => listener is Component { Enabled: false });
        return listeners;
    }

    private static (int, int) PairKey(Collider a, Collider b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
}
