using System.Numerics;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>The base of pooled scene objects: it keeps its transform and always lands at its new parent's origin.</summary>
public abstract class PoolableBehaviour : Component, IPoolable
{
    private Transform? _cachedTransform;

    public Transform CachedTransform => _cachedTransform ?? Transform;

    public virtual void OnCreated()
    {
        _cachedTransform = Transform;
        OnInitialize();
    }

    public abstract void OnTakenFromPool();

    public abstract void OnReturnedToPool();

    public virtual void SetParent(Transform? parent)
    {
        CachedTransform.SetParent(parent, keepWorldPose: false);
        CachedTransform.LocalPosition = Vector3.Zero;
        CachedTransform.LocalRotation = Quaternion.Identity;
    }

    protected virtual void OnInitialize()
    {
    }
}
