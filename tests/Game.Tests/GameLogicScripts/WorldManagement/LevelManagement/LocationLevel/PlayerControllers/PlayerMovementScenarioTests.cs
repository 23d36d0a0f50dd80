/*
 * Drives the player in a running headless session and reads position, speed, state and view angles
 * back from the movement component. Tests open a session with StartInShop, send stick input or
 * call the component directly, and then run frames so that the input takes effect. Movement and
 * Input resolve through ThePlayer at each use, so they need a playing session. Distances and turns
 * depend on the frame time, which the frame-rate test varies on purpose.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using Engine.Hosting;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The player walking, running, jumping, climbing and looking in the shop, driven through the move and look sticks.</summary>
public sealed class PlayerMovementScenarioTests
{
    private static readonly Vector3 ShopSpawn = new(-32.8f, 0f, -5f);

    private static PlayerMovementLogicComponent Movement => ThePlayer.Movement;

    private static PlayerInputLogicComponent Input => ThePlayer.Input;

    /// <summary>
    /// Leaves out Y, so the fall in the airborne rows does not count as speed.
    /// </summary>
    private static float HorizontalSpeed => new Vector2(Movement.GetVelocity().X, Movement.GetVelocity().Z).Length();

    /// <summary>
    /// The caller owns the session and must dispose it. With a frameTime of 1 / rate, running rate
    /// frames covers one second of game time.
    /// </summary>
    private static GameSession StartInShop(float frameTime = HeadlessDisplay.FrameTime)
    {
        var session = new GameSession(display: new HeadlessDisplay { FrameDeltaTime = frameTime });
        session.StartPlaying();
        session.RunFrames(5);
        return session;
    }

    /// <summary>
    /// The value holds over later frames until another is sent, so a walk needs one call to start
    /// and a zero vector to stop.
    /// </summary>
    private static void Stick(Vector2 value) => InputManager.GetInstance().GetTouchSticks().Move(value);

    /// <summary>
    /// On the ground, forward input up to 0.9 scales a speed of 3.5 (0.9 * 3.5 = 3.15), and beyond
    /// that it scales 6 (0.91 * 6 = 5.46). Full backward input gives 1.75 and full sideways input
    /// 2. In the air full forward stays at 3.5, so there is no run there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.9f, false, 3.15f)]
    [InlineData(0f, 0.91f, false, 5.46f)]
    [InlineData(0f, 1f, false, 6f)]
    [InlineData(0f, -1f, false, 1.75f)]
    [InlineData(1f, 0f, false, 2f)]
    [InlineData(0f, 1f, true, 3.5f)]
    [InlineData(0f, -1f, true, 1.75f)]
    public void TheSpeedFollowsTheMoveInputOnTheGroundAndInTheAir(float x, float y, bool airborne, float expected)
    {
        using var session = StartInShop();
        if (airborne)
        {
            // High enough to fall for a while, low enough to stay under the ceiling.
            Movement.TeleportTo(ShopSpawn + new Vector3(0f, 1.2f, 0f));
        }

        Stick(new Vector2(x, y));
        session.RunFrames(9);

        Assert.IsType(airborne ? typeof(AirMovementState) : typeof(GroundMovementState), Movement.CurrentState);
        Assert.Equal(expected, HorizontalSpeed, 3);
    }

    [Fact]
    public void AJumpLeavesTheGroundButOneInTheAirOrWithinTheLandingCooldownIsIgnored()
    {
        using var session = StartInShop();
        // The state changes within the call itself, before any frame runs.
        Movement.Jump();
        Assert.IsType<AirMovementState>(Movement.CurrentState);
        session.RunFrames(10);
        Assert.True(Movement.GetBodyPosition().Y > 0.15f, $"the jump did not lift the player: {Movement.GetBodyPosition()}");

        // In the air a second jump adds no push: the body comes down as from the first alone.
        var jumpTimer = Movement.Shared.JumpTimer;
        Movement.Jump();
        Assert.Equal(jumpTimer, Movement.Shared.JumpTimer);

        var frames = 0;
        while (Movement.CurrentState is AirMovementState)
        {
            // Bounds the wait, so a player that never lands fails the test instead of hanging it.
            Assert.True(++frames < 120, "the player never landed");
            session.RunFrames(1);
        }

        // This call comes right after the landing frame and is refused; the 31 frames that follow
        // outlast the cooldown, so the next one works.
        Movement.Jump();
        Assert.IsType<GroundMovementState>(Movement.CurrentState);
        session.RunFrames(31);
        Movement.Jump();
        Assert.IsType<AirMovementState>(Movement.CurrentState);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.8f, true)]
    public void AStepBelowTheStepHeightIsWalkedUpAndOffOnTheGroundAndAHigherLedgeIsDroppedFrom(float height, bool dropsThroughAir)
    {
        using var session = StartInShop();

        // A block one metre deep across the way ahead; the higher one is stood on from the start.
        TestBlocks.Place(new Vector3(-31.3f, height / 2f, -5f), new Vector3(1f, height, 3f));
        if (dropsThroughAir)
        {
            Movement.TeleportTo(new Vector3(-31.5f, height, -5f));
            session.RunFrames(30);
        }

        Stick(new Vector2(0f, 0.5f));
        var states = new HashSet<Type>();
        var highest = 0f;
        // Runs until the player is a metre past the block's far edge at -30.8. States are gathered
        // after each frame because a short time in the air would be over by the end of the walk.
        for (var frames = 0; Movement.GetBodyPosition().X < -29.8f; frames++)
        {
            Assert.True(frames < 300, $"the player got stuck at {Movement.GetBodyPosition()}");
            session.RunFrames(1);
            states.Add(Movement.CurrentState!.GetType());
            highest = MathF.Max(highest, Movement.GetBodyPosition().Y);
        }

        Assert.Equal(height, highest, 1);
        Assert.Equal(dropsThroughAir, states.Contains(typeof(AirMovementState)));
        session.RunFrames(30);
        Assert.Equal(0f, Movement.GetBodyPosition().Y, 2);
        Assert.IsType<GroundMovementState>(Movement.CurrentState);
    }

    /// <summary>
    /// The rows show yaw held to -400 and 400 and pitch to -55 and 75. A value inside its range,
    /// such as yaw 30, passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(500f, 0f, 400f, 0f)]
    [InlineData(-500f, 100f, -400f, 75f)]
    [InlineData(30f, -100f, 30f, -55f)]
    public void ViewAnglesAreClampedToTheLimits(float yaw, float pitch, float expectedYaw, float expectedPitch)
    {
        using var session = StartInShop();
        Movement.SetViewAngles(yaw, pitch);

        Assert.Equal(new Vector2(expectedYaw, expectedPitch), Movement.Shared.ViewAngles);
        // No frame has run since SetViewAngles, so the camera root must be turned by the call
        // itself.
        Assert.Equal(PlayerMovementLogicComponent.ViewRotation(Movement.Shared.ViewAngles), Movement.GetCameraRoot().Rotation);
    }

    [Fact]
    public void TheLookWrapsTheYawBeforeClampingAndNewLimitsHoldFromTheNextTurn()
    {
        using var session = StartInShop();
        // 350 + 20 gives 370, which lies inside the yaw limit of 400, so the expected 10 can come
        // from wrapping but not from clamping. A touch value of 20 / 360 turns the view by 20
        // degrees.
        Movement.SetViewAngles(350f, 0f);
        Input.OnTouchRightStick(new Vector2(20f / 360f, 0f));
        session.RunFrames(2);
        Assert.Equal(10f, Movement.Shared.ViewAngles.X, 3);

        // Setting limits leaves the current angles alone. The next turn takes yaw to 10 + 30 = 40,
        // clamped to 20, and the negative stick Y raises pitch to 30, clamped to 10.
        Movement.SetViewLimits(-20f, 20f, -10f, 10f);
        Assert.Equal(10f, Movement.Shared.ViewAngles.X, 3);
        Input.OnTouchRightStick(new Vector2(30f / 360f, -30f / 360f));
        session.RunFrames(2);
        Assert.Equal(new Vector2(20f, 10f), Movement.Shared.ViewAngles);
    }

    [Fact]
    public void WalkingAndTurningAt30AndAt144FramesASecondCoverTheSameDistanceAndAngleInTheSameTime()
    {
        var results = new List<(float Distance, float Yaw)>();
        foreach (var rate in new[] { 30, 144 })
        {
            // Disposed at the end of each pass, so the two sessions never overlap while Movement
            // and Input are looked up statically.
            using var session = StartInShop(1f / rate);
            var start = Movement.GetBodyPosition();
            Stick(new Vector2(0f, 0.5f));
            // Two seconds of game time at either rate: 60 frames at 30 and 288 at 144. Half input
            // walks at 1.75, hence the expected 3.5 metres.
            session.RunFrames(2 * rate);
            Stick(Vector2.Zero);
            session.RunFrames(rate / 2);
            var distance = Vector3.Distance(start, Movement.GetBodyPosition());

            // Unlike the touch input, which turns by a set amount, a held gamepad stick keeps
            // turning with time. One report followed by a second of frames makes about 90 degrees.
            var stick = new GamepadStick(GamepadStickType.Right);
            stick.SetValueIfChanged(new Vector2(0.05f, 0f));
            Input.OnGamePadRightStick(stick);
            var yaw = Movement.Shared.ViewAngles.X;
            session.RunFrames(rate);
            stick.SetValueIfChanged(Vector2.Zero);
            Input.OnGamePadRightStick(stick);
            session.RunFrames(2);
            results.Add((distance, Movement.Shared.ViewAngles.X - yaw));
        }

        Assert.Equal(3.5f, results[0].Distance, 1);
        Assert.True(MathF.Abs(results[0].Distance - results[1].Distance) < 0.04f, $"{results[0]} against {results[1]}");
        Assert.Equal(90f, results[0].Yaw, 0);
        Assert.True(MathF.Abs(results[0].Yaw - results[1].Yaw) < 0.01f, $"{results[0]} against {results[1]}");
    }
}
