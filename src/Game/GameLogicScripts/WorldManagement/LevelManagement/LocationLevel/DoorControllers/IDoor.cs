using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Any door of the house, whatever moves its leaves.</summary>
public interface IDoor : IEntityInterface
{
    bool IsOpen();

    float GetAnimationTime();
}
