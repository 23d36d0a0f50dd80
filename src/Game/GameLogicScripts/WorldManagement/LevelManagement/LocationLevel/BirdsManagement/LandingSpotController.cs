/*
 * Cycles one perch between waiting, holding a bird and cooling down, driven by two timers. The
 * catch timer looks for a bird and, if none fits, starts again; a catch starts the landing timer
 * instead. When that runs out the bird is released and the catch timer restarts with the cooldown.
 * Initialize must run before the first tick, because it creates both timers.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>
/// A perch (a roof edge): now and then it catches a flying bird above it within reach, holds it for a
/// while and sends it off forward (or any way), then cools down before the next catch. One bird at a time.
/// </summary>
public class LandingSpotController : Component, IBirdLandingSpot
{
    [DataField]
    private FloatRange _distanceToCatchBird = new(2f, 12f);

    [DataField]
    private FloatRange _autoCatchDelay = new(4f, 10f);

    [DataField]
    private FloatRange _landingTime = new(6f, 15f);

    [DataField]
    private FloatRange _cooldownTime = new(8f, 20f);

    [DataField]
    private bool _randomTakeoffDirection = false;

    public BirdZoneLogicComponent? Zone { get; private set; }

    public BirdController? Bird { get; private set; }

    public CountdownTask CatchTimer { get; private set; } = null!;

    public CountdownTask LandingTimer { get; private set; } = null!;

    public virtual void Initialize(BirdZoneLogicComponent zone)
    {
        Zone = zone;
        CatchTimer = new CountdownTask(SceneryRandom.Range(_autoCatchDelay.Min, _autoCatchDelay.Max), TryCatchBird);
        LandingTimer = new CountdownTask(SceneryRandom.Range(_landingTime.Min, _landingTime.Max), ReleaseBird);
        // Nothing is held yet, so this timer waits for a catch to restart it.
        LandingTimer.Stop();
    }

    public virtual void Tick(float delta)
    {
        CatchTimer.Tick(delta);
        LandingTimer.Tick(delta);
    }

    public virtual void OnBirdArrived()
    {
    }

    public void TryCatchBird()
    {
        if (Bird is not null || Zone is null)
        {
            return;
        }

        var spot = Transform.Position;
        var birds = Zone.GetBirds();
        for (var i = 0; i < birds.Count; i++)
        {
            var bird = birds[i];
            var position = bird.Transform.Position;
            // A bird must be flying, strictly higher than the spot and within the distance range:
            // by default one 1 away is too near and one 15 away too far.
            if (bird.IsFlying && position.Y > spot.Y && _distanceToCatchBird.Contains(Vector3.Distance(position, spot)))
            {
                Bird = bird;
                bird.Land(this, spot);
                // The first match in list order is taken, not the nearest.
                break;
            }
        }

        if (Bird is null)
        {
            Restart(CatchTimer, _autoCatchDelay);
        }
        else
        {
            // The landing time counts from the catch, so the flight down to the spot uses up part
            // of it.
            Restart(LandingTimer, _landingTime);
        }
    }

    public virtual void ReleaseBird()
    {
        if (Bird is null)
        {
            return;
        }

        // The random heading turns the Z axis about the vertical, so it stays level; otherwise the
        // spot's own forward sets the course.
        var direction = _randomTakeoffDirection
            ? Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, SceneryRandom.Range(0f, 360f) * MathF.PI / 180f))
            : Transform.Forward;
        Bird.Takeoff(direction);
        Bird = null;
        Restart(CatchTimer, _cooldownTime);
    }

    protected static void Restart(CountdownTask timer, FloatRange seconds)
    {
        // A fresh duration is drawn at each restart, which keeps spots from falling into a fixed
        // rhythm.
        timer.SetDuration(SceneryRandom.Range(seconds.Min, seconds.Max));
        timer.Restart();
    }
}
