/*
 * Checks the game's start-up and its state switching through a GameSession, mostly by the info and
 * error messages the game logs. Start alone has to create the managers and reach the play state;
 * RunFrames then shows that the state holds. Each session is disposed before another begins,
 * because the sessions share one process.
 */
using Game.Tests.Harness;
using GameLogicScripts.GameStateManagement;

namespace Game.Tests.GameLogicScripts;

public sealed class GameManagerTests
{
    [Fact]
    public void StartUpCreatesTheManagersInOrderAndEntersPlayBeforeTheFirstFrame()
    {
        using var session = new GameSession();
        session.Start();

        string[] expected =
        [
            "InputManager created", "DataManager created", "UiManager created", "SoundManager created",
            "WorldDataManager created", "GameScenesManager created", "GameStateManager created",
            "Game state: StartGameState", "Game state: PlayGameState", "WorldManager created",
        ];
        // Messages outside the list are skipped, but order and repeats count: a manager created
        // twice would make the sequence longer and fail.
        Assert.Equal(expected, session.Infos.Where(expected.Contains));
        Assert.IsType<PlayGameState>(session.Game.GetGameStateManager().CurrentState);
        Assert.Empty(session.Game.GetUiManager().OpenDialogs);

        session.RunFrames(300);
        Assert.IsType<PlayGameState>(session.Game.GetGameStateManager().CurrentState);
    }

    [Fact]
    public void ASecondRunInTheSameProcessStartsClean()
    {
        // The braces dispose the first session before the second is built. Anything left over from
        // it could show up below as a second "created" message or none.
        using (var first = new GameSession())
        {
            first.RunFrames(2);
        }

        using var second = new GameSession();
        second.RunFrames(2);
        Assert.Single(second.Infos, m => m == "WorldManager created");
        Assert.Single(second.Infos, m => m == "InputManager created");
    }

    [Fact]
    public void SwitchingToTheCurrentStateRunsNeitherExitNorEnterAndUnknownStatesAreReported()
    {
        using var session = new GameSession();
        session.Start();
        var states = session.Game.GetGameStateManager();
        var play = states.GetState<PlayGameState>()!;
        // Entering a state logs a "Game state" line, so a needless re-entry would raise this
        // count.
        var before = session.Infos.Count();

        states.SwitchState(play);

        Assert.Equal(before, session.Infos.Count());
        // Asking for an unknown state returns null and logs one error; it doesn't throw.
        Assert.Null(states.GetState<UnregisteredState>());
        Assert.Equal(
            [$"Warning! Attempt to get unregistered item state type: {typeof(UnregisteredState).FullName}"],
            session.TakeErrors());
    }

    /// <summary>
    /// Serves only as a type argument that no state was registered under; no instance is ever made.
    /// </summary>
    private sealed class UnregisteredState(IGameStateSwitcher switcher) : GameState(switcher);
}
