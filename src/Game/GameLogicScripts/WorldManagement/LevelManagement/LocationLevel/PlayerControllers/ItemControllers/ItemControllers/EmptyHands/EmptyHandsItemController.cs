using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>
/// The bare hands: they let the player use things, pick placed furniture up to move it with a long hold,
/// and collect rubbish with a short hold on it or a tap on it.
/// </summary>
public sealed class EmptyHandsItemController : PlayerToolController<EmptyHandsItemState>
{
    public const float FurnitureHoldDuration = 0.75f;

    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);

    public EmptyHandsItemController(EntityController player)
        : base(player)
    {
        IdleState = new EmptyHandsIdleState(this);
        HoldState = new EmptyHandsHoldActionState(this);
        TapCollectState = new EmptyHandsTapCollectState(this);
    }

    public EmptyHandsIdleState IdleState { get; }

    public EmptyHandsHoldActionState HoldState { get; }

    public EmptyHandsTapCollectState TapCollectState { get; }

    public bool MainActionPressed { get; private set; }

    /// <summary>In pixels from the top-left corner, as the tap came.</summary>
    public Vector2 TapPosition { get; private set; }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        Listen<SpecialActionCommand>();
        Listen<ScreenTapCommand>();
        EnterFirstState(IdleState);
        IsActive = true;
    }

    /// <summary>The current state is left as it is; the next activation starts in Idle.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        StopListening();
        IsActive = false;
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand special:
                MainActionPressed = special.Pressed;
                if (special.Pressed)
                {
                    CurrentState?.OnAction(ActionType.Main);
                }

                break;
            case ScreenTapCommand tap:
                TapPosition = tap.ScreenPosition;
                CurrentState?.OnAction(ActionType.Additional);
                break;
        }
    }

    /// <summary>What lies under the last tap within reach, triggers left out.</summary>
    public GameObject? CastTapRay() =>
        Camera.RaycastFromScreenPoint(TapPosition, out var hit, ItemEquipmentConstants.TargetRayDistance, ItemEquipmentConstants.TargetLayerMask, ignoreTriggers: true) ? hit.GameObject : null;

    public static void PlayCollectSound()
    {
        var sounds = ItemEquipmentConstants.GarbageCollectSounds;
        var name = EngineRandom.Range(0, 100) < 50 ? sounds[0] : sounds[1];
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, name, loop: false);
    }
}
