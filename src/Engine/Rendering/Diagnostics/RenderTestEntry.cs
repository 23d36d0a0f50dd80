using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Rendering.Diagnostics;

/// <summary>
/// Runs the render-test room (content scene "render_test") in place of the game (--render-test): floor,
/// walls and ceiling in three finishes, a shelf of 30 coloured boxes under a lamp and a weak sun, a wire
/// from a switch to the lamp, the shop's name, and a tool drawn by a hands camera over a panel that
/// stands between it and the eye. The wire's texture creeps along as frames pass.
/// </summary>
public sealed class RenderTestEntry : IEngineEntry
{
    public const string SceneName = "render_test";

    private LineRenderer? _wire;

    public void Start()
    {
        // Scene files hold objects, not the scene-wide light, so the room's ambient light and sky are set here.
        RenderSettings.AmbientLight = new Color(0.32f, 0.32f, 0.34f);
        RenderSettings.ClearColor = Color.FromBytes(20, 24, 32);
        SceneManager.LoadSceneAsync(SceneName);
    }

    public void Tick(float deltaTime)
    {
        _wire ??= SceneObjects.FindAll<LineRenderer>().FirstOrDefault();
        if (_wire is not null)
        {
            _wire.TextureOffset += new Vector2(deltaTime * 0.5f, 0);
        }
    }

    public void FixedTick(float fixedDeltaTime)
    {
    }

    public void LateTick()
    {
    }
}
