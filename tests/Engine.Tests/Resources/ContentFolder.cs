/*
 * Points the engine's static scene, content and log state at a fresh temporary folder for the
 * length of one test. Construction resets that state before setting the root; disposal unhooks the
 * recorder, clears the root and the objects, and only then deletes the folder. Because the state
 * is static, two instances must not be alive together.
 */
using Engine.Core;

namespace Engine.Tests.Resources;

/// <summary>A temporary content root with files written by the test, and a record of the log; undone on dispose.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        Root = Directory.CreateTempSubdirectory("tt-content-").FullName;
        SceneObjects.Reset();
        Engine.Resources.SceneManager.Reset();
        Engine.Resources.Resources.SetContentRoot(Root);
        Log.AddSink(Recorder);
    }

    public string Root { get; }

    public LogRecorder Recorder { get; } = new();

    public IEnumerable<string> Errors => Recorder.Messages(LogLevel.Error);

    public ContentFolder Write(string resourcePath, string json)
    {
        var file = Path.Combine(Root, resourcePath + ".json");
        // A resource path such as Templates/lamp contains a folder, which WriteAllText would not
        // create.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        return this;
    }

    public void Dispose()
    {
        Log.RemoveSink(Recorder);
        Engine.Resources.Resources.SetContentRoot(null);
        Engine.Resources.SceneManager.Reset();
        SceneObjects.DestroyAll();
        Directory.Delete(Root, recursive: true);
    }
}
