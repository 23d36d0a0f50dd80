using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Aiming the finish: each new surface under the crosshair is asked whether it takes the finish, and the HUD shows why not, or the price.</summary>
public sealed class SurfaceFinishingIdleState(SurfaceFinishingItemController controller) : AimingState<SurfaceFinishingItemController>(controller)
{
    /// <summary>Square metres of the valid target.</summary>
    public float Area { get; private set; }

    public override void Enter()
    {
        Controller.ItemView?.OnAiming();
        base.Enter();
    }

    /// <summary>Aims once more first, so that a press in the frame the view turned acts on what is seen.</summary>
    public override void OnUse()
    {
        if (AimForUse())
        {
            Controller.SwitchItemState(Controller.ActionState);
        }
    }

    public override void Exit()
    {
        base.Exit();
        Controller.PlayerLogic.HideSurfaceCost();
    }

    public override bool Judge(EntityController? target)
    {
        var player = Controller.PlayerLogic;
        var surface = target?.GetLogicInterface<ISurface>();
        var state = surface?.ValidateItem(Controller.Item) ?? SurfaceItemValidationState.InvalidItem;
        if (state == SurfaceItemValidationState.Valid)
        {
            Area = surface!.GetArea();
            player.ShowActionHint(LocalizationTable.Get(SurfaceFinishingItemConstants.ApplyHint), Controller.ActionType);
            player.ShowSurfaceCost(Area, SurfaceFinishingItemController.PriceOf(Controller.Item, Area));
            Controller.Interaction.SetAvailableActionType(Controller.ActionType);
            return true;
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
        return false;
    }
}
