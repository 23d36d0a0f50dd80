using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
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
    /// Past the loading screen's fade in few drawn frames, 30 at ten times the game's speed, so that the
    /// window's neighbours keep their time.
    /// </summary>
    public static void RunPastTheFade(EngineHost host)
    {
        EngineTime.TimeScale = 10f;
        host.RunFrames(30);
        EngineTime.TimeScale = 1f;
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

    /// <summary>
    /// A headless run in the data directory that skips the first shop's tutorial and saves, so that the game
    /// started there next finds it over, as a returning player's does, and no tutorial message covers the shop.
    /// </summary>
    public static void SkipTheTutorialInARunBefore(string dataDirectory)
    {
        SystemLanguage.Override("English");
        try
        {
            using var host = new EngineHost(
                new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = dataDirectory, Seed = 1 },
                new HeadlessDisplay(),
                GameManager.CreateInScene);
            host.Loop.Start();
            for (var frame = 0; WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState; frame++)
            {
                Assert.True(frame < 600, "the shop did not start");
                host.RunFrames(1);
            }

            LocationLevelManager.GetCurrent()!.GetController<TutorialLevelLogicController>()!.SkipTutorial();
        }
        finally
        {
            SystemLanguage.Override(null);
        }
    }
}
