/*
 * Adds strolling to the landing spot's catch and release cycle. An arriving bird starts a walk
 * timer, and when it runs out the bird is sent to a random point around the spot.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>A spot on the ground: a bird that lands here strolls about it, a couple of metres at a time, until it is sent off.</summary>
public sealed class GroundLandingSpotController : LandingSpotController
{
    public static readonly FloatRange WalkPause = new(2f, 5f);
    public static readonly FloatRange WalkDistance = new(1.5f, 2.5f);

    public CountdownTask WalkTimer { get; private set; } = null!;

    public override void Initialize(BirdZoneLogicComponent zone)
    {
        base.Initialize(zone);
        // The zero duration is never waited out: the timer is stopped at once, and each arrival
        // gives it a real pause.
        WalkTimer = new CountdownTask(0f, WalkAround);
        WalkTimer.Stop();
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        WalkTimer.Tick(delta);
    }

    public override void OnBirdArrived() => Restart(WalkTimer, WalkPause);

    public override void ReleaseBird()
    {
        if (Bird is null)
        {
            return;
        }

        // A release can come before the landing time is out, so both timers stop first; the base
        // method then restarts the catch timer with the cooldown.
        LandingTimer.Stop();
        CatchTimer.Stop();
        base.ReleaseBird();
    }

    private void WalkAround()
    {
        if (Bird is null)
        {
            return;
        }

        // The target is measured from the spot, not the bird, so strolls do not drift away: 90
        // degrees and a distance of 2 give a point 2 along X.
        var direction = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, SceneryRandom.Range(0f, 360f) * MathF.PI / 180f));
        Bird.Walk(this, Transform.Position + (direction * SceneryRandom.Range(WalkDistance.Min, WalkDistance.Max)));
    }
}
