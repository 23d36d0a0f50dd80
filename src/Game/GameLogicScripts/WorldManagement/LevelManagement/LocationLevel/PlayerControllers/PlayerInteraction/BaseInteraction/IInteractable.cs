using CoreScripts.EntitySystem;
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>A collider's object that the player can use: it stands for one link id of one entity.</summary>
public interface IInteractable
{
    bool CanInteract();

    void Interact(EntityController player, Vector3 hitPoint);

    string GetHintText();

    InteractionType GetInteractionType();

    InteractionCategory GetInteractionCategory();
}
