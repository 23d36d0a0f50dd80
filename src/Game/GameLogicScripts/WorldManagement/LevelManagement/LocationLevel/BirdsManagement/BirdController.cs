/*
 * Steers a bird with a small state machine that turns it toward a target and moves it along its
 * own facing. Initialize has to come first, because it supplies the zone that flight targets come
 * from; without a zone the bird's own position becomes the target. Reaching a flight target picks
 * the next leg, while reaching a landing or walking target leaves the bird idle and tells
 * LandingSpot. From there Land, Walk and Takeoff, called from outside, decide what follows.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>
/// A seagull: it flies from random point to random point of its zone, each leg a flap, a soar or a dive at a
/// speed and turning rate of its own, gives up on a target it keeps circling (the arrival radius grows a
/// metre a second), and lands, rests, walks and takes off as its landing spots tell it.
/// </summary>
public sealed class BirdController : Component
{
    public const float SoarDuration = 3f;
    public const float SoarChance = 0.25f;
    /// <summary>
    /// Drawn only after the soar draw has failed, so dives make up 0.75 × 0.4 = 0.3 of the choices.
    /// </summary>
    public const float DiveChance = 0.4f;
    public const float LandingArrival = 0.1f;
    public const float TakeoffDistance = 5f;
    public const float TakeoffRise = 2.5f;

    private const string FlapFlag = "flap";
    private const string SoarFlag = "soar";
    private const string WalkFlag = "walk";

    [DataField]
    private Animator? _animator = null;

    [DataField]
    private float _stopDistance = 0.1f;

    [DataField]
    private FloatRange _speedRange = new(3.5f, 6f);

    [DataField]
    private FloatRange _dampingRange = new(1.5f, 3f);

    [DataField]
    private float _walkSpeed = 0.6f;

    public enum BirdState
    {
        None = 0,
        Flap = 1,
        Dive = 2,
        Soar = 3,
        Landing = 4,
        Idle = 5,
        Walk = 6,
        Takeoff = 7,
    }

    public Vector3 Target { get; private set; }

    public BirdState State { get; private set; }

    public float TargetSpeed { get; private set; }

    public float Speed { get; private set; }

    /// <summary>
    /// Seconds spent on the current leg, used as extra arrival radius: after 4 s a 0.1 m stop
    /// distance counts as 4.1 m. Landing ignores it and needs its fixed 0.1 m.
    /// </summary>
    public float TravelTime { get; private set; }

    public float Damping { get; private set; }

    public int SpeedUpFrames { get; private set; }

    public float SoarTimer { get; private set; }

    public BirdZoneLogicComponent? Zone { get; private set; }

    public IBirdLandingSpot? LandingSpot { get; private set; }

    /// <summary>
    /// A dive, a landing and a takeoff give false here.
    /// </summary>
    public bool IsFlying => State is BirdState.Flap or BirdState.Soar;

    public void Initialize(BirdZoneLogicComponent zone)
    {
        Zone = zone;
        // Cleared so that a dive from earlier use cannot force the first leg to be a flap.
        State = BirdState.None;
        NewFlight();
        Transform.Position = zone.GetRandomPoint();
        Speed = _speedRange.Min;
    }

    public void Tick(float delta)
    {
        if (State == BirdState.Soar)
        {
            SoarTimer -= delta;
            if (SoarTimer <= 0f)
            {
                // The soar turns into a flap toward a new point but keeps its speed, damping and
                // travel time, as this is not a new flight.
                StartFlap();
                SoarTimer = SoarDuration;
            }
        }

        // Arrival is checked before moving, so Move already steers at a newly chosen target, or
        // stands still if the bird has just become idle.
        CheckArrival(delta);
        Move(delta);
    }

    public void Land(IBirdLandingSpot spot, Vector3 point)
    {
        LandingSpot = spot;
        Target = point;
        SpeedUpFrames = 0;
        TravelTime = 0f;
        SetState(BirdState.Landing);
    }

    public void Walk(IBirdLandingSpot spot, Vector3 point)
    {
        LandingSpot = spot;
        Target = point;
        SetState(BirdState.Walk);
        // Set here because Move leaves the speed of a walking bird alone.
        Speed = _walkSpeed;
    }

    public void Takeoff(Vector3 direction)
    {
        if (State is not (BirdState.Landing or BirdState.Idle or BirdState.Walk))
        {
            return;
        }

        LandingSpot = null;
        SetState(BirdState.Takeoff);
        // Speed climbs from zero toward the TargetSpeed kept from the last flight, while the
        // highest damping turns the bird quickly.
        Speed = 0f;
        TravelTime = 0f;
        Damping = _dampingRange.Max;
        SpeedUpFrames = 0;
        var target = Transform.Position + (direction * TakeoffDistance) + (Vector3.UnitY * TakeoffRise);
        // Lifts the target to the zone's floor height if it lies lower; without a zone its own
        // height stands.
        Target = target with { Y = MathF.Max(target.Y, Zone?.GetFloorHeight() ?? target.Y) };
    }

    private void NewFlight()
    {
        Damping = SceneryRandom.Range(_dampingRange.Min, _dampingRange.Max);
        TargetSpeed = SceneryRandom.Range(_speedRange.Min, _speedRange.Max);
        SpeedUpFrames = 0;
        TravelTime = 0f;
        ChooseNextFlight();
    }

    /// <summary>After a dive always a flap; otherwise soar a quarter of the time, dive 30 %, flap the rest.</summary>
    private void ChooseNextFlight()
    {
        if (State != BirdState.Dive)
        {
            if (SceneryRandom.Value < SoarChance)
            {
                StartSoar();
                return;
            }

            if (SceneryRandom.Value < DiveChance)
            {
                StartDive();
                return;
            }
        }

        StartFlap();
    }

    private void StartFlap()
    {
        SetState(BirdState.Flap);
        Target = Zone?.GetRandomPoint() ?? Transform.Position;
    }

    private void StartSoar()
    {
        SetState(BirdState.Soar);
        Target = Zone?.GetRandomPoint() ?? Transform.Position;
    }

    private void StartDive()
    {
        SetState(BirdState.Dive);
        Target = Zone?.GetDivePoint(Transform.Position) ?? Transform.Position;
    }

    private void CheckArrival(float delta)
    {
        var distance = Vector3.Distance(Target, Transform.Position);
        switch (State)
        {
            case BirdState.Idle:
                return;
            case BirdState.Landing:
                if (distance < LandingArrival)
                {
                    Transform.Position = Target;
                    // Idle is set before the spot is told, so a Walk or Takeoff it calls in reply
                    // is not overwritten.
                    BecomeIdle();
                    LandingSpot?.OnBirdArrived();
                }

                return;
            case BirdState.Walk:
                if (distance < _stopDistance + TravelTime)
                {
                    BecomeIdle();
                    LandingSpot?.OnBirdArrived();
                }
                else
                {
                    TravelTime += delta;
                }

                return;
            // Flap, soar, dive and takeoff all end in a new flight.
            default:
                if (distance < _stopDistance + TravelTime)
                {
                    NewFlight();
                }
                else
                {
                    TravelTime += delta;
                }

                return;
        }
    }

    private void BecomeIdle()
    {
        var forward = Transform.Forward with { Y = 0f };
        // Levels the resting bird; a nearly vertical facing leaves no usable heading, so the
        // rotation is kept.
        if (forward.LengthSquared() > 1e-8f)
        {
            Transform.Rotation = Transform.LookRotation(forward, Vector3.UnitY);
        }

        TravelTime = 0f;
        SetState(BirdState.Idle);
    }

    private void Move(float delta)
    {
        if (State == BirdState.Idle)
        {
            return;
        }

        var offset = Target - Transform.Position;
        var distance = offset.Length();
        if (distance > 0f)
        {
            // Clamped so a long frame cannot turn past the target: damping 3 with a delta of 0.5
            // gives 1.5, cut to 1.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Transform.LookRotation(offset, Vector3.UnitY), Math.Clamp(Damping * delta, 0f, 1f));
        }

        switch (State)
        {
            case BirdState.Walk:
                break;
            case BirdState.Landing:
                // Beyond 5 m the approach keeps its speed; nearer, it turns harder at half the top
                // speed, 3 with the default range.
                if (distance is > 0.5f and < 5f)
                {
                    Damping = 5f;
                    Speed = 0.5f * _speedRange.Max;
                }
                else if (distance < 0.5f)
                {
                    Speed = 0.5f * _speedRange.Max;
                    // Pulls straight at the target on top of the forward motion, since flying
                    // along the facing alone could circle the small landing radius.
                    Transform.Position += offset * delta * Speed * 0.5f;
                }

                break;
            default:
                // The blend weight grows with each move: 0 on the first, and 100 × 0.02 × 0.05 =
                // 0.1 at count 100 with a delta of 0.02, so speed eases in.
                Speed = float.Lerp(Speed, TargetSpeed, Math.Clamp(SpeedUpFrames * delta * 0.05f, 0f, 1f));
                SpeedUpFrames++;
                break;
        }

        Transform.Position += Transform.Forward * (Speed * delta);
    }

    private void SetState(BirdState state)
    {
        State = state;
        if (_animator is null)
        {
            return;
        }

        // Landing and takeoff share the flap flag and a dive shares the soar flag; None and Idle
        // clear all three.
        _animator.SetBool(FlapFlag, state is BirdState.Flap or BirdState.Landing or BirdState.Takeoff);
        _animator.SetBool(SoarFlag, state is BirdState.Soar or BirdState.Dive);
        _animator.SetBool(WalkFlag, state == BirdState.Walk);
    }
}
