/*
 * Holds a target entity and a link id and leaves each answer to InteractionAnswers, so the point
 * itself decides nothing. The target's handlers must know the same id, or the point cannot be
 * used.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>A collider's object that stands for one link id of a target entity, set in the object template or at run time.</summary>
public sealed class InteractionPoint : Component, IInteractable
{
    public const string DefaultLinkId = "interaction_point";

    [DataField]
    private string _linkId = DefaultLinkId;
    [DataField]
    private EntityController? _targetEntity = null;

    public string LinkId => _linkId;

    public EntityController? TargetEntity => _targetEntity;

    /// <summary>
    /// Both values change together, since an id has meaning only for its entity. With a null entity
    /// CanInteract is false, the hint is empty and Interact does nothing.
    /// </summary>
    public void SetTarget(EntityController? entity, string linkId)
    {
        _targetEntity = entity;
        _linkId = linkId;
    }

    public bool CanInteract() => InteractionAnswers.CanInteract(_targetEntity, _linkId);

    public void Interact(EntityController player, Vector3 hitPoint) => InteractionAnswers.Interact(_targetEntity, _linkId, player, hitPoint);

    public string GetHintText() => InteractionAnswers.GetHintText(_targetEntity, _linkId);

    public InteractionType GetInteractionType() => InteractionAnswers.GetInteractionType(_targetEntity, _linkId);

    public InteractionCategory GetInteractionCategory() => InteractionAnswers.GetInteractionCategory(_targetEntity, _linkId);
}
