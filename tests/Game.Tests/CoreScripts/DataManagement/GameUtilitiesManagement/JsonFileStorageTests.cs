/*
 * Saves and loads JSON in a temporary directory made for the test and deleted afterwards, to check
 * overwriting a file and loading a missing one.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class JsonFileStorageTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("tt-json-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void AShorterSaveOverALongerOneReadsBackAsTheShorterOne()
    {
        var path = Path.Combine(_directory, "store.bin");
        JsonFileStorage.Save(path, JsonNode.Parse("""{"name": "a long text that leaves bytes behind", "n": 12345}""").Node);

        // The new text is much shorter, so a save that did not cut the file would leave the old
        // tail behind it.
        JsonFileStorage.Save(path, JsonNode.Parse("""{"n": 1}""").Node);

        Assert.Equal("""{"n":1}""", JsonFileStorage.Load(path).ToJson());
        Assert.True(JsonFileStorage.Load(Path.Combine(_directory, "none.bin")).IsNull);
    }
}
