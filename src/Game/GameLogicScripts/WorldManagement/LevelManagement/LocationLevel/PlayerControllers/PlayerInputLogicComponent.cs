using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using Engine.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// Turns what the input controllers report into what the player does: the sticks and the movement keys
/// become the move input and the look delta, a jump press calls the movement. It receives from all four
/// controllers for the life of the player entity.
/// </summary>
public sealed class PlayerInputLogicComponent : EntityLogicComponent,
    IKeyboardInputReceiver, IGamepadInputReceiver, ITickable, ITouchButtonReceiver, ITouchStickReceiver
{
    private PlayerInputDataComponent? _data;

    public PlayerInputDataComponent Data => _data ?? throw new InvalidOperationException("The player's input is used before its restore.");

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerInputDataComponent>() ?? throw new InvalidOperationException("The player has no input data.");
        _data.PlayerMovementLogicComponent = Entity.GetLogicComponent<PlayerMovementLogicComponent>();
        _data.ControlActive = false;
        EnableControl();
        ApplySensitivity();
        EventBus.Subscribe(this, GameSettingsConstants.SettingsSavedEvent, ApplySensitivity);
    }

    /// <summary>A destroyed player must hear no more input, even before the next player takes the controllers.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        EventBus.UnsubscribeAll(this);
        DisableControl();
    }

    public void EnableControl()
    {
        var data = Data;
        if (data.ControlActive)
        {
            return;
        }

        var input = InputManager.GetInstance();
        input.GetKeyboard().SetReceiver(this);
        input.GetGamepad().SetReceiver(this);
        input.GetTouchButtons().SetReceiver(this);
        input.GetTouchSticks().SetReceiver(this);
        data.KeyboardKeyPressedFlags = 0;
        data.KeyboardInputValue = Vector2.Zero;
        data.GamePadLeftStickInputValue = Vector2.Zero;
        data.TouchLeftStickInputValue = Vector2.Zero;
        Entity.AddTickable(this);
        data.ControlActive = true;
    }

    public void DisableControl()
    {
        var data = Data;
        if (!data.ControlActive)
        {
            return;
        }

        var input = InputManager.GetInstance();
        if (ReferenceEquals(input.GetKeyboard().Receiver, this))
        {
            input.GetKeyboard().SetReceiver(null);
        }

        input.GetGamepad().ClearReceiver(this);
        input.GetTouchButtons().ClearReceiver(this);
        input.GetTouchSticks().ClearReceiver(this);
        Entity.RemoveTickable(this);
        if (data.PlayerMovementLogicComponent is { } movement && movement.Data.MovementStatesSharedData is not null)
        {
            movement.SetMoveInput(0f, 0f);
            movement.AddLookDelta(Vector2.Zero);
        }

        data.ControlActive = false;
        data.TimeTask.Stop();
    }

    public void OnKeyDown(Key key)
    {
        if (MoveFlag(key) is var flag and > 0)
        {
            SetKeyFlags(Data.KeyboardKeyPressedFlags | flag);
        }
        else if (key == Key.Space)
        {
            OnTouchButton(TouchButtonType.Jump, true);
        }
    }

    public void OnKeyUp(Key key)
    {
        if (MoveFlag(key) is var flag and > 0)
        {
            SetKeyFlags(Data.KeyboardKeyPressedFlags & ~flag);
        }
    }

    public void OnKeyHeld(Key key)
    {
    }

    public void OnGamePadLeftStick(GamepadStick stick) => Data.GamePadLeftStickInputValue = stick.Value;

    public void OnGamePadRightStick(GamepadStick stick) => Data.GamePadRightStickInputValue = stick.Value;

    public void OnGamePadButtonA(bool pressed)
    {
    }

    public void OnGamePadButtonB(bool pressed)
    {
    }

    public void OnGamePadButtonX(bool pressed)
    {
    }

    public void OnGamePadButtonY(bool pressed)
    {
    }

    public void Tick(float delta)
    {
        var data = Data;
        var move = data.KeyboardInputValue + data.GamePadLeftStickInputValue + data.TouchLeftStickInputValue;
        data.PlayerMovementLogicComponent?.SetMoveInput(Math.Clamp(move.X, -1f, 1f), Math.Clamp(move.Y, -1f, 1f));

        // The pad's stick is a rate, so it turns by the frame's time; a touch or mouse delta is a distance.
        var look = data.GamePadRightStickInputValue * PlayerInputDataComponent.NormalRotationSpeed * delta
            + data.TouchRightStickInputValue * PlayerInputDataComponent.TouchPadRotationSpeed;
        data.PlayerMovementLogicComponent?.AddLookDelta(look);
        data.TouchRightStickInputValue = Vector2.Zero;
        data.TimeTask.Tick(delta);
    }

    public void OnTouchButton(TouchButtonType type, bool pressed)
    {
        if (!Data.ControlActive)
        {
            return;
        }

        if (type == TouchButtonType.Jump && pressed)
        {
            Data.PlayerMovementLogicComponent?.Jump();
        }

        EventBus.Raise(PlayerConstants.ActionPerformedEvent, type);
    }

    public void OnTouchLeftStick(Vector2 value) => Data.TouchLeftStickInputValue = value;

    public void OnTouchRightStick(Vector2 value) => Data.TouchRightStickInputValue = value;

    public void OnScreenTap(Vector2 screenPosition)
    {
    }

    /// <summary>W forward, S back (none with both); A left, D right (none with both).</summary>
    public static Vector2 KeyFlagsToVector(int flags)
    {
        var forward = (flags & PlayerInputDataComponent.ForwardMoveStateCode) != 0;
        var backward = (flags & PlayerInputDataComponent.BackwardMoveStateCode) != 0;
        var left = (flags & PlayerInputDataComponent.LeftMoveStateCode) != 0;
        var right = (flags & PlayerInputDataComponent.RightMoveStateCode) != 0;
        var y = forward == backward ? 0f : forward ? 1f : -1f;
        var x = left == right ? 0f : right ? 1f : -1f;
        return new Vector2(x, y);
    }

    private static int MoveFlag(Key key) => key switch
    {
        Key.W => PlayerInputDataComponent.ForwardMoveStateCode,
        Key.S => PlayerInputDataComponent.BackwardMoveStateCode,
        Key.A => PlayerInputDataComponent.LeftMoveStateCode,
        Key.D => PlayerInputDataComponent.RightMoveStateCode,
        _ => 0,
    };

    private static void ApplySensitivity()
    {
        if (GameSettingsManager.IsLoaded)
        {
            InputManager.GetInstance().GetDesktopControls().Sensitivity = GameSettingsManager.Current.Control.ControlSensitivity;
        }
    }

    private void SetKeyFlags(int flags)
    {
        Data.KeyboardKeyPressedFlags = flags;
        Data.KeyboardInputValue = KeyFlagsToVector(flags);
    }
}
