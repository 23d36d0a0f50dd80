/*
 * Checks the cars that drive past the shop in a running game. `SpawnCar` is called directly, so a
 * test need not wait for the timer and its coin toss; the session's frames then move the car along
 * its curve until it is removed. The spawn timer is checked separately, and so is a second
 * controller set up after the paths have been switched off.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>The street in front of the shop: cars set off on the coin every fifteen seconds, drive their 80 m path at 7.5 m/s and go.</summary>
public sealed class CarTrafficScenarioTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the random choices repeat, so the tests see the same traffic in each
    /// run.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);

    public CarTrafficScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static CarTrafficLevelLogicController Traffic => GameSession.Location!.GetController<CarTrafficLevelLogicController>()!;

    [Fact]
    public void ACarStartsAtItsPathsStartFacingAlongItDrivesAtItsSpeedAndIsGoneAtTheEnd()
    {
        Assert.Equal(2, Traffic.Paths.Count);
        var car = Traffic.SpawnCar()!;
        var curve = car.Data.CurrentMoveBezierSpline!;
        var body = car.Entity.CachedTransform;
        Assert.True(Vector3.Distance(curve.GetPoint(0f), body.Position) < 1e-3f);
        Assert.True(Vector3.Dot(curve.GetDirection(0f), body.Forward) > 0.999f);

        var start = body.Position;
        _session.RunSeconds(2f);
        // Two seconds at 7.5 m/s are 15 m, with half a metre of leeway either way.
        Assert.InRange(Vector3.Distance(start, body.Position), 14.5f, 15.5f);
        Assert.True(Vector3.Dot(curve.GetDirection(car.Data.CurrentNormalizedMoveValue), body.Forward) > 0.999f);

        // The 80 m path takes 10.7 s.
        _session.RunSeconds(8f);
        // After 10 seconds the car has covered 75 of its 80 m. The next 1.2 seconds would take it
        // to 84 m, so by then it must be gone.
        Assert.False(car.Entity.IsDestroyRequested);
        _session.RunSeconds(1.2f);
        Assert.True(car.Entity.IsDestroyRequested || car.Entity.IsDestroyed);
    }

    [Fact]
    public void WheelsTurnAThousandDegreesASecond()
    {
        var car = Traffic.SpawnCar()!;
        var view = car.Entity.ViewPart!.GameObject.GetComponent<CarTrafficViewComponent>()!;
        Assert.Equal(4, view.Wheels.Count);
        var before = view.Wheels[0].LocalRotation;
        _session.RunFrames(6);
        var turned = Quaternion.Inverse(before) * view.Wheels[0].LocalRotation;
        // The angle of a rotation is twice the arc cosine of W. The absolute value is needed
        // because a quaternion and its negative are the same rotation, and the clamp keeps
        // rounding from pushing the input past 1. Six frames are 0.1 s, so 100 degrees are
        // expected.
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(turned.W), 0f, 1f)) * 180f / MathF.PI;
        Assert.Equal(100f, angle, 1);
    }

    [Fact]
    public void TheCoinIsThrownEveryFifteenSecondsAndAStreetWithoutPathsHasNoTraffic()
    {
        var timer = Traffic.SpawnTimer;
        Assert.True(timer.IsRunning());
        var progress = timer.GetProgress();
        // Runs to 0.1 s before the interval ends, where progress is about 14.9 / 15 = 0.993. The
        // next 0.2 s pass the end, and progress starts again near 0.007.
        _session.RunSeconds((1f - progress) * CarTrafficLevelLogicController.SpawnInterval - 0.1f);
        Assert.True(timer.GetProgress() > 0.99f);
        _session.RunSeconds(0.2f);
        Assert.True(timer.GetProgress() < 0.02f);

        // Inactive paths are not found by the controller created below, which stands for a street
        // without any.
        foreach (var path in Traffic.Paths)
        {
            path.GameObject.SetActive(false);
        }

        var bare = new CarTrafficLevelLogicController();
        bare.Initialize(null!, null!);
        Assert.Empty(bare.Paths);
        Assert.Single(_session.Recorder.Messages(LogLevel.Warning), CarTrafficLevelLogicController.NoPathsMessage);
        Assert.False(bare.SpawnTimer.IsRunning());
        // Sixty seconds are four spawn intervals, yet the timer must stay stopped: without paths,
        // ticking does not start it.
        bare.Tick(60f);
        Assert.False(bare.SpawnTimer.IsRunning());
    }
}
