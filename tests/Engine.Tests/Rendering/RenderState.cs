using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>Starts and ends each rendering test with no objects, cameras or lights and default settings.</summary>
public abstract class RenderState : IDisposable
{
    protected RenderState()
    {
        SceneObjects.Reset();
        RenderSettings.Reset();
        Screen.SetSize(1280, 720);
    }

    public void Dispose()
    {
        SceneObjects.DestroyAll();
        RenderSettings.Reset();
        GC.SuppressFinalize(this);
    }

    protected static Camera NewCamera(System.Numerics.Vector3 position, string name = "Camera")
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Transform.Position = position;
        return camera;
    }
}
