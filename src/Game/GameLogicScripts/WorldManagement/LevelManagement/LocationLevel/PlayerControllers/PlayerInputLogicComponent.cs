/*
 * Keeps its input state in PlayerInputDataComponent: the stick and movement key callbacks only
 * store values there, and Tick combines them and passes them to PlayerMovementLogicComponent.
 * Buttons act at once instead, through ActionCommands.Fire, and those that go through
 * OnTouchButton also raise ActionPerformedEvent. OnRestore must run first, because it fills the
 * data the other methods read; it then calls EnableControl, which registers this component with
 * the input controllers and starts the ticks. DisableControl undoes that, at the latest when the
 * entity is destroyed.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using Engine.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// Turns what the input controllers report into what the player does: the sticks and the movement keys
/// become the move input and the look delta, a jump press calls the movement, and every other button
/// becomes an action command for whichever tool is in the hands. Keys that stand for a touch button go
/// the touch button's way, so they count as its presses. It receives from the input controllers for the
/// life of the player entity.
/// </summary>
public sealed class PlayerInputLogicComponent : EntityLogicComponent,
    IKeyboardInputReceiver, IGamepadInputReceiver, ITickable, ITouchButtonReceiver, ITouchStickReceiver, IMouseInputReceiver
{
    // Boxed once, so that a press allocates nothing.
    private static readonly object Down = true;
    private static readonly object Up = false;

    /// <summary>
    /// The order matters: a key's index in this array is the value sent with SelectGridSizeCommand.
    /// </summary>
    private static readonly Key[] GridSizeKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    /// <summary>
    /// The repeats send only the press value. Releasing F or R stops the task and sends no release
    /// for these two commands.
    /// </summary>
    private readonly Action _repeatPlaceGoods = static () => ActionCommands.Fire<PlaceGoodsCommand>(Down);
    private readonly Action _repeatGrabGoods = static () => ActionCommands.Fire<GrabGoodsCommand>(Down);
    private PlayerInputDataComponent? _data;

    /// <summary>
    /// Throws until OnRestore has run, so a call made too early fails here with a clear message and
    /// not as a null reference.
    /// </summary>
    public PlayerInputDataComponent Data => _data ?? throw new InvalidOperationException("The player's input is used before its restore.");

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerInputDataComponent>() ?? throw new InvalidOperationException("The player has no input data.");
        _data.PlayerMovementLogicComponent = Entity.GetLogicComponent<PlayerMovementLogicComponent>();
        // Cleared first because EnableControl returns at once when the flag is already set, which
        // would leave the receivers unregistered.
        _data.ControlActive = false;
        EnableControl();
        ApplySensitivity();
        EventBus.Subscribe(this, GameSettingsConstants.SettingsSavedEvent, ApplySensitivity);
    }

    /// <summary>A destroyed player must hear no more input, even before the next player takes the controllers.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // Unsubscribed before control is dropped, so a later save of the settings does not reach a
        // destroyed player.
        EventBus.UnsubscribeAll(this);
        DisableControl();
    }

    /// <summary>
    /// Does nothing when control is already on, so a repeated call neither adds a second tickable
    /// nor wipes the keys being held.
    /// </summary>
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
        input.GetMouse().SetReceiver(this);
        // A key released while control was off is not reported here, so flags kept from before
        // would leave the player walking with no key down.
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
        // Another player may have taken the keyboard already. Clearing it without this comparison
        // would silence that new receiver.
        if (ReferenceEquals(input.GetKeyboard().Receiver, this))
        {
            input.GetKeyboard().SetReceiver(null);
        }

        input.GetGamepad().ClearReceiver(this);
        input.GetTouchButtons().ClearReceiver(this);
        input.GetTouchSticks().ClearReceiver(this);
        input.GetMouse().ClearReceiver(this);
        Entity.RemoveTickable(this);
        // Movement input is reset only once the movement has its shared state; a player taken down
        // before that has nothing to reset.
        if (data.PlayerMovementLogicComponent is { } movement && movement.Data.MovementStatesSharedData is not null)
        {
            // Tick no longer runs after the removal above, so the last move input would stay in
            // force if it were not zeroed here.
            movement.SetMoveInput(0f, 0f);
            movement.AddLookDelta(Vector2.Zero);
        }

        data.ControlActive = false;
        // A goods key may still be down. Without the stop, its repeat would go on as soon as
        // control returned and Tick advanced the task again.
        data.TimeTask.Stop();
    }

    public void OnKeyDown(Key key)
    {
        // MoveFlag gives 0 for a key that does not move the player, so the pattern both names the
        // flag and filters those keys out.
        if (MoveFlag(key) is var flag and > 0)
        {
            SetKeyFlags(Data.KeyboardKeyPressedFlags | flag);
            return;
        }

        switch (key)
        {
            case Key.Space:
                // Jump acts on the press alone, so OnKeyUp has no case for Space.
                OnTouchButton(TouchButtonType.Jump, true);
                break;
            case Key.E:
                OnTouchButton(TouchButtonType.Use, true);
                break;
            case Key.F:
                OnTouchButton(TouchButtonType.SpecialAction, true);
                // Fired directly, so unlike the SpecialAction press above it does not pass the
                // ControlActive test in OnTouchButton and raises no ActionPerformedEvent of its
                // own.
                ActionCommands.Fire<PlaceGoodsContainerCommand>(Down);
                // F and R use the same TimeTask, so pressing one while the other is held replaces
                // the action being repeated.
                StartRepeating(_repeatPlaceGoods);
                break;
            case Key.Q:
                ActionCommands.Fire<DropGoodsContainerCommand>(Down);
                // One key serves two tools: the drop has a press and a release, while the accept
                // is a single command with no value.
                ActionCommands.Fire<AcceptCommand>();
                break;
            case Key.R:
                ActionCommands.Fire<ThrowContainerInTrashCommand>(Down);
                StartRepeating(_repeatGrabGoods);
                break;
            default:
                OnDesktopKeyDown(key);
                break;
        }
    }

    public void OnKeyUp(Key key)
    {
        if (MoveFlag(key) is var flag and > 0)
        {
            // Only this key's bit is cleared, so an opposite key still held takes effect again.
            // With A and D down the flags are 8 + 16 = 24 and x is 0; releasing D leaves 8 and x
            // becomes -1.
            SetKeyFlags(Data.KeyboardKeyPressedFlags & ~flag);
            return;
        }

        switch (key)
        {
            case Key.E:
                OnTouchButton(TouchButtonType.Use, false);
                break;
            case Key.F:
                OnTouchButton(TouchButtonType.SpecialAction, false);
                ActionCommands.Fire<PlaceGoodsContainerCommand>(Up);
                Data.TimeTask.Stop();
                break;
            case Key.Q:
                ActionCommands.Fire<DropGoodsContainerCommand>(Up);
                break;
            case Key.R:
                ActionCommands.Fire<ThrowContainerInTrashCommand>(Up);
                Data.TimeTask.Stop();
                break;
            case Key.X:
                OnTouchButton(TouchButtonType.UnequipItemAction, false);
                break;
        }
    }

    /// <summary>
    /// Empty because the repeat of held goods keys is timed by TimeTask in Tick, not by the
    /// keyboard's own held reports.
    /// </summary>
    public void OnKeyHeld(Key key)
    {
    }

    /// <summary>
    /// The value stays until the next report, so Tick goes on applying a stick that is held still.
    /// </summary>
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
        // The sources are added and then clamped per axis, so using two at once is no faster than
        // one: keyboard 1 plus stick 0.5 gives 1.5, which becomes 1. Opposite inputs cancel out.
        var move = data.KeyboardInputValue + data.GamePadLeftStickInputValue + data.TouchLeftStickInputValue;
        data.PlayerMovementLogicComponent?.SetMoveInput(Math.Clamp(move.X, -1f, 1f), Math.Clamp(move.Y, -1f, 1f));

        // The pad's stick is a rate, so it turns by the frame's time; a touch or mouse delta is a distance.
        var look = data.GamePadRightStickInputValue * PlayerInputDataComponent.NormalRotationSpeed * delta
            + data.TouchRightStickInputValue * PlayerInputDataComponent.TouchPadRotationSpeed;
        // With the pad's x at 0.5 and a frame of 0.02 seconds, the first part is 0.5 * 1800 * 0.02
        // = 18 degrees. A touch x of 0.1 adds 0.1 * 360 = 36 degrees whatever the frame time.
        data.PlayerMovementLogicComponent?.AddLookDelta(look);
        // The touch value is used up here; left in place, the same drag would turn the view again
        // on the next tick.
        data.TouchRightStickInputValue = Vector2.Zero;
        // The only place that advances the goods repeat, so it runs just while this component is
        // ticked.
        data.TimeTask.Tick(delta);
    }

    public void OnTouchButton(TouchButtonType type, bool pressed)
    {
        // Presses that arrive while control is off are dropped whole: no command and no event.
        if (!Data.ControlActive)
        {
            return;
        }

        var edge = pressed ? Down : Up;
        switch (type)
        {
            case TouchButtonType.Use:
                ActionCommands.Fire<UseCommand>(edge);
                break;
            // The release matches no case and fires nothing, but it still reaches the event at the
            // end.
            case TouchButtonType.Jump when pressed:
                Data.PlayerMovementLogicComponent?.Jump();
                break;
            case TouchButtonType.Exit when pressed:
                ActionCommands.Fire<ExitCommand>();
                break;
            case TouchButtonType.DropGoodsContainer:
                ActionCommands.Fire<DropGoodsContainerCommand>(edge);
                break;
            case TouchButtonType.PlaceGoodsContainer:
                ActionCommands.Fire<PlaceGoodsContainerCommand>(edge);
                break;
            case TouchButtonType.ThrowContainerInTrashButton:
                ActionCommands.Fire<ThrowContainerInTrashCommand>(edge);
                break;
            case TouchButtonType.PlaceGoods:
                ActionCommands.Fire<PlaceGoodsCommand>(edge);
                break;
            case TouchButtonType.GrabGoods:
                ActionCommands.Fire<GrabGoodsCommand>(edge);
                break;
            case TouchButtonType.SpecialAction:
                ActionCommands.Fire<SpecialActionCommand>(edge);
                break;
            case TouchButtonType.UnequipItemAction:
                ActionCommands.Fire<UnequipItemCommand>();
                break;
        }

        // The event carries the button and not the edge, so a listener cannot tell a press from a
        // release by its value.
        EventBus.Raise(PlayerConstants.ActionPerformedEvent, type);
    }

    public void OnTouchLeftStick(Vector2 value) => Data.TouchLeftStickInputValue = value;

    public void OnTouchRightStick(Vector2 value) => Data.TouchRightStickInputValue = value;

    public void OnScreenTap(Vector2 screenPosition) => ActionCommands.Fire<ScreenTapCommand>(screenPosition);

    /// <summary>The left button with the cursor captured is the action: it also puts down what is being placed.</summary>
    public void OnMouseDown(Vector2 position)
    {
        // With the cursor free, a click is not taken as an accept.
        if (InputManager.GetInstance().GetDesktopControls().CursorCaptured)
        {
            ActionCommands.Fire<AcceptCommand>();
        }
    }

    public void OnMouseUp(Vector2 position)
    {
    }

    public void OnMouseDrag(Vector2 position)
    {
    }

    /// <summary>The wheel turns what is being placed, a step per notch, while the cursor looks around.</summary>
    public void OnMouseScroll(Vector2 position, float delta)
    {
        if (InputManager.GetInstance().GetDesktopControls().CursorCaptured)
        {
            // The flag here is a direction, not a press: scrolling above zero sends true like the
            // C key, anything else sends false like Z.
            ActionCommands.Fire<RotateStepCommand>(delta > 0f ? Down : Up);
        }
    }

    /// <summary>The view-set groups of the furniture being edited, in the order the up and down arrows step through them.</summary>
    public void SetViewSetOptionGroups(IReadOnlyList<string> groupKeys)
    {
        Data.ViewSetOptionGroups = groupKeys;
        // The index has to lie inside the list, and the old one could be past the end of a shorter
        // new list.
        Data.SelectedViewSetOptionGroup = 0;
    }

    /// <summary>W forward, S back (none with both); A left, D right (none with both).</summary>
    public static Vector2 KeyFlagsToVector(int flags)
    {
        var forward = (flags & PlayerInputDataComponent.ForwardMoveStateCode) != 0;
        var backward = (flags & PlayerInputDataComponent.BackwardMoveStateCode) != 0;
        var left = (flags & PlayerInputDataComponent.LeftMoveStateCode) != 0;
        var right = (flags & PlayerInputDataComponent.RightMoveStateCode) != 0;
        // Equal flags mean both keys or neither, and either way the axis is 0. W with D is 2 + 16
        // = 18 and gives (1, 1), which is not normalised here.
        var y = forward == backward ? 0f : forward ? 1f : -1f;
        var x = left == right ? 0f : right ? 1f : -1f;
        return new Vector2(x, y);
    }

    // The desktop's keys for what the HUD's buttons do: leave, cancel, unequip, turn, and the option lists.
    private void OnDesktopKeyDown(Key key)
    {
        switch (key)
        {
            case Key.Escape:
                ActionCommands.Fire<CancelCommand>();
                break;
            case Key.X:
                OnTouchButton(TouchButtonType.UnequipItemAction, true);
                break;
            case Key.Z:
                ActionCommands.Fire<RotateStepCommand>(Up);
                break;
            case Key.C:
                ActionCommands.Fire<RotateStepCommand>(Down);
                break;
            case Key.Up:
                StepViewSetOptionGroup(-1);
                break;
            case Key.Down:
                StepViewSetOptionGroup(1);
                break;
            case Key.Left:
                SelectViewSetOption(forward: 0);
                break;
            case Key.Right:
                SelectViewSetOption(forward: 1);
                break;
            case Key.Enter:
                ActionCommands.Fire<ConfirmViewSetCommand>();
                break;
            case Key.Backspace:
                ActionCommands.Fire<CancelViewSetCommand>();
                break;
            default:
                // IndexOf gives -1 for a key outside the array, and such keys are ignored. The
                // value sent counts from zero, so Digit3 sends 2.
                var gridSize = Array.IndexOf(GridSizeKeys, key);
                if (gridSize >= 0)
                {
                    ActionCommands.Fire<SelectGridSizeCommand>(gridSize);
                }

                break;
        }
    }

    /// <summary>Moves the choice of view-set group by a step, wrapping around; the up and down arrows and the HUD's group arrows.</summary>
    public void StepViewSetOptionGroup(int step)
    {
        var count = Data.ViewSetOptionGroups.Count;
        if (count > 0)
        {
            // Adding count before the remainder keeps the index from going negative: from 0 with
            // step -1 and 3 groups, (0 - 1 + 3) % 3 = 2. This holds for steps no lower than
            // -count.
            Data.SelectedViewSetOptionGroup = (Data.SelectedViewSetOptionGroup + step + count) % count;
        }
    }

    /// <summary>The next (non-zero) or previous option of the chosen group; the left and right arrows and the HUD's option arrows.</summary>
    public void SelectViewSetOption(int forward)
    {
        var groups = Data.ViewSetOptionGroups;
        if (groups.Count > 0)
        {
            // The chosen group goes along by its key, so the receiver of the command does not need
            // the index kept here. With no groups nothing is fired.
            ActionCommands.Fire<SelectViewSetOptionCommand>(new ViewSetOptionChoice(groups[Data.SelectedViewSetOptionGroup], forward));
        }
    }

    /// <summary>
    /// The action is set before the task starts, so that it cannot run with the one left by the
    /// previous key.
    /// </summary>
    private void StartRepeating(Action action)
    {
        Data.TimeTask.SetAction(action);
        Data.TimeTask.SetRunning(true, true);
    }

    /// <summary>
    /// Each movement key has a bit of its own, which lets SetKeyFlags hold several at once; 0 marks
    /// other keys.
    /// </summary>
    private static int MoveFlag(Key key) => key switch
    {
        Key.W => PlayerInputDataComponent.ForwardMoveStateCode,
        Key.S => PlayerInputDataComponent.BackwardMoveStateCode,
        Key.A => PlayerInputDataComponent.LeftMoveStateCode,
        Key.D => PlayerInputDataComponent.RightMoveStateCode,
        _ => 0,
    };

    /// <summary>
    /// Runs at restore and after each save of the settings. Before the settings are loaded it
    /// leaves the sensitivity as it is.
    /// </summary>
    private static void ApplySensitivity()
    {
        if (GameSettingsManager.IsLoaded)
        {
            InputManager.GetInstance().GetDesktopControls().Sensitivity = GameSettingsManager.Current.Control.ControlSensitivity;
        }
    }

    /// <summary>
    /// Flags and vector are written together so that Tick can read the vector without working it
    /// out again; changing the flags elsewhere would leave the two out of step.
    /// </summary>
    private void SetKeyFlags(int flags)
    {
        Data.KeyboardKeyPressedFlags = flags;
        Data.KeyboardInputValue = KeyFlagsToVector(flags);
    }
}
