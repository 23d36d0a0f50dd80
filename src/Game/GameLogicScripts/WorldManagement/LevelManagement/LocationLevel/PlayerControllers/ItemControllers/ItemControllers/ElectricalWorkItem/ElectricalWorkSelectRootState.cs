/*
 * Waits until the player aims at a wall switch and, on a press, hands over to the wiring state.
 * Tick casts the target ray and evaluates again when the aim tracker reports a change; the outcome
 * is kept in IsValid, which OnUse reads. The chosen switch is not passed on: the wiring state
 * finds it with a ray of its own on entry.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>Choosing the switch whose wiring to show: a wall switch under the crosshair is offered, a press takes it.</summary>
public sealed class ElectricalWorkSelectRootState(ElectricalWorkItemController controller) : ElectricalWorkItemState(controller)
{
    private readonly AimTracker _aim = new();

    public bool IsValid { get; private set; }

    public override void Enter()
    {
        // Reset comes before the evaluation so that a target from an earlier stay in this state is
        // not offered again.
        _aim.Reset();
        EvaluateTarget();
    }

    public override void Tick(float deltaTime)
    {
        if (_aim.Track(Controller.CastTargetRay()))
        {
            EvaluateTarget();
        }
    }

    public override void OnUse()
    {
        if (IsValid)
        {
            Controller.SwitchItemState(Controller.WiringState);
        }
    }

    private void EvaluateTarget()
    {
        IsValid = _aim.Target is not null && _aim.Target.HasLogicComponent<ElectricPowerSwitchLogicComponent>();
        if (IsValid)
        {
            Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(ElectricalWorkItemConstants.SelectRootSwitchKey), PlayerActionType.SelectRootElectricalSwitch);
            Controller.Interaction.SetAvailableActionType(PlayerActionType.SelectRootElectricalSwitch);
        }
        else
        {
            // The hint and the available action are cleared together, so neither outlasts the
            // switch it was offered for.
            Controller.PlayerLogic.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
        }
    }
}
