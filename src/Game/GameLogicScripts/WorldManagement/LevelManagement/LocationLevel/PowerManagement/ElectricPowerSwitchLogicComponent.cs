/*
 * Carries a switch's position to its wired consumers. OnInitialize must find the data component
 * before anything else here runs, since the other methods work through it. OnRestore pushes the
 * restored position to the consumers and then listens for the player's interaction, which runs
 * Toggle. Toggle stores the new position, powers the consumers and raises a message that the
 * button's view follows.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>
/// A wall switch: using it turns all the consumers wired to it on or off together. It restores after them,
/// so that after a load every wired consumer follows it, whatever the consumer saved.
/// </summary>
[RestoreOrder(LogicRestoreOrder.ElectricPowerSwitch)]
public sealed class ElectricPowerSwitchLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private ElectricPowerSwitchDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<ElectricPowerSwitchDataComponent>() ?? throw new InvalidOperationException($"Switch {Name} has no {nameof(ElectricPowerSwitchDataComponent)}.");

    public override void OnRestore()
    {
        // No state message is raised here; the view asks IsOn itself when it attaches.
        PowerConsumers(_data.IsOn);
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => Toggle());
    }

    /// <summary>A switch taken away leaves its consumers unwired, each as powered as it was.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason != ReasonOfDestroy.ManualDestroy)
        {
            return;
        }

        foreach (var consumer in _data.ConnectedPowerConsumers)
        {
            // A List changed during its own foreach makes the next step throw, so the consumer is
            // told not to leave the list.
            consumer.DisconnectFromSwitch(Entity, leaveList: false);
        }
    }

    public bool IsOn() => _data.IsOn;

    public void Toggle()
    {
        var on = !_data.IsOn;
        // Stored before the consumers and listeners are told, so that IsOn already gives the new
        // position if they ask. From off, on is true here and the hint becomes the switch-off one.
        _data.SetOn(on);
        PowerConsumers(on);
        RaiseMessage(ElectricPowerConstants.SwitchStateChangedMessage, on);
    }

    public IReadOnlyList<ElectricPowerConsumerLogicComponent> GetConnectedConsumers() => _data.ConnectedPowerConsumers;

    public bool AddConsumer(ElectricPowerConsumerLogicComponent consumer)
    {
        // A consumer is listed once, so one RemoveConsumer call is enough to unwire it. Adding
        // does not set its power.
        if (_data.ConnectedPowerConsumers.Contains(consumer))
        {
            return false;
        }

        _data.ConnectedPowerConsumers.Add(consumer);
        return true;
    }

    public void RemoveConsumer(ElectricPowerConsumerLogicComponent consumer) => _data.ConnectedPowerConsumers.Remove(consumer);

    public bool IsInteractable(string linkId) => true;

    public string GetInteractionHint(string linkId) =>
        LocalizationTable.Get(IsOn() ? ElectricPowerConstants.SwitchOffHintKey : ElectricPowerConstants.SwitchOnHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private void PowerConsumers(bool on)
    {
        foreach (var consumer in _data.ConnectedPowerConsumers)
        {
            consumer.SetPowered(on);
        }
    }
}
