using System.Numerics;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>The half-second move of the camera root between the player's body and a seat spot (a counter's, a chair's).</summary>
public sealed class CameraGlide
{
    public const float Duration = 0.5f;

    private Transform? _cameraRoot;
    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private Quaternion _startRotation;
    private Quaternion _targetRotation;
    private float _remaining;

    public void Start(Transform cameraRoot, Vector3 targetPosition, Quaternion targetRotation)
    {
        _cameraRoot = cameraRoot;
        _startPosition = cameraRoot.Position;
        _startRotation = cameraRoot.Rotation;
        _targetPosition = targetPosition;
        _targetRotation = targetRotation;
        _remaining = Duration;
    }

    /// <summary>True once the glide has reached its target.</summary>
    public bool Advance(float deltaTime)
    {
        if (_cameraRoot is null)
        {
            return true;
        }

        _remaining -= deltaTime;
        var t = Math.Clamp(1f - MathF.Max(0f, 2f * _remaining), 0f, 1f);
        _cameraRoot.SetPositionAndRotation(_startPosition + (t * (_targetPosition - _startPosition)), Quaternion.Slerp(_startRotation, _targetRotation, t));
        return _remaining <= 0f;
    }
}
