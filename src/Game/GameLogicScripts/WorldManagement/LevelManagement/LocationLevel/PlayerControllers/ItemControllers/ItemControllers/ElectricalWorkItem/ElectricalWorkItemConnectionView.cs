/*
 * Draws one wire as a straight line between two points, and turns its renderer on when the pool
 * hands the view out and off when the pool takes it back. SetEnds has to be called for each new
 * use, since pooling does not touch the line's points.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>A wire drawn from a switch to one of its consumers while the tool shows the switch's wiring.</summary>
public sealed class ElectricalWorkItemConnectionView : PoolableBehaviour
{
    [DataField]
    private LineRenderer? _lineRenderer = null;

    public LineRenderer? Line => _lineRenderer;

    public void SetEnds(Vector3 from, Vector3 to)
    {
        // Without an assigned renderer the view draws nothing, so callers need no check of their
        // own.
        if (_lineRenderer is null)
        {
            return;
        }

        // The count comes first so that indexes 0 and 1 both exist.
        _lineRenderer.PositionCount = 2;
        _lineRenderer.SetPosition(0, from);
        _lineRenderer.SetPosition(1, to);
    }

    public override void OnTakenFromPool()
    {
        if (_lineRenderer is not null)
        {
            _lineRenderer.Enabled = true;
        }
    }

    public override void OnReturnedToPool()
    {
        if (_lineRenderer is not null)
        {
            _lineRenderer.Enabled = false;
        }
    }
}
