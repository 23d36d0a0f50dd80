using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Routines;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>
/// Puts loose boxes that fell out of the shop back at a respawn point. Every 30 seconds a pass tests each
/// watched box once and pauses after each box it puts back; boxes in hands or on racks are never watched.
/// </summary>
public sealed class GoodsContainerPositionValidatorController : Component
{
    public const float ValidationFrequencyInSeconds = 30f;
    public const float ItemValidationDelayInSeconds = 0.25f;

    private readonly List<GoodsContainerLogicComponent> _containers = [];

    /// <summary>The allowed volumes, in world space.</summary>
    [DataField]
    private List<Bounds> _volumeBounds = [];
    [DataField]
    private List<Transform> _respawnPoints = [];

    private GoodsContainerLevelLogicController? _controller;
    private Routine? _pass;
    private float _timer;

    public IReadOnlyList<GoodsContainerLogicComponent> WatchedContainers => _containers;

    public bool IsPassRunning => _pass is { IsRunning: true };

    public GoodsContainerLevelLogicController? Controller => _controller;

    /// <summary>The subscription is the controller's, so that the location drops it with the controller's however the run ends.</summary>
    public void Initialize(GoodsContainerLevelLogicController controller)
    {
        _controller = controller;
        EventBus.Subscribe(controller, GoodsContainerConstants.GoodsContainerStateChangedEvent, OnContainerStateChanged);
    }

    public void Dispose()
    {
        if (_controller is not null)
        {
            EventBus.Unsubscribe(_controller, GoodsContainerConstants.GoodsContainerStateChangedEvent, OnContainerStateChanged);
        }

        RoutineRunner.Stop(_pass);
        _pass = null;
    }

    public void Watch(GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.MovedByPhysics && !_containers.Contains(container))
        {
            _containers.Add(container);
        }
    }

    public void Unwatch(GoodsContainerLogicComponent container) => _containers.Remove(container);

    /// <summary>Time runs only between passes, so passes start 30 seconds after the previous one ended.</summary>
    public void Tick(float deltaTime)
    {
        if (IsPassRunning)
        {
            return;
        }

        _timer += deltaTime;
        if (_timer >= ValidationFrequencyInSeconds)
        {
            _timer = 0f;
            _pass = RoutineRunner.Start(this, RunPass());
        }
    }

    public bool IsInsideVolumes(Vector3 position)
    {
        foreach (var volume in _volumeBounds)
        {
            if (volume.Contains(position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The box keeps its rotation; held still while it is moved, it falls from the point.</summary>
    public void Respawn(GoodsContainerLogicComponent container)
    {
        if (_respawnPoints.Count == 0)
        {
            return;
        }

        var body = container.Data.PhysicallyMovableObject;
        body?.StartCarrying(heldInHands: true);
        container.Entity.CachedTransform.Position = _respawnPoints[EngineRandom.Range(0, _respawnPoints.Count)].Position;
        body?.Release();
    }

    private void OnContainerStateChanged(GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.MovedByPhysics)
        {
            Watch(container);
        }
        else
        {
            Unwatch(container);
        }
    }

    // By index: the list may change between the frames of a pass.
    private IEnumerator<RoutineWait> RunPass()
    {
        for (var i = 0; i < _containers.Count; i++)
        {
            var container = _containers[i];
            if (container.Entity.IsDestroyRequested || IsInsideVolumes(container.Entity.CachedTransform.Position))
            {
                continue;
            }

            Respawn(container);
            yield return Wait.Seconds(ItemValidationDelayInSeconds);
        }

        _pass = null;
    }
}
