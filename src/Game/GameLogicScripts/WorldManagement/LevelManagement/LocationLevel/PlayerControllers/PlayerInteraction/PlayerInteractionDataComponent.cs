using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

/// <summary>What the look ray found last, whether it can be used, and what the held tool offers.</summary>
public sealed class PlayerInteractionDataComponent : EntityDataComponent
{
    public const float MaxInteractionDistance = 2.5f;
    public const float MaxExtraInteractionDistance = 8.75f;

    /// <summary>Layers 0, 6, 11, 13, 15, 16 and 17.</summary>
    public const int InteractionLayerMask = 239681;

    [DataIgnore]
    public PlayerCameraLogicComponent? PlayerCameraLogicComponent { get; set; }

    [DataIgnore]
    public PlayerLogicComponent? PlayerLogicComponent { get; set; }

    /// <summary>The object whose collider the look ray hit last, interactable or not.</summary>
    [DataIgnore]
    public GameObject? LastHitObject { get; set; }

    [DataIgnore]
    public Vector3 LastHitPointPosition { get; set; }

    [DataIgnore]
    public bool CanUseLastHitObject { get; set; }

    [DataIgnore]
    public bool CheckingUseObjectNow { get; set; }

    [DataIgnore]
    public InteractionCategory InteractionCategoryFilter { get; set; }

    [DataIgnore]
    public PlayerActionType AvailableActionType { get; set; }
}
