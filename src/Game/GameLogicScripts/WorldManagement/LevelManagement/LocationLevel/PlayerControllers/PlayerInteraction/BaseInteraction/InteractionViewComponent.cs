/*
 * Answers for the entity that owns this view. The methods without an id serve the player's use of
 * the view itself and pass the root id to the overloads that take one; those ask
 * InteractionAnswers, which searches the entity's handlers.
 */
using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>Makes an entity's own view usable under the root link id; its links answer for other ids through it.</summary>
public sealed class InteractionViewComponent : EntityViewComponent, IInteractable
{
    /// <summary>
    /// A handler has to accept this id in IsInteractable for the view as a whole to be usable.
    /// </summary>
    public const string RootObjectLinkId = "root_logic_link_id";

    public bool CanInteract() => CanInteract(RootObjectLinkId);

    public void Interact(EntityController player, Vector3 hitPoint) => Interact(RootObjectLinkId, player, hitPoint);

    public string GetHintText() => GetHintText(RootObjectLinkId);

    public InteractionType GetInteractionType() => GetInteractionType(RootObjectLinkId);

    public InteractionCategory GetInteractionCategory() => GetInteractionCategory(RootObjectLinkId);

    /// <summary>
    /// Takes an id the caller chooses, so one view can be asked about several interactions of its
    /// entity.
    /// </summary>
    public bool CanInteract(string linkId) => InteractionAnswers.CanInteract(Entity, linkId);

    public void Interact(string linkId, EntityController player, Vector3 hitPoint) => InteractionAnswers.Interact(Entity, linkId, player, hitPoint);

    public string GetHintText(string linkId) => InteractionAnswers.GetHintText(Entity, linkId);

    public InteractionType GetInteractionType(string linkId) => InteractionAnswers.GetInteractionType(Entity, linkId);

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionAnswers.GetInteractionCategory(Entity, linkId);
}
