/*
 * Checks the geometry built for line strips and text quads, and when text is rasterised again.
 * Lines are tested through the mesh that BuildMesh returns for a camera, text through QuadMatrix,
 * and both through the passes that RenderPlanner.Build makes. Text has to be rasterised before its
 * size and matrix are read, which the planner does itself and the anchor test does by hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class LineAndTextTests : RenderState
{
    [Fact]
    public void AViewAlignedLineIsAStripOfItsWidthFacingTheCamera()
    {
        var camera = NewCamera(new Vector3(0, 0, -5));
        var line = new GameObject("wire").AddComponent<LineRenderer>();
        line.Width = 0.2f;
        line.SetPositions([new Vector3(-1, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 2, 0)]);

        var mesh = line.BuildMesh(camera);

        // Each of the three points gives two vertices, and each of the two segments two triangles,
        // so there are 2 * 2 * 3 = 12 indices.
        Assert.Equal(6, mesh.VertexCount);
        Assert.Equal(12, mesh.Triangles.Length);
        var points = new[] { new Vector3(-1, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 2, 0) };
        for (var i = 0; i < 3; i++)
        {
            // Vertices 2i and 2i + 1 are the two edges of the strip at point i: their difference
            // spans the width and their mean is the point itself.
            var side = mesh.Vertices[2 * i + 1] - mesh.Vertices[2 * i];
            var toEye = camera.Transform.Position - points[i];
            Assert.Equal(0.2f, side.Length(), 4);
            Assert.Equal(points[i], (mesh.Vertices[2 * i] + mesh.Vertices[2 * i + 1]) / 2);
            Assert.Equal(0f, Vector3.Dot(side, toEye), 4);
            Assert.True(Vector3.Dot(mesh.Normals[2 * i], Vector3.Normalize(toEye)) > 0.999f);
        }
    }

    [Fact]
    public void ALineAlignedToItsObjectLiesAcrossTheObjectsForwardWhereverTheCameraIs()
    {
        var camera = NewCamera(new Vector3(3, 4, -5));
        var line = new GameObject("ribbon").AddComponent<LineRenderer>();
        line.Alignment = LineAlignment.TransformZ;
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(0, 1, 0);
        // The points are local to the object, so the mesh, which is in world space, starts at (0,
        // 1, 0).
        line.SetPositions([Vector3.Zero, new Vector3(2, 0, 0)]);

        var mesh = line.BuildMesh(camera);

        Assert.All(mesh.Vertices, v => Assert.Equal(0f, v.Z, 4));
        Assert.Equal(new Vector3(0, 1, 0), (mesh.Vertices[0] + mesh.Vertices[1]) / 2);
        // No width is set in this test, so 0.05 is the default.
        Assert.Equal(0.05f, MathF.Abs(mesh.Vertices[1].Y - mesh.Vertices[0].Y), 4);
    }

    [Fact]
    public void TheTextureRunsAlongTheLineAndTheOffsetScrollsIt()
    {
        var camera = NewCamera(new Vector3(0, 5, 0));
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        var line = new GameObject("wire").AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(4, 0, 0)]);

        // Takes u from one edge of the strip, one value for each point. It builds the mesh anew on
        // each call, so changes to the line show up.
        float[] U() => [.. line.BuildMesh(camera).Uv.Where((_, i) => i % 2 == 0).Select(uv => uv.X)];

        // The segments are 1 and 3 long, so the middle point lies at 1 / 4 of the length.
        Assert.Equal([0f, 0.25f, 1f], U());
        line.TextureOffset = new Vector2(0.5f, 0);
        Assert.Equal([0.5f, 0.75f, 1.5f], U());
        line.TextureMode = LineTextureMode.Tile;
        line.Width = 0.5f;
        // In Tile mode u is the distance divided by the width, plus the offset: 1 / 0.5 + 0.5 =
        // 2.5 and 4 / 0.5 + 0.5 = 8.5.
        Assert.Equal([0.5f, 2.5f, 8.5f], U());
    }

    [Fact]
    public void ALineWithFewerThanTwoPointsDrawsNothing()
    {
        // A camera is needed for the plan to have a pass at all.
        NewCamera(new Vector3(0, 0, -5));
        var line = new GameObject("wire").AddComponent<LineRenderer>();
        line.PositionCount = 1;

        Assert.Empty(RenderPlanner.Build(EstimatingTextRasterizer.Instance).Passes[0].Blended);
    }

    /// <summary>
    /// centreX counts half widths and centreY is in world units. With the upper left corner at the
    /// position, the centre lies half a width to the right and 0.5 / 2 = 0.25 below.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 0f, 0f)]
    [InlineData(TextAnchor.UpperLeft, 1f, -0.25f)]
    [InlineData(TextAnchor.LowerRight, -1f, 0.25f)]
    public void TheAnchorPutsThatPointOfTheBlockAtThePosition(TextAnchor anchor, float centreX, float centreY)
    {
        var camera = NewCamera(new Vector3(0, 0, -5));
        var text = new GameObject("sign").AddComponent<WorldText>();
        text.Text = "ABCD";
        text.LineHeight = 0.5f;
        text.Anchor = anchor;
        EstimatingTextRasterizer.Instance.Rasterize(text);

        var matrix = text.QuadMatrix(camera);

        Assert.Equal(new Vector2(4 * EstimatingTextRasterizer.GlyphAspect * 0.5f, 0.5f), text.Size);
        var centre = Vector3.Transform(Vector3.Zero, matrix);
        Assert.Equal(centreX * text.Size.X / 2, centre.X, 4);
        Assert.Equal(centreY, centre.Y, 4);
    }

    [Fact]
    public void TextIsRasterisedOnlyWhenItChangesAndCanTurnToTheCamera()
    {
        var camera = NewCamera(new Vector3(3, 0, 0));
        camera.Transform.EulerAngles = new Vector3(0, -90, 0);
        var text = new GameObject("sign").AddComponent<WorldText>();
        text.Text = "Two\nlines";
        text.FaceCamera = true;
        var rasterizer = new CountingRasterizer();

        RenderPlanner.Build(rasterizer);
        RenderPlanner.Build(rasterizer);
        text.Text = "Three\nshort\nlines";
        var pass = RenderPlanner.Build(rasterizer).Passes[0];

        // Of the three builds, the second finds the text unchanged and skips the rasteriser.
        Assert.Equal(2, rasterizer.Calls);
        Assert.Equal(3, text.LineCount);
        // The readable side of the quad is its -z side. The camera stands on +x, so that side must
        // turn there.
        var facing = Vector3.TransformNormal(-Vector3.UnitZ, pass.Blended.Single().Matrix);
        Assert.True(Vector3.Dot(Vector3.Normalize(facing), Vector3.UnitX) > 0.99f, $"{facing}");
    }

    /// <summary>
    /// Counts the calls and passes them on, so that the text still gets the results the planner
    /// needs.
    /// </summary>
    private sealed class CountingRasterizer : IWorldTextRasterizer
    {
        public int Calls { get; private set; }

        public void Rasterize(WorldText text)
        {
            Calls++;
            EstimatingTextRasterizer.Instance.Rasterize(text);
        }
    }
}
