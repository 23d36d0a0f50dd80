/*
 * Drives one zone's marker from the calls FurnitureObstacleManager makes while a furniture tool
 * tries places. ShowNear takes a marker from the pool on entry, and on exit starts a hide sequence
 * that Tick advances: wait, fade out, release. HideAll skips the wait and goes straight to the
 * fade and the release sequence. The component ticks only while such a countdown is wanted, and
 * Release ends the ticking. OnCollected must run before OnAttached, which uses the manager found
 * there.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>
/// The free room an object needs beyond its colliders (a door's swing): a box around the entity whose
/// marker fades in while a furniture tool tries a place inside it, starts fading out a second after the
/// place has left, and goes back to the pool half a second after that. Coming back before then fades the
/// same marker in again from where it stands.
/// </summary>
public sealed class FurnitureObstacleViewComponent : EntityViewComponent, IFurnitureObstacleView, ITickable
{
    public const float HideDelay = 1f;
    /// <summary>
    /// Counted from the start of the fade-out and as long as DoorObstacleView.FadeOutDuration; a
    /// shorter delay would return the marker while still visible. A place left at 0 s gives a fade
    /// at 1 s and a release at 1.5 s.
    /// </summary>
    public const float ReleaseDelay = 0.5f;

    [DataField]
    private string _obstacleViewTemplateName = string.Empty;

    /// <summary>In world axes, as an offset from the entity's position.</summary>
    [DataField]
    private Bounds _obstacleBounds = new(Vector3.Zero, Vector3.Zero);

    private Transform? _entityTransform;
    private DoorObstacleView? _marker;
    /// <summary>
    /// True from a successful Acquire until Release, so it stays true through the wait and the
    /// fade-out.
    /// </summary>
    private bool _shown;
    private CountdownTask? _releaseCountdown;
    private TaskSequence? _hideSequence;
    private TaskSequence? _releaseSequence;
    private ObjectPoolManager? _pool;
    private FurnitureObstacleManager? _manager;

    public DoorObstacleView? Marker => _marker;

    public bool IsShown => _shown;

    public override void OnCollected()
    {
        // One countdown is the last step of both sequences, so either way of hiding ends in the
        // same Release.
        _releaseCountdown = new CountdownTask(ReleaseDelay, Release);
        _releaseCountdown.Stop();
        _hideSequence = new TaskSequence();
        _hideSequence.AddTask(new CountdownTask(HideDelay, FadeOutMarker));
        _hideSequence.AddTask(_releaseCountdown);
        _releaseSequence = new TaskSequence();
        _releaseSequence.AddTask(_releaseCountdown);
        var location = LocationLevelManager.GetCurrent();
        _pool = location?.GetController<ObjectPoolManager>();
        _manager = location?.GetController<FurnitureObstacleManager>();
    }

    public override void OnAttached()
    {
        // Set before the probe check below, because Contains answers false without a transform.
        _entityTransform = Entity?.Transform;
        if (_manager is null)
        {
            return;
        }

        _manager.Register(this);
        // An object attached while a tool is already trying a place shows its zone at once instead
        // of waiting for the next move.
        if (_manager.IsProbing)
        {
            ShowNear(_manager.GetProbePosition());
        }
    }

    public override void OnDetached()
    {
        _manager?.Unregister(this);
        SetTicking(false);
    }

    public void ShowAll()
    {
    }

    public void HideAll()
    {
        if (!_shown)
        {
            return;
        }

        // Stopped first, since both sequences share the release countdown.
        _hideSequence?.Stop();
        _marker?.FadeOut();
        _releaseSequence?.Restart();
        SetTicking(true);
    }

    public void ShowNear(Vector3 position)
    {
        // Read once before anything changes; it covers both the wait and the fade-out of the hide
        // sequence.
        var hiding = _hideSequence?.IsRunning() == true;
        if (Contains(position))
        {
            if (!_shown)
            {
                Acquire();
            }

            if (hiding)
            {
                _marker?.FadeIn();
                _hideSequence!.Stop();
                SetTicking(false);
            }

            return;
        }

        // A hide already under way is left alone. Restarting it on each probe outside the zone
        // would put the wait back to a full second every time, and the marker would stay while the
        // tool moves.
        if (_shown && !hiding)
        {
            _hideSequence?.Restart();
            SetTicking(true);
        }
    }

    public void StopShowingNear()
    {
        // A null sequence fails this test too, and a running one keeps the time it has already
        // counted.
        if (_hideSequence?.IsRunning() == false)
        {
            _hideSequence.Restart();
            SetTicking(true);
        }
    }

    public void Tick(float delta)
    {
        _hideSequence?.Tick(delta);
        _releaseSequence?.Tick(delta);
    }

    public bool Contains(Vector3 position) => _entityTransform is not null && ZoneContains(_obstacleBounds, _entityTransform.Position, position);

    /// <summary>Near enough (within the extents' length), and the entity-to-place offset inside the box: world axes, no rotation.</summary>
    public static bool ZoneContains(Bounds zone, Vector3 entity, Vector3 position) =>
        Vector3.DistanceSquared(entity, position) <= zone.Extents.LengthSquared() && zone.Contains(entity - position);

    private void Acquire()
    {
        if (_marker is null && _pool is not null)
        {
            // A pooled marker is preferred; a new one is spawned only when the pool gives none.
            _marker = _pool.TakeFromPool<DoorObstacleView>(_obstacleViewTemplateName) ?? _pool.SpawnNew<DoorObstacleView>(_obstacleViewTemplateName);
            if (_marker is null)
            {
                Log.Error(DecorConstants.MissingObstacleViewMessage, _obstacleViewTemplateName);
                // Leaves the zone not shown, so the next place tried inside it asks for a marker
                // again.
                return;
            }

            _marker.SetParent(_entityTransform);
        }

        _marker?.FadeIn();
        _shown = true;
    }

    private void Release()
    {
        SetTicking(false);
        _shown = false;
        if (_marker is not null)
        {
            _pool?.ReturnToPool(_obstacleViewTemplateName, _marker);
            // Forgotten once returned, so the next Acquire takes a marker afresh rather than using
            // one the pool may hand to another zone.
            _marker = null;
        }
    }

    private void FadeOutMarker() => _marker?.FadeOut();

    private void SetTicking(bool on)
    {
        if (Entity is null)
        {
            return;
        }

        if (on)
        {
            Entity.AddTickable(this);
        }
        else
        {
            Entity.RemoveTickable(this);
        }
    }
}
