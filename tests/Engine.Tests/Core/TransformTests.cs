/*
 * Checks the transform hierarchy: local to world conversion, reparenting, Euler angles, and the
 * caching of world values. The caching tests first read world values, then change something at or
 * above the child and compare with a result worked out afresh from the local values. New objects
 * register in the process-wide SceneObjects, so it is reset around each test. Vectors and matrices
 * are compared with a tolerance of 1e-4, because the results pass through float rotations.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    public TransformTests() => SceneObjects.Reset();

    public void Dispose() => SceneObjects.Reset();

    [Fact]
    public void ChildPointsFollowParentPositionRotationAndScale()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // A quarter turn to the right sends +Z to +X; the scale doubles the offset.
        AssertClose(new Vector3(12, 0, 0), child.Transform.Position);
        AssertClose(Vector3.UnitX, child.Transform.Forward);
        // The inverse takes away the translation, the turn and the scale, which gives back the
        // child's local position.
        AssertClose(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(child.Transform.Position));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(1, 2, 3);
        parent.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        var child = new GameObject("child");
        child.Transform.Position = new Vector3(5, 0, 5);
        child.Transform.EulerAngles = new Vector3(0, 10, 0);

        // The world pose is kept by default, so the local values must change: the local yaw
        // becomes 10 - 45 = -35 degrees.
        child.Transform.SetParent(parent.Transform);

        AssertClose(new Vector3(5, 0, 5), child.Transform.Position);
        Assert.Equal(10f, child.Transform.EulerAngles.Y, 3);
        Assert.DoesNotContain(child, SceneObjects.RootObjects);
        // The child is already below the parent, so this would close a loop in the tree and is
        // refused.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 270, 10)]
    [InlineData(0, 180, 90)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        // Compares rotations, not angles, because different angles can describe the same turn.
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        // q and -q are the same rotation, hence the absolute value; 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{q} vs {back}");
    }

    [Fact]
    public void LookRotationPointsForwardAtTheTarget()
    {
        var eye = new GameObject("eye");
        // The target is straight behind, a half turn that could be made about several axes; the
        // check on Up makes sure that the eye does not end upside down.
        eye.Transform.LookAt(new Vector3(0, 0, -5));
        AssertClose(-Vector3.UnitZ, eye.Transform.Forward);
        AssertClose(Vector3.UnitY, eye.Transform.Up);
    }

    /// <summary>
    /// Each text must match a case of the switch in the test below; one without a case would change
    /// nothing and the test would pass without checking a change.
    /// </summary>
    public static TheoryData<string> ChangesAboveOrAtTheChild => new()
    {
        "move the grandparent",
        "turn the parent",
        "scale the grandparent",
        "move the child under another parent",
        "move the parent under another parent",
        "unparent the parent without keeping its pose",
        "set the child's world position",
    };

    // World values read once, then a change above or at the child: every cached value must follow it.
    [Theory]
    [MemberData(nameof(ChangesAboveOrAtTheChild))]
    public void CachedWorldValuesFollowEveryChangeAboveThem(string change)
    {
        var grandparent = new GameObject("grandparent").Transform;
        grandparent.LocalPosition = new Vector3(1, 2, 3);
        var parent = new GameObject("parent").Transform;
        parent.SetParent(grandparent, keepWorldPose: false);
        parent.LocalPosition = new Vector3(0, 1, 0);
        parent.LocalEulerAngles = new Vector3(0, 30, 0);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = new Vector3(0, 0, 2);
        // Uneven scale and turned parents make the matrix depend on the order of scale, rotation
        // and translation.
        child.LocalScale = new Vector3(1, 2, 1);
        var other = new GameObject("other").Transform;
        other.LocalPosition = new Vector3(-4, 0, 0);
        other.LocalEulerAngles = new Vector3(0, 0, 90);
        // Fills the caches, without which the change below would have no stale value to expose.
        _ = (child.LocalToWorld, child.WorldToLocal, child.Position, child.Rotation, child.LossyScale, parent.Position);

        switch (change)
        {
            case "move the grandparent":
                // Goes through the world position, which for an object without a parent is the
                // same as the local one.
                grandparent.Position += new Vector3(0, 0, 5);
                break;
            case "turn the parent":
                parent.LocalEulerAngles = new Vector3(0, 120, 0);
                break;
            case "scale the grandparent":
                grandparent.LocalScale = new Vector3(3, 3, 3);
                break;
            case "move the child under another parent":
                child.SetParent(other, keepWorldPose: false);
                break;
            case "move the parent under another parent":
                parent.SetParent(other, keepWorldPose: false);
                break;
            case "unparent the parent without keeping its pose":
                parent.SetParent(null, keepWorldPose: false);
                break;
            case "set the child's world position":
                // The setter has to work out a new local position under the turned parent; the
                // expected matrix is built from that local value.
                child.Position = new Vector3(7, 7, 7);
                break;
        }

        // Multiplies the local matrices from the child up to the root. System.Numerics transforms
        // row vectors, so the child's matrix stands on the left and is applied first.
        var expected = Matrix4x4.Identity;
        for (var t = child; t is not null; t = t.Parent)
        {
            expected *= Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        }

        Assert.True(Near(expected, child.LocalToWorld), $"{change}: {child.LocalToWorld} instead of {expected}");
        Assert.True(Matrix4x4.Invert(expected, out var inverse) && Near(inverse, child.WorldToLocal), change);
        AssertClose(expected.Translation, child.Position);
        // TransformNormal leaves out the translation, and normalizing takes out the scale, for
        // example the 3 of the scaled grandparent.
        AssertClose(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, expected)), child.Forward);
        var scale = Vector3.One;
        for (var t = child; t is not null; t = t.Parent)
        {
            // LossyScale is the product of the local scales by component: under a grandparent
            // scaled by 3 the child's (1, 2, 1) becomes (3, 6, 3).
            scale *= t.LocalScale;
        }

        AssertClose(scale, child.LossyScale);
    }

    [Fact]
    public void AChangeBumpsTheWorldVersionOfTheWholeSubtreeOnceUntilItIsReadAgain()
    {
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child").Transform;
        child.SetParent(parent, keepWorldPose: false);
        // This read makes the world values current, so the next change has something to
        // invalidate.
        _ = child.LocalToWorld;
        var before = child.WorldVersion;

        parent.LocalPosition = Vector3.One;
        parent.LocalPosition = Vector3.UnitX;
        // Two changes without a read between them count as one, because the subtree was already
        // out of date after the first.
        Assert.Equal(before + 1, child.WorldVersion);

        // Reading again makes the following change count once more.
        _ = child.LocalToWorld;
        parent.LocalScale = new Vector3(2);
        Assert.Equal(before + 2, child.WorldVersion);
        // The point (1, 0, 0) is doubled to (2, 0, 0) and moved by the parent's position, which
        // the subtraction takes away again.
        AssertClose(new Vector3(2, 0, 0), child.TransformPoint(Vector3.UnitX) - parent.Position);
    }

    /// <summary>
    /// Compares the matrices element by element, with an absolute tolerance and not one relative to
    /// the size of the values.
    /// </summary>
    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (MathF.Abs(a[row, column] - b[row, column]) > 1e-4f)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
