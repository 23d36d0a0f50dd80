using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>
/// The location's zones that furniture must leave free (the swing of a door): the furniture tools tell it
/// where they try a place, and each zone shows its marker while the place lies inside it.
/// </summary>
public sealed class FurnitureObstacleManager : LevelLogicController
{
    private readonly List<IFurnitureObstacleView> _views = [];
    private Vector3 _probePosition;

    public bool IsProbing { get; private set; }

    public IReadOnlyList<IFurnitureObstacleView> Views => _views;

    public Vector3 GetProbePosition() => _probePosition;

    public void Register(IFurnitureObstacleView view)
    {
        if (!_views.Contains(view))
        {
            _views.Add(view);
        }
    }

    public void Unregister(IFurnitureObstacleView view) => _views.Remove(view);

    /// <summary>A tool starts; a zone shows nothing until a place is tried.</summary>
    public void ShowAllObstacles()
    {
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].ShowAll();
        }
    }

    /// <summary>A tool ends: its last tried place is forgotten too, so that a zone attached later does not show for it.</summary>
    public void HideAllObstacles()
    {
        IsProbing = false;
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].HideAll();
        }
    }

    public void ShowObstaclesNear(Vector3 position)
    {
        _probePosition = position;
        IsProbing = true;
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].ShowNear(position);
        }
    }

    public void StopShowingObstaclesNear()
    {
        if (!IsProbing)
        {
            return;
        }

        IsProbing = false;
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].StopShowingNear();
        }
    }

    public override void Dispose() => _views.Clear();
}
