/*
 * Checks how game objects find components, pass activity and visibility down the tree, and are
 * destroyed. Objects register themselves in the process-wide SceneObjects, which is reset around
 * each test so that lookups by name and the root list hold just that test's objects. Destruction
 * takes two calls: Destroy marks the target, and FlushDestroyed carries it out. The nested probes
 * serve as components to search for, and Probe can also record the order in which objects go.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public sealed class GameObjectTests : IDisposable
{
    public GameObjectTests() => SceneObjects.Reset();

    public void Dispose() => SceneObjects.Reset();

    /// <summary>
    /// Shared by both probe classes, so a search by interface can be told from a search by class.
    /// </summary>
    private interface IMarker;

    [Fact]
    public void ComponentsAreFoundByClassOrInterfaceInAddOrder()
    {
        var root = new GameObject("root");
        var first = root.AddComponent<Probe>();
        var second = root.AddComponent<OtherProbe>();
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var deep = child.AddComponent<OtherProbe>();

        Assert.Same(first, root.GetComponent<Probe>());
        Assert.Same(first, root.GetComponent<IMarker>());
        Assert.Equal([first, second], root.GetComponents<IMarker>());
        // The search starts with the object itself, so root's own component comes before the
        // child's.
        Assert.Equal([second, deep], root.GetComponentsInChildren<OtherProbe>());
        Assert.Same(first, child.GetComponentInParent<Probe>());

        child.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Inactive objects are left out by default; the child's probe returns only when asked for.
        Assert.Equal([second], root.GetComponentsInChildren<OtherProbe>());
        Assert.Equal([second, deep], root.GetComponentsInChildren<OtherProbe>(includeInactive: true));
    }

    [Fact]
    public void ActiveInHierarchyFollowsTheParents()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        root.SetActive(false);
        // A parent switched off leaves the child's own flag alone, which is why switching the
        // parent on again is enough to bring the child back.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        root.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void ActiveInHierarchyReadBeforeAChangeFollowsTheChange()
    {
        var off = new GameObject("off");
        off.SetActive(false);
        var on = new GameObject("on");
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild");
        grandchild.Transform.SetParent(child.Transform);
        child.Transform.SetParent(on.Transform);
        // Reads the value before anything changes, so a remembered result would be out of date
        // after each step below.
        Assert.True(grandchild.ActiveInHierarchy);

        // Only the middle object moves, yet the grandchild must notice that an object two levels
        // up is now off.
        child.Transform.SetParent(off.Transform);
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);

        off.SetActive(true);
        Assert.True(grandchild.ActiveInHierarchy);

        // Switching off the middle object affects what is below it, not its parent.
        child.SetActive(false);
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.True(off.ActiveInHierarchy);

        // The grandchild leaves the inactive child for an active parent and becomes active, while
        // the child keeps its own flag off.
        grandchild.Transform.SetParent(on.Transform);
        Assert.True(grandchild.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void DrawnInHierarchyReadBeforeAChangeFollowsHidingSwitchingAndMoving()
    {
        var room = new GameObject("room");
        var other = new GameObject("other");
        var shelf = new GameObject("shelf");
        var box = new GameObject("box");
        box.Transform.SetParent(shelf.Transform);
        shelf.Transform.SetParent(room.Transform);
        // As above, this first read gives a remembered value the chance to go stale.
        Assert.True(box.DrawnInHierarchy);

        room.HiddenFromCameras = true;
        // Hiding stops the drawing of everything below the room but does not deactivate it.
        Assert.False(box.DrawnInHierarchy);
        Assert.True(box.ActiveInHierarchy);

        shelf.Transform.SetParent(other.Transform);
        Assert.True(box.DrawnInHierarchy);

        // Being inactive also stops drawing, although nothing above the box is hidden now.
        other.SetActive(false);
        Assert.False(box.DrawnInHierarchy);

        other.SetActive(true);
        room.HiddenFromCameras = false;
        // Back under the first room, which is no longer hidden, so the box is drawn again.
        shelf.Transform.SetParent(room.Transform);
        Assert.True(box.DrawnInHierarchy);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameChildrenFirst()
    {
        var order = new List<string>();
        var root = new GameObject("root");
        root.AddComponent(new Probe(order));
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent(new Probe(order));

        SceneObjects.Destroy(root);
        // Destroying the same object twice before the flush must not run its callbacks twice; the
        // order list below holds root once.
        SceneObjects.Destroy(root);
        // Until the flush the object still counts as alive and can be found by name.
        Assert.False(root.IsDestroyed);
        Assert.Same(root, SceneObjects.Find("root"));

        SceneObjects.FlushDestroyed();

        Assert.True(root.IsDestroyed && child.IsDestroyed);
        // The child was not destroyed by name but goes with its parent, and ahead of it.
        Assert.Equal(["child", "root"], order);
        Assert.Null(SceneObjects.Find("root"));
    }

    [Fact]
    public void SceneObjectsGoButKeptObjectsStay()
    {
        var kept = new GameObject("kept");
        kept.KeepAcrossScenes();
        var scenery = new GameObject("scenery");

        SceneObjects.DestroySceneObjects();
        SceneObjects.FlushDestroyed();

        // The kept object is the sole root left, since the scenery is removed from the list when
        // it is destroyed.
        Assert.Equal([kept], SceneObjects.RootObjects);
        Assert.True(scenery.IsDestroyed);
    }

    [Fact]
    public void DestroyingOneComponentLeavesTheObject()
    {
        var order = new List<string>();
        var obj = new GameObject("obj");
        var probe = obj.AddComponent(new Probe(order));
        SceneObjects.Destroy(probe);
        // A component, like an object, stays attached until the flush.
        Assert.Same(probe, obj.GetComponent<Probe>());

        SceneObjects.FlushDestroyed();

        Assert.Null(obj.GetComponent<Probe>());
        Assert.False(obj.IsDestroyed);
        Assert.Equal(["obj"], order);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void LayersOutsideZeroToThirtyOneAreRefused(int layer) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameObject { Layer = layer });

    /// <summary>
    /// Writes its object's name to a list when destroyed; made without a list, it serves just as a
    /// component to search for.
    /// </summary>
    private class Probe : Component, IMarker
    {
        private readonly List<string>? _destroyed;

        public Probe()
        {
        }

        public Probe(List<string> destroyed) => _destroyed = destroyed;

        /// <summary>
        /// Name still gives the object's name here, so a list shared by several probes shows the
        /// order of destruction.
        /// </summary>
        protected override void OnDestroyed() => _destroyed?.Add(Name);
    }

    private sealed class OtherProbe : Component, IMarker;
}
