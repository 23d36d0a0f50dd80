using Engine.Core;
using Engine.Hosting;
using Engine.Ui;

namespace Render.Tests;

/// <summary>Screenshots of an in-process window and the screen rectangles of its widgets.</summary>
public static class WindowShot
{
    /// <summary>Runs one frame that writes the window to the artifacts directory as <paramref name="name"/>, and reads it back.</summary>
    public static PngImage Take(EngineHost host, string name)
    {
        var path = Path.Combine(GameProcess.ArtifactsDirectory(), name);
        File.Delete(path);
        host.Loop.ScreenshotPath = path;
        host.Loop.RunFrame();
        return PngImage.Load(path);
    }

    public static UiRectangle WidgetRect(GameObject root, string path) =>
        root.Transform.Find(path)!.GameObject.GetComponent<UiWidget>()!.ScreenRect;
}
