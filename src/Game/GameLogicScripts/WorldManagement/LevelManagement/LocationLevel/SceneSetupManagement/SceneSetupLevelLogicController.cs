using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>
/// The shop scene's named points: where customers and staff appear and rest, where deliveries go, the
/// entrances and the points the tutorial shows. They are collected once, when the shop starts, and found
/// by kind, by name or by distance at the places they had then.
/// </summary>
public sealed class SceneSetupLevelLogicController : LevelLogicController
{
    private List<SceneSetupMarker> _markers = [];

    public IReadOnlyList<SceneSetupMarker> Markers => _markers;

    /// <summary>Every shop scene carries one holder of points; one without fails here and is logged by its location.</summary>
    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        var holder = SceneObjects.FindAll<SceneSetupController>().FirstOrDefault()
            ?? throw new InvalidOperationException(SceneSetupTexts.MissingControllerMessage);
        _markers = holder.CollectMarkers();
    }

    /// <summary>
    /// A random one of the kind, the same draw as from a list of the kind alone; staff ask for one at every
    /// walk to rest, so the list is not made.
    /// </summary>
    public SceneSetupMarker? GetRandomMarker(SceneSetupMarkerType type)
    {
        var count = 0;
        foreach (var marker in _markers)
        {
            if (marker.Type == type)
            {
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        var wanted = EngineRandom.Range(0, count);
        foreach (var marker in _markers)
        {
            if (marker.Type == type && wanted-- == 0)
            {
                return marker;
            }
        }

        return null;
    }

    /// <summary>The first of the kind whose object name is exactly the given one.</summary>
    public SceneSetupMarker? FindMarker(SceneSetupMarkerType type, string name) =>
        _markers.FirstOrDefault(m => m.Type == type && string.Equals(m.Name, name, StringComparison.Ordinal));

    /// <summary>Of equally near points the one collected first.</summary>
    public SceneSetupMarker? GetNearestMarker(SceneSetupMarkerType type, Vector3 position)
    {
        var candidates = MarkersOf(type);
        if (candidates.Count == 0)
        {
            return null;
        }

        var bestDistance = float.MaxValue;
        var bestIndex = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var distance = Vector3.DistanceSquared(candidates[i].Position, position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                bestIndex = i;
            }
        }

        return candidates[bestIndex];
    }

    private List<SceneSetupMarker> MarkersOf(SceneSetupMarkerType type) => _markers.FindAll(m => m.Type == type);
}
