using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>
/// The hands' state without their looks: the wanted rig, its sway and its flags, each change told to the
/// entity's view as a message, so that a view attached later picks the state up.
/// </summary>
public sealed class PlayerHandsLogicComponent : EntityLogicComponent
{
    private PlayerHandsDataComponent? _data;

    public PlayerHandsDataComponent Data => _data ?? throw new InvalidOperationException("The player's hands are used before they initialised.");

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<PlayerHandsDataComponent>() ?? throw new InvalidOperationException("The player has no hands data.");

    /// <summary>A new rig starts with every flag down.</summary>
    public void SelectHands<T>() where T : BaseHandsController
    {
        Data.AnimatorFlags.Clear();
        Data.CurrentHandsType = typeof(T);
        RaiseMessage(ItemEquipmentConstants.SelectNewHandsMessage, typeof(T));
    }

    public Type? GetCurrentHandsType() => Data.CurrentHandsType;

    public void SetMoveState(MoveState state)
    {
        Data.CurrentMoveState = state;
        RaiseMessage(ItemEquipmentConstants.MoveStateChangedMessage, state);
    }

    public MoveState GetMoveState() => Data.CurrentMoveState;

    public void SetAnimatorFlag(string name, bool value)
    {
        Data.AnimatorFlags[name] = value;
        RaiseMessage(ItemEquipmentConstants.AnimatorFlagChangedMessage, name);
    }

    /// <summary>False for a flag not set since the rig was selected.</summary>
    public bool GetAnimatorFlag(string name) => Data.AnimatorFlags.TryGetValue(name, out var value) && value;
}
