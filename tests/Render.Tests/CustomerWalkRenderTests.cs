/*
 * Places one customer at the door, sends it to the shelf with its navigation agent and runs the
 * window frame by frame until the agent stops being on its way. Every frame records the angle of
 * the left leg, and part way there one frame is also saved as a picture while the walk state, the
 * speed and the view are checked. The closing assertions look at the arrival point, the collected
 * leg angles and the animator's speed at rest. The customer's behaviour component is taken off the
 * tick first, so the test's own MoveTo decides the route.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace Render.Tests;

/// <summary>A customer in the shop's window walks in from the door to the sales room's shelf, its legs in a walk cycle on the way.</summary>
[Collection(InProcessWindow.Name)]
public sealed class CustomerWalkRenderTests : IDisposable
{
    private static readonly Vector3 Door = new(-35.4f, 0f, -5f);
    /// <summary>
    /// The shelf is about 5.5 from the door: 5.4 along X and 1.1 along Z.
    /// </summary>
    private static readonly Vector3 Shelf = new(-30f, 0f, -6.1f);
    private static readonly Vector3 Viewpoint = new(-27.5f, 0f, -4.5f);

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-customer-").FullName;

    /// <summary>
    /// xUnit calls this after the test method, by which time the host that uses the folder has been
    /// disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void ACustomerWalksFromTheDoorToTheShelfWithAWalkCycle()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var walkingShot = Path.Combine(GameProcess.ArtifactsDirectory(), "customer-walking.png");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using var host = new EngineHost(options, RaylibDisplay.Open("customer walk"), GameManager.CreateInScene);
        MaterialRegistry.LoadShared();
        WindowedGame.RunUntilPlaying(host);

        WindowedGame.RunPastTheFade(host);

        // The player stands by the shelf looking back at the door.
        var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        player.TeleportTo(Viewpoint);
        player.SetViewAngles(-90f, 10f);
        host.RunFrames(5);

        var entities = LocationLevelManager.GetCurrent()!.EntitiesManager!;
        var entity = entities.CreateEntity("men_1_customer")!;
        entity.CachedTransform.Position = Door;
        entities.RestorePendingEntities();
        var customer = entity.GetLogicComponent<CustomerLogicComponent>()!;
        customer.PlaceAt(Door);

        // The test walks the customer itself: its own mind stands still.
        entity.RemoveTickable(entity.GetLogicComponent<CustomerBehaviourLogicComponent>()!);
        var walker = entity.GetLogicComponent<NavMeshAgentLogicComponent>()!;
        var animator = entity.ViewPart!.GetComponent<Animator>()!;
        var leg = entity.ViewPart.Transform.FindDeep("leg_l")!;
        // A refused move would leave the loop below with nothing to wait for, so it fails here.
        Assert.True(walker.MoveTo(Shelf));

        var legAngles = new List<float>();
        var shot = false;
        for (var frame = 0; walker.GetMoveState() == MoveState.OnWay; frame++)
        {
            // The cap turns a customer stuck on the way into a failure that names its position
            // instead of an endless loop.
            Assert.True(frame < 1200, $"the customer did not arrive; it stands at {entity.CachedTransform.Position}");
            // True in a single pass, the first with more than 2.5 of the 5.5 walked, because shot
            // is set at once.
            var halfway = !shot && Vector3.Distance(entity.CachedTransform.Position, Door) > 2.5f;
            if (halfway)
            {
                // The path has to be set before RunFrame, as that call draws the frame to be
                // saved.
                host.Loop.ScreenshotPath = walkingShot;
                shot = true;
            }

            host.Loop.RunFrame();
            // Angles run from 0 to 360, so a swing of 20 degrees backwards reads as 340; the two
            // ranges checked at the end rely on this.
            legAngles.Add(EulerAngles.FromQuaternion(leg.LocalRotation).X);
            if (halfway)
            {
                Assert.Equal("walk", animator.GetCurrentStateName());
                Assert.InRange(animator.GetFloat("Speed"), 0.5f, 1.5f);
                var viewport = Camera.Main!.WorldToViewportPoint(entity.CachedTransform.Position + new Vector3(0f, 1f, 0f));
                // Z above 0 means in front of the camera, and X and Y between 0 and 1 mean inside
                // the picture.
                Assert.True(viewport.Z > 0f && viewport.X is > 0f and < 1f && viewport.Y is > 0f and < 1f, $"the customer is out of view at {viewport}");
            }
        }

        Assert.True(shot);
        Assert.True(File.Exists(walkingShot));
        Assert.InRange(Vector3.Distance(entity.CachedTransform.Position, Shelf), 0f, walker.GetAgent().StoppingDistance + NavMeshAgentConstants.ArrivalTolerance);
        // The leg swings to both sides of upright on the way.
        Assert.Contains(legAngles, a => a is > 10f and < 90f);
        Assert.Contains(legAngles, a => a is > 270f and < 350f);
        // The speed has these frames to fall to exactly 0 after the arrival.
        host.RunFrames(30);
        Assert.Equal(0f, animator.GetFloat("Speed"));
    }
}
