using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>
/// Passers-by on the pavement: every 10 seconds a coin decides whether a man or a woman sets off along a
/// random pavement path of the scene. A location has them only when it lists this controller; the shop and
/// the apartment do not.
/// </summary>
public sealed class PeopleTrafficLevelLogicController : LevelLogicController
{
    public const float SpawnInterval = 10f;
    public const string NoPathsMessage = "No PeopleTrafficPathRootObject found on scene. Traffic people spawn is OFF";

    public static readonly string[] PedestrianTemplateNames = ["men_1_traffic", "women_1_traffic"];

    public List<PeopleTrafficPathRootObject> Paths { get; } = [];

    /// <summary>None when the scene has no paths.</summary>
    public CountdownTask? SpawnTimer { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        Paths.AddRange(SceneObjects.FindAll<PeopleTrafficPathRootObject>());
        if (Paths.Count == 0)
        {
            Log.Warning(NoPathsMessage);
            return;
        }

        SpawnTimer = new CountdownTask(SpawnInterval, OnTimer);
    }

    public override void Tick(float deltaTime)
    {
        if (Paths.Count > 0)
        {
            SpawnTimer?.Tick(deltaTime);
        }
    }

    public void OnTimer()
    {
        if (SceneryRandom.Value >= 0.5f)
        {
            SpawnPedestrian();
        }

        SpawnTimer?.Restart();
    }

    /// <summary>A passer-by of a random template on a random path; none when its template cannot be made.</summary>
    public PeopleTrafficLogicComponent? SpawnPedestrian()
    {
        var path = Paths[SceneryRandom.Range(0, Paths.Count)];
        var templateName = PedestrianTemplateNames[SceneryRandom.Range(0, PedestrianTemplateNames.Length)];
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager;
        var entity = entities?.CreateEntity(templateName);
        if (entity is null || path.GetBezierSpline() is not { } curve)
        {
            Log.Error(TrafficConstants.CantSpawnMessage, templateName);
            return null;
        }

        entities!.RestorePendingEntities();
        if (entity.GetLogicComponent<PeopleTrafficLogicComponent>() is not { } walker)
        {
            Log.Error(TrafficConstants.MissingTrafficLogicMessage, templateName);
            entity.RequestDestroy();
            return null;
        }

        walker.StartPath(curve);
        return walker;
    }
}
