using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// A finish in the hands (paint, wallpaper, tiles, flooring, carpet). Aimed at a surface, the HUD says
/// whether the finish goes there and what it costs; the special action starts a timed application that
/// must stay on the same surface, and at its end the finish is paid by the surface's area and applied.
/// The surface decides what it takes; the tools of the family differ only in what their classes name.
/// </summary>
public abstract class SurfaceFinishingItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SurfaceChangingItem);

    private SurfaceFinishingItemState? _currentState;

    protected SurfaceFinishingItemController(EntityController player)
        : base(player)
    {
        IdleState = new SurfaceFinishingIdleState(this);
        ActionState = new SurfaceFinishingActionState(this);
    }

    public SurfaceFinishingIdleState IdleState { get; }

    public SurfaceFinishingActionState ActionState { get; }

    /// <summary>None before the first activation.</summary>
    public SurfaceFinishingItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Handed over by the tool's rig when it shows; none while the player has no view.</summary>
    public SurfaceFinishingItemView? ItemView { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>What the HUD's action button offers on a surface that takes the finish.</summary>
    public abstract PlayerActionType ActionType { get; }

    /// <summary>The reason the payment is booked under.</summary>
    public abstract string MoneyReason { get; }

    /// <summary>Played as the application starts; empty for none.</summary>
    public virtual string ApplySound => string.Empty;

    /// <summary>Whether the sound ends with the application instead of playing to its end.</summary>
    public virtual bool StopsSoundWithApplication => false;

    /// <summary>Whether the player is told to putty the holes first; floors have none to putty.</summary>
    public virtual bool NamesHoles => true;

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void SetItemView(SurfaceFinishingItemView? view) => ItemView = view;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        SelectHands();
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        ActionCommands.Subscribe<UnequipItemCommand>(this);
        ItemView?.SetItem(Item);

        // The state left at the last deactivation is not exited: that already happened as it was put away.
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
    }

    /// <summary>The current state is left as it is; the next activation starts aiming afresh.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.HideSurfaceCost();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        ActionCommands.Unsubscribe<UnequipItemCommand>(this);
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
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    /// <summary>A state may switch from inside its own entering; the state entered last is then current.</summary>
    public void SwitchItemState(SurfaceFinishingItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, SurfaceFinishingItemConstants.RayDistance, SurfaceFinishingItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;

    /// <summary>The sound's play id; -1 when there is none or it is unknown.</summary>
    public int PlayApplySound() =>
        ApplySound.Length == 0 ? -1 : GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, ApplySound, loop: false);

    public static void StopSound(int playId) => GameManager.GetInstance().GetSoundManager().StopSound(playId, 0f);

    /// <summary>
    /// The shop price per square metre times the area, rounded up to whole money. The product is first
    /// rounded to a ten-thousandth, so that the float noise of an area (22.000002 m²) does not cost a coin more.
    /// </summary>
    public static int PriceOf(ItemBase item, float area) =>
        (int)Math.Ceiling(Math.Round(ItemBaseManager.GetShopPrice(item) * (double)area, 4));

    protected abstract void SelectHands();
}
