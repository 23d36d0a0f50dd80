/*
 * Exercises the object pool of the running shop with a small probe that records its hook calls.
 * NewProbe makes the objects, ReturnToPool queues them under a name and parks them, and
 * TakeFromPool hands them back oldest first, or null when that name has none. The probe's call
 * list shows which hooks ran and in what order. The last test covers SetParent alone, without the
 * pool.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>The running shop's object pool: first in, first out per name, parked under its root, each object queued once.</summary>
public sealed class ObjectPoolScenarioTests : IDisposable
{
    private const string TagName = "GoodsPlacerPriceTagPrefab";

    private readonly GameSession _session = new();

    public ObjectPoolScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Goes through the current location's manager, so it needs a session with a location loaded.
    /// </summary>
    private static ObjectPoolManager Pool => LocationLevelManager.GetCurrent()!.GetController<ObjectPoolManager>()!;

    /// <summary>A pooled view that notes its hooks and shows only while in use.</summary>
    private sealed class PooledProbe : PoolableBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void OnCreated()
        {
            Calls.Add("created");
            // The base method leads to OnInitialize, so "created" is noted before "initialized".
            base.OnCreated();
        }

        public override void OnTakenFromPool()
        {
            Calls.Add("taken");
            GameObject.SetActive(true);
        }

        public override void OnReturnedToPool()
        {
            Calls.Add("returned");
            // The probe hides itself here and shows itself in OnTakenFromPool, so its active state
            // reveals whether the pool called these hooks.
            GameObject.SetActive(false);
        }

        protected override void OnInitialize() => Calls.Add("initialized");
    }

    private static PooledProbe NewProbe(string name)
    {
        var probe = new GameObject(name).AddComponent<PooledProbe>();
        // A bare AddComponent does not run this hook, so it is called by hand before the probe
        // goes to the pool.
        probe.OnCreated();
        return probe;
    }

    [Fact]
    public void ObjectsComeBackInTheOrderTheyWereReturnedAtTheWorldOriginActiveAndParkedUnderThePoolRootMeanwhile()
    {
        var first = NewProbe("first");
        var second = NewProbe("second");
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(3f, 1f, 2f);
        // A parent and an offset make the pool's reset visible. The offset must come after
        // SetParent, which puts the object at its parent's origin.
        first.SetParent(holder.Transform);
        first.CachedTransform.LocalPosition = new Vector3(0.5f, 0.5f, 0.5f);

        Assert.Null(Pool.TakeFromPool<PooledProbe>(TagName));
        Pool.ReturnToPool(TagName, first);
        Pool.ReturnToPool(TagName, second);
        Assert.Same(Pool.PoolRoot!.Transform, first.CachedTransform.Parent);
        Assert.False(first.GameObject.ActiveInHierarchy);

        var taken = Pool.TakeFromPool<PooledProbe>(TagName)!;
        Assert.Same(first, taken);
        // Leaving the pool also detaches the object from the pool root, so the caller has to
        // parent it again where needed.
        Assert.Null(taken.CachedTransform.Parent);
        Assert.Equal(Vector3.Zero, taken.CachedTransform.Position);
        Assert.Equal(Quaternion.Identity, taken.CachedTransform.Rotation);
        Assert.True(taken.GameObject.ActiveInHierarchy);
        Assert.Equal(["created", "initialized", "returned", "taken"], taken.Calls);
        Assert.Same(second, Pool.TakeFromPool<PooledProbe>(TagName));
        Assert.Null(Pool.TakeFromPool<PooledProbe>(TagName));
        // Names have separate queues, and asking for one that was never used gives null.
        Assert.Null(Pool.TakeFromPool<PooledProbe>("another_name"));
    }

    [Fact]
    public void ASecondReturnOfAQueuedObjectIsIgnored()
    {
        var probe = NewProbe("tag");
        Pool.ReturnToPool(TagName, probe);
        // Queued twice, the probe could be handed to two users at once. The second return adds
        // neither a hook call nor a queue entry, so one take empties the queue.
        Pool.ReturnToPool(TagName, probe);

        Assert.Equal(["created", "initialized", "returned"], probe.Calls);
        Assert.Same(probe, Pool.TakeFromPool<PooledProbe>(TagName));
        Assert.Null(Pool.TakeFromPool<PooledProbe>(TagName));
    }

    [Fact]
    public void SettingAParentLandsTheObjectAtItsOriginWhateverItsPoseWas()
    {
        var probe = NewProbe("view");
        probe.CachedTransform.SetPositionAndRotation(new Vector3(4f, 5f, 6f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f));
        var shelf = new GameObject("shelf");
        // Both objects are moved and turned differently, so keeping the probe's world pose would
        // leave a local offset and rotation for the checks below to catch.
        shelf.Transform.SetPositionAndRotation(new Vector3(-30f, 1f, -6f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));

        probe.SetParent(shelf.Transform);

        Assert.Equal(Vector3.Zero, probe.CachedTransform.LocalPosition);
        Assert.Equal(Quaternion.Identity, probe.CachedTransform.LocalRotation);
        Assert.Equal(shelf.Transform.Position, probe.CachedTransform.Position);
    }
}
