using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>
/// The bare hands: they let the player use things, pick placed furniture up to move it with a long hold,
/// and collect rubbish with a short hold on it or a tap on it.
/// </summary>
public sealed class EmptyHandsItemController : PlayerToolController
{
    public const float RayDistance = 5f;

    /// <summary>Layers 0, 6, 11, 13, 15, 16 and 17.</summary>
    public const int TargetLayerMask = 239681;

    public const float FurnitureHoldDuration = 0.75f;

    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);

    private EmptyHandsItemState _currentState;

    public EmptyHandsItemController(EntityController player)
        : base(player)
    {
        IdleState = new EmptyHandsIdleState(this);
        HoldState = new EmptyHandsHoldActionState(this);
        TapCollectState = new EmptyHandsTapCollectState(this);
        _currentState = IdleState;
    }

    public EmptyHandsIdleState IdleState { get; }

    public EmptyHandsHoldActionState HoldState { get; }

    public EmptyHandsTapCollectState TapCollectState { get; }

    public EmptyHandsItemState CurrentState => _currentState;

    public bool IsActive { get; private set; }

    public bool MainActionPressed { get; private set; }

    /// <summary>In pixels from the top-left corner, as the tap came.</summary>
    public Vector2 TapPosition { get; private set; }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
    }

    /// <summary>The current state is left as it is; the next activation starts in Idle.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        IsActive = false;
    }

    public void Tick(float deltaTime)
    {
        if (IsActive)
        {
            _currentState.Tick(deltaTime);
        }
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand special:
                MainActionPressed = special.Pressed;
                if (special.Pressed)
                {
                    _currentState.OnAction(ActionType.Main);
                }

                break;
            case ScreenTapCommand tap:
                TapPosition = tap.ScreenPosition;
                _currentState.OnAction(ActionType.Additional);
                break;
        }
    }

    public void GoTo(EmptyHandsItemState state)
    {
        _currentState.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastCenterRay() =>
        Camera.RaycastFromScreenCenter(out var hit, RayDistance, TargetLayerMask, ignoreTriggers: true) ? hit.GameObject : null;

    public GameObject? CastTapRay() =>
        Camera.RaycastFromScreenPoint(TapPosition, out var hit, RayDistance, TargetLayerMask, ignoreTriggers: true) ? hit.GameObject : null;

    public static void PlayCollectSound()
    {
        var sounds = ItemEquipmentConstants.GarbageCollectSounds;
        var name = EngineRandom.Range(0, 100) < 50 ? sounds[0] : sounds[1];
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, name, loop: false);
    }
}
