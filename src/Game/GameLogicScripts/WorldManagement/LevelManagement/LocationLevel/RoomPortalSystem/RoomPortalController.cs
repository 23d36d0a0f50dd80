using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// An opening between two room volumes (a door's, a window's, a partition's). Opening or closing it asks the
/// manager to work out what is visible again, but only when the last walk of the graph reached it: a portal
/// beyond what can be seen changes nothing visible.
/// </summary>
public sealed class RoomPortalController : Component
{
    [DataField]
    private int _uniqueId = -1;

    [DataField]
    private bool _opened;

    private RoomPortalVolumeManager? _manager;

    public int GetUniqueId() => _uniqueId;

    public bool IsOpened() => _opened;

    public bool IsReached { get; set; }

    public void SetManager(RoomPortalVolumeManager manager) => _manager = manager;

    public void Open() => SetOpened(true);

    public void Close() => SetOpened(false);

    private void SetOpened(bool opened)
    {
        if (_opened == opened)
        {
            return;
        }

        _opened = opened;
        if (IsReached)
        {
            _manager?.RecomputeVisibility();
        }
    }
}
