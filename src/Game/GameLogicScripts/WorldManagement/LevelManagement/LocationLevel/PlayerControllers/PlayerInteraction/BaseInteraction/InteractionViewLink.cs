/*
 * Takes the entity from the linked view component and puts its own link id to InteractionAnswers,
 * so a part of a view can offer a different interaction from the whole.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>A collider inside an entity's view that stands for one more link id of that entity.</summary>
public sealed class InteractionViewLink : Component, IInteractable
{
    public const string DefaultLinkId = "interaction_view_point";

    [DataField]
    private string _linkId = DefaultLinkId;
    [DataField]
    private InteractionViewComponent? _targetViewComponent = null;

    /// <summary>
    /// Read anew at each call, so it follows the component's current entity. With no component set
    /// it is null, and the link then cannot be used.
    /// </summary>
    private EntityController? Target => _targetViewComponent?.Entity;

    public bool CanInteract() => InteractionAnswers.CanInteract(Target, _linkId);

    public void Interact(EntityController player, Vector3 hitPoint) => InteractionAnswers.Interact(Target, _linkId, player, hitPoint);

    public string GetHintText() => InteractionAnswers.GetHintText(Target, _linkId);

    public InteractionType GetInteractionType() => InteractionAnswers.GetInteractionType(Target, _linkId);

    public InteractionCategory GetInteractionCategory() => InteractionAnswers.GetInteractionCategory(Target, _linkId);
}
