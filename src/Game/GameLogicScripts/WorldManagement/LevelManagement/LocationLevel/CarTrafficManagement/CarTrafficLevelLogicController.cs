using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>
/// The cars of the street: every 15 seconds a coin decides whether one of the three cars sets off along a
/// random street path of the scene. Cars are not saved; a level without street paths has none.
/// </summary>
public sealed class CarTrafficLevelLogicController : LevelLogicController
{
    public const float SpawnInterval = 15f;
    public const string NoPathsMessage = "No CarTrafficPathRootObjects found on scene. Traffic cars spawn is OFF";

    public static readonly string[] CarTemplateNames = ["car_traffic_1", "car_traffic_2", "car_traffic_3"];

    public List<CarTrafficPathRootObject> Paths { get; } = [];

    public CountdownTask SpawnTimer { get; private set; } = null!;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        Paths.AddRange(SceneObjects.FindAll<CarTrafficPathRootObject>());
        SpawnTimer = new CountdownTask(SpawnInterval, OnTimer);
        if (Paths.Count == 0)
        {
            Log.Warning(NoPathsMessage);
            SpawnTimer.Stop();
        }
    }

    public override void Tick(float deltaTime) => SpawnTimer.Tick(deltaTime);

    public void OnTimer()
    {
        if (SceneryRandom.Value >= 0.5f)
        {
            SpawnCar();
        }

        SpawnTimer.Restart();
    }

    /// <summary>A car of a random template on a random path; none when its template cannot be made.</summary>
    public CarTrafficLogicComponent? SpawnCar()
    {
        var path = Paths[SceneryRandom.Range(0, Paths.Count)];
        var templateName = CarTemplateNames[SceneryRandom.Range(0, CarTemplateNames.Length)];
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager;
        var entity = entities?.CreateEntity(templateName);
        if (entity is null || path.GetBezierSpline() is not { } curve)
        {
            Log.Error(TrafficConstants.CantSpawnMessage, templateName);
            return null;
        }

        entities!.RestorePendingEntities();
        if (entity.GetLogicComponent<CarTrafficLogicComponent>() is not { } car)
        {
            Log.Error(TrafficConstants.MissingTrafficLogicMessage, templateName);
            entity.RequestDestroy();
            return null;
        }

        car.StartPath(curve);
        return car;
    }
}
