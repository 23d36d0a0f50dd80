using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

/// <summary>A seat point chosen on a piece, handed to the player's equipment, whose seat tool moves the view there.</summary>
public sealed record PlayerSeatTarget(Transform Seat, PlayerSeatSlotLogicComponent Slot) : IEquippable
{
    public EquippableKind GetEquippableKind() => EquippableKind.Seat;
}
