using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>
/// A lamp or other powered piece. It is wired to one wall switch or none, follows its switch when the switch
/// is used or the location loads, and the player may also flip it by itself, which leaves the switch as it is.
/// </summary>
[RestoreOrder(LogicRestoreOrder.ElectricPowerConsumer)]
public sealed class ElectricPowerConsumerLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private ElectricPowerConsumerDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<ElectricPowerConsumerDataComponent>() ?? throw new InvalidOperationException($"Consumer {Name} has no {nameof(ElectricPowerConsumerDataComponent)}.");

    /// <summary>
    /// A link set before this restore joined its switch then; only a link loaded from the save joins now,
    /// or, for a piece without a save of its own, the switch the scene names.
    /// </summary>
    public override void OnRestore()
    {
        if (_data.ParentSwitchFieldEntityLink.Resolve() && SwitchOf(_data.ParentSwitchFieldEntityLink.GetEntity()) is { } parent)
        {
            parent.AddConsumer(this);
        }
        else if (_data.StartingSwitch is { } start)
        {
            ConnectToSwitch(start);
        }

        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => SetPowered(!IsPowered()));
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            GetSwitch()?.RemoveConsumer(this);
        }
    }

    public bool IsPowered() => _data.IsPowered;

    public void SetPowered(bool powered)
    {
        if (powered == _data.IsPowered)
        {
            return;
        }

        _data.SetPowered(powered);
        RaiseMessage(ElectricPowerConstants.ConsumerStateChangedMessage, powered);
    }

    /// <summary>The switch it is wired to, when that entity still is one.</summary>
    public ElectricPowerSwitchLogicComponent? GetSwitch() => SwitchOf(_data.ParentSwitchFieldEntityLink.GetEntity());

    /// <summary>False when already wired to that entity or when it carries no switch; otherwise moves over from its former switch.</summary>
    public bool ConnectToSwitch(EntityController switchEntity)
    {
        ArgumentNullException.ThrowIfNull(switchEntity);
        if (ReferenceEquals(_data.ParentSwitchFieldEntityLink.GetEntity(), switchEntity) || SwitchOf(switchEntity) is not { } target)
        {
            return false;
        }

        GetSwitch()?.RemoveConsumer(this);
        _data.ParentSwitchFieldEntityLink.SetEntity(switchEntity);
        Entity.RegisterForSave();
        target.AddConsumer(this);
        return true;
    }

    /// <summary>False when not wired to that entity; the switch's list is left only when asked, as a switch going away keeps its own.</summary>
    public bool DisconnectFromSwitch(EntityController switchEntity, bool leaveList)
    {
        ArgumentNullException.ThrowIfNull(switchEntity);
        if (!ReferenceEquals(_data.ParentSwitchFieldEntityLink.GetEntity(), switchEntity))
        {
            return false;
        }

        if (leaveList)
        {
            SwitchOf(switchEntity)?.RemoveConsumer(this);
        }

        _data.ParentSwitchFieldEntityLink.SetEntity(null);
        Entity.RegisterForSave();
        return true;
    }

    public bool IsInteractable(string linkId) => true;

    public string GetInteractionHint(string linkId) =>
        LocalizationTable.Get(IsPowered() ? ElectricPowerConstants.ConsumerOffHintKey : ElectricPowerConstants.ConsumerOnHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private static ElectricPowerSwitchLogicComponent? SwitchOf(EntityController? entity) =>
        entity is { IsDestroyed: false } && entity.TryGetLogicComponent<ElectricPowerSwitchLogicComponent>(out var found) ? found : null;
}
