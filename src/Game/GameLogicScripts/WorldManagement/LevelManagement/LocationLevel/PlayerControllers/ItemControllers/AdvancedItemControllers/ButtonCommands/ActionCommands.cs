using CoreScripts;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>
/// Hands each fired command to every catcher subscribed to its type, in subscription order. There is one
/// instance per command type, reused for every firing; a command nobody listens to is simply lost.
/// </summary>
public static class ActionCommands
{
    private static readonly Dictionary<Type, IActionCommand> Instances = [];
    private static readonly Dictionary<Type, List<ActionCommandCatcher>> Catchers = [];

    static ActionCommands()
    {
        GameStatics.Registry.Register(ReleaseAll);
        Register(new AcceptCommand());
        Register(new CancelCommand());
        Register(new SelectGridSizeCommand());
        Register(new RotateStepCommand());
        Register(new RotateByAngleCommand());
        Register(new SelectViewSetOptionCommand());
        Register(new ConfirmViewSetCommand());
        Register(new CancelViewSetCommand());
        Register(new UseCommand());
        Register(new ScreenTapCommand());
        Register(new SpecialActionCommand());
        Register(new UnequipItemCommand());
        Register(new ExitCommand());
        Register(new DropGoodsContainerCommand());
        Register(new PlaceGoodsContainerCommand());
        Register(new ThrowContainerInTrashCommand());
        Register(new PlaceGoodsCommand());
        Register(new GrabGoodsCommand());
    }

    /// <summary>The one instance of the type, holding the argument it was last fired with.</summary>
    public static T Get<T>() where T : class, IActionCommand => (T)Instances[typeof(T)];

    public static IReadOnlyList<ActionCommandCatcher> GetCatchers<T>() where T : class, IActionCommand => Catchers[typeof(T)];

    /// <summary>
    /// A null argument keeps the previous one. The catchers are those subscribed when the firing starts:
    /// subscribing or unsubscribing during the delivery changes only later firings.
    /// </summary>
    public static void Fire<T>(object? argument = null) where T : class, IActionCommand
    {
        var command = Instances[typeof(T)];
        var catchers = Catchers[typeof(T)];
        if (argument is not null)
        {
            command.SetArgument(argument);
        }

        if (catchers.Count == 0)
        {
            return;
        }

        foreach (var catcher in catchers.ToArray())
        {
            catcher.HandleCommand(command);
        }
    }

    public static void Subscribe<T>(ActionCommandCatcher catcher) where T : class, IActionCommand
    {
        var catchers = Catchers[typeof(T)];
        if (catchers.Contains(catcher))
        {
            Log.Error(PlayerConstants.CommandCatcherAlreadySubscribedMessage, typeof(T).Name);
            return;
        }

        catchers.Add(catcher);
    }

    public static void Unsubscribe<T>(ActionCommandCatcher catcher) where T : class, IActionCommand => Catchers[typeof(T)].Remove(catcher);

    /// <summary>Forgets every catcher, so that a later run in the process hears none of this one's.</summary>
    public static void ReleaseAll()
    {
        foreach (var catchers in Catchers.Values)
        {
            catchers.Clear();
        }
    }

    private static void Register<T>(T command) where T : class, IActionCommand
    {
        Instances[typeof(T)] = command;
        Catchers[typeof(T)] = [];
    }
}
