using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>
/// The cars of the street: every 15 seconds a coin decides whether one of the three cars sets off along a
/// random street path of the scene. Cars are not saved; a level without street paths has none.
/// </summary>
public sealed class CarTrafficLevelLogicController()
    : PathTrafficLevelLogicController<CarTrafficPathRootObject, CarTrafficLogicComponent, CarTrafficDataComponent>(CarTemplateNames, NoPathsMessage)
{
    public const float SpawnInterval = 15f;
    public const string NoPathsMessage = "No CarTrafficPathRootObjects found on scene. Traffic cars spawn is OFF";

    public static readonly string[] CarTemplateNames = ["car_traffic_1", "car_traffic_2", "car_traffic_3"];

    public CountdownTask SpawnTimer { get; private set; } = null!;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        SpawnTimer = new CountdownTask(SpawnInterval, OnTimer);
        if (!FindPaths())
        {
            SpawnTimer.Stop();
        }
    }

    public override void Tick(float deltaTime) => SpawnTimer.Tick(deltaTime);

    public void OnTimer()
    {
        SpawnOnCoin();
        SpawnTimer.Restart();
    }

    /// <summary>A car of a random template on a random path; none when its template cannot be made.</summary>
    public CarTrafficLogicComponent? SpawnCar() => SpawnOnRandomPath();
}
