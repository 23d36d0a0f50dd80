using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// What the storekeepers' planners keep alike: the placers with room (requests, each either waiting or held
/// by one job), the jobs, and the boxes that can feed them with their retry delays, all kept from the goods
/// storage's events alone. A planner says which placers count as having room, which boxes are sources and
/// where a job's box comes from.
/// </summary>
public abstract class StorekeeperJobPlanner<TJob, TRequest, TPlacer>
    where TJob : StorekeeperJob<TRequest, TPlacer>
    where TRequest : StorekeeperJobRequest<TPlacer>
    where TPlacer : EntityLogicComponent
{
    private static readonly Func<TaskObjectWrapper<GoodsContainerLogicComponent>, (StorekeeperStaffLevelLogicController Controller, ItemBase Item), bool> IsOfferable =
        static (wrapper, query) => wrapper.Delay <= 0f && query.Item.IsSame(wrapper.Target.GetGoodsItem()) && !query.Controller.IsGoodsContainerInJob(wrapper.Target);

    private readonly Comparison<TRequest> _requestOrder;
    private readonly EventKey<TPlacer> _placerChangedEvent;
    private readonly EventKey<TPlacer> _placerDestroyedEvent;

    protected StorekeeperJobPlanner(
        StorekeeperStaffLevelLogicController controller,
        Comparison<TRequest> requestOrder,
        EventKey<TPlacer> placerChangedEvent,
        EventKey<TPlacer> placerDestroyedEvent)
    {
        Controller = controller;
        _requestOrder = requestOrder;
        _placerChangedEvent = placerChangedEvent;
        _placerDestroyedEvent = placerDestroyedEvent;
    }

    public StorekeeperStaffLevelLogicController Controller { get; }

    public List<TRequest> Requests { get; } = [];

    public List<TJob> Jobs { get; } = [];

    public TaskObjectWrappers<GoodsContainerLogicComponent> GoodsContainers { get; } = new();

    public float SortTimer { get; private set; }

    /// <summary>Fills the lists from the shop as it stands, then follows its events under the controller's name.</summary>
    public void Initialize()
    {
        AddWaitingPlacers();
        if (Controller.GoodsContainersController is { } containers)
        {
            foreach (var container in containers.GetContainers())
            {
                AddGoodsContainer(container);
            }
        }

        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerStateChangedEvent, OnGoodsContainerStateChanged);
        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerRestoredEvent, OnGoodsContainerStateChanged);
        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerDestroyedEvent, OnGoodsContainerDestroyed);
        EventBus.Subscribe(Controller, _placerChangedEvent, OnPlacerChanged);
        EventBus.Subscribe(Controller, _placerDestroyedEvent, OnPlacerFullOrDestroyed);
    }

    public void Tick(float delta)
    {
        GoodsContainers.ManualUpdate(delta);
        foreach (var request in Requests)
        {
            request.Cooldown -= delta;
        }

        SortTimer += delta;
    }

    /// <summary>Work of the first waiting request whose cooldown is over and for which a box can be had; none without.</summary>
    public TJob? TakeJob(StorekeeperStaffLogicComponent staff)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            var request = Requests[i];
            if (request.Cooldown > 0f || FindGoodsContainer(request.GetGoodsItem()) is not { } wrapper)
            {
                continue;
            }

            Requests.RemoveAt(i);
            var job = CreateJob(staff, request);
            SetSource(job, wrapper.Target);
            Jobs.Add(job);
            return job;
        }

        return null;
    }

    /// <summary>Another box for the job's placer; false when none can be had.</summary>
    public bool TryRefindGoodsContainer(TJob job)
    {
        if (FindGoodsContainer(job.Request.GetGoodsItem()) is not { } wrapper)
        {
            return false;
        }

        SetSource(job, wrapper.Target);
        return true;
    }

    public void CancelJob(TJob job)
    {
        AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        job.Status = StorekeeperJobStatus.Cancelled;
        RemoveJob(job);
    }

    public void CompleteJob(TJob job)
    {
        job.Status = StorekeeperJobStatus.Completed;
        RemoveJob(job);
    }

    public void RemoveJob(TJob job) => Jobs.Remove(job);

    public void CancelStaffJob(StorekeeperStaffLogicComponent staff)
    {
        foreach (var job in Jobs)
        {
            if (job.Staff == staff)
            {
                CancelJob(job);
                return;
            }
        }
    }

    public void ResetGoodsContainerDelay(GoodsContainerLogicComponent? container)
    {
        if (container is not null)
        {
            GoodsContainers.ResetItemDelay(container);
        }
    }

    public bool IsGoodsContainerInJob(GoodsContainerLogicComponent container)
    {
        foreach (var job in Jobs)
        {
            if (job.GoodsContainer == container)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Queues the placers of the shop that have room as it starts.</summary>
    protected abstract void AddWaitingPlacers();

    protected abstract TRequest CreateRequest(TPlacer placer);

    protected abstract TJob CreateJob(StorekeeperStaffLogicComponent staff, TRequest request);

    /// <summary>Whether a placer that reports a change still has room for this planner's work.</summary>
    protected abstract bool HasRoom(TPlacer placer);

    /// <summary>Whether a placer may be queued: some room left at all.</summary>
    protected abstract bool CanQueue(TPlacer placer);

    /// <summary>Whether a box in this state, holding goods, can feed this planner's jobs.</summary>
    protected abstract bool IsSourceState(GoodsContainerState state);

    /// <summary>The goods another request must take for the job to move to it; none when the job cannot move.</summary>
    protected abstract ItemBase? RedirectItem(TJob job);

    /// <summary>Where the job's box is found; a loose box is the job's box itself.</summary>
    protected virtual void SetSource(TJob job, GoodsContainerLogicComponent container) => job.GoodsContainer = container;

    protected virtual void OnGoodsContainerDestroyed(GoodsContainerLogicComponent container) => GoodsContainers.Remove(container);

    protected TaskObjectWrapper<GoodsContainerLogicComponent>? FindGoodsContainer(ItemBase item) => GoodsContainers.Find(IsOfferable, (Controller, item));

    /// <summary>
    /// Hands the job to another nearly due request of the job's goods; the old request waits 30 s before it is
    /// offered again when it is given back.
    /// </summary>
    protected bool Retarget(TJob job, bool giveBackOldRequest)
    {
        if (RedirectItem(job) is not { } item || TakeRedirectRequest(item) is not { } request)
        {
            return false;
        }

        if (giveBackOldRequest)
        {
            AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        }

        job.Request = request;
        request.Cooldown = 0f;
        return true;
    }

    /// <summary>A job of this planner for a box the other planner's job already holds; none without a nearly due request of its goods.</summary>
    protected TJob? Convert(StorekeeperStaffLogicComponent staff, GoodsContainerLogicComponent? container)
    {
        if (container is null || TakeRedirectRequest(container.GetGoodsItem()) is not { } request)
        {
            return null;
        }

        var job = CreateJob(staff, request);
        job.GoodsContainer = container;
        Jobs.Add(job);
        return job;
    }

    protected void AddPlacer(TPlacer placer) => AddRequest(CreateRequest(placer), 0f);

    private TRequest? TakeRedirectRequest(ItemBase item)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            var request = Requests[i];
            if (request.Cooldown < StorekeeperStaffSettings.RedirectCooldownThreshold && item.IsSame(request.GetGoodsItem()))
            {
                Requests.RemoveAt(i);
                return request;
            }
        }

        return null;
    }

    private void AddRequest(TRequest request, float cooldown)
    {
        if (request.Placer.Entity.IsDestroyRequested || !CanQueue(request.Placer))
        {
            return;
        }

        request.Cooldown = cooldown;
        Requests.Add(request);
        SortRequests();
        EventBus.Raise(StorekeeperStaffSettings.AttentionEvent);
    }

    private void SortRequests()
    {
        if (SortTimer < StorekeeperStaffSettings.RequestsSortInterval)
        {
            return;
        }

        SortTimer = 0f;
        Requests.Sort(_requestOrder);
    }

    /// <summary>Listed, and work announced, even when the box was listed already.</summary>
    private void AddGoodsContainer(GoodsContainerLogicComponent container)
    {
        if (container.GetAmount() <= 0 || !IsSourceState(container.GetState()))
        {
            return;
        }

        GoodsContainers.Add(container);
        EventBus.Raise(StorekeeperStaffSettings.AttentionEvent);
    }

    private void OnGoodsContainerStateChanged(GoodsContainerLogicComponent container)
    {
        if (IsSourceState(container.GetState()))
        {
            AddGoodsContainer(container);
        }
        else
        {
            GoodsContainers.Remove(container);
        }
    }

    private void OnPlacerChanged(TPlacer placer)
    {
        if (HasRoom(placer))
        {
            OnPlacerHasRoom(placer);
        }
        else
        {
            OnPlacerFullOrDestroyed(placer);
        }
    }

    private void OnPlacerHasRoom(TPlacer placer)
    {
        if (JobOf(placer) is { } job)
        {
            job.Request.Refresh();
            return;
        }

        var index = WaitingRequestIndex(placer);
        if (index >= 0)
        {
            Requests[index].Refresh();
            SortRequests();
            return;
        }

        AddPlacer(placer);
    }

    /// <summary>A job on the placer moves to another placer of its goods, else it is done; a waiting request goes.</summary>
    private void OnPlacerFullOrDestroyed(TPlacer placer)
    {
        if (JobOf(placer) is { } job)
        {
            if (!Retarget(job, giveBackOldRequest: false))
            {
                CompleteJob(job);
            }

            return;
        }

        var index = WaitingRequestIndex(placer);
        if (index >= 0)
        {
            Requests.RemoveAt(index);
        }
    }

    private TJob? JobOf(TPlacer placer)
    {
        foreach (var job in Jobs)
        {
            if (job.Request.Placer == placer)
            {
                return job;
            }
        }

        return null;
    }

    private int WaitingRequestIndex(TPlacer placer)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            if (Requests[i].Placer == placer)
            {
                return i;
            }
        }

        return -1;
    }
}
