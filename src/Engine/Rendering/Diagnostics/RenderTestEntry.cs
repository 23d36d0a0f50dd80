using Engine.Hosting;
using Engine.Rendering.Content;

namespace Engine.Rendering.Diagnostics;

/// <summary>Runs the render-test room in place of the game (--render-test); the wire's texture creeps along as frames pass.</summary>
public sealed class RenderTestEntry : IEngineEntry
{
    private LineRenderer? _wire;

    /// <summary>Builds the room from the shared material registry, which the host has loaded by then.</summary>
    public void Start() => _wire = RenderTestScene.Build(MaterialRegistry.Shared).GetComponentInChildren<LineRenderer>();

    public void Tick(float deltaTime)
    {
        if (_wire is not null)
        {
            _wire.TextureOffset += new System.Numerics.Vector2(deltaTime * 0.5f, 0);
        }
    }

    public void FixedTick(float fixedDeltaTime)
    {
    }

    public void LateTick()
    {
    }
}
