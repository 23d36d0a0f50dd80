namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Creates the main-thread dispatcher at start-up and drains it once per frame, before anything else of the frame.</summary>
public sealed class GameUtilitiesManager
{
    private static MainThreadDispatcher? _dispatcher;

    static GameUtilitiesManager() => GameStatics.Registry.Register(() => _dispatcher = null);

    public static MainThreadDispatcher? GetDispatcher() => _dispatcher;

    public static void SetDispatcher(MainThreadDispatcher? dispatcher) => _dispatcher = dispatcher;

    /// <summary>Must run on the main thread: the dispatcher takes the calling thread as the main thread.</summary>
    public void Initialize() => SetDispatcher(MainThreadDispatcher.Create());

    public void Tick(float delta) => _dispatcher?.Tick(delta);
}
