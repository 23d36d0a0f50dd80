using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.Harness;

/// <summary>
/// The sessions of one test class, booted one after another on one data directory, so that a restart reads
/// what the session before it saved; each is prepared (its events recorded) before it plays. Disposing the
/// group disposes every session still open and deletes the directory.
/// </summary>
public sealed class GameSessionGroup(string directoryPrefix, int seed = 0, Action<GameSession>? prepare = null) : IDisposable
{
    private readonly List<GameSession> _sessions = [];

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory(directoryPrefix).FullName;

    /// <summary>A new session on the group's directory, playing.</summary>
    public GameSession Boot()
    {
        var session = new GameSession(seed, DataDirectory);
        _sessions.Add(session);
        prepare?.Invoke(session);
        session.StartPlaying();
        return session;
    }

    /// <summary>Ends a session before the next one boots, as quitting the game does: its saves are on disk after this.</summary>
    public void Close(GameSession session)
    {
        session.Dispose();
        _sessions.Remove(session);
    }

    /// <summary>
    /// Leaves for the apartment, which saves the shop, ends the session as quitting does and comes back to the
    /// shop in a new one, which reads what the first saved.
    /// </summary>
    public GameSession Restart(GameSession first)
    {
        Assert.True(GameSession.Levels.RequestLoad(LocationLevelConstants.ApartmentLevelTemplateName));
        first.RunUntilPlaying();
        Close(first);
        var second = Boot();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        second.RunUntilPlaying();
        return second;
    }

    public void Dispose()
    {
        foreach (var session in _sessions)
        {
            session.Dispose();
        }

        Directory.Delete(DataDirectory, recursive: true);
    }
}
