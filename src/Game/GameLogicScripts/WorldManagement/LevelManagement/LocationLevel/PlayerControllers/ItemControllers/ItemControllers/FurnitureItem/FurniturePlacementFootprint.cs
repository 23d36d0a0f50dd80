using System.Numerics;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>The boxes a piece (and what stands on it) takes up, its turn about the surface's up and the layers that count as in the way.</summary>
public sealed class FurniturePlacementFootprint
{
    /// <summary>Layers 10, 11 and 15: a carpet only minds walls and other floor coverings.</summary>
    public const int CarpetLayerMask = 35840;

    /// <summary>Layers 0, 6, 10, 11 and 18.</summary>
    public const int DefaultLayerMask = 265281;

    public float Angle { get; set; }

    public FurnitureFootprintBox[] Boxes { get; set; } = [];

    public int LayerMask { get; set; } = DefaultLayerMask;

    public static float Wrap(float angle)
    {
        var wrapped = angle % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    /// <summary>Sets the candidate's rotation from the turn and its surface; free when no box overlaps anything on the mask.</summary>
    public void TestCandidate(FurniturePlacementCandidate candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        var rotation = FurniturePlacementSolver.Rotate(Angle, candidate.SurfaceUp) * FurniturePlacementSolver.SurfaceRotation(candidate.SurfaceUp);
        candidate.Rotation = rotation;
        foreach (var box in Boxes)
        {
            var boxRotation = rotation * box.LocalRotation;
            var center = candidate.Position + Vector3.Transform(box.Offset, rotation) + Vector3.Transform(box.Center, boxRotation);
            if (Physics.CheckBox(center, box.HalfExtents, boxRotation, LayerMask, QueryTriggerInteraction.Ignore))
            {
                candidate.IsFree = false;
                return;
            }
        }

        candidate.IsFree = true;
    }

    /// <summary>Right goes to the next quarter turn above; left to the one below, or a whole step down from one.</summary>
    public void RotateStep(bool right)
    {
        var rest = Angle % 90f;
        Angle = Wrap(Angle - rest + (right ? 90f : rest > 0f ? 0f : -90f));
    }
}
