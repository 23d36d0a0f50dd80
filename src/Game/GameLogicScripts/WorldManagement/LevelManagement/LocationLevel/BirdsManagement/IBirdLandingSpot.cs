namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>A place under a bird zone where a passing bird now and then lands and rests.</summary>
public interface IBirdLandingSpot
{
    void Initialize(BirdZoneLogicComponent zone);

    void Tick(float delta);

    void OnBirdArrived();
}
