/*
 * Checks the work a frame plan does away from the screen: cameras drawing into textures, pixels
 * read back and textures copied to cube map faces. Calls on a camera or on Graphics queue
 * requests, and building a plan turns those into offscreen entries in the order they were made.
 * Clearing the queue removes them from the next plan. The last test goes past planning and lets a
 * display without a device carry out a copy.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class OffscreenPlanTests : RenderState
{
    private static readonly Material Shiny = new("shiny") { Reflectivity = 0.4f };

    private static FramePlan Plan() => RenderPlanner.Build(EstimatingTextRasterizer.Instance);

    /// <summary>
    /// Being disabled keeps this camera out of the ordinary passes, so it appears in a plan only
    /// through a call to Render. The target must be set before that call, or Render throws.
    /// </summary>
    private static Camera OnDemandCamera(RenderTexture target)
    {
        var camera = NewCamera(Vector3.Zero, "on demand");
        camera.FieldOfView = 90;
        camera.TargetTexture = target;
        camera.Enabled = false;
        return camera;
    }

    [Fact]
    public void ACameraWithATargetDrawsOnlyWhenAskedIntoAPassOfItsOwnInTheOrderAsked()
    {
        Primitives.CreateObject(PrimitiveType.Box, Shiny).Transform.Position = new Vector3(0, 0, 4);
        NewCamera(Vector3.Zero);
        var target = new RenderTexture(64, 32, 16);
        var readable = Texture.FromPixels("read", 64, 32, new byte[64 * 32 * 4]);
        var camera = OnDemandCamera(target);

        var idle = Plan();
        // The one pass belongs to the enabled camera. The disabled one adds nothing until it is
        // asked.
        Assert.Single(idle.Passes);
        Assert.Empty(idle.Offscreen);

        camera.Render();
        Graphics.ReadPixels(target, readable);
        var plan = Plan();
        Assert.Single(plan.Passes);
        Assert.Equal([OffscreenWorkKind.RenderCamera, OffscreenWorkKind.ReadPixels], plan.Offscreen.Select(w => w.Kind));
        var pass = plan.Offscreen[0].Pass!;
        Assert.Same(camera, pass.Camera);
        // The aspect comes from the target's own size, 64 / 32 = 2, not from the window.
        Assert.Equal(2f, pass.Aspect);
        Assert.Single(pass.Opaque);

        Graphics.ClearQueued();
        Assert.Empty(Plan().Offscreen);
    }

    [Fact]
    public void OnlyPassesDrawnWithoutTheKeywordAndWithALiveCubeMapReflectIt()
    {
        NewCamera(Vector3.Zero);
        var cube = new Cubemap("reflection", 8, mipMaps: true);
        RenderSettings.CustomReflection = cube;
        var camera = OnDemandCamera(new RenderTexture(8, 8, 16));
        // Setting the cube map alone is not enough: the reflection mode must be Custom too.
        Assert.Null(Plan().Passes[0].Reflection);

        RenderSettings.DefaultReflectionMode = DefaultReflectionMode.Custom;
        camera.Render();
        // The keyword is on for the second request only and off again before the plan is built.
        // The two offscreen passes still differ, so each request keeps the keyword's state from
        // the moment of the Render call.
        GlobalShaderKeywords.Enable(GlobalShaderKeywords.NoReflection);
        camera.Render();
        GlobalShaderKeywords.Disable(GlobalShaderKeywords.NoReflection);
        var plan = Plan();
        Assert.Same(cube, plan.Passes[0].Reflection);
        Assert.Same(cube, plan.Offscreen[0].Pass!.Reflection);
        Assert.Null(plan.Offscreen[1].Pass!.Reflection);

        cube.Destroy();
        // The settings still point at the destroyed cube map, so the planner has to check that it
        // is alive and not just that it is set.
        Assert.Null(Plan().Passes[0].Reflection);
    }

    [Fact]
    public void AReleasedTargetIsNotDrawnAndACameraWithoutOneCannotBeAskedTo()
    {
        var target = new RenderTexture(8, 8, 16);
        var camera = OnDemandCamera(target);
        camera.Render();
        target.Release();
        // The request was made while the target was still usable. The planner drops it because the
        // target was released in between, and further calls to Render then throw at once.
        Assert.Empty(Plan().Offscreen);

        Assert.Throws<InvalidOperationException>(camera.Render);
        camera.TargetTexture = null;
        Assert.Throws<InvalidOperationException>(camera.Render);
    }

    [Fact]
    public void WithoutADeviceAFaceIsStillStoredFromItsTexture()
    {
        var cube = new Cubemap("reflection", 2, mipMaps: false);
        // A face of 2 × 2 pixels at four bytes each takes 16 bytes. Giving them the values 0 to 15
        // makes a swapped or shifted byte show up.
        var pixels = Enumerable.Range(0, 16).Select(i => (byte)i).ToArray();
        var texture = Texture.FromPixels("face", 2, 2, pixels);
        Graphics.CopyToCubemapFace(texture, cube, CubemapFace.NegativeY);
        // A texture of another size than the face is refused at the call itself, before any
        // drawing.
        Assert.Throws<ArgumentException>(() => Graphics.CopyToCubemapFace(Texture.FromPixels("small", 1, 1, new byte[4]), cube, CubemapFace.PositiveX));

        new HeadlessDisplay().Draw(new FrameView(Color.Black, []), null);

        // The face is read only after Draw, which handles the queued copy even though there is no
        // graphics device.
        Assert.Equal(pixels, cube.FacePixels(CubemapFace.NegativeY).ToArray());
        Assert.All(cube.FacePixels(CubemapFace.PositiveX).ToArray(), b => Assert.Equal(0, b));
    }
}
