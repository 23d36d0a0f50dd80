using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// The racks' stacks that have a free spot and the loose boxes that could go onto them, kept from the goods
/// storage's events alone. A job stores a loose box onto the stack of its own goods with the fewest free
/// spots; a storekeeper never starts a stack of its own.
/// </summary>
public sealed class GoodsContainerStoragePlanner
{
    private static readonly Comparison<GoodsContainerStorageRequest> ByFreeSpots =
        static (a, b) => a.FreeSpotCount.CompareTo(b.FreeSpotCount);

    private static readonly Func<TaskObjectWrapper<GoodsContainerLogicComponent>, (GoodsContainerStoragePlanner Planner, ItemBase Item), bool> IsOfferable =
        static (wrapper, query) => wrapper.Delay <= 0f && query.Item.IsSame(wrapper.Target.GetGoodsItem()) && !query.Planner.Controller.IsGoodsContainerInJob(wrapper.Target);

    public GoodsContainerStoragePlanner(StorekeeperStaffLevelLogicController controller) => Controller = controller;

    public StorekeeperStaffLevelLogicController Controller { get; }

    public List<GoodsContainerStorageRequest> Requests { get; } = [];

    public List<GoodsContainerStorageJob> Jobs { get; } = [];

    /// <summary>Loose boxes in the order they were heard of.</summary>
    public TaskObjectWrappers<GoodsContainerLogicComponent> GoodsContainers { get; } = new();

    public float SortTimer { get; private set; }

    /// <summary>Fills the lists from the shop as it stands, then follows its events under the controller's name.</summary>
    public void Initialize()
    {
        if (Controller.GoodsContainerPlacers is { } placers)
        {
            foreach (var placer in placers.GetNotFullPlacers())
            {
                AddPlacer(placer);
            }
        }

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
        EventBus.Subscribe(Controller, GoodsContainerPlacersConstants.GoodsContainerPlacerContentChangedEvent, OnPlacerContentChanged);
        EventBus.Subscribe(Controller, GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent, OnPlacerFullOrDestroyed);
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

    public GoodsContainerStorageJob? TakeJob(StorekeeperStaffLogicComponent staff)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            var request = Requests[i];
            if (request.Cooldown > 0f || FindGoodsContainer(request.GetGoodsItem()) is not { } wrapper)
            {
                continue;
            }

            Requests.RemoveAt(i);
            var job = new GoodsContainerStorageJob(staff, request, wrapper.Target);
            Jobs.Add(job);
            return job;
        }

        return null;
    }

    /// <summary>Whether some stack whose cooldown is nearly over has a loose box of its goods waiting.</summary>
    public bool HasAvailableWork()
    {
        if (Requests.Count == 0 || GoodsContainers.Count == 0)
        {
            return false;
        }

        foreach (var request in Requests)
        {
            if (request.Cooldown < StorekeeperStaffSettings.RedirectCooldownThreshold && FindGoodsContainer(request.GetGoodsItem()) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A box that no shelf can take goes onto a stack of its goods instead.</summary>
    public bool TryConvertRestockJob(GoodsPlacerRestockJob restockJob, out GoodsContainerStorageJob? job)
    {
        job = null;
        if (restockJob.GoodsContainer is not { } container || TakeRedirectRequest(container.GetGoodsItem()) is not { } request)
        {
            return false;
        }

        job = new GoodsContainerStorageJob(restockJob.Staff, request, container);
        Jobs.Add(job);
        return true;
    }

    public bool TryRetargetJob(GoodsContainerStorageJob job, bool readdOldRequest)
    {
        if (job.GoodsContainer is not { } container || TakeRedirectRequest(container.GetGoodsItem()) is not { } request)
        {
            return false;
        }

        if (readdOldRequest)
        {
            AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        }

        job.Request = request;
        request.Cooldown = 0f;
        return true;
    }

    public bool TryRefindGoodsContainer(GoodsContainerStorageJob job)
    {
        if (FindGoodsContainer(job.Request.GetGoodsItem()) is not { } wrapper)
        {
            return false;
        }

        job.GoodsContainer = wrapper.Target;
        return true;
    }

    public void CancelJob(GoodsContainerStorageJob job)
    {
        AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        job.Status = StorekeeperJobStatus.Cancelled;
        RemoveJob(job);
    }

    public void CompleteJob(GoodsContainerStorageJob job)
    {
        job.Status = StorekeeperJobStatus.Completed;
        RemoveJob(job);
    }

    public void RemoveJob(GoodsContainerStorageJob job) => Jobs.Remove(job);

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

    private TaskObjectWrapper<GoodsContainerLogicComponent>? FindGoodsContainer(ItemBase item) => GoodsContainers.Find(IsOfferable, (this, item));

    private GoodsContainerStorageRequest? TakeRedirectRequest(ItemBase item)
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

    private void AddPlacer(GoodsContainerPlacerLogicComponent placer) => AddRequest(new GoodsContainerStorageRequest(placer), 0f);

    private void AddRequest(GoodsContainerStorageRequest request, float cooldown)
    {
        if (request.Placer.Entity.IsDestroyRequested || request.Placer.GetFreeSpotCount() <= 0)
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
        Requests.Sort(ByFreeSpots);
    }

    private void AddGoodsContainer(GoodsContainerLogicComponent container)
    {
        if (container.GetAmount() <= 0 || container.GetState() != GoodsContainerState.MovedByPhysics)
        {
            return;
        }

        GoodsContainers.Add(container);
        EventBus.Raise(StorekeeperStaffSettings.AttentionEvent);
    }

    private void OnGoodsContainerStateChanged(GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.MovedByPhysics)
        {
            AddGoodsContainer(container);
        }
        else
        {
            GoodsContainers.Remove(container);
        }
    }

    private void OnGoodsContainerDestroyed(GoodsContainerLogicComponent container)
    {
        GoodsContainers.Remove(container);
        foreach (var job in Jobs)
        {
            if (job.GoodsContainer == container)
            {
                CancelJob(job);
                return;
            }
        }
    }

    private void OnPlacerContentChanged(GoodsContainerPlacerLogicComponent placer)
    {
        if (placer.HasFreeSpot())
        {
            OnPlacerHasFreeSpot(placer);
        }
        else
        {
            OnPlacerFullOrDestroyed(placer);
        }
    }

    private void OnPlacerHasFreeSpot(GoodsContainerPlacerLogicComponent placer)
    {
        if (JobOf(placer) is { } job)
        {
            job.Request.FreeSpotCount = placer.GetFreeSpotCount();
            return;
        }

        var index = WaitingRequestIndex(placer);
        if (index >= 0)
        {
            Requests[index].FreeSpotCount = placer.GetFreeSpotCount();
            SortRequests();
            return;
        }

        AddPlacer(placer);
    }

    /// <summary>A job on the stack moves to another stack of its goods, else it is done; a waiting request goes.</summary>
    private void OnPlacerFullOrDestroyed(GoodsContainerPlacerLogicComponent placer)
    {
        if (JobOf(placer) is { } job)
        {
            if (!TryRetargetJob(job, readdOldRequest: false))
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

    private GoodsContainerStorageJob? JobOf(GoodsContainerPlacerLogicComponent placer)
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

    private int WaitingRequestIndex(GoodsContainerPlacerLogicComponent placer)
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
