using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Rubbish lying in a room, which the player picks up with empty hands.</summary>
public sealed class GarbageLogicComponent : EntityLogicComponent
{
    public const float PickUpDuration = 0.2f;

    public float GetPickUpDuration() => PickUpDuration;

    public void Remove() => Entity.RequestDestroy();
}
