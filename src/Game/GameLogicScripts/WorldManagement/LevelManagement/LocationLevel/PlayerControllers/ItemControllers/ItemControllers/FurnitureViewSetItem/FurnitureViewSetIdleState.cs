using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>Aiming the colour tool: a piece with colour options under the crosshair offers to be edited.</summary>
public sealed class FurnitureViewSetIdleState(FurnitureViewSetItemController controller) : FurnitureViewSetItemState(controller)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    public bool CanEdit { get; private set; }

    public override void Enter()
    {
        _aim.Reset();
        Refresh();
    }

    public override void Tick(float deltaTime)
    {
        if (Aim())
        {
            Refresh();
        }
    }

    public override void OnSpecialAction()
    {
        if (Aim())
        {
            Refresh();
        }

        if (CanEdit)
        {
            Controller.SwitchItemState(Controller.EditState);
        }
    }

    public override void Exit()
    {
        Controller.PlayerLogic.HideActionHint();
        Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
    }

    private bool Aim() => _aim.Track(Controller.CastTargetRay());

    private void Refresh()
    {
        CanEdit = Target?.GetLogicComponent<FurnitureViewSetLogicComponent>() is not null;
        if (CanEdit)
        {
            Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(FurnitureViewSetItemConstants.EditHintKey), PlayerActionType.EditFurnitureViewSet);
            Controller.Interaction.SetAvailableActionType(PlayerActionType.EditFurnitureViewSet);
        }
        else
        {
            Controller.PlayerLogic.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
        }
    }
}
