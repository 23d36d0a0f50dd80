/*
 * Checks angle wrapping, component-wise vector helpers and an overlap test between a turned box
 * and an axis-aligned one. The overlap test looks only at the face axes of both boxes, so boxes
 * that nothing but an edge axis separates are reported as overlapping. Its cases lie just on
 * either side of the distance at which the boxes touch.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class MathExtensionsTests
{
    /// <summary>
    /// One turn of 360 is added or taken away: -190 + 360 = 170 and 540 - 360 = 180. Both 180 and
    /// -180 stay as they are, although they point the same way.
    /// </summary>
    [Theory]
    [InlineData(-190f, 170f)]
    [InlineData(540f, 180f)]
    [InlineData(190f, -170f)]
    [InlineData(180f, 180f)]
    [InlineData(-180f, -180f)]
    [InlineData(45f, 45f)]
    public void WrapAngleTurnsOnceAtMost(float degrees, float expected) => Assert.Equal(expected, MathExtensions.WrapAngle(degrees));

    [Fact]
    public void VectorRoundingIsComponentWiseWithTiesToEven()
    {
        Assert.Equal(new Vector3(2f, 4f, -2f), new Vector3(2.5f, 3.5f, -2.5f).RoundToInt());
        Assert.Equal(new Vector3(1.25f, 0.5f, -3f), new Vector3(1.2512f, 0.499f, -3.004f).Round(2));
        Assert.Equal(new Vector3(1f, 2f, 3f), new Vector3(-1f, 2f, -3f).Abs());
        // Y is left out and no root is taken: 3² + 4² = 25, whatever the 100 is.
        Assert.Equal(25f, new Vector3(3f, 100f, 4f).HorizontalSqrLength());
    }

    /// <summary>
    /// Unturned boxes with half sizes of 1 touch at a distance of 2, between 1.9 and 2.1. At 45°
    /// the first box reaches √2 ≈ 1.414 along X, so they touch at about 2.414, between 2.3 and 2.5.
    /// In the last two rows the turn about Y leaves the height alone, and the boxes touch at 0.5 +
    /// 0.05 = 0.55, between 0.4 and 0.6.
    /// </summary>
    [Theory]
    // bounds centre and size (x, y, z each), rotation about Y in degrees, box centre, box size, overlap
    [InlineData(0f, 0f, 0f, 2f, 2f, 2f, 0f, 1.9f, 0f, 0f, 2f, 2f, 2f, true)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 2f, 0f, 2.1f, 0f, 0f, 2f, 2f, 2f, false)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 2f, 45f, 2.3f, 0f, 0f, 2f, 2f, 2f, true)]
    [InlineData(0f, 0f, 0f, 2f, 2f, 2f, 45f, 2.5f, 0f, 0f, 2f, 2f, 2f, false)]
    [InlineData(5f, 0f, 5f, 1f, 1f, 1f, 30f, 5f, 0.4f, 5f, 0.1f, 0.1f, 0.1f, true)]
    [InlineData(5f, 0f, 5f, 1f, 1f, 1f, 30f, 5f, 0.6f, 5f, 0.1f, 0.1f, 0.1f, false)]
    public void AnOrientedBoxOverlapsAnAxisAlignedOneByTheirFaceAxes(
        float bx, float by, float bz, float bw, float bh, float bd, float yaw,
        float cx, float cy, float cz, float w, float h, float d, bool overlaps)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);

        Assert.Equal(overlaps, MathExtensions.BoxesOverlap(new Vector3(bx, by, bz), new Vector3(bw, bh, bd), rotation, new Vector3(cx, cy, cz), new Vector3(w, h, d)));
    }

    [Fact]
    public void BoxesSeparatedOnlyAlongAnEdgeAxisCountAsOverlapping()
    {
        // Unit cubes, the second turned 30° about X and then about Y: no face axis of either separates them,
        // the cross product of two of their edges does, and that axis is not tested.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 6f);

        Assert.True(MathExtensions.BoxesOverlap(Vector3.Zero, Vector3.One, rotation, new Vector3(1.1f, 1f, 0.2f), Vector3.One));
    }

    [Fact]
    public void ProjectedExtentOfATurnedBoxGrowsWithTheTurn()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // Sizes and result are full widths, not halves. At 45° the width and the depth of 2 each
        // add 2 · 0.7071 along X, about 2.828 together, and the height adds nothing because its
        // axis is at right angles to X.
        var extent = MathExtensions.ProjectedExtent(
            Vector3.UnitX, new Vector3(2f, 1f, 2f),
            Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitX, rotation));

        Assert.Equal(2f * MathF.Sqrt(2f), extent, 4);
    }
}
