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

        child.Transform.SetParent(parent.Transform);

        AssertClose(new Vector3(5, 0, 5), child.Transform.Position);
        Assert.Equal(10f, child.Transform.EulerAngles.Y, 3);
        Assert.DoesNotContain(child, SceneObjects.RootObjects);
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
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{q} vs {back}");
    }

    [Fact]
    public void LookRotationPointsForwardAtTheTarget()
    {
        var eye = new GameObject("eye");
        eye.Transform.LookAt(new Vector3(0, 0, -5));
        AssertClose(-Vector3.UnitZ, eye.Transform.Forward);
        AssertClose(Vector3.UnitY, eye.Transform.Up);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
