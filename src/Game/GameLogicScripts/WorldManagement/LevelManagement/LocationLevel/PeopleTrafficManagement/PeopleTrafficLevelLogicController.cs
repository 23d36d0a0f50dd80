using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>
/// Passers-by on the pavement: every 10 seconds a coin decides whether a man or a woman sets off along a
/// random pavement path of the scene. A location has them only when it lists this controller; the shop and
/// the apartment do not.
/// </summary>
public sealed class PeopleTrafficLevelLogicController()
    : PathTrafficLevelLogicController<PeopleTrafficPathRootObject, PeopleTrafficLogicComponent, PeopleTrafficDataComponent>(PedestrianTemplateNames, NoPathsMessage)
{
    public const float SpawnInterval = 10f;
    public const string NoPathsMessage = "No PeopleTrafficPathRootObject found on scene. Traffic people spawn is OFF";

    public static readonly string[] PedestrianTemplateNames = ["men_1_traffic", "women_1_traffic"];

    /// <summary>None when the scene has no paths.</summary>
    public CountdownTask? SpawnTimer { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        if (FindPaths())
        {
            SpawnTimer = new CountdownTask(SpawnInterval, OnTimer);
        }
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
        SpawnOnCoin();
        SpawnTimer?.Restart();
    }

    /// <summary>A passer-by of a random template on a random path; none when its template cannot be made.</summary>
    public PeopleTrafficLogicComponent? SpawnPedestrian() => SpawnOnRandomPath();
}
