using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>
/// An entity's logic component that offers interactions under the link ids it owns; it acts when its entity
/// hears the player's start of an interaction with one of them.
/// </summary>
public interface IInteractionHandler : IEntityInterface
{
    bool IsInteractable(string linkId);

    string GetInteractionHint(string linkId);

    InteractionType GetInteractionType(string linkId);

    InteractionCategory GetInteractionCategory(string linkId);
}
