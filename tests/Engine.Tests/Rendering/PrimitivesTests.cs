/*
 * Checks the geometry of the built-in shapes: winding, normals, size and the coarser versions of
 * the round ones. The tests walk the index list three at a time and compare the cross product of
 * two edges with a direction the triangle ought to face. That direction is the corner normals in
 * one test and the way out from the origin in others. Sizes are compared with a tolerance, since
 * round shapes are built from rounded sines and cosines.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class PrimitivesTests
{
    /// <summary>
    /// The full extent of each shape at scale 1. The plane and the quad have one side of zero
    /// because they have no thickness, and the cylinder and capsule are twice as tall as they are
    /// wide.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> Sizes => new()
    {
        { PrimitiveType.Box, new Vector3(1, 1, 1) },
        { PrimitiveType.Plane, new Vector3(10, 0, 10) },
        { PrimitiveType.Quad, new Vector3(1, 1, 0) },
        { PrimitiveType.Cylinder, new Vector3(1, 2, 1) },
        { PrimitiveType.Sphere, new Vector3(1, 1, 1) },
        { PrimitiveType.Capsule, new Vector3(1, 2, 1) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryTriangleFacesTheWayItsNormalsPointAndTheBoundsFit(PrimitiveType type, Vector3 size)
    {
        var mesh = Primitives.Create(type);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;

        Assert.Equal(v.Length, n.Length);
        Assert.Equal(v.Length, mesh.Uv.Length);
        Assert.NotEmpty(t);
        for (var i = 0; i < t.Length; i += 3)
        {
            // Corners (0,0,0), (0,1,0), (1,0,0) give edges (0,1,0) and (1,0,0), whose cross
            // product is (0,0,−1): clockwise corners face the viewer. A triangle without area
            // gives zero and fails the check as well.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var normal = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0, $"{type} triangle {i / 3} is wound against its normals");
        }

        Assert.Equal(Vector3.Zero, mesh.Bounds.Center, new Vector3Comparer(1e-4f));
        Assert.Equal(size, mesh.Bounds.Size, new Vector3Comparer(1e-3f));
    }

    [Theory]
    [InlineData(PrimitiveType.Box)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Capsule)]
    public void ClosedShapesShowTheirOutsideAndNormalsAreUnitLength(PrimitiveType type)
    {
        var mesh = Primitives.Create(type);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // These shapes are convex and centred on the origin, so the way from the origin to a
            // triangle's middle points outward. The flat shapes are left out because they pass
            // through the origin, where this product is zero.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3;
            Assert.True(Vector3.Dot(face, centroid) > 0, $"{type} triangle {i / 3} faces inward");
        }

        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 3));
    }

    [Theory]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Capsule)]
    public void SharedRoundShapesHaveCoarserVersionsOfTheSameSizeShownFromSmallerOnScreen(PrimitiveType type)
    {
        var finer = Primitives.SharedMesh(type);
        var levels = 0;
        // Follows the chain from the finest mesh until one has no coarser version, comparing each
        // with the one before it.
        while (finer.Coarser is { } coarser)
        {
            Assert.True(coarser.VertexCount < finer.VertexCount, $"{type} level {levels + 1} is not coarser");
            // A polygon of few sides inside the circle is a little narrower than the circle.
            Assert.Equal(finer.Bounds.Size, coarser.Bounds.Size, new Vector3Comparer(0.15f));
            // The limits must fall along the chain, otherwise a level would be skipped. The last
            // mesh has nothing to switch to, so its limit is not compared.
            Assert.True(coarser.Coarser is null || coarser.CoarserBelow < finer.CoarserBelow, $"{type} level {levels + 2} shows from further than level {levels + 1}");
            var v = coarser.Vertices;
            var t = coarser.Triangles;
            for (var i = 0; i < t.Length; i += 3)
            {
                var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
                Assert.True(Vector3.Dot(face, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) > 0, $"{type} level {levels + 1} triangle {i / 3} faces inward");
            }

            finer = coarser;
            levels++;
        }

        // Three steps mean four meshes for each round shape. A box has no detail to lose and so
        // has no chain.
        Assert.Equal(3, levels);
        Assert.Null(Primitives.SharedMesh(PrimitiveType.Box).Coarser);
    }

    [Fact]
    public void TheQuadFacesACameraLookingAlongPlusZAndThePlaneFacesUp()
    {
        var quad = Primitives.CreateQuad(2, 1);
        var plane = Primitives.CreatePlane(4, 4, 3);

        Assert.All(quad.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
        Assert.All(plane.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
        // Three segments a side give 4 × 4 = 16 vertices and 3 × 3 squares of two triangles, which
        // makes 18 triangles and 54 indices.
        Assert.Equal(16, plane.VertexCount);
        Assert.Equal(18 * 3, plane.Triangles.Length);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and nearness can't be hashed, so all
        /// of them get the same one.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
