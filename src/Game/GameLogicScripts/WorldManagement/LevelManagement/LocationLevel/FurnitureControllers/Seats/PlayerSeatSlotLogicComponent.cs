using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

/// <summary>
/// A piece the player can sit or lie on: using its seat point offers the seat nearest to where the player
/// aimed to the player's equipment, whose seat tool takes the view there and back. It keeps no state: being
/// seated is the tool's.
/// </summary>
public sealed class PlayerSeatSlotLogicComponent : EntityLogicComponent, IInteractionHandler
{
    public const string SitHintKey = "ui-hint_sit";
    public const string LieHintKey = "ui-hint_lie";

    private PlayerSeatSlotDataComponent? _data;

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerSeatSlotDataComponent>();
        SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerStartInteraction);
    }

    public SeatSlotType GetSlotType() => _data?.SlotType ?? SeatSlotType.None;

    public bool IsInteractable(string linkId) => linkId == PlayerSeatSlotDataComponent.PlayerSeatInteractionPointId;

    public string GetInteractionHint(string linkId) =>
        linkId != PlayerSeatSlotDataComponent.PlayerSeatInteractionPointId ? string.Empty : GetSlotType() switch
        {
            SeatSlotType.Lie => LocalizationTable.Get(LieHintKey),
            SeatSlotType.Sit => LocalizationTable.Get(SitHintKey),
            _ => string.Empty,
        };

    public InteractionType GetInteractionType(string linkId) =>
        linkId == PlayerSeatSlotDataComponent.PlayerSeatInteractionPointId ? InteractionType.ByButton : InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    /// <summary>The seat point nearest to the point, the first in the list winning a tie; none without seat points.</summary>
    public Transform? FindNearestSeat(Vector3 point)
    {
        var seats = _data?.SeatSlots ?? [];
        Transform? nearest = null;
        var best = float.MaxValue;
        foreach (var seat in seats)
        {
            var distance = Vector3.DistanceSquared(seat.Position, point);
            if (distance < best)
            {
                best = distance;
                nearest = seat;
            }
        }

        return nearest;
    }

    private void OnPlayerStartInteraction(PlayerInteractionData? interaction)
    {
        if (interaction is null || FindNearestSeat(interaction.HitPoint) is not { } seat)
        {
            return;
        }

        interaction.PlayerEntity.GetLogicComponent<PlayerItemEquipmentLogicComponent>()?.Equip(new PlayerSeatTarget(seat, this));
    }
}
