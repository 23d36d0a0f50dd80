using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// Marks the colliders of its object and of the objects below it as floor to walk on: the walkable grid covers
/// their tops. Adding, enabling, disabling or removing a surface bakes the grid again.
/// </summary>
public sealed class NavMeshSurface : Component
{
    protected override void OnAdded() => NavMesh.World.MarkDirty();

    protected override void OnEnabled() => NavMesh.World.MarkDirty();

    protected override void OnDisabled() => NavMesh.World.MarkDirty();

    protected override void OnDestroyed() => NavMesh.World.MarkDirty();
}
