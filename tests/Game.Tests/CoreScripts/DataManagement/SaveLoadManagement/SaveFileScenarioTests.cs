/*
 * Follows one asynchronous save from the request, through the session's frames, to the text read
 * back, then repeats the load in a second session. The second session reports a different
 * directory and finds nothing of the first one's save, so runs stay apart.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DataManagement.SaveLoadManagement;

public sealed class SaveFileScenarioTests
{
    private const string Module = "ScenarioModule";

    [Fact]
    public void AsynchronousSavesLandThroughTheGameFramesInEachRunsOwnDirectory()
    {
        var password = SaveFileManager.GetModulePassword("WorldData");
        string firstDirectory;
        using (var first = new GameSession())
        {
            first.Start();
            firstDirectory = first.DataDirectory;
            Assert.Equal(first.DataDirectory, SaveFileManager.GetDirectory());

            SaveFileManager.GetInstance().SaveTextAsync(Module, "{\"day\":3}", password);
            var copy = Path.Combine(first.DataDirectory, "ScenarioModule_v2.qxv");
            // The request alone puts no copy on disk; the frames run below are what let the write
            // finish.
            Assert.False(File.Exists(copy));
            first.RunFramesUntil(() => File.Exists(Path.Combine(first.DataDirectory, "ScenarioModule_mode.qxv")), "the save");

            Assert.True(SaveFileManager.GetInstance().LoadText(Module, password, out var text));
            Assert.Equal("{\"day\":3}", text);
        }

        using var second = new GameSession();
        second.Start();
        Assert.NotEqual(firstDirectory, SaveFileManager.GetDirectory());
        // A module that was never saved loads successfully as empty text, so true doesn't mean a
        // save exists.
        Assert.True(SaveFileManager.GetInstance().LoadText(Module, password, out var fresh));
        Assert.Equal(string.Empty, fresh);
    }
}
