using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// The putty knife in the hands: it takes putty from a bucket, fills a bare hole with it and smooths a
/// puttied hole off the wall, each in a timed action. The putty on the knife stays with it while it is
/// put away, until the player leaves the location; using the knife costs nothing.
/// </summary>
public sealed class PuttyKnifeItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);

    private PuttyKnifeItemState? _currentState;

    public PuttyKnifeItemController(EntityController player)
        : base(player)
    {
        EmptyState = new PuttyKnifeEmptyState(this);
        LoadedState = new PuttyKnifeLoadedState(this);
        GetPuttyState = new PuttyKnifeGetPuttyState(this);
        ApplyState = new PuttyKnifeApplyState(this);
        RemoveSpackleState = new PuttyKnifeRemoveSpackleState(this);
    }

    public PuttyKnifeEmptyState EmptyState { get; }

    public PuttyKnifeLoadedState LoadedState { get; }

    public PuttyKnifeGetPuttyState GetPuttyState { get; }

    public PuttyKnifeApplyState ApplyState { get; }

    public PuttyKnifeRemoveSpackleState RemoveSpackleState { get; }

    public PuttyKnifeItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>The null item while the knife is clean.</summary>
    public ItemBase Putty { get; private set; } = ItemBase.Null;

    public bool HasPutty => !Putty.IsNull();

    /// <summary>Handed over by the rig when it shows.</summary>
    public PuttyKnifeItemView? ItemView { get; private set; }

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void SetItemView(PuttyKnifeItemView? view) => ItemView = view;

    public void SetPutty(ItemBase putty) => Putty = putty ?? ItemBase.Null;

    public void ShowPuttyOnKnife(bool shown)
    {
        if (shown)
        {
            ItemView?.ShowPutty();
        }
        else
        {
            ItemView?.HidePutty();
        }
    }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<PuttyKnifeHandsController>();
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        PuttyKnifeItemState first = HasPutty ? LoadedState : EmptyState;
        _currentState = first;
        first.Enter();
        IsActive = true;
    }

    /// <summary>The current state is not left: the next activation starts aiming afresh.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        IsActive = false;
    }

    public void Tick(float deltaTime) => _currentState?.Tick(deltaTime);

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
            case ScreenTapCommand:
                _currentState?.OnUse();
                break;
        }
    }

    /// <summary>A state may switch from inside its own entering; the state entered last is then current.</summary>
    public void SwitchItemState(PuttyKnifeItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, PuttyKnifeItemConstants.RayDistance, PuttyKnifeItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;
}
