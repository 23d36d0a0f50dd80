using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Keeps triggers and pairs of layers that ignore each other from touching.</summary>
internal sealed class LayerCollisionFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
        {
            return true;
        }

        return !a.Collider.IsTrigger && !b.Collider.IsTrigger
            && Physics.LayersCollide(a.Collider.GameObject.Layer, b.Collider.GameObject.Layer);
    }
}
