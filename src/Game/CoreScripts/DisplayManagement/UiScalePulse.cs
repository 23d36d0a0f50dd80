using System.Numerics;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// Swells an object's scale up and back once per <see cref="Duration"/> while enabled; the view that owns
/// it advances it from its own tick, so the pulse keeps in step with what the view animates.
/// </summary>
public sealed class UiScalePulse : Component
{
    [DataField]
    private float _duration = 0.5f;

    [DataField]
    private float _amplitude = 0.15f;

    private float _phase;

    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(0.01f, value);
    }

    public void Advance(float deltaTime)
    {
        if (!Enabled)
        {
            return;
        }

        _phase = (_phase + (deltaTime / Duration)) % 1f;
        Transform.LocalScale = Vector3.One * (1f + (_amplitude * MathF.Sin(_phase * MathF.PI)));
    }

    // A stopped pulse leaves the object at its own size.
    protected override void OnDisabled()
    {
        _phase = 0f;
        Transform.LocalScale = Vector3.One;
    }
}
