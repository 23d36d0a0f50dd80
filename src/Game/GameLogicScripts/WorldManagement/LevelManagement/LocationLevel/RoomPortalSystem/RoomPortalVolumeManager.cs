/*
 * Switches room volumes on and off as the player moves. Initialize gathers the volumes and
 * portals, indexes them by id and loads the graph; OnEntitiesReady finds the player, switches the
 * volumes off and makes the first pass. From then on Tick watches for a change of volume, and
 * RecomputeVisibility repeats the pass for the same one. Both lead to SetCurrentVolume, which
 * lists the active volumes, walks the graph through open portals taking what is still seen off
 * that list, and deactivates the rest. A volume seen both before and after a pass is thus left
 * untouched.
 */
using System.Numerics;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// Which rooms are drawn: the volume the player stands in and whatever can be seen from it through open
/// portals, found by walking the scene's precomputed portal graph. Everything in the other volumes is
/// switched off by its room. Nothing is saved: after a load the visible set is rebuilt from the player's
/// position and the portals that the doors, windows and partitions set again as they restore.
/// </summary>
public sealed class RoomPortalVolumeManager : LevelLogicController
{
    private readonly List<RoomVolumeController> _volumes = [];
    private readonly List<RoomPortalController> _portals = [];
    private readonly Dictionary<int, RoomVolumeController> _volumesById = [];
    private readonly Dictionary<int, RoomPortalController> _portalsById = [];
    /// <summary>
    /// Working list of one SetCurrentVolume pass, empty again when the pass ends.
    /// </summary>
    private readonly List<RoomVolumeController> _toDeactivate = [];
    private LevelVolumeController? _levelVolume;
    private RoomPortalGraph _graph = RoomPortalGraph.Empty;
    private RoomVolumeController? _currentVolume;
    private PlayerLevelLogicController? _players;
    private Transform? _player;
    private Vector3 _lastTestedPosition;

    public IReadOnlyList<RoomVolumeController> Volumes => _volumes;

    public RoomVolumeController? GetCurrentVolume() => _currentVolume;

    public RoomVolumeController? GetVolume(int uniqueId) => _volumesById.GetValueOrDefault(uniqueId);

    public RoomPortalController? GetPortal(int uniqueId) => _portalsById.GetValueOrDefault(uniqueId);

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _volumes.AddRange(SceneObjects.FindAll<RoomVolumeController>());
        _portals.AddRange(SceneObjects.FindAll<RoomPortalController>());
        _levelVolume = SceneObjects.FindAll<LevelVolumeController>().FirstOrDefault();
        foreach (var volume in _volumes)
        {
            // Of volumes that share an id the last one found is kept, where Add would throw.
            _volumesById[volume.GetUniqueId()] = volume;
        }

        foreach (var portal in _portals)
        {
            _portalsById[portal.GetUniqueId()] = portal;
            portal.SetManager(this);
        }

