/*
 * Exercises BezierCurve, a path of joined cubic segments, through objects built from JSON. Points
 * come in threes after the first: indices 0, 3, 6 are anchors and the rest are handles, with one
 * normal angle and one control mode per anchor. Most tests go through Build, which instantiates a
 * template and calls Initialize; those that must prepare sockets first use Template and call
 * Initialize themselves. Edits are checked by reading points back and by counting Changed
 * notifications. The scene and the component registry are static, so the constructor prepares them
 * and Dispose clears the scene.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;
using Engine.Resources;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class BezierCurveTests : IDisposable
{
    /// <summary>
    /// Its derivative at t = 0 is 3 * (1 - 0) = 3 along Z, and its midpoint is (0 + 3*1 + 3*3 + 4)
    /// / 8 = 2, which the tests below rely on.
    /// </summary>
    private const string Straight = """
        "_points": [[0,0,0], [0,0,1], [0,0,3], [0,0,4]], "_perAnchorNormalsAngle": [0, 0], "_perAnchorControlModes": ["Aligned", "Aligned"]
        """;

    /// <summary>
    /// Control modes are left out on purpose of reuse: each test appends its own list, starting
    /// with a comma, so the same seven points can be tried under different modes.
    /// </summary>
    private const string TwoSegments = """
        "_points": [[0,0,0], [0,0,1], [0,0,2], [0,0,3], [0,0,4], [0,0,5], [0,0,6]], "_perAnchorNormalsAngle": [0, 90, 180]
        """;

    public BezierCurveTests()
    {
        // xUnit creates a new instance of the class per test case, so this runs before each one.
        // Registration lets the template reader resolve the component type names used in the JSON.
        SceneObjects.Reset();
        ComponentRegistry.RegisterAssembly(typeof(BezierCurve).Assembly);
    }

    public void Dispose() => SceneObjects.DestroyAll();

    [Fact]
    public void AStraightSegmentIsEvaluatedAndClampedAtBothEnds()
    {
        var curve = Build(Straight);

        AssertNear(new Vector3(0, 0, 2), curve.GetPoint(0.5f));
        AssertNear(Vector3.UnitZ, curve.GetDirection(0f));
        AssertNear(new Vector3(0, 0, 3), curve.GetTangent(0f));
        AssertNear(new Vector3(0, 0, 4), curve.GetPoint(1f));
        // Values of t outside 0 to 1 give the end points instead of extrapolating along the cubic.
        AssertNear(new Vector3(0, 0, 4), curve.GetPoint(1.3f));
        AssertNear(Vector3.Zero, curve.GetPoint(-0.5f));
        // Lowering the bit pattern of 1 by one gives the largest float below 1, where rounding
        // could push a segment lookup past the last segment.
        AssertNear(new Vector3(0, 0, 4), curve.GetPoint(BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(1f) - 1)));
    }

    [Fact]
    public void SegmentsShareTEquallyAndNormalAnglesFollowTheAnchors()
    {
        var curve = Build(TwoSegments + """, "_perAnchorControlModes": ["Free", "Free", "Free"]""");

        Assert.Equal(2, curve.GetSegmentCount());
        // With two segments each takes half of t, whatever its length, so 0.5 lands exactly on the
        // shared anchor, point 3.
        Assert.Equal(new Vector3(0, 0, 3), curve.GetPoint(0.5f));
        // A quarter of t is halfway through the first segment, so the angle is halfway between 0
        // and 90. Likewise 0.75 lies halfway between 90 and 180.
        Assert.Equal(45f, curve.GetNormalAngle(0.25f), 3);
        Assert.Equal(135f, curve.GetNormalAngle(0.75f), 3);
        Assert.Equal(180f, curve.GetNormalAngle(1.5f));
        Assert.Equal(0f, curve.GetNormalAngle(-1f));
        // Points 2 and 4 are the handles on either side of anchor 3, so both indices read that
        // anchor's angle.
        Assert.Equal(90f, curve.GetAnchorNormalAngle(2));
        Assert.Equal(90f, curve.GetAnchorNormalAngle(4));
    }

    [Fact]
    public void PointsAreMovedRotatedAndScaledByTheObjectButTangentsAreNotMoved()
    {
        var curve = Build(Straight, """ "position": [10, 0, 0], "rotation": [0, 90, 0], "scale": [2, 2, 2], """);

        // A turn of 90 degrees about Y takes +Z to +X, so the end at z = 4 is scaled to 8 and
        // moved to 10 + 8 = 18. The tangent of 3 is scaled and turned to 6 but gets no offset.
        AssertNear(new Vector3(18, 0, 0), curve.GetPoint(1f));
        AssertNear(new Vector3(6, 0, 0), curve.GetTangent(0f));
        AssertNear(new Vector3(12, 0, 0), curve.ToWorld(new Vector3(0, 0, 1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "_points": [[0,0,0], [0,0,5], [0,0,9]], "_perAnchorNormalsAngle": [7], "_perAnchorControlModes": ["Free"] """)]
    public void APathWithoutAWholeSegmentBecomesTheDefaultStraightOne(string fields)
    {
        var curve = Build(fields);

        Assert.Equal(1, curve.GetSegmentCount());
        Assert.Equal(new Vector3(0, 0, 1), curve.GetControlPoint(1));
        Assert.Equal(new Vector3(0, 0, 4), curve.GetControlPoint(3));
        Assert.Equal(ControlMode.Aligned, curve.GetControlMode(3));
        Assert.Equal(0f, curve.GetAnchorNormalAngle(3));
        Assert.Equal(1f, curve.GetAutoControlLength());
    }

    [Fact]
    public void InitializingAgainKeepsTheEditsAndClaimsOnlyFreeSockets()
    {
        var path = Template(Straight + """, "_firstPointConnectSocket": "Start", "_lastPointConnectSocket": "End" """,
            """ "children": [{"name": "Start", "components": [{"type": "ConnectSocket"}]}, {"name": "End", "components": [{"type": "ConnectSocket"}]}], """);
        var curve = path.GetComponent<BezierCurve>()!;
        var end = path.Transform.Find("End")!.GameObject.GetComponent<ConnectSocket>()!;
        var other = new GameObject("other").AddComponent<BezierCurve>();
        // The other curve must take the socket before Initialize runs, since Initialize claims the
        // named sockets that are still free.
        Assert.True(end.TryConnect(other));

        curve.Initialize();
        curve.SetControlPoint(3, new Vector3(0, 0, 8), true);
        // A second call must not reload the template's points: the end moved to z = 8 has to stay
        // there.
        curve.Initialize();

        Assert.Same(curve, curve.GetFirstSocket()!.Owner);
        Assert.Same(other, end.Owner);
        // A socket that already has an owner refuses a second curve and keeps the first.
        Assert.False(end.TryConnect(curve));
        Assert.Equal(new Vector3(0, 0, 8), curve.GetControlPoint(3));
    }

    [Fact]
    public void AdvanceWalksAtANearlyConstantSpeedUntilTPassesOne()
    {
        var curve = Build(Straight);
        const float distance = 0.05f;
        var t = 0f;
        var ticks = 0;
        var previous = curve.GetPoint(t);
        // Ends only because Advance raises t on every call; the last step may pass 1.
        while (t < 1f)
        {
            curve.Advance(ref t, distance, 3);
            var point = curve.GetPoint(t);
            // The final step is left out of the speed check, because GetPoint clamps at the end
            // and the distance covered there can be shorter.
            if (t < 1f)
            {
                Assert.InRange(Vector3.Distance(previous, point), distance * 0.9f, distance * 1.1f);
            }

            previous = point;
            ticks++;
        }

        // A length of 4 walked in steps of 0.05 takes 80 ticks; the range allows 5 percent either
        // way.
        Assert.InRange(ticks, 76, 84);

        var still = 0.3f;
        // A step count of zero or less leaves t as it was, even with a large distance.
        curve.Advance(ref still, 1f, 0);
        curve.Advance(ref still, 1f, -2);
        Assert.Equal(0.3f, still);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void AZeroTangentEndsTheWalkAtOnce(float distance)
    {
        // Four equal points give a zero derivative everywhere, so a step of distance divided by
        // speed has no finite answer. Advance must still push t past 1, or a loop waiting for the
        // end would never finish.
        var curve = Build(""" "_points": [[1,1,1], [1,1,1], [1,1,1], [1,1,1]], "_perAnchorNormalsAngle": [0, 0], "_perAnchorControlModes": ["Free", "Free"] """);
        var t = 0f;

        curve.Advance(ref t, distance, 3);

        Assert.True(t > 1f);
        // With all samples equally near, the result is the start of the curve.
        Assert.Equal(0f, curve.FindClosestT(new Vector3(1, 1, 1)));
    }

    [Fact]
    public void TheClosestTIsTheNearestSampleWithinThreeUnits()
    {
        var curve = Build(Straight);

        // The first point is 4 units from the line and the second 3.5 beyond its end. Both exceed
        // the limit of 3, which is reported as -1, a value outside the range of t.
        Assert.Equal(-1f, curve.FindClosestT(new Vector3(4, 0, 2)));
        Assert.Equal(-1f, curve.FindClosestT(new Vector3(0, 0, 7.5f)));

        var middle = curve.FindClosestT(new Vector3(2, 0, 2));
        Assert.InRange(middle, 0.47f, 0.53f);
        // Tighter than the range above: the curve moves about 4.5 units per unit of t here, so
        // 0.05 units allows only about 0.011 in t.
        Assert.True(Vector3.Distance(curve.GetPoint(middle), new Vector3(0, 0, 2)) <= 0.05f);

        var beyondEnd = curve.FindClosestT(new Vector3(0, 0, 6));
        Assert.True(Vector3.Distance(curve.GetPoint(beyondEnd), new Vector3(0, 0, 4)) <= 0.1f);
    }

    [Fact]
    public void CubicHelpersClampSplitAndMeasure()
    {
        Vector3 p0 = new(0, 0, 0), p1 = new(1, 2, 0), p2 = new(3, 2, 1), p3 = new(4, 0, 0);

        Assert.Equal(p0, BezierCurve.EvaluateCubic(p0, p1, p2, p3, -1f));
        Assert.Equal(p3, BezierCurve.EvaluateCubic(p0, p1, p2, p3, 2f));
        // The derivative clamps t too, so 5 gives the end tangent, three times the last handle's
        // offset.
        Assert.Equal(3 * (p3 - p2), BezierCurve.EvaluateCubicDerivative(p0, p1, p2, p3, 5f));

        const float u = 0.3f;
        var (first, second) = BezierCurve.SplitCubic(p0, p1, p2, p3, u);
        Assert.Equal((p0, p3), (first[0], second[3]));
        // Both halves must hold the identical split point, without tolerance, or a path built from
        // them would have a gap.
        Assert.Equal(first[3], second[0]);
        foreach (var x in new[] { 0f, 0.25f, 0.5f, 1f })
        {
            // The first half covers 0 to u of the original and the second covers u to 1, so a
            // local x maps to x * u and to u + x * (1 - u).
            AssertNear(BezierCurve.EvaluateCubic(p0, p1, p2, p3, x * u), BezierCurve.EvaluateCubic(first[0], first[1], first[2], first[3], x));
            AssertNear(BezierCurve.EvaluateCubic(p0, p1, p2, p3, u + (x * (1 - u))), BezierCurve.EvaluateCubic(second[0], second[1], second[2], second[3], x));
        }

        // The true length of this straight segment is 4, as are its chord and its control polygon,
        // yet the helper returns 6. Callers get an estimate, not a measurement.
        Assert.Equal(6f, BezierCurve.ApproximateCubicLength(Vector3.Zero, new Vector3(0, 0, 1), new Vector3(0, 0, 3), new Vector3(0, 0, 4)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 6)]
    public void EveryHandleBelongsToTheAnchorBesideIt(int index, int anchor) => Assert.Equal(anchor, BezierCurve.GetAnchorIndex(index));

    [Fact]
    public void NearnessToTheStartIsStrict()
    {
        var curve = Build(Straight);

        // Compares distances to the two end points: 1.9 against 2.1 here. At z = 2 they tie, and a
        // tie does not count as nearer.
        Assert.True(curve.IsNearerToStart(new Vector3(0, 0, 1.9f)));
        Assert.False(curve.IsNearerToStart(new Vector3(0, 0, 2)));
        Assert.False(curve.IsNearerToStart(new Vector3(0, 3, 3)));
    }

    /// <summary>
    /// The numbers are the expected place of handle 2 after handle 4 is dragged. Mirrored copies
    /// the new offset of 0.15 to the other side, Aligned turns to the opposite direction but keeps
    /// its old length of 1, and Free stays put. Automatic ends on the anchor itself.
    /// </summary>
    [Theory]
    [InlineData("Mirrored", 0, -0.15f, 3)]
    [InlineData("Aligned", 0, -1, 3)]
    [InlineData("Free", 0, 0, 2)]
    [InlineData("Automatic", 0, 0, 3)]
    public void DraggingAHandleCloseToItsAnchorPushesItOutAndTheOppositeHandleFollowsTheMode(string mode, float x, float y, float z)
    {
        var curve = Build(TwoSegments + $$""", "_perAnchorControlModes": ["Free", "{{mode}}", "Free"]""");
        var changes = CountChanges(curve);

        curve.SetControlPoint(4, new Vector3(0, 0.1f, 3), false);

        // The requested place is only 0.1 from the anchor, so the handle is moved out along the
        // same direction to 0.15.
        AssertNear(new Vector3(0, 0.15f, 3), curve.GetControlPoint(4));
        AssertNear(new Vector3(x, y, z), curve.GetControlPoint(2));
        Assert.Equal(1, changes());
    }

    [Fact]
    public void MovingAnAnchorCarriesItsHandlesAndSilentEditsRaiseNothing()
    {
        var curve = Build(TwoSegments + """, "_perAnchorControlModes": ["Aligned", "Aligned", "Aligned"]""");
        var changes = CountChanges(curve);

        // The last argument suppresses the notification; the edit itself is still carried out and
        // the neighbouring handles move by the same offset as the anchor.
        curve.SetControlPoint(3, new Vector3(1, 0, 3), true);
        curve.SetControlPoint(0, new Vector3(0, 2, 0), true);

        Assert.Equal(new Vector3(1, 0, 2), curve.GetControlPoint(2));
        Assert.Equal(new Vector3(1, 0, 4), curve.GetControlPoint(4));
        Assert.Equal(new Vector3(0, 2, 1), curve.GetControlPoint(1));
        Assert.Equal(0, changes());

        curve.SetControlPoint(6, new Vector3(0, 0, 7), false);
        Assert.Equal(new Vector3(0, 0, 6), curve.GetControlPoint(5));
        Assert.Equal(1, changes());
    }

    [Theory]
    [InlineData(ControlMode.Mirrored, 4)]
    [InlineData(ControlMode.Aligned, 5)]
    [InlineData(ControlMode.Free, -1)]
    public void AChangedModeIsEnforcedOnTheHandleAfterTheAnchor(ControlMode mode, float expectedAfterZ)
    {
        // Point 4 starts 2 units to the side of anchor 3, out of line with handle 2, which lies 1
        // unit before it. Mirrored therefore puts point 4 at z = 3 + 1 and Aligned, which keeps
        // its length, at z = 3 + 2.
        var curve = Build("""
            "_points": [[0,0,0], [0,0,1], [0,0,2], [0,0,3], [0,2,3], [0,0,5], [0,0,6]], "_perAnchorNormalsAngle": [0, 0, 0], "_perAnchorControlModes": ["Free", "Free", "Free"]
            """);
        var changes = CountChanges(curve);

        curve.SetControlMode(4, mode);
        // The first anchor has no handle before it to mirror, so its only handle stays where it
        // is.
        curve.SetControlMode(0, ControlMode.Mirrored);

        Assert.Equal(mode, curve.GetControlMode(2));
        // A negative value marks the Free case, where the handle is expected to be untouched.
        Assert.Equal(expectedAfterZ < 0 ? new Vector3(0, 2, 3) : new Vector3(0, 0, expectedAfterZ), curve.GetControlPoint(4));
        Assert.Equal(new Vector3(0, 0, 1), curve.GetControlPoint(1));
        Assert.Equal(0, changes());
    }

    [Fact]
    public void AutomaticHandlesComeFromTheNeighbouringAnchorsAndTheirLengthFactor()
    {
        var curve = Build(TwoSegments + """, "_perAnchorControlModes": ["Free", "Free", "Free"]""");
        var changes = CountChanges(curve);

        curve.SetControlMode(3, ControlMode.Automatic);
        // Both neighbouring anchors are 3 units away, so with a factor of 1 the handles reach 3
        // units out, to z = 0 and z = 6. A factor of 0.5 brings them to 1.5 units.
        AssertNear(new Vector3(0, 0, 0), curve.GetControlPoint(2));
        AssertNear(new Vector3(0, 0, 6), curve.GetControlPoint(4));

        curve.SetAutoControlLength(0.5f);
        AssertNear(new Vector3(0, 0, 1.5f), curve.GetControlPoint(2));
        AssertNear(new Vector3(0, 0, 4.5f), curve.GetControlPoint(4));

        curve.SetControlPoint(3, new Vector3(2, 0, 3), false);
        Assert.Equal(new Vector3(0, 0, 1), curve.GetControlPoint(1));
        // A zero cross product means the line through the two handles is still parallel to the
        // line between the neighbouring anchors, although the anchor has moved sideways.
        AssertNear(Vector3.Zero, Vector3.Cross(curve.GetControlPoint(4) - curve.GetControlPoint(2), new Vector3(0, 0, 6)));
        Assert.Equal(0.5f, curve.GetAutoControlLength());
        // Only the point move notifies; changing the mode or the length factor does not.
        Assert.Equal(1, changes());
    }

    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-370f, -10f)]
    [InlineData(725f, 5f)]
    public void NormalAnglesAreKeptWithinOneTurn(float degrees, float stored)
    {
        var curve = Build(Straight);
        var changes = CountChanges(curve);

        // Whole turns are dropped and the sign is kept: 370 becomes 10 and -370 becomes -10. Index
        // 2 is a handle of anchor 3, so the second call sets the value already stored and raises
        // nothing.
        curve.SetAnchorNormalAngle(2, degrees);
        curve.SetAnchorNormalAngle(3, stored);

        Assert.Equal(stored, curve.GetAnchorNormalAngle(3), 3);
        Assert.Equal(1, changes());
    }

    /// <summary>
    /// Handle 4 continues the old end at z = 4. Aligned uses half the distance to the new end, 4 +
    /// 2 = 6, while Mirrored repeats the previous handle's length, 4 + 1 = 5. Point 5 is midway
    /// between handle 4 and the new end: 7 or 6.5.
    /// </summary>
    [Theory]
    [InlineData("Aligned", 6, 7)]
    [InlineData("Mirrored", 5, 6.5f)]
    public void ASegmentAddedAtTheEndContinuesTheLastHandleAndLetsTheSocketGo(string mode, float handleZ, float middleZ)
    {
        var path = Template(""" "_points": [[0,0,0], [0,0,1], [0,0,3], [0,0,4]], "_perAnchorNormalsAngle": [0, 30], """
            + $$""" "_perAnchorControlModes": ["Free", "{{mode}}"], "_lastPointConnectSocket": "End" """,
            """ "children": [{"name": "End", "position": [0, 0, 4], "components": [{"type": "ConnectSocket"}]}], """);
        var curve = path.GetComponent<BezierCurve>()!;
        var end = path.Transform.Find("End")!.GameObject.GetComponent<ConnectSocket>()!;
        // Claims the named socket, which is what makes its release further down observable.
        curve.Initialize();
        var changes = CountChanges(curve);

        curve.AddCurveAtEnd(new Vector3(0, 0, 8));

        Assert.Equal(2, curve.GetSegmentCount());
        Assert.Equal(new Vector3(0, 0, handleZ), curve.GetControlPoint(4));
        Assert.Equal(new Vector3(0, 0, middleZ), curve.GetControlPoint(5));
        Assert.Equal(new Vector3(0, 0, 8), curve.GetControlPoint(6));
        // The new end copies the angle and mode of the anchor it was added to.
        Assert.Equal((30f, curve.GetControlMode(3)), (curve.GetAnchorNormalAngle(6), curve.GetControlMode(6)));
        Assert.True(end.IsFree());
        Assert.Equal(1, changes());
    }

    [Fact]
    public void ASegmentAddedAtTheStartMirrorsTheEnd()
    {
        var curve = Build(""" "_points": [[0,0,0], [0,0,1], [0,0,3], [0,0,4]], "_perAnchorNormalsAngle": [15, 0], "_perAnchorControlModes": ["Aligned", "Free"] """);
        var socket = Socket(Vector3.Zero);
        curve.SetFirstSocket(socket);
        // Counting starts after the socket is set, so that only the added segment is counted.
        var changes = CountChanges(curve);

        curve.AddCurveAtStart(new Vector3(0, 0, -4));

        Assert.Equal(
            [new(0, 0, -4), new(0, 0, -3), new(0, 0, -2), new(0, 0, 0)],
            Enumerable.Range(0, 4).Select(curve.GetControlPoint));
        Assert.Equal((15f, ControlMode.Aligned), (curve.GetAnchorNormalAngle(0), curve.GetControlMode(0)));
        Assert.Equal(15f, curve.GetAnchorNormalAngle(3));
        Assert.Null(curve.GetFirstSocket());
        Assert.True(socket.IsFree());
        Assert.Equal(1, changes());
    }

    [Fact]
    public void AnAnchorInsertedOnTheCurveKeepsItsShape()
    {
        var curve = Build(""" "_points": [[0,0,0], [1,0,2], [3,0,2], [4,0,0]], "_perAnchorNormalsAngle": [350, 30], "_perAnchorControlModes": ["Aligned", "Aligned"] """);
        float[] samples = [0.1f, 0.25f, 0.4f, 0.6f, 0.75f, 0.9f];
        var before = samples.Select(curve.GetPoint).ToArray();
        var changes = CountChanges(curve);

        curve.InsertAnchor(curve.GetPoint(0.5f), 0.5f);

        Assert.Equal(2, curve.GetSegmentCount());
        AssertNear(new Vector3(2, 0, 1.5f), curve.GetControlPoint(3));
        // The angle is blended the short way round: from 350 to 30 is 40 degrees, so the middle is
        // 370, or 10 after the remainder. A plain average would give 190.
        Assert.Equal(10f, curve.GetAnchorNormalAngle(3) % 360f, 3);
        Assert.Equal(ControlMode.Aligned, curve.GetControlMode(3));
        // Split at its middle, each half takes the same share of t that it had before.
        var after = samples.Select(curve.GetPoint).ToArray();
        for (var i = 0; i < before.Length; i++)
        {
            AssertNear(before[i], after[i]);
        }

        Assert.Equal(1, changes());
    }

    [Fact]
    public void AnAnchorOnTopOfAnotherIsNotInserted()
    {
        var curve = Build(Straight);
        var changes = CountChanges(curve);

        // This place is about 0.14 from the end anchor, too close to add another, so the call
        // changes nothing and stays silent.
        curve.InsertAnchor(new Vector3(0, 0.1f, 3.9f), 0.9f);

        Assert.Equal(1, curve.GetSegmentCount());
        Assert.Equal(0, changes());
    }

    [Fact]
    public void AnAnchorInsertedIntoAnAutomaticSegmentGetsAutomaticHandles()
    {
        var curve = Build(""" "_points": [[0,0,0], [0,0,1], [0,0,3], [0,0,4]], "_perAnchorNormalsAngle": [0, 0], "_perAnchorControlModes": ["Automatic", "Automatic"] """);

        // The anchor goes where it is asked for, here 1 unit off the curve; the second argument
        // tells where along the path it belongs.
        curve.InsertAnchor(new Vector3(1, 0, 2), 0.5f);

        Assert.Equal(2, curve.GetSegmentCount());
        Assert.Equal(new Vector3(1, 0, 2), curve.GetControlPoint(3));
        Assert.Equal(ControlMode.Automatic, curve.GetControlMode(3));
        // Both handles lie along the line between the neighbours, as far out as the neighbours are.
        var reach = MathF.Sqrt(5f);
        AssertNear(new Vector3(1, 0, 2 - reach), curve.GetControlPoint(2));
        AssertNear(new Vector3(1, 0, 2 + reach), curve.GetControlPoint(4));
        Assert.Equal(new Vector3(0, 0, 4), curve.GetControlPoint(6));
    }

    [Fact]
    public void AnEndSocketHoldsTheEndAndItsHandleAndIsLetGoWhenReplaced()
    {
        var curve = Build(Straight + """, "_perAnchorControlModes": ["Free", "Free"]""");
        var socket = Socket(new Vector3(0, 1, 0));
        var changes = CountChanges(curve);

        curve.SetLastSocket(socket);

        Assert.Same(curve, socket.Owner);
        // Attaching turns a Free end into an Aligned one.
        Assert.Equal(ControlMode.Aligned, curve.GetControlMode(3));
        AssertNear(new Vector3(0, 1, 0), curve.GetControlPoint(3));
        // The handle is placed 16 units from the end along the socket's forward direction, +Z for
        // an unrotated socket.
        AssertNear(new Vector3(0, 1, 16), curve.GetControlPoint(2));
        Assert.True(changes() > 0);

        socket.Transform.Position = new Vector3(5, 0, 0);
        // Moving a socket does not by itself update the curve here; this call reads its new place.
        // A socket that is not attached to the curve is ignored.
        curve.OnSocketMoved(socket);
        curve.OnSocketMoved(Socket(new Vector3(9, 9, 9)));
        AssertNear(new Vector3(5, 0, 0), curve.GetControlPoint(3));
        AssertNear(new Vector3(5, 0, 16), curve.GetControlPoint(2));
        AssertNear(Vector3.Zero, curve.GetControlPoint(0));

        var replacement = Socket(new Vector3(0, 0, 8));
        curve.SetLastSocket(replacement);
        Assert.True(socket.IsFree());
        Assert.Same(curve, replacement.Owner);
    }

    [Fact]
    public void ASocketsForwardIsTakenIntoThePathsOwnSpace()
    {
        var curve = Build(Straight, """ "position": [10, 0, 0], "rotation": [0, 90, 0], """);
        var socket = Socket(new Vector3(10, 0, 0));
        socket.Transform.EulerAngles = new Vector3(0, 90, 0);
        var held = new GameObject("held path").AddComponent<BezierCurve>();
        // The socket is held by another path beforehand, to show that the end still snaps to it
        // while ownership stays with the holder.
        Assert.True(socket.TryConnect(held));

        curve.SetFirstSocket(socket);

        Assert.Same(held, socket.Owner);
        AssertNear(Vector3.Zero, curve.GetControlPoint(0));
        // The socket faces +X in the world, which is +Z in the space of a path turned by the same
        // 90 degrees.
        AssertNear(new Vector3(0, 0, 16), curve.GetControlPoint(1));
        AssertNear(new Vector3(26, 0, 0), curve.GetPoint(0) + (16 * curve.GetDirection(0)));
    }

    [Fact]
    public void ChangeHandlersMayBeAddedAndRemovedFromManyThreads()
    {
        var curve = Build(Straight);
        var calls = 0;
        var handlers = Enumerable.Range(0, 2000).Select(_ => new Action(() => Interlocked.Increment(ref calls))).ToArray();

        Parallel.ForEach(handlers, curve.AddChangedHandler);
        curve.SetAnchorNormalAngle(0, 45f);
        // An exact count shows that no handler was lost when many threads changed the list at
        // once.
        Assert.Equal(handlers.Length, calls);

        Parallel.ForEach(handlers, h => curve.Changed -= h);
        // The angle has to differ from 45, because setting an equal value raises nothing and would
        // prove nothing about the removal.
        curve.SetAnchorNormalAngle(0, 50f);
        Assert.Equal(handlers.Length, calls);
    }

    private static BezierCurve Build(string fields, string objectFields = "")
    {
        var curve = Template(fields, objectFields).GetComponent<BezierCurve>()!;
        curve.Initialize();
        return curve;
    }

    /// <summary>
    /// Returns the path before Initialize has run. Both texts are pasted into the JSON, so
    /// objectFields must end with a comma when not empty, while fields must not.
    /// </summary>
    private static GameObject Template(string fields, string objectFields)
    {
        var json = $$$"""{"name": "path", {{{objectFields}}} "components": [{"type": "BezierCurve", "fields": {{{{fields}}}} }]}""";
        var issues = new List<ResourceIssue>();
        var template = ObjectTemplate.Read("path", JsonNode.Parse(json).Node, issues);
        // Reading problems are collected in a list, so a mistyped field in a test fails here with
        // the messages instead of quietly taking a default.
        Assert.True(issues.Count == 0, string.Join("; ", issues));
        return template!.Instantiate();
    }

    private static ConnectSocket Socket(Vector3 position)
    {
        var socket = new GameObject("socket").AddComponent<ConnectSocket>();
        socket.Transform.Position = position;
        return socket;
    }

    /// <summary>
    /// The returned function reads the captured counter when called, so one subscription serves
    /// several checks. Edits made before this call are not counted.
    /// </summary>
    private static Func<int> CountChanges(BezierCurve curve)
    {
        var count = 0;
        curve.Changed += () => count++;
        return () => count;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
