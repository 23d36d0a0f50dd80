using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// One piece of confetti: launched upwards and to a side, it spins with its sideways speed, falls under a
/// gravity of its own, passes in front once it starts falling and fades out over six seconds.
/// </summary>
public sealed class ConfettiParticle
{
    public const float FadeSeconds = 6f;
    public const float Gravity = 100f;
    public const float SpinPerSpeed = 5f;
    public const float MinSpeed = 128f;
    public const float MaxSpeed = 256f;
    public const int BehindDepth = 10;
    public const int InFrontDepth = 20;

    private readonly UiSprite _sprite;
    private Vector3 _velocity;

    public ConfettiParticle(UiSprite sprite)
    {
        _sprite = sprite;
        var direction = Vector3.Normalize(new Vector3(EngineRandom.Range(-1f, 1f), EngineRandom.Range(0.5f, 1f), 0f));
        _velocity = direction * EngineRandom.Range(MinSpeed, MaxSpeed);
    }

    public UiSprite Sprite => _sprite;

    public float Age { get; private set; }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public void UpdateFade(float deltaTime)
    {
        Age += deltaTime;
        var t = Math.Clamp(Age / FadeSeconds, 0f, 1f);
        _sprite.Alpha = 1f - (t * t * t);
    }

    public void UpdateSpin(float deltaTime)
    {
        var transform = _sprite.Transform;
        transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _velocity.X * SpinPerSpeed * deltaTime * MathF.PI / 180f);
    }

    public void UpdateFall(float deltaTime)
    {
        var vertical = _velocity.Y - (Gravity * deltaTime);
        if (vertical < 0f && _sprite.Depth == BehindDepth)
        {
            _sprite.Depth = InFrontDepth;
        }

        _velocity.Y = vertical;
    }

    public void UpdatePosition(float deltaTime) => _sprite.Transform.LocalPosition += _velocity * deltaTime;
}
