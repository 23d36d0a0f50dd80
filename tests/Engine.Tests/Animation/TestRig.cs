using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Json;
using Engine.Resources;

namespace Engine.Tests.Animation;

/// <summary>An object with named child parts and an animator playing a controller written by the test; undone on dispose.</summary>
internal sealed class TestRig : IDisposable
{
    public TestRig(string controllerJson, params string[] parts)
    {
        SceneObjects.Reset();
        AnimationSystem.Reset();
        Log.AddSink(Recorder);
        Root = new GameObject("rig");
        foreach (var part in parts)
        {
            new GameObject(part).Transform.SetParent(Root.Transform, keepWorldPose: false);
        }

        var issues = new List<ResourceIssue>();
        var controller = AnimatorController.Read("Animation/test", JsonNode.Parse(controllerJson).Node, issues);
        Assert.Empty(issues);
        Animator = Root.AddComponent<Animator>();
        Animator.Controller = controller;
        Animator.EventRaised += (_, name) => Events.Add(name);
    }

    public GameObject Root { get; }

    public Animator Animator { get; }

    public List<string> Events { get; } = [];

    public LogRecorder Recorder { get; } = new();

    public Transform Part(string name) => Root.Transform.Find(name)!;

    /// <summary>The part's turn about its local X axis in degrees, in (-180, 180].</summary>
    public float AngleX(string name) => Signed(EulerAngles.FromQuaternion(Part(name).LocalRotation).X);

    public float AngleY(string name) => Signed(EulerAngles.FromQuaternion(Part(name).LocalRotation).Y);

    public Vector3 Position(string name) => Part(name).LocalPosition;

    /// <summary>Updates the animator in steps of 1/60 s for the given time.</summary>
    public void Play(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            Animator.Update(1f / 60f);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(Recorder);
        SceneObjects.DestroyAll();
        AnimationSystem.Reset();
    }

    /// <summary>An angle of [0, 360) as one of (-180, 180].</summary>
    public static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
