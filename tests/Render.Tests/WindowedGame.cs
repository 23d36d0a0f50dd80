using Engine.Hosting;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Render.Tests;

/// <summary>Runs a game in an in-process window to the point a render test looks at it.</summary>
public static class WindowedGame
{
    /// <summary>Frames until the start location plays, its tutorial finished as it starts, so that nothing covers the shop.</summary>
    public static void RunUntilPlaying(EngineHost host)
    {
        TutorialLevelLogicController.GuidedTutorialOn = false;
        for (var frame = 0; WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState; frame++)
        {
            Assert.True(frame < 1200, "the shop did not load");
            host.RunFrames(1);
        }
    }

    /// <summary>
    /// Frames until the loading screen has faded away. The fade waits on the first save's worker, so a
    /// count of frames is not enough on a busy machine.
    /// </summary>
    public static void RunUntilLoaderGone(EngineHost host)
    {
        for (var frame = 0; GameManager.GetInstance().GetUiManager().Loader is { } loader && loader.RootObject.ActiveSelf; frame++)
        {
            Assert.True(frame < 3000, "the loading screen did not fade");
            host.RunFrames(1);
        }
    }
}
