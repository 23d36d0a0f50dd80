/*
 * Runs a game session on a headless display and checks how the reflection volume renders its cube
 * maps, from the offscreen work listed in each frame's plan. RunFrame turns the camera passes of
 * one frame into eye and look direction, RunUntilRendered gathers them until the volume is idle,
 * and AssertFaces compares them with the six expected directions. CountFinished wraps an action
 * and counts the finished messages raised during it. Most tests first let the render that begins
 * with the level run out, so that its faces don't mix with those they ask for.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>
/// The shop's environment reflection: one probe at eye height in the middle of the sales room, rendered a
/// cube face per frame after a frame that prepares and before one that finishes, and rendered again as
/// the daylight moves on.
/// </summary>
public sealed class ReflectionVolumeScenarioTests : IDisposable
{
    /// <summary>
    /// World position from which the shop's six faces must be drawn.
    /// </summary>
    private static readonly Vector3 SalesRoomProbe = new(-30.75f, 1.6f, -3.25f);

    // The look direction of each cube face, in face order.
    private static readonly Vector3[] FaceDirections = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>
    /// Handed to the session, which leaves the plan of the latest frame here. Each new frame
    /// replaces it, so it has to be read after every single frame.
    /// </summary>
    private readonly HeadlessDisplay _display = new();
    private readonly GameSession _session;

    public ReflectionVolumeScenarioTests()
    {
        _session = new GameSession(display: _display);
        _session.StartPlaying();
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Searched again at each use, so after a level load it gives the new level's volume. It fails
    /// unless exactly one exists, which is why the test that adds a second volume no longer uses it
    /// from then on.
    /// </summary>
    private static EntityController Volume =>
        Assert.Single(LevelEntitiesManager.GetInstance()!.FindEntities(e => e.HasLogicComponent<ReflectionVolumeLogicComponent>()));

    private static ReflectionVolumeLogicComponent Logic(EntityController entity) => entity.GetLogicComponent<ReflectionVolumeLogicComponent>()!;

    private static ReflectionVolumeDataComponent Data(EntityController entity) => entity.GetDataComponent<ReflectionVolumeDataComponent>()!;

    /// <summary>One frame; the on-demand camera passes it planned, each as where it looked from and which way.</summary>
    private List<(Vector3 Eye, Vector3 Forward)> RunFrame()
    {
        _session.RunFrames(1);
        var passes = new List<(Vector3, Vector3)>();
        foreach (var work in _display.LastPlan!.Offscreen)
        {
            if (work.Kind == OffscreenWorkKind.RenderCamera)
            {
                // Inverting the view matrix gives the camera's pose in the world. System.Numerics
                // multiplies row vectors, so the third row is the direction of the camera's own Z
                // axis, which is the way it looks here.
                Assert.True(Matrix4x4.Invert(work.Pass!.View, out var pose));
                passes.Add((work.Pass.Eye, new Vector3(pose.M31, pose.M32, pose.M33)));
            }
        }

        return passes;
    }

    /// <summary>Frames until the volume has finished its render, with the faces it drew in order; fails past a cap.</summary>
    private List<(Vector3 Eye, Vector3 Forward)> RunUntilRendered(EntityController entity, int maxFrames = 40)
    {
        var faces = new List<(Vector3, Vector3)>();
        // Both conditions are needed: a volume that is done but still enrolled in the tick may
        // have another request to work off. When it is already idle, no frame is run and the list
        // comes back empty.
        for (var frames = 0; Data(entity).CurrentReflectionRenderState != ReflectionRenderState.Done || entity.IsTickEnrolled; frames++)
        {
            Assert.True(frames < maxFrames, "the reflection did not finish rendering");
            faces.AddRange(RunFrame());
        }

        return faces;
    }

    /// <summary>
    /// Expects exactly one full set of six faces in the order of FaceDirections, with a small
    /// tolerance for rounding in the matrix inversion.
    /// </summary>
    private static void AssertFaces(IReadOnlyList<(Vector3 Eye, Vector3 Forward)> faces, Vector3 eye)
    {
        Assert.Equal(FaceDirections.Length, faces.Count);
        for (var i = 0; i < faces.Count; i++)
        {
            Assert.True(Vector3.Distance(eye, faces[i].Eye) < 1e-3f, $"face {i} was drawn from {faces[i].Eye}");
            Assert.True(Vector3.Distance(FaceDirections[i], faces[i].Forward) < 1e-3f, $"face {i} looked along {faces[i].Forward}");
        }
    }

    /// <summary>
    /// Counts only finishes raised while the action runs, so the action itself has to run the
    /// frames that complete the render.
    /// </summary>
    private static int CountFinished(EntityController entity, Action run)
    {
        var finished = 0;
        void OnFinished() => finished++;
        entity.SubscribeMessage(ReflectionVolumeConstants.RenderFinishedMessage, OnFinished);
        run();
        entity.UnsubscribeMessage(ReflectionVolumeConstants.RenderFinishedMessage, OnFinished);
        return finished;
    }

    [Fact]
    public void ALoadedShopRendersItsReflectionAFacePerFrameThenReflectsItsProbeAndLetsTheCameraAndTexturesGo()
    {
        var entity = Volume;
        var data = Data(entity);
        // No frame has run since play began, so the render is still waiting to start while its
        // camera and textures already exist. Both are kept in locals because the data component
        // drops its references at the end.
        Assert.Equal(ReflectionRenderState.RenderNow, data.CurrentReflectionRenderState);
        var main = data.MainRenderTexture!;
        var camera = data.RenderCamera!;
        Assert.Equal((90f, 0.3f, 200f, 2049, CameraClearFlags.Skybox, false), (camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane, camera.CullingMask, camera.ClearFlags, camera.Enabled));
        Assert.Same(main, camera.TargetTexture);
        // The camera is disabled and unlisted, so it draws only through the on-demand passes that
        // the volume asks for.
        Assert.DoesNotContain(camera, Camera.AllCameras);

        var faces = new List<(Vector3, Vector3)>();
        var steps = new List<OffscreenWorkKind>();
        while (data.CurrentReflectionRenderState != ReflectionRenderState.Done)
        {
            faces.AddRange(RunFrame());
            foreach (var work in _display.LastPlan!.Offscreen)
            {
                steps.Add(work.Kind);
                // Reads as an implication: only camera passes must be marked as without
                // reflections, and other kinds of work pass. The next check does the same for
                // blits and the mirror shader.
                Assert.True(work.Kind != OffscreenWorkKind.RenderCamera || work.WithoutReflections, "a face was drawn with the reflection it makes");
                Assert.True(work.Kind != OffscreenWorkKind.Blit || work.Material!.ShaderKey == ShaderKeys.Mirror);
            }
        }

        AssertFaces(faces, SalesRoomProbe);
        Assert.Equal(6, steps.Count(s => s == OffscreenWorkKind.CopyToCubemapFace));
        // The first four steps make up one face: draw it, mirror it, read the pixels back, then
        // copy them into the cube. The count above shows that this last step happened for all six.
        Assert.Equal([OffscreenWorkKind.RenderCamera, OffscreenWorkKind.Blit, OffscreenWorkKind.ReadPixels, OffscreenWorkKind.CopyToCubemapFace], steps.Take(4));

        var cube = Logic(entity).GetCubemap(0)!;
        Assert.Same(cube, RenderSettings.Reflection);
        Assert.Equal(DefaultReflectionMode.Custom, RenderSettings.DefaultReflectionMode);
        Assert.Equal(("reflection_cubemap_1", 64, true, 1), (cube.Name, cube.Size, cube.MipMaps, cube.Version));
        // One probe gives one cube map, so the next index has none.
        Assert.Null(Logic(entity).GetCubemap(1));
        Assert.True(main.IsReleased);
        Assert.True(camera.IsDestroyed);
        Assert.Null(SceneObjects.Find(ReflectionVolumeConstants.CameraObjectName));
        Assert.Equal((null, null, null, null), (data.RenderCamera, data.MainRenderTexture, data.MirrorRenderTexture, data.ReaderTexture2D));
        Assert.False(GlobalShaderKeywords.IsEnabled(GlobalShaderKeywords.NoReflection));
        // Done, the volume leaves the tick: a steady shop spends nothing on its reflection.
        Assert.False(entity.IsTickEnrolled);
        Assert.Empty(RunFrame());
    }

    [Fact]
    public void TwoRequestsCloseTogetherGiveOneRender()
    {
        var entity = Volume;
        RunUntilRendered(entity);
        List<(Vector3, Vector3)> faces = [];
        var finished = CountFinished(entity, () =>
        {
            Logic(entity).RequestRender();
            Logic(entity).RequestRender();
            // The first frame after a request only prepares, so it draws no face.
            Assert.Empty(RunFrame());
            faces = RunUntilRendered(entity);
            // Ten more frames give a wrongly queued second render time to show up, either as extra
            // faces or as a second finished message.
            for (var i = 0; i < 10; i++)
            {
                faces.AddRange(RunFrame());
            }
        });

        Assert.Equal(1, finished);
        AssertFaces(faces, SalesRoomProbe);
    }

    [Fact]
    public void ARenderAskedForAsTheLastOneFinishesStillRuns()
    {
        var entity = Volume;
        var asked = false;
        void AskAgain()
        {
            // The message comes again at the end of the second render. Without this flag each
            // finish would ask for another and the volume would never become idle.
            if (!asked)
            {
                asked = true;
                Logic(entity).RequestRender();
            }
        }

        entity.SubscribeMessage(ReflectionVolumeConstants.RenderFinishedMessage, AskAgain);
        // The wait runs on through the second render, because the request made inside the message
        // keeps the volume from becoming idle. The list then holds twelve faces, six for each
        // render.
        var faces = RunUntilRendered(entity);
        entity.UnsubscribeMessage(ReflectionVolumeConstants.RenderFinishedMessage, AskAgain);

        Assert.True(asked);
        AssertFaces(faces[..6], SalesRoomProbe);
        AssertFaces(faces[6..], SalesRoomProbe);
    }

    [Fact]
    public void ARequestDuringARenderStartsItOverFromTheFirstFaceWithNewTextures()
    {
        var entity = Volume;
        RunUntilRendered(entity);
        Logic(entity).RequestRender();
        RunFrame();
        var firstTry = new List<(Vector3, Vector3)>();
        // One preparing frame and three more leave the render half done, with three of six faces
        // drawn.
        for (var i = 0; i < 3; i++)
        {
            firstTry.AddRange(RunFrame());
        }

        // Taken before the new request, which replaces the texture in the data component.
        var abandoned = Data(entity).MainRenderTexture!;
        var abandonedCamera = Data(entity).RenderCamera!;
        List<(Vector3, Vector3)> faces = [];
        var finished = CountFinished(entity, () =>
        {
            Logic(entity).RequestRender();
            Assert.Empty(RunFrame());
            faces = RunUntilRendered(entity);
        });

        // Sequence equality is exact, so the directions are rounded to whole numbers first to drop
        // tiny errors from the matrix inversion.
        Assert.Equal(FaceDirections.Take(3), firstTry.Select(f => Round(f.Item2)));
        Assert.True(abandoned.IsReleased);
        // The abandoned render raises no finished message; only the one that ran to its end
        // counts.
        Assert.Equal(1, finished);
        AssertFaces(faces, SalesRoomProbe);
        Assert.True(abandonedCamera.IsDestroyed);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));

    [Fact]
    public void TheReflectionRendersAgainThirtyGameMinutesLaterAndBehindTheDayChangesFadeOnly()
    {
        var entity = Volume;
        RunUntilRendered(entity);
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        // The action has to trigger the render before it returns. If it doesn't, the volume is
        // still idle, the wait ends without running a frame and the count stays 0.
        int Renders(Action act) => CountFinished(entity, () =>
        {
            act();
            RunUntilRendered(entity);
        });

        Assert.Equal(0, Renders(() => clock.AdvanceTime(29 * 60f)));
        // Adds to the 29 minutes already advanced: 1740 + 60 = 1800 seconds, which reaches the
        // thirty minutes since the last render.
        Assert.Equal(1, Renders(() => clock.AdvanceTime(60f)));
        // The event is shared by all fades and carries a key, and only the day change's key may
        // lead to a render.
        Assert.Equal(0, Renders(() => EventBus.Raise(PlayerHudConstants.FadeOutFinishedEvent, "another_fade")));
        Assert.Equal(1, Renders(() => EventBus.Raise(PlayerHudConstants.FadeOutFinishedEvent, PlayerHudConstants.DayChangedFadeOutKey)));
    }

    [Fact]
    public void TheApartmentReflectsItsLivingRoomFromEyeHeight()
    {
        // Held across the level change so that its destruction can be checked once the shop is
        // gone.
        var shopCube = Logic(Volume).GetCubemap(0)!;
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();

        var entity = Volume;
        AssertFaces(RunUntilRendered(entity), new Vector3(4.75f, 1.6f, 2.5f));
        Assert.True(shopCube.IsDestroyed);
        Assert.Same(Logic(entity).GetCubemap(0), RenderSettings.Reflection);
    }

    [Fact]
    public void AVolumeWithTwoProbesRendersBothInTurnAndOnlyTheFirstBecomesTheReflection()
    {
        // The shop's own render has to end first, or its faces would appear in the same frame
        // plans as those of the new volume.
        RunUntilRendered(Volume);
        var root = new GameObject("two_probe_volume");
        root.Transform.Position = new Vector3(-25f, 0f, -3f);
        var entity = root.AddComponent<EntityController>();
        var data = root.AddComponent<ReflectionVolumeDataComponent>();
        data.Resolution = 8;
        // Probe positions are relative to the volume's object at (-25, 0, -3): the first is drawn
        // from (-25, 1, -3) and the second from (-25 + 2, 1, -3) = (-23, 1, -3).
        data.ReflectionProbesData = [new ReflectionProbeData { Position = new Vector3(0f, 1f, 0f) }, new ReflectionProbeData { Position = new Vector3(2f, 1f, 0f) }];
        root.AddComponent<ReflectionVolumeLogicComponent>();
        root.AddComponent<EnvironmentReflectionDataComponent>();
        root.AddComponent<EnvironmentReflectionLogicComponent>();
        var manager = LevelEntitiesManager.GetInstance()!;
        // The components are added by hand, so the entity is initialized with the level's manager
        // and its logic layers restored only once they are all in place.
        entity.Initialize(null, manager);
        manager.RestoreLogicLayers([entity]);

        var faces = RunUntilRendered(entity);

        Assert.Equal(12, faces.Count);
        AssertFaces(faces[..6], new Vector3(-25f, 1f, -3f));
        AssertFaces(faces[6..], new Vector3(-23f, 1f, -3f));
        var (first, second) = (Logic(entity).GetCubemap(0)!, Logic(entity).GetCubemap(1)!);
        Assert.Equal(("reflection_cubemap_1", "reflection_cubemap_2", 1, 1), (first.Name, second.Name, first.Version, second.Version));
        Assert.Same(first, RenderSettings.Reflection);

        // Destroying the volume takes both cube maps with it and clears the scene's reflection;
        // the shop's earlier cube isn't put back.
        entity.DestroyNow();
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Null(RenderSettings.Reflection);
    }
}