        _graph = LoadPortalGraph();
        // Provisional until OnEntitiesReady; RecomputeVisibility still does nothing before then,
        // because _player is null.
        _currentVolume = _volumes.Count > 0 ? _volumes[0] : null;
    }

    public override void OnEntitiesReady()
    {
        _players = LocationLevelManager?.GetController<PlayerLevelLogicController>();
        _player = _players?.GetPlayerEntity()?.CachedTransform;
        if (_player is null || _volumes.Count == 0)
        {
            return;
        }

        var position = _player.Position;
        // One unit off on each axis gives a squared distance of 3, so the first Tick tests again
        // even for a player standing still, unless the threshold is above 3.
        _lastTestedPosition = position - Vector3.One;
        foreach (var volume in _volumes)
        {
            // With the active flags cleared first, the pass below has nothing to deactivate and
            // activates each visible volume anew.
            volume.ResetInactive();
        }

        SetCurrentVolume(FindVolumeAt(position) ?? _volumes[0]);
    }

    public override void Tick(float deltaTime)
    {
        if (_player is null || _currentVolume is null)
        {
            return;
        }

        var position = _player.Position;
        if (Vector3.DistanceSquared(position, _lastTestedPosition) < RoomPortalConstants.MovementThresholdSqr)
        {
            return;
        }

        // Moved only when a test is made, so small steps add up from the last tested point until
        // they reach the threshold.
        _lastTestedPosition = position;
        UpdatePlayerVolume(position);
    }

    public override void Dispose()
    {
        _volumes.Clear();
        _portals.Clear();
        _volumesById.Clear();
        _portalsById.Clear();
        _toDeactivate.Clear();
        _currentVolume = null;
        _player = null;
    }

    /// <summary>A portal on the boundary of what is seen opened or closed: the same volume, walked again.</summary>
    public void RecomputeVisibility()
    {
        if (_currentVolume is not null && _player is not null)
        {
            SetCurrentVolume(_currentVolume);
        }
    }

    private static RoomPortalGraph LoadPortalGraph()
    {
        var sceneName = SceneManager.ActiveScene?.Name ?? string.Empty;
        var asset = Engine.Resources.Resources.Load<TextAsset>(string.Format(RoomPortalConstants.GraphResourcePath, sceneName));
        if (asset is not null && RoomPortalGraph.Read(asset.Bytes) is { } graph)
        {
            return graph;
        }

        // With the empty graph no root is ever found, so a pass keeps just the player's own volume
        // on.
        Log.Error(RoomPortalConstants.MissingGraphMessage + sceneName);
        return RoomPortalGraph.Empty;
    }

    private RoomVolumeController? FindVolumeAt(Vector3 position)
    {
        for (var i = 0; i < _volumes.Count; i++)
        {
            if (_volumes[i].Contains(position))
            {
                return _volumes[i];
            }
        }

        return null;
    }

    private void UpdatePlayerVolume(Vector3 position)
    {
        // The current volume is asked first, so where volumes overlap the player stays in it until
        // outside all its boxes.
        if (_currentVolume!.Contains(position))
        {
            return;
        }

        if (FindVolumeAt(position) is { } volume)
        {
            SetCurrentVolume(volume);
        }
        else if (_levelVolume is not null && !_levelVolume.Contains(position))
        {
            // Reached only outside the room volumes and the level volume; in a gap between rooms
            // the last volume simply stays current.
            _players?.ResetPlayerToSpawn();
        }
    }

    private void SetCurrentVolume(RoomVolumeController volume)
    {
        // If A, B and C are active and A, B and D are now seen, all three are listed, A and B are
        // taken off, D is activated and C alone is deactivated.
        for (var i = 0; i < _volumes.Count; i++)
        {
            if (_volumes[i].IsActive())
            {
                _toDeactivate.Add(_volumes[i]);
            }
        }

        for (var i = 0; i < _portals.Count; i++)
        {
            _portals[i].IsReached = false;
        }

        if (!ReferenceEquals(volume, _currentVolume))
        {
            _currentVolume = volume;
            volume.NotifyEntered();
        }

        KeepActive(volume);
        if (_graph.GetRoot(volume.GetUniqueId()) is { } root)
        {
            Walk(root.ChildNodes);
        }
        else
        {
            Log.Error(RoomPortalConstants.MissingRootNodeMessage, volume.GetUniqueId());
        }

        for (var i = 0; i < _toDeactivate.Count; i++)
        {
            _toDeactivate[i].Deactivate();
        }

        _toDeactivate.Clear();
    }

    private void Walk(IReadOnlyList<RoomPortalGraphNode> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!_portalsById.TryGetValue(node.PortalId, out var portal))
            {
                Log.Error(RoomPortalConstants.MissingPortalMessage + node.PortalId);
                continue;
            }

            if (!_volumesById.TryGetValue(node.LinkedRoomVolumeId, out var linked))
            {
                Log.Error(RoomPortalConstants.MissingVolumeMessage + node.LinkedRoomVolumeId);
                continue;
            }

            // Set for a closed portal too: it bounds what is seen, so its opening would change the
            // result. Portals behind a closed one stay unreached on this branch.
            portal.IsReached = true;
            if (portal.IsOpened())
            {
                KeepActive(linked);
                Walk(node.ChildNodes);
            }
        }
    }

    private void KeepActive(RoomVolumeController volume)
    {
        if (volume.IsActive())
        {
            // A volume seen through two portals comes here twice; the second Remove finds nothing
            // and changes nothing.
            _toDeactivate.Remove(volume);
        }
        else
        {
            volume.Activate();
        }
    }
}
