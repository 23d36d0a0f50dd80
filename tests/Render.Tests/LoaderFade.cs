using Engine.Hosting;
using GameLogicScripts;

namespace Render.Tests;

/// <summary>
/// Runs a windowed game until its loading screen has faded away. The fade waits on the first save's
/// worker, so a count of frames is not enough on a busy machine.
/// </summary>
public static class LoaderFade
{
    public static void RunUntilGone(EngineHost host)
    {
        for (var frame = 0; GameManager.GetInstance().GetUiManager().Loader is { } loader && loader.RootObject.ActiveSelf; frame++)
        {
            Assert.True(frame < 3000, "the loading screen did not fade");
            host.RunFrames(1);
        }
    }
}
