using CoreScripts.EntitySystem;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>
/// Shows the rig the hands' state asks for and drives its animator. The rigs hang below the hands camera,
/// one per kind of tool, all hidden but the shown one.
/// </summary>
public sealed class PlayerHandsViewComponent : EntityViewComponent
{
    private readonly List<BaseHandsController> _rigs = [];
    private PlayerHandsLogicComponent? _hands;
    private PlayerItemEquipmentLogicComponent? _equipment;

    /// <summary>What the rigs hang below: the hands camera's own child.</summary>
    public Transform? HandsRoot { get; set; }

    public BaseHandsController? ShownHands { get; private set; }

    public IReadOnlyList<BaseHandsController> Rigs => _rigs;

    /// <summary>A rig whose object is switched off now is never found.</summary>
    public override void OnCollected()
    {
        _rigs.Clear();
        ShownHands = null;
        if (HandsRoot is null)
        {
            return;
        }

        foreach (var rig in HandsRoot.GameObject.GetComponentsInChildren<BaseHandsController>(includeInactive: true))
        {
            if (rig.GameObject.ActiveSelf)
            {
                _rigs.Add(rig);
            }
        }

        foreach (var rig in _rigs)
        {
            rig.Initialize(this);
        }

        foreach (var rig in _rigs)
        {
            rig.HideHands();
        }
    }

    public override void OnAttached()
    {
        _hands = GetLogicComponent<PlayerHandsLogicComponent>();
        _equipment = GetLogicComponent<PlayerItemEquipmentLogicComponent>();
        if (_hands is null)
        {
            return;
        }

        if (_hands.GetCurrentHandsType() is { } selected)
        {
            Show(selected);
        }

        ApplyMoveState(_hands.GetMoveState());
        SubscribeMessage(ItemEquipmentConstants.SelectNewHandsMessage, Show);
        SubscribeMessage(ItemEquipmentConstants.MoveStateChangedMessage, ApplyMoveState);
        SubscribeMessage(ItemEquipmentConstants.AnimatorFlagChangedMessage, ApplyAnimatorFlag);
    }

    public override void OnDetached()
    {
        _hands = null;
        _equipment = null;
    }

    public ItemEquipmentManager? GetCurrentEquipmentManager() => _equipment?.GetCurrentEquipmentManager();

    /// <summary>Only a rig of exactly that type; a rig selected again while shown is hidden and shown again.</summary>
    private void Show(Type handsType)
    {
        var found = _rigs.Find(rig => rig.GetType() == handsType);
        if (found is null)
        {
            return;
        }

        ShownHands?.HideHands();
        ShownHands = found;
        found.ShowHands();
    }

    private void ApplyMoveState(MoveState state) => ShownHands?.GetAnimator()?.SetInteger(ItemEquipmentConstants.MoveStateParameter, (int)state);

    private void ApplyAnimatorFlag(string name)
    {
        if (_hands is not null)
        {
            ShownHands?.GetAnimator()?.SetBool(name, _hands.GetAnimatorFlag(name));
        }
    }
}
