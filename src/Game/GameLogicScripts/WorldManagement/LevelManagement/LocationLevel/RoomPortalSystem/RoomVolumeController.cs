using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// A room volume of the scene: world boxes that make up one visible part of the house. It is active while the
/// player stands in it or can see into it through open portals, and tells its listener (the room) each change.
/// </summary>
public sealed class RoomVolumeController : Component
{
    [DataField]
    private int _uniqueId = -1;

    [DataField]
    private List<Bounds> _volumeBounds = [];

    private bool _active;
    private IRoomVolumeListener? _listener;

    public int GetUniqueId() => _uniqueId;

    public IReadOnlyList<Bounds> GetVolumeBounds() => _volumeBounds;

    public bool IsActive() => _active;

    public IRoomVolumeListener? GetListener() => _listener;

    public void SetListener(IRoomVolumeListener? listener) => _listener = listener;

    public bool Contains(Vector3 position)
    {
        for (var i = 0; i < _volumeBounds.Count; i++)
        {
            if (_volumeBounds[i].Contains(position))
            {
                return true;
            }
        }

        return false;
    }

    public void NotifyEntered() => _listener?.OnEntered(this);

    public void Activate()
    {
        if (_active)
        {
            return;
        }

        _active = true;
        _listener?.OnActivated(this);
    }

    public void Deactivate()
    {
        if (!_active)
        {
            return;
        }

        _active = false;
        _listener?.OnDeactivated(this);
    }

    /// <summary>At the start every volume is switched off and told so, whatever it was.</summary>
    public void ResetInactive()
    {
        _active = false;
        _listener?.OnDeactivated(this);
    }
}
