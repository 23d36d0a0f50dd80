using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// Aiming the finish: each new surface under the crosshair is asked whether it takes the finish, and the
/// HUD shows why not, or the price. Doors and the like stay usable meanwhile.
/// </summary>
public sealed class SurfaceFinishingIdleState(SurfaceFinishingItemController controller) : SurfaceFinishingItemState(controller)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    public bool IsValid { get; private set; }

    /// <summary>Square metres of the valid target.</summary>
    public float Area { get; private set; }

    public override void Enter()
    {
        Controller.ItemView?.OnAiming();
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Reset();
        Evaluate();
    }

    public override void Tick(float deltaTime)
    {
        if (Aim())
        {
            Evaluate();
        }
    }

    /// <summary>Aims once more first, so that a press in the frame the view turned acts on what is seen.</summary>
    public override void OnUse()
    {
        if (Aim())
        {
            Evaluate();
        }

        if (IsValid)
        {
            Controller.SwitchItemState(Controller.ActionState);
        }
    }

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.PlayerLogic.HideSurfaceCost();
        Controller.Interaction.StopCheckingUseObject();
    }

    private bool Aim() => _aim.Track(Controller.CastTargetRay());

    private void Evaluate()
    {
        var player = Controller.PlayerLogic;
        var surface = Target?.GetLogicInterface<ISurface>();
        var state = surface?.ValidateItem(Controller.Item) ?? SurfaceItemValidationState.InvalidItem;
        IsValid = state == SurfaceItemValidationState.Valid;
        if (IsValid)
        {
            Area = surface!.GetArea();
            player.ShowActionHint(LocalizationTable.Get(SurfaceFinishingItemConstants.ApplyHint), Controller.ActionType);
            player.ShowSurfaceCost(Area, SurfaceFinishingItemController.PriceOf(Controller.Item, Area));
            Controller.Interaction.SetAvailableActionType(Controller.ActionType);
            return;
        }

        Area = 0f;
        player.HideSurfaceCost();
        var hint = SurfaceFinishingItemConstants.RefusalHint(state, Controller.NamesHoles);
        if (hint.Length > 0)
        {
            player.ShowActionHint(LocalizationTable.Get(hint), PlayerActionType.None);
        }
        else
        {
            player.HideActionHint();
        }

        Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
    }
}
