/*
 * Drives one small two-layer controller through a TestRig and checks both the state machine and
 * the pose it gives the parts. A test sets parameters, lets time pass with Play, then reads state
 * names, angles, positions, raised events or recorded warnings. Setting a parameter only stores
 * it; the transitions that test it are taken during a later Play. The base layer moves the arm,
 * while the upper layer is masked to the body.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    // Two parts: an arm that a one-shot "wave" raises and lowers, and a body that an "lean" layer tilts.
    private const string Controller = """
        {
          "parameters": {"Wave": "trigger", "Speed": "float", "Lean": {"type": "bool", "default": false}, "Mode": "int"},
          "motions": {
            "rest": {"channels": [{"part": "arm", "property": "rotation_x", "value": 0}]},
            "raised": {"channels": [{"part": "arm", "property": "rotation_x", "value": -90}]},
            "wave": {"length": 1, "channels": [{"part": "arm", "property": "rotation_x", "keys": [[0, 0], [0.5, -90], [1, 0]]}],
                     "events": [{"name": "top", "time": 0.5}]},
            "swing": {"length": 2, "loop": true, "channels": [{"part": "arm", "property": "rotation_x", "amplitude": 30}],
                      "events": [{"name": "step", "time": 0}]},
            "lean": {"channels": [{"part": "body", "property": "rotation_x", "value": 20}, {"part": "arm", "property": "position_y", "value": 0.5}]}
          },
          "layers": [
            {"name": "base", "states": {"rest": {"motion": "rest"}, "wave": {"motion": "wave"}, "swing": {"motion": "swing", "speed_parameter": "Speed"},
                                        "raised": {"motion": "raised"}},
             "transitions": [
               {"from": "any", "to": "wave", "conditions": [{"parameter": "Wave", "mode": "true"}]},
               {"from": "wave", "to": "rest", "exit_time": 1},
               {"from": "rest", "to": "swing", "blend": 0.5, "conditions": [{"parameter": "Speed", "mode": "greater", "value": 0.1}]},
               {"from": "swing", "to": "rest", "blend": 0.5, "conditions": [{"parameter": "Speed", "mode": "less", "value": 0.1}]},
               {"from": "rest", "to": "raised", "blend": 1, "conditions": [{"parameter": "Mode", "mode": "equals", "value": 2}]},
               {"from": "raised", "to": "rest", "blend": 1, "conditions": [{"parameter": "Mode", "mode": "not_equals", "value": 2}]}
             ]},
            {"name": "upper", "parts": ["body"], "states": {"none": {}, "lean": {"motion": "lean"}},
             "transitions": [
               {"from": "none", "to": "lean", "conditions": [{"parameter": "Lean", "mode": "true"}]},
               {"from": "lean", "to": "none", "conditions": [{"parameter": "Lean", "mode": "false"}]}
             ]}
          ]
        }
        """;

    [Fact]
    public void ATriggerFiresItsTransitionOnceAndIsCleared()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        rig.Animator.SetTrigger("Wave");
        // A trigger reads as a bool: true while it waits, false once a transition has used it up.
        Assert.True(rig.Animator.GetBool("Wave"));

        rig.Play(1 / 60f);
        Assert.Equal("wave", rig.Animator.GetCurrentStateName());
        Assert.False(rig.Animator.GetBool("Wave"));

        rig.Play(0.5f);
        // The wave's keys put the arm at -90 degrees after 0.5 s. One frame has already been
        // played, and with straight lines between the keys 1/60 s past the peak costs 3 degrees,
        // which the range allows for.
        Assert.InRange(rig.AngleX("arm"), -91f, -80f);
        rig.Play(1f);

        Assert.Equal("rest", rig.Animator.GetCurrentStateName());
        // Had the trigger survived, the any-state transition would start the wave again in these
        // two seconds and add a second "top" to the events.
        rig.Play(2f);
        Assert.Equal("rest", rig.Animator.GetCurrentStateName());
        Assert.Equal(["top"], rig.Events);
    }

    [Fact]
    public void ATriggerSetWhereNoTransitionTestsItWaitsUntilOneDoes()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        rig.Animator.SetInteger("Mode", 2);
        rig.Play(0.1f);
        // The blend to "raised" lasts 1 s and only 0.1 s has passed, so the current state name is
        // that of the state being blended to.
        Assert.Equal("raised", rig.Animator.GetCurrentStateName());

        // "raised" is left only by "Mode"; the any-state transition still takes the trigger from there.
        rig.Animator.SetTrigger("Wave");
        // Withdrawn before time is played, the trigger has no effect on the next Play.
        rig.Animator.ResetTrigger("Wave");
        rig.Play(0.1f);
        Assert.Equal("raised", rig.Animator.GetCurrentStateName());

        rig.Animator.SetTrigger("Wave");
        // Only 0.2 s of the 1 s blend has gone by, so the any-state transition also has to break
        // into a running blend.
        rig.Play(1 / 60f);
        Assert.Equal("wave", rig.Animator.GetCurrentStateName());
    }

    [Fact]
    public void ATransitionCrossFadesOverItsBlendTimeAndAnInterruptionGoesOnFromTheShownPose()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        rig.Animator.SetInteger("Mode", 2);
        // Half of the one-second blend from 0 to -90 degrees puts the arm near -45.
        rig.Play(0.5f);

        Assert.True(rig.Animator.IsInTransition());
        Assert.InRange(rig.AngleX("arm"), -50f, -40f);

        var before = rig.AngleX("arm");
        rig.Animator.SetInteger("Mode", 0);
        rig.Play(1 / 60f);
        // The way back must start from the shown -45 degrees. A linear fade from there to 0 over 1
        // s moves 0.75 degrees in a frame, within the limit of 1, whereas starting from the full
        // "raised" pose would jump by about 45.
        Assert.InRange(rig.AngleX("arm") - before, -1f, 1f);

        rig.Play(1.1f);
        Assert.False(rig.Animator.IsInTransition());
        Assert.Equal("rest", rig.Animator.GetCurrentStateName());
        Assert.Equal(0f, rig.AngleX("arm"), 3);
    }

    [Fact]
    public void ASpeedParameterSetsTheRateOfAStateAndALoopRaisesItsEventsOncePerPlay()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        rig.Animator.SetFloat("Speed", 2f);
        rig.Play(1 / 60f);
        Assert.Equal("swing", rig.Animator.GetCurrentStateName());

        // At Speed 2 the two-second swing plays once a second: three plays raise "step" on entry and twice more.
        rig.Play(2.5f);

        // Normalized time counts whole plays instead of wrapping at 1: 2.5 s at rate 2 cover 5 s
        // of a 2 s motion, which makes 2.5.
        Assert.InRange(rig.Animator.GetNormalizedTime(), 2.4f, 2.6f);
        Assert.Equal(3, rig.Events.Count(e => e == "step"));
    }

    [Fact]
    public void AMaskedLayerPosesOnlyItsPartsAndAnEmptyStateLetsTheLowerLayersThrough()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        rig.Animator.SetInteger("Mode", 2);
        rig.Animator.SetBool("Lean", true);
        rig.Play(1.5f);

        Assert.Equal("lean", rig.Animator.GetCurrentStateName(1));
        Assert.Equal(20f, rig.AngleX("body"), 2);
        Assert.Equal(-90f, rig.AngleX("arm"), 2);
        // The "lean" motion also sets the arm's position_y to 0.5, but the layer's mask lists only
        // the body, so that channel must do nothing.
        Assert.Equal(Vector3.Zero, rig.Position("arm"));

        rig.Animator.SetBool("Lean", false);
        rig.Play(0.1f);
        // "none" has no motion and the base layer has no channel for the body, so nothing poses it
        // and it returns to its rest angle.
        Assert.Equal(0f, rig.AngleX("body"), 3);
        Assert.Equal(-90f, rig.AngleX("arm"), 2);
    }

    [Fact]
    public void PartsMoveFromTheirRestPoseAndGoBackToItWhenTheControllerChanges()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        // This pose is set before any time is played; it is the one the motion must build on and
        // the arm must later return to.
        rig.Part("arm").LocalPosition = new Vector3(0.3f, 1.2f, 0);
        rig.Part("arm").LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 45, 0));
        rig.Animator.SetInteger("Mode", 2);
        rig.Play(1.5f);

        // The turn is about the part's own axes: its rest turn first, then the motion's.
        var rest = EulerAngles.ToQuaternion(new Vector3(0, 45, 0));
        Assert.Equal(new Vector3(0.3f, 1.2f, 0), rig.Position("arm"));
        // A quaternion and its negative stand for the same turn, so the absolute value of the dot
        // product is compared; 1 means equal rotations.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rest * EulerAngles.ToQuaternion(new Vector3(-90, 0, 0)), rig.Part("arm").LocalRotation)), 4);

        // No Play follows: the arm must be back at its own 45 degrees about Y as soon as the
        // controller is cleared.
        rig.Animator.Controller = null;
        Assert.Equal(45f, rig.AngleY("arm"), 2);
        Assert.Equal(0f, rig.AngleX("arm"), 2);
    }

    [Fact]
    public void AParameterTheControllerLacksOrHasWithAnotherTypeIsReportedOnceAndChangesNothing()
    {
        using var rig = new TestRig(Controller, "arm", "body");
        // "Sped" does not exist and "Speed" is a float, not a bool. Three rounds make six bad
        // calls, yet only two warnings may come of them, one for each mistake.
        for (var i = 0; i < 3; i++)
        {
            rig.Animator.SetFloat("Sped", 1f);
            rig.Animator.SetBool("Speed", true);
        }

        rig.Play(0.2f);

        Assert.Equal(2, rig.Recorder.Messages(LogLevel.Warning).Count());
        Assert.Equal(0f, rig.Animator.GetFloat("Speed"));
        Assert.Equal("rest", rig.Animator.GetCurrentStateName());
        Assert.True(rig.Animator.HasParameter("Speed"));
        Assert.False(rig.Animator.HasParameter("Sped"));
    }

    [Fact]
    public void AMissingPartIsReportedAndTheOthersStillMove()
    {
        // The rig is built without the body that the upper layer names; the base layer must still
        // bring the arm to -90 degrees.
        using var rig = new TestRig(Controller, "arm");
        rig.Animator.SetInteger("Mode", 2);
        rig.Play(1.5f);

        Assert.Contains(rig.Recorder.Messages(LogLevel.Warning), m => m.Contains("\"body\"", StringComparison.Ordinal));
        Assert.Equal(-90f, rig.AngleX("arm"), 2);
    }
}
