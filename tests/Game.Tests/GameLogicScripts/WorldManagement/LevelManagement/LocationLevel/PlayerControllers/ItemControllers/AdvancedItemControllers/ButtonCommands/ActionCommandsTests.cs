/*
 * Checks how the static ActionCommands delivers button commands to subscribed catchers and what it
 * keeps between firings. Each test subscribes private Catcher objects, fires a command type with
 * an argument, and compares the lines the catchers wrote into the shared list _heard. Since the
 * subscriptions are static, they are released before and after each test. A log sink catches the
 * error raised by a duplicate subscription.
 */
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

public sealed class ActionCommandsTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly List<string> _heard = [];

    public ActionCommandsTests()
    {
        // Subscriptions outlive a test instance, so catchers left over from elsewhere would
        // otherwise join the deliveries checked here.
        ActionCommands.ReleaseAll();
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        ActionCommands.ReleaseAll();
    }

    [Fact]
    public void CatchersHearAFiringInSubscriptionOrderAndChangesDuringTheDeliveryWaitForTheNextFiring()
    {
        var late = new Catcher("late", _heard);
        // Both callbacks change the subscriptions while a firing is under way: first takes itself
        // out, second adds late. The running delivery still reaches first and second, and the next
        // one reaches second and late.
        var first = new Catcher("first", _heard) { OnCommand = self => ActionCommands.Unsubscribe<UseCommand>(self) };
        var second = new Catcher("second", _heard) { OnCommand = _ => ActionCommands.Subscribe<UseCommand>(late) };
        ActionCommands.Subscribe<UseCommand>(first);
        ActionCommands.Subscribe<UseCommand>(second);

        ActionCommands.Fire<UseCommand>(true);
        Assert.Equal(["first UseCommand True", "second UseCommand True"], _heard);

        _heard.Clear();
        // Without this, second would subscribe late again on the next firing, which counts as a
        // duplicate.
        second.OnCommand = null;
        ActionCommands.Fire<UseCommand>(false);
        Assert.Equal(["second UseCommand False", "late UseCommand False"], _heard);
    }

    [Fact]
    public void ASecondSubscriptionOfOneCatcherIsLoggedAndKeepsOneEntry()
    {
        var catcher = new Catcher("only", _heard);
        ActionCommands.Subscribe<SpecialActionCommand>(catcher);
        ActionCommands.Subscribe<SpecialActionCommand>(catcher);
        ActionCommands.Fire<SpecialActionCommand>(true);

        Assert.Equal(["ActionCommandCatcher already in list of SpecialActionCommand"], _log.Messages(LogLevel.Error));
        Assert.Equal(["only SpecialActionCommand True"], _heard);

        ActionCommands.Unsubscribe<SpecialActionCommand>(catcher);
        // Unsubscribing a catcher that is no longer listed must pass quietly.
        ActionCommands.Unsubscribe<SpecialActionCommand>(catcher);
        Assert.Empty(ActionCommands.GetCatchers<SpecialActionCommand>());
    }

    [Fact]
    public void ACommandFiredToNoOneStillKeepsItsArgumentAndANullArgumentKeepsThePreviousOne()
    {
        ActionCommands.Fire<RotateByAngleCommand>(-45f);
        Assert.Equal(-45f, ActionCommands.Get<RotateByAngleCommand>().Angle);

        var catcher = new Catcher("tool", _heard);
        ActionCommands.Subscribe<RotateByAngleCommand>(catcher);
        // Null leaves the stored argument alone, so the catcher hears the -45 fired earlier to
        // nobody.
        ActionCommands.Fire<RotateByAngleCommand>(null);
        Assert.Equal(["tool RotateByAngleCommand -45"], _heard);
        Assert.Same(ActionCommands.Get<RotateByAngleCommand>(), catcher.Last);
    }

    private sealed class Catcher(string name, List<string> heard) : ActionCommandCatcher
    {
        public Action<Catcher>? OnCommand { get; set; }

        public IActionCommand? Last { get; private set; }

        public void HandleCommand(IActionCommand command)
        {
            Last = command;
            var argument = command switch
            {
                PressedCommand pressed => pressed.Pressed.ToString(),
                RotateByAngleCommand rotate => rotate.Angle.ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => string.Empty,
            };
            // The argument is written out as text at once, because a command type has one lasting
            // instance whose value a later firing overwrites.
            heard.Add($"{name} {command.GetType().Name} {argument}");
            OnCommand?.Invoke(this);
        }
    }
}
