using Engine.Core;

namespace Engine.Hosting;

/// <summary>
/// How the running game ends other than by its window: a quit asked for by the system (a termination
/// signal) or a failure the game cannot run past (a broken installation). After a failure the loop runs no
/// more game code: the window shows the failure's message until it is closed, and a headless run stops at once.
/// </summary>
public static class Application
{
    /// <summary>The exit code of a run that stopped on a failure.</summary>
    public const int FailureExitCode = 4;

    private static volatile bool _quitRequested;

    static Application() => EngineStatics.Registry.Register(Reset);

    public static bool QuitRequested => _quitRequested;

    /// <summary>The message of the failure that stopped the game; null while it runs.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Asks the loop to end after the current frame; safe from any thread (a signal handler).</summary>
    public static void Quit() => _quitRequested = true;

    /// <summary>Stops the game with a message for the player; the first failure is the one shown.</summary>
    public static void Fail(string message) => Failure ??= message;

    /// <summary>Part of the engine's reset before every run.</summary>
    public static void Reset()
    {
        _quitRequested = false;
        Failure = null;
    }
}
