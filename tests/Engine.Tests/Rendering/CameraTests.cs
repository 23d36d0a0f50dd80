/*
 * Checks the camera's conversions between world, viewport and screen, and how the static Camera
 * members choose and order cameras. NewCamera comes from the RenderState base class, and the
 * expected numbers rest on a screen of 1280 by 720 pixels with y growing upwards. An unturned
 * camera looks along +z, and the z of a screen point is the distance ahead of the camera.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : RenderState
{
    [Fact]
    public void PointsRightOfAndAboveTheViewLandRightAndHigherOnTheScreen()
    {
        var camera = NewCamera(new Vector3(0, 1, 0));

        var centre = camera.WorldToScreenPoint(new Vector3(0, 1, 5));
        var right = camera.WorldToScreenPoint(new Vector3(1, 1, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 2, 5));

        Assert.Equal(new Vector3(640, 360, 5), centre);
        Assert.True(right.X > 640 && MathF.Abs(right.Y - 360) < 1e-3f);
        Assert.True(up.Y > 360 && MathF.Abs(up.X - 640) < 1e-3f);
    }

    [Fact]
    public void AScreenRayPassesBackThroughTheWorldPointItCameFrom()
    {
        var camera = NewCamera(new Vector3(2, 1.5f, -3));
        camera.Transform.EulerAngles = new Vector3(10, 35, 0);
        camera.FieldOfView = 50;
        var world = new Vector3(4, 0.5f, 6);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(screen);
        var back = camera.ScreenToWorldPoint(screen);

        var toWorld = world - ray.Origin;
        // The cross product of two unit vectors has the sine of their angle as its length, so this
        // bounds how far the ray misses the point.
        Assert.True(Vector3.Cross(ray.Direction, Vector3.Normalize(toWorld)).Length() < 1e-4f);
        // Away from the centre, the near plane is further off than NearClipPlane. At 50 degrees
        // and 16:9 a corner is about 1.38 times as far, hence the factor 1.5.
        Assert.True(Vector3.Distance(ray.Origin, camera.Transform.Position) <= camera.NearClipPlane * 1.5f);
        Assert.True(Vector3.Distance(back, world) < 1e-3f, $"{back} vs {world}");
    }

    [Fact]
    public void TheCentreRayLooksAlongTheCameraAndStartsOnTheNearPlane()
    {
        var camera = NewCamera(new Vector3(1, 2, 3));
        // A yaw of 90 degrees turns forward from +z to +x, so the near plane puts the origin at x
        // = 1 + 0.5.
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        camera.NearClipPlane = 0.5f;

        var ray = camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0));

        Assert.True(Vector3.Distance(ray.Direction, Vector3.UnitX) < 1e-5f);
        Assert.True(Vector3.Distance(ray.Origin, new Vector3(1.5f, 2, 3)) < 1e-5f);
    }

    [Fact]
    public void AViewportRectShrinksThePixelsAndKeepsScreenPointsInsideIt()
    {
        var camera = NewCamera(Vector3.Zero);
        camera.Rect = new ViewportRect(0.5f, 0, 0.5f, 0.5f);

        Assert.Equal(new PixelRect(640, 0, 640, 360), camera.PixelRect);
        Assert.Equal(640f / 360f, camera.Aspect, 4);
        // The rectangle starts at x = 640 and is 640 by 360, so its centre is (640 + 320, 180).
        Assert.Equal(new Vector3(960, 180, 4), camera.WorldToScreenPoint(new Vector3(0, 0, 4)));
    }

    [Fact]
    public void MainIsTheFirstEnabledCameraTaggedMainAndAllCamerasComeInDepthOrder()
    {
        var hands = NewCamera(Vector3.Zero, "hands");
        hands.Depth = 1;
        var world = NewCamera(Vector3.Zero, "world");
        world.GameObject.Tag = Camera.MainCameraTag;
        // With depth -1 this camera would come first in the list, so its absence shows that
        // disabled cameras are left out.
        var off = NewCamera(Vector3.Zero, "off");
        off.Depth = -1;
        off.Enabled = false;

        Assert.Same(world, Camera.Main);
        Assert.Equal(["world", "hands"], Camera.AllCameras.Select(c => c.Name));

        world.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
