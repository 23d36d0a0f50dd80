/*
 * Finds the logic component that answers for a link id and passes the question on to it, with a
 * default when there is none. InteractionPoint, InteractionViewComponent and InteractionViewLink
 * share these methods, so they answer alike. Nothing is cached: each question searches the
 * handlers again, so answers follow their current state.
 */
using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>How an interactable answers for one link id of an entity: by the first of its handlers that offers it.</summary>
public static class InteractionAnswers
{
    /// <summary>
    /// Also the answer when no handler offers the id, so this type alone does not show that
    /// something can be used; CanInteract does.
    /// </summary>
    public const InteractionType AllInteraction = InteractionType.ByButton | InteractionType.ByScreen;

    public static bool CanInteract(EntityController? entity, string linkId) => FirstHandler(entity, linkId) is not null;

    public static string GetHintText(EntityController? entity, string linkId) =>
        FirstHandler(entity, linkId)?.GetInteractionHint(linkId) ?? string.Empty;

    public static InteractionType GetInteractionType(EntityController? entity, string linkId) =>
        FirstHandler(entity, linkId)?.GetInteractionType(linkId) ?? AllInteraction;

    public static InteractionCategory GetInteractionCategory(EntityController? entity, string linkId) =>
        FirstHandler(entity, linkId)?.GetInteractionCategory(linkId) ?? InteractionCategory.Undefined;

    /// <summary>Does not ask the handlers again whether they can be used now.</summary>
    public static void Interact(EntityController? entity, string linkId, EntityController player, Vector3 hitPoint) =>
        entity?.RaiseMessage(PlayerConstants.StartInteractionMessage, new PlayerInteractionData(player, linkId, hitPoint));

    /// <summary>
    /// The order of LogicComponents decides when several handlers offer the same id. A null entity
    /// has no handler.
    /// </summary>
    private static IInteractionHandler? FirstHandler(EntityController? entity, string linkId)
    {
        if (entity is null)
        {
            return null;
        }

        foreach (var component in entity.LogicComponents)
        {
            if (component is IInteractionHandler handler && handler.IsInteractable(linkId))
            {
                return handler;
            }
        }

        return null;
    }
}
