using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>An object the location's pool lends out and takes back.</summary>
public interface IPoolable
{
    /// <summary>Once, right after the object was made from its template.</summary>
    void OnCreated();

    void OnTakenFromPool();

    void OnReturnedToPool();

    /// <summary>Lands the object at the new parent's origin; none is the scene root.</summary>
    void SetParent(Transform? parent);
}
