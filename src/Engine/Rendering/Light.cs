using Engine.Core;

namespace Engine.Rendering;

/// <summary>A light; switched off by disabling the component or deactivating its object.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres from a point light at which its light has faded out.</summary>
    public float Range { get; set; } = 10f;

    public bool IsShining => IsActiveAndEnabled && !IsDestroyed && Intensity > 0;

    protected override void OnAdded() => RenderRegistry.Lights.Add(this);

    protected override void OnDestroyed() => RenderRegistry.Lights.Remove(this);
}
