/*
 * Follows the aim each tick and judges whether the target can be edited, keeping the action hint
 * and the available action type in step with that judgement. JudgedAim holds the target and its
 * validity and calls back into Judge here. The special action follows the aim once more and moves
 * to the edit state only if that succeeds.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>Aiming the colour tool: a piece with colour options under the crosshair offers to be edited.</summary>
public sealed class FurnitureViewSetIdleState : FurnitureViewSetItemState, IAimJudge
{
    private readonly JudgedAim _aim;

    public FurnitureViewSetIdleState(FurnitureViewSetItemController controller)
        : base(controller) => _aim = new JudgedAim(controller, this);

    public EntityController? Target => _aim.Target;

    public bool CanEdit => _aim.IsValid;

    public override void Enter() => _aim.Restart();

    public override void Tick(float deltaTime) => _aim.Follow();

    public override void OnSpecialAction()
    {
        if (_aim.FollowForUse())
        {
            Controller.SwitchItemState(Controller.EditState);
        }
    }

    public override void Exit()
    {
        // Clears what Judge may have shown, so that neither the hint nor the action type lingers
        // into the edit.
        Controller.PlayerLogic.HideActionHint();
        Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
    }

    bool IAimJudge.Judge(EntityController? target)
    {
        // No target and a target without colour options take the same path, which withdraws an
        // offer made for the previous target.
        if (target?.GetLogicComponent<FurnitureViewSetLogicComponent>() is null)
        {
            Controller.PlayerLogic.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
            return false;
        }

        Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(FurnitureViewSetItemConstants.EditHintKey), PlayerActionType.EditFurnitureViewSet);
        Controller.Interaction.SetAvailableActionType(PlayerActionType.EditFurnitureViewSet);
        return true;
    }
}
