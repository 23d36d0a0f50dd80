/*
 * Exercises the arithmetic of FurniturePlacementSolver and FurniturePlacementFootprint with
 * literal inputs. Each test calls static solver methods or builds its own footprint, so no state
 * passes between tests and they can run in any order. Results that go through rounding or
 * trigonometry are compared within a tolerance, while values the solver must hand back untouched
 * are compared exactly.
 */
using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>The placement solver's rules that need no scene: grid snapping, quarter turns and the rotation a surface gives a piece.</summary>
public sealed class FurniturePlacementRulesTests
{
    private static readonly Vector3 Floor = FurniturePlacementSolver.SnapAxesTable[0];

    [Theory]
    [InlineData(0.23f, 0.2f)]
    [InlineData(0.26f, 0.3f)]
    [InlineData(-0.07f, -0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(-30.52f, -30.5f)]
    public void AFloorPointSnapsToTheNearestTenthWhileItsHeightStays(float x, float snapped)
    {
        // The same number feeds X and Z, so one row checks both floor axes. A coordinate of -0.07
        // goes to -0.1, the nearest tenth, and not towards zero.
        var point = FurniturePlacementSolver.SnapToGrid(new Vector3(x, 0.37f, x), Floor, 0.1f, new Vector3(0.05f));

        Assert.Equal(snapped, point.X, 4);
        Assert.Equal(snapped, point.Z, 4);
        Assert.Equal(0.37f, point.Y);
    }

    [Fact]
    public void OnAFurnitureTopTheSmallestStepLeavesThePointWhereItIs()
    {
        var point = new Vector3(-30.537f, 0.9f, 4.219f);
        // float.Epsilon is the smallest positive float, so dividing a coordinate by it would
        // overflow to infinity. Exact equality therefore requires the point to come back
        // unrounded.
        Assert.Equal(point, FurniturePlacementSolver.SnapToGrid(point, Floor, float.Epsilon, new Vector3(0.05f)));
    }

    [Theory]
    [InlineData(30f, true, 90f)]
    [InlineData(90f, true, 180f)]
    [InlineData(300f, true, 0f)]
    [InlineData(30f, false, 0f)]
    [InlineData(0f, false, 270f)]
    [InlineData(180f, false, 90f)]
    public void AStepTurnsToTheNextQuarterAboveOrBelow(float angle, bool right, float turned)
    {
        var footprint = new FurniturePlacementFootprint { Angle = angle };
        // An angle already on a quarter moves a whole quarter: 90 to the right gives 180, and 0 to
        // the left wraps to 270.
        footprint.RotateStep(right);
        Assert.Equal(turned, footprint.Angle, 3);
    }

    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-30f, 330f)]
    [InlineData(360f, 0f)]
    public void AnglesWrapIntoOneTurn(float angle, float wrapped) => Assert.Equal(wrapped, FurniturePlacementFootprint.Wrap(angle), 3);

    [Fact]
    public void AFloorLeavesAPieceUnturnedAndAWallPointsItsForwardUp()
    {
        Assert.Equal(Quaternion.Identity, FurniturePlacementSolver.SurfaceRotation(Vector3.UnitY));
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Two axes fix the whole rotation: local up must land on the wall's normal and local
            // forward on world up.
            var rotation = FurniturePlacementSolver.SurfaceRotation(normal);
            AssertNear(normal, Vector3.Transform(Vector3.UnitY, rotation));
            AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, rotation));
        }
    }

    /// <summary>
    /// The turn is measured from +Z towards +X and stays in one positive turn, so -X gives 270 and
    /// not -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 0f, 0f, 270f)]
    public void TheYawOfADirectionIsItsTurnFromForward(float x, float y, float z, float yaw) =>
        Assert.Equal(yaw, FurniturePlacementSolver.Yaw(new Vector3(x, y, z)), 3);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
