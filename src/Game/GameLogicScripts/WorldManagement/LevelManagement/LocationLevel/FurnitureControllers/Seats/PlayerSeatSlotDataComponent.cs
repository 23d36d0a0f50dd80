using CoreScripts.EntitySystem;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

/// <summary>The seat points of a chair, sofa or bed (where the seated player's eyes are, and the way they face) and how the player rests there.</summary>
public sealed class PlayerSeatSlotDataComponent : EntityDataComponent
{
    /// <summary>The link id of the interaction point on the piece's model.</summary>
    public const string PlayerSeatInteractionPointId = "player_seat_slot";

    public List<Transform> SeatSlots = [];

    public SeatSlotType SlotType = SeatSlotType.None;
}
