using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>
/// What the street's traffic controllers share: the scene's paths of their kind, and a member of a random
/// template set off along a random one of them.
/// </summary>
/// <typeparam name="TPath">The kind of path the traffic follows.</typeparam>
/// <typeparam name="TTraffic">The traffic's logic, which every template of the controller carries.</typeparam>
/// <typeparam name="TData">Its data.</typeparam>
public abstract class PathTrafficLevelLogicController<TPath, TTraffic, TData>(IReadOnlyList<string> templateNames, string noPathsMessage) : LevelLogicController
    where TPath : TrafficPathRootObject
    where TTraffic : PathTrafficLogicComponent<TData>
    where TData : PathTrafficDataComponent
{
    public List<TPath> Paths { get; } = [];

    /// <summary>Takes the scene's paths; false, with a warning, when it has none.</summary>
    protected bool FindPaths()
    {
        Paths.AddRange(SceneObjects.FindAll<TPath>());
        if (Paths.Count > 0)
        {
            return true;
        }

        Log.Warning(noPathsMessage);
        return false;
    }

    /// <summary>Half the time, one more sets off.</summary>
    protected void SpawnOnCoin()
    {
        if (SceneryRandom.Value >= 0.5f)
        {
            SpawnOnRandomPath();
        }
    }

    /// <summary>None when its template cannot be made.</summary>
    protected TTraffic? SpawnOnRandomPath()
    {
        var path = Paths[SceneryRandom.Range(0, Paths.Count)];
        var templateName = templateNames[SceneryRandom.Range(0, templateNames.Count)];
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager;
        var entity = entities?.CreateEntity(templateName);
        if (entity is null || path.GetBezierSpline() is not { } curve)
        {
            Log.Error(TrafficConstants.CantSpawnMessage, templateName);
            return null;
        }

        entities!.RestorePendingEntities();
        if (entity.GetLogicComponent<TTraffic>() is not { } traffic)
        {
            Log.Error(TrafficConstants.MissingTrafficLogicMessage, templateName);
            entity.RequestDestroy();
            return null;
        }

        traffic.StartPath(curve);
        return traffic;
    }
}
