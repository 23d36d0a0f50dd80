using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

/// <summary>
/// Finds what lies under the crosshair while the held tool lets the player use things: it casts the look
/// ray every frame, asks the object it hit whether it can be used now and with which hint, shows the hint
/// and tells the HUD whether to show the use button. A use button's release or a tap on the screen uses it.
/// </summary>
public sealed class PlayerInteractionLogicComponent : EntityLogicComponent, ActionCommandCatcher, ITickable
{
    private PlayerInteractionDataComponent? _data;

    public PlayerInteractionDataComponent Data => _data ?? throw new InvalidOperationException("The player's interaction is used before it initialised.");

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<PlayerInteractionDataComponent>() ?? throw new InvalidOperationException("The player has no interaction data.");
        _data.PlayerCameraLogicComponent = Entity.GetLogicComponent<PlayerCameraLogicComponent>();
        _data.PlayerLogicComponent = Entity.GetLogicComponent<PlayerLogicComponent>();
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason) => StopCheckingUseObject();

    /// <summary>While a filter is set, only objects of a category that shares a bit with it count.</summary>
    public void StartCheckingUseObject(InteractionCategory filter)
    {
        var data = Data;
        data.InteractionCategoryFilter = filter;
        if (data.CheckingUseObjectNow)
        {
            return;
        }

        data.CheckingUseObjectNow = true;
        ActionCommands.Subscribe<UseCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        Entity.AddTickable(this);
        UpdateLookTarget();
    }

    public void StopCheckingUseObject()
    {
        var data = Data;
        if (!data.CheckingUseObjectNow)
        {
            return;
        }

        data.CheckingUseObjectNow = false;
        data.InteractionCategoryFilter = InteractionCategory.Undefined;
        ActionCommands.Unsubscribe<UseCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        Entity.RemoveTickable(this);
        data.CanUseLastHitObject = false;
        data.LastHitObject = null;
        data.LastHitPointPosition = default;
        data.PlayerLogicComponent?.HideUseHint();
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, false);
    }

    public bool CanUseLookTarget() => Data.CanUseLastHitObject;

    /// <summary>Asks the same target again, for when its answers change while the player keeps looking at it.</summary>
    public void RefreshLookTarget() => EvaluateLookTarget();

    /// <summary>Raised every time, also when the type did not change.</summary>
    public void SetAvailableActionType(PlayerActionType actionType)
    {
        Data.AvailableActionType = actionType;
        EventBus.Raise(PlayerConstants.AvailableActionTypeChangedEvent, actionType);
    }

    public PlayerActionType GetAvailableActionType() => Data.AvailableActionType;

    public void Tick(float delta) => UpdateLookTarget();

    public void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case UseCommand { Pressed: false }:
                UseLookTarget(byScreen: false);
                break;
            case ScreenTapCommand:
                UseLookTarget(byScreen: true);
                break;
        }
    }

    /// <summary>
    /// The nearest collider within arm's length on the interaction layers blocks everything behind it; beyond
    /// that, only a collider marked for long rays counts. The same object as before is not asked again.
    /// </summary>
    public void UpdateLookTarget()
    {
        var data = Data;
        if (!CastLookRay(out var hit) || hit.GameObject is not { } target)
        {
            data.LastHitObject = null;
            data.LastHitPointPosition = default;
            EvaluateLookTarget();
            return;
        }

        data.LastHitPointPosition = hit.Point;
        if (!ReferenceEquals(target, data.LastHitObject))
        {
            data.LastHitObject = target;
            EvaluateLookTarget();
        }
    }

    public void EvaluateLookTarget()
    {
        var data = Data;
        if (data.LastHitObject?.GetComponent<IInteractable>() is { } interactable)
        {
            if (data.InteractionCategoryFilter != InteractionCategory.Undefined
                && (interactable.GetInteractionCategory() & data.InteractionCategoryFilter) == 0)
            {
                ClearCanUse();
                return;
            }

            if (interactable.CanInteract())
            {
                data.CanUseLastHitObject = true;
                var hint = interactable.GetHintText();
                data.PlayerLogicComponent?.ShowUseHint(hint.Length > 0 ? hint : LocalizationTable.Get(PlayerConstants.DefaultUseHintKey));
                EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, true);
                return;
            }
        }

        ClearCanUse();
    }

    /// <summary>A use by the button does not ask whether the object takes button uses; a tap needs the screen bit.</summary>
    public void UseLookTarget(bool byScreen)
    {
        UpdateLookTarget();
        var data = Data;
        if (!data.CanUseLastHitObject || data.LastHitObject?.GetComponent<IInteractable>() is not { } interactable)
        {
            return;
        }

        if (!byScreen || (interactable.GetInteractionType() & InteractionType.ByScreen) != 0)
        {
            interactable.Interact(Entity, data.LastHitPointPosition);
            EvaluateLookTarget();
        }
    }

    private bool CastLookRay(out RaycastHit hit)
    {
        hit = default;
        var camera = Data.PlayerCameraLogicComponent;
        if (camera is null)
        {
            return false;
        }

        const int mask = PlayerInteractionDataComponent.InteractionLayerMask;
        if (camera.RaycastFromScreenCenter(out hit, PlayerInteractionDataComponent.MaxInteractionDistance, mask, ignoreTriggers: false))
        {
            return true;
        }

        return camera.RaycastFromScreenCenter(out hit, PlayerInteractionDataComponent.MaxExtraInteractionDistance, mask, ignoreTriggers: false)
            && hit.GameObject?.GetComponent<LongRaycastPoint>() is not null;
    }

    private void ClearCanUse()
    {
        var data = Data;
        if (!data.CanUseLastHitObject)
        {
            return;
        }

        data.CanUseLastHitObject = false;
        data.PlayerLogicComponent?.HideUseHint();
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, false);
    }
}
