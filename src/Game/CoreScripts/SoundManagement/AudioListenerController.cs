using System.Numerics;
using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>The scene's ears: they follow a target (the player's camera) or rest at the origin.</summary>
public sealed class AudioListenerController : Component
{
    private Transform? _ownTransform;
    private Transform? _target;

    public Transform? Target => _target;

    public void NoteOwnTransform() => _ownTransform = Transform;

    public void SetTarget(Transform target) => _target = target;

    public void ClearTarget()
    {
        _target = null;
        var own = _ownTransform ?? Transform;
        own.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Copies the target's place and facing; a target that was destroyed is let go.</summary>
    public void Follow()
    {
        if (_target is null)
        {
            return;
        }

        if (_target.GameObject.IsDestroyed)
        {
            ClearTarget();
            return;
        }

        (_ownTransform ?? Transform).SetPositionAndRotation(_target.Position, _target.Rotation);
    }
}
