/*
 * Turns action commands into short strings, so that a test can compare a run of input with a plain
 * list. The constructor subscribes the recorder to a fixed set of command types. Each command then
 * arrives at HandleCommand, which formats it through Describe and appends the result to one list.
 * A test reads that list through Heard or drains it with Take, and disposes the recorder to end
 * the subscriptions.
 */
using System.Globalization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace Game.Tests.Harness;

/// <summary>Hears every kind of action command and writes each down as its type's name with its argument, in order.</summary>
public sealed class CommandRecorder : ActionCommandCatcher, IDisposable
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Subscription goes by concrete command type, so a new type is recorded only once it is added
    /// here, with its counterpart in Dispose.
    /// </summary>
    public CommandRecorder()
    {
        ActionCommands.Subscribe<AcceptCommand>(this);
        ActionCommands.Subscribe<CancelCommand>(this);
        ActionCommands.Subscribe<SelectGridSizeCommand>(this);
        ActionCommands.Subscribe<RotateStepCommand>(this);
        ActionCommands.Subscribe<RotateByAngleCommand>(this);
        ActionCommands.Subscribe<SelectViewSetOptionCommand>(this);
        ActionCommands.Subscribe<ConfirmViewSetCommand>(this);
        ActionCommands.Subscribe<CancelViewSetCommand>(this);
        ActionCommands.Subscribe<UseCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<UnequipItemCommand>(this);
        ActionCommands.Subscribe<ExitCommand>(this);
        ActionCommands.Subscribe<DropGoodsContainerCommand>(this);
        ActionCommands.Subscribe<PlaceGoodsContainerCommand>(this);
        ActionCommands.Subscribe<ThrowContainerInTrashCommand>(this);
        ActionCommands.Subscribe<PlaceGoodsCommand>(this);
        ActionCommands.Subscribe<GrabGoodsCommand>(this);
    }

    /// <summary>
    /// A live view of the list: it grows with later commands and is empty after Take.
    /// </summary>
    public IReadOnlyList<string> Heard => _heard;

    /// <summary>What was heard since the last call.</summary>
    public List<string> Take()
    {
        // The copy must come before the clear, which empties the very list that Heard exposes.
        var heard = _heard.ToList();
        _heard.Clear();
        return heard;
    }

    public void HandleCommand(IActionCommand command) => _heard.Add(Describe(command));

    public void Dispose()
    {
        ActionCommands.Unsubscribe<AcceptCommand>(this);
        ActionCommands.Unsubscribe<CancelCommand>(this);
        ActionCommands.Unsubscribe<SelectGridSizeCommand>(this);
        ActionCommands.Unsubscribe<RotateStepCommand>(this);
        ActionCommands.Unsubscribe<RotateByAngleCommand>(this);
        ActionCommands.Unsubscribe<SelectViewSetOptionCommand>(this);
        ActionCommands.Unsubscribe<ConfirmViewSetCommand>(this);
        ActionCommands.Unsubscribe<CancelViewSetCommand>(this);
        ActionCommands.Unsubscribe<UseCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<UnequipItemCommand>(this);
        ActionCommands.Unsubscribe<ExitCommand>(this);
        ActionCommands.Unsubscribe<DropGoodsContainerCommand>(this);
        ActionCommands.Unsubscribe<PlaceGoodsContainerCommand>(this);
        ActionCommands.Unsubscribe<ThrowContainerInTrashCommand>(this);
        ActionCommands.Unsubscribe<PlaceGoodsCommand>(this);
        ActionCommands.Unsubscribe<GrabGoodsCommand>(this);
    }

    /// <summary>
    /// The name comes from the runtime type, so a type derived from PressedCommand keeps its own
    /// name though it shares that arm. Numbers use the invariant culture: an angle of 22.5 gives
    /// "RotateByAngleCommand 22.5" on a machine with decimal commas too. A null Choice leaves both
    /// its places blank, so the name is followed by two spaces. Types without an arm give the name
    /// alone.
    /// </summary>
    private static string Describe(IActionCommand command)
    {
        var name = command.GetType().Name;
        return command switch
        {
            PressedCommand pressed => $"{name} {pressed.Pressed}",
            SelectGridSizeCommand grid => $"{name} {grid.GridSizeIndex}",
            RotateStepCommand step => $"{name} {step.Right}",
            RotateByAngleCommand angle => $"{name} {angle.Angle.ToString(CultureInfo.InvariantCulture)}",
            SelectViewSetOptionCommand option => $"{name} {option.Choice?.GroupKey} {option.Choice?.Forward}",
            ScreenTapCommand tap => $"{name} {tap.ScreenPosition.X.ToString(CultureInfo.InvariantCulture)} {tap.ScreenPosition.Y.ToString(CultureInfo.InvariantCulture)}",
            _ => name,
        };
    }
}
