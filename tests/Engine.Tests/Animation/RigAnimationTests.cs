/*
 * Runs controllers from the content folder on rigs built from templates, and on doors put together
 * from bare objects, through a FrameDriver. A test installs a callback that sets parameters, runs
 * a number of frames, then reads state names and local transforms. The frame counts take 60 frames
 * as one second. Callbacks stay on the driver between runs, so a new phase of a test has to
 * replace or clear them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Tests.Tweening;

namespace Engine.Tests.Animation;

/// <summary>The shipped controllers on the shipped rigs, ticked by the engine's own frame loop.</summary>
public sealed class RigAnimationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so callbacks and recorded
    /// messages do not pass from one case to the next.
    /// </summary>
    private readonly FrameDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    public static TheoryData<string> RigTemplates =>
    [
        "Templates/Humanoids/men_1_customer", "Templates/Humanoids/women_1_customer", "Templates/Humanoids/male_cashier_staff",
        "Templates/Humanoids/male_storekeeper_staff", "Templates/Hands/hands_rig", "Templates/Birds/seagull_model",
    ];

    [Theory]
    [MemberData(nameof(RigTemplates))]
    public void EveryRigBuildsFromItsTemplateAndItsAnimatorFindsEveryPart(string template)
    {
        var rig = Instantiate(template);
        _driver.Run(2);

        Assert.Empty(_driver.Recorder.Messages(LogLevel.Warning));
        Assert.Empty(_driver.Recorder.Messages(LogLevel.Error));
        // Looks the parts up independently of the animator, because the absence of warnings alone
        // would not show that the names were found.
        Assert.Equal(rig.Controller!.Parts.Count, rig.Controller.Parts.Count(p => rig.Transform.FindDeep(p) is not null));
    }

    [Fact]
    public void SpeedWalksAndRunsAHumanoidAndStoppingBringsItsLegsBackToRest()
    {
        var humanoid = Instantiate("Templates/Humanoids/men_1_customer");
        var leg = humanoid.Transform.FindDeep("leg_l")!;
        // Taken before the first frame runs, so it is the template's own pose; Quaternion is a
        // struct, so later turns of the leg do not change this copy.
        var rest = leg.LocalRotation;
        _driver.Run(30);
        Assert.Equal("idle", humanoid.GetCurrentStateName());

        var walk = Swing(humanoid, leg, 1.4f);
        Assert.Equal("walk", humanoid.GetCurrentStateName());
        // Swing returns the distance between the extremes, so a leg going 25 degrees to either
        // side gives 50.
        Assert.InRange(walk, 40f, 60f);

        var run = Swing(humanoid, leg, 4f);
        Assert.Equal("run", humanoid.GetCurrentStateName());
        Assert.InRange(run, 70f, 100f);

        // The callback left by Swing still sets Speed to 4 in each tick; without this replacement
        // the figure would go on running.
        _driver.EachTick = _ => humanoid.SetFloat("Speed", 0f);
        _driver.Run(90);
        Assert.Equal("idle", humanoid.GetCurrentStateName());
        // The dot product is the cosine of half the angle between the two turns, so 0.9999 leaves
        // room for about 1.6 degrees.
        Assert.True(Quaternion.Dot(rest, leg.LocalRotation) > 0.9999f, "the leg is back at rest");
    }

    [Theory]
    [InlineData("TalkingShort", "talk", null)]
    [InlineData("Take", "take", "take")]
    [InlineData("Pay", "pay", "pay")]
    public void AHumanoidsTriggerPlaysItsGestureOnceThenTheUpperBodyRests(string trigger, string state, string? raisedEvent)
    {
        var humanoid = Instantiate("Templates/Humanoids/women_1_customer");
        var events = new List<string>();
        humanoid.EventRaised += (_, name) => events.Add(name);
        _driver.Run(10);

        humanoid.SetTrigger(trigger);
        _driver.Run(2);
        Assert.Equal(state, humanoid.GetCurrentStateName(1));
        Assert.False(humanoid.GetBool(trigger));

        // 2.5 s must be enough for the gesture to end. A repeated gesture would raise its event
        // again and fail the comparison below, which expects it once, or no event at all where the
        // row gives null.
        _driver.Run(150);
        Assert.Equal("none", humanoid.GetCurrentStateName(1));
        Assert.Equal(raisedEvent is null ? [] : [raisedEvent], events.Where(e => e != "footstep"));
    }

    [Fact]
    public void AStorekeeperCarriesWithBothArmsWhileItsLegsKeepWalking()
    {
        var storekeeper = Instantiate("Templates/Humanoids/male_storekeeper_staff");
        var arm = storekeeper.Transform.FindDeep("arm_l")!;
        _driver.EachTick = _ =>
        {
            storekeeper.SetBool("PickUp", true);
            storekeeper.SetFloat("Speed", 1.4f);
        };
        _driver.Run(60);

        Assert.Equal(("walk", "carry"), (storekeeper.GetCurrentStateName(0), storekeeper.GetCurrentStateName(1)));
        // Swing replaces the callback with one that sets only Speed. PickUp is a bool and keeps
        // its value, so the arm is still carrying when its angle is read on the next line.
        Assert.InRange(Swing(storekeeper, storekeeper.Transform.FindDeep("leg_r")!, 1.4f), 40f, 60f);
        Assert.InRange(TestRig.Signed(EulerAngles.FromQuaternion(arm.LocalRotation).X), -48f, -42f);

        _driver.EachTick = _ => storekeeper.SetBool("PickUp", false);
        _driver.Run(30);
        Assert.Equal("none", storekeeper.GetCurrentStateName(1));
    }

    /// <summary>
    /// With no flag set the hands stay in "hold", and with both Idle and Action set the action pose
    /// must win.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "hold")]
    [InlineData(new[] { "Idle" }, "idle")]
    [InlineData(new[] { "Action" }, "action")]
    [InlineData(new[] { "GetPutty" }, "get_putty")]
    [InlineData(new[] { "Idle", "Action" }, "action")]
    public void TheHandsShowThePoseOfEachToolState(string[] flags, string state)
    {
        var hands = Instantiate("Templates/Hands/hands_rig");
        _driver.EachTick = _ =>
        {
            foreach (var flag in flags)
            {
                hands.SetBool(flag, true);
            }
        };
        _driver.Run(40);

        Assert.Equal(state, hands.GetCurrentStateName());
    }

    [Fact]
    public void TheHandsBobWhileThePlayerWalksAndStopWhenItStands()
    {
        var hands = Instantiate("Templates/Hands/hands_rig");
        var root = hands.Transform.FindDeep("hands")!;
        var heights = new List<float>();
        _driver.EachTick = _ => hands.SetInteger("MoveState", 1);
        // Samples the height after each frame, since a single reading could not tell a bobbing
        // hand from a still one.
        _driver.AfterFrame = _ => heights.Add(root.LocalPosition.Y);
        _driver.Run(60);
        Assert.Equal("walk", hands.GetCurrentStateName(1));
        Assert.True(heights.Max() - heights.Min() > 0.015f, "the hands bob");

        _driver.EachTick = _ => hands.SetInteger("MoveState", 0);
        _driver.Run(30);
        Assert.Equal("still", hands.GetCurrentStateName(1));
        Assert.Equal(0f, root.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The number selects what Read returns: 0 the X angle, 1 the Y angle, 3 the X position. The
    /// last value is the leaf's fully open reading, negative where it turns or slides the other
    /// way.
    /// </summary>
    [Theory]
    [InlineData("door_swing", "leaf", 1, 90f)]
    [InlineData("door_slide", "leaf", 3, 0.95f)]
    [InlineData("door_slide_double", "leaf_r", 3, 0.85f)]
    [InlineData("door_slide_double", "leaf_l", 3, -0.85f)]
    [InlineData("garage_door", "shutter", 0, -90f)]
    public void OpenMovesADoorLeafAllTheWayOverItsTimeAndBack(string controller, string part, int property, float open)
    {
        var door = new GameObject("door");
        // Creates the parts named in all the rows, so one object serves whichever controller is
        // loaded.
        foreach (var name in new[] { "leaf", "leaf_l", "leaf_r", "shutter" })
        {
            new GameObject(name).Transform.SetParent(door.Transform, keepWorldPose: false);
        }

        var animator = door.AddComponent<Animator>();
        animator.ControllerPath = $"{AnimationContentKeys.Folder}/{controller}";
        var leaf = door.Transform.Find(part)!;
        // The time comes from the controller's first transition, so the frame counts below follow
        // the content when its blend time changes.
        var duration = animator.Controller!.Layers[0].Transitions[0].BlendTime;
        _driver.EachTick = _ => animator.SetBool("Open", true);
        _driver.Run((int)(duration * 30));

        // duration * 30 frames are half the blend at 60 frames a second. Dividing by the open
        // value also removes the sign: -45 / -90 gives 0.5.
        Assert.InRange(Read(leaf, property) / open, 0.4f, 0.6f);
        // The other half of the blend, with five frames to spare for rounding down and for the
        // frame in which the transition starts.
        _driver.Run((int)(duration * 30) + 5);
        Assert.Equal(open, Read(leaf, property), 2);

        _driver.EachTick = _ => animator.SetBool("Open", false);
        _driver.Run((int)(duration * 60) + 5);
        Assert.Equal(0f, Read(leaf, property), 2);
    }

    [Fact]
    public void AnimatorsMoveAfterTheLateTickOfTheirFrameAndOnlyWhileTheirObjectIsActive()
    {
        var door = new GameObject("door");
        new GameObject("leaf").Transform.SetParent(door.Transform, keepWorldPose: false);
        var animator = door.AddComponent<Animator>();
        animator.ControllerPath = $"{AnimationContentKeys.Folder}/door_swing";
        var seen = new List<(long Frame, bool Moving)>();
        _driver.EachLateTick = frame =>
        {
            if (frame == 3)
            {
                animator.SetBool("Open", true);
            }
        };
        _driver.AfterFrame = frame => seen.Add((frame, animator.IsInTransition()));
        _driver.Run(5);
        // With frames counted from 0, the fourth sample is frame 3 itself: a parameter set in the
        // late tick must already show as a transition at the end of that frame.
        Assert.Equal([false, false, false, true, true], seen.Select(s => s.Moving));

        door.SetActive(false);
        animator.SetBool("Open", false);
        _driver.Run(60);
        // The parameter is stored, but an inactive object's animator takes no transition, even
        // over 60 frames.
        Assert.Equal("open", animator.GetCurrentStateName());

        door.SetActive(true);
        _driver.Run(1);
        // One active frame is enough, as the name changes when the transition begins and not when
        // its blend ends.
        Assert.Equal("closed", animator.GetCurrentStateName());
    }

    [Theory]
    [InlineData("flap", "flap")]
    [InlineData("soar", "soar")]
    [InlineData("walk", "walk")]
    [InlineData(null, "idle")]
    public void ASeagullFollowsItsFlightFlags(string? flag, string state)
    {
        var bird = Instantiate("Templates/Birds/seagull_model");
        _driver.EachTick = _ =>
        {
            if (flag is not null)
            {
                bird.SetBool(flag, true);
            }
        };
        _driver.Run(30);

        Assert.Equal(state, bird.GetCurrentStateName());
    }

    /// <summary>
    /// Throws both when the template gives no object and when the object has no Animator, so a bad
    /// path fails here under its name. The class is written in full because plain Resources would
    /// mean the Engine.Resources namespace here.
    /// </summary>
    private static Animator Instantiate(string template) =>
        Engine.Resources.Resources.Instantiate(template)?.GetComponent<Animator>() ?? throw new InvalidOperationException($"{template} has no animator");

    // Sets the speed, lets the blend settle, then measures the widest swing of the part about X over two seconds.
    private float Swing(Animator animator, Transform part, float speed)
    {
        var angles = new List<float>();
        // Stays on the driver after the method returns, so the animator keeps this speed until the
        // caller sets another callback.
        _driver.EachTick = _ => animator.SetFloat("Speed", speed);
        _driver.Run(30);
        // Sampling begins only now, so angles from the blend between two gaits do not widen the
        // result.
        _driver.AfterFrame = _ => angles.Add(TestRig.Signed(EulerAngles.FromQuaternion(part.LocalRotation).X));
        _driver.Run(120);
        _driver.AfterFrame = null;
        return angles.Max() - angles.Min();
    }

    /// <summary>
    /// Angles are in degrees; numbers other than 0 and 1 read the X position.
    /// </summary>
    private static float Read(Transform part, int property) => property switch
    {
        0 => TestRig.Signed(EulerAngles.FromQuaternion(part.LocalRotation).X),
        1 => TestRig.Signed(EulerAngles.FromQuaternion(part.LocalRotation).Y),
        _ => part.LocalPosition.X,
    };
}
