using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>The one holder of a location scene's named points, grouped by kind.</summary>
public sealed class SceneSetupController : Component
{
    [DataField]
    private List<SceneSetupMarkerExposed> _sceneSetupMarkers = [];

    public IReadOnlyList<SceneSetupMarkerExposed> SceneSetupMarkers => _sceneSetupMarkers;

    /// <summary>One record per point, group by group in list order, each with its group's kind.</summary>
    public List<SceneSetupMarker> CollectMarkers()
    {
        var markers = new List<SceneSetupMarker>();
        foreach (var group in _sceneSetupMarkers)
        {
            foreach (var transform in group.MarkerTransforms)
            {
                // A point whose object is missing from the scene was reported when the scene loaded.
                if (transform is null)
                {
                    continue;
                }

                markers.Add(new SceneSetupMarker(transform.GameObject.Name, group.MarkerType, transform, transform.Position, EulerAngles.FromQuaternion(transform.Rotation)));
            }
        }

        return markers;
    }
}
