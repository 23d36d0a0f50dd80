using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>A zone that must stay free of furniture, shown while a tool tries a place inside it.</summary>
public interface IFurnitureObstacleView
{
    void ShowAll();

    void HideAll();

    void ShowNear(Vector3 position);

    void StopShowingNear();
}
