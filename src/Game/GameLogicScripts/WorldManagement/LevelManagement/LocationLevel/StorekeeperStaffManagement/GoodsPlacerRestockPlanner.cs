using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// The shelf placers that have room and the boxes that can feed them, loose or on racks, kept from the
/// goods storage's events alone. A job pairs the fullest waiting placer with a loose box before a racked
/// one and, of those, the box with the fewest units, so that part-used boxes are emptied first.
/// </summary>
public sealed class GoodsPlacerRestockPlanner
{
    private static readonly Comparison<GoodsPlacerRestockRequest> ByFreeSpace =
        static (a, b) => a.Placer.GetFreeSpace().CompareTo(b.Placer.GetFreeSpace());

    private static readonly Func<TaskObjectWrapper<GoodsContainerLogicComponent>, (GoodsPlacerRestockPlanner Planner, ItemBase Item), bool> IsOfferable =
        static (wrapper, query) => wrapper.Delay <= 0f && query.Item.IsSame(wrapper.Target.GetGoodsItem()) && !query.Planner.Controller.IsGoodsContainerInJob(wrapper.Target);

    public GoodsPlacerRestockPlanner(StorekeeperStaffLevelLogicController controller)
    {
        Controller = controller;
        GoodsContainers.SetSortData(BoxOrder(StorekeeperStaffSettings.RestockPriority), StorekeeperStaffSettings.RequestsSortInterval);
    }

    public StorekeeperStaffLevelLogicController Controller { get; }

    public List<GoodsPlacerRestockRequest> Requests { get; } = [];

    public List<GoodsPlacerRestockJob> Jobs { get; } = [];

    public TaskObjectWrappers<GoodsContainerLogicComponent> GoodsContainers { get; } = new();

    public float SortTimer { get; private set; }

    /// <summary>A loose box comes before a racked one; among the same place, the priority's order of fullness.</summary>
    public static Comparison<TaskObjectWrapper<GoodsContainerLogicComponent>>? BoxOrder(GoodsContainerFullnessRestockPriority priority) => priority switch
    {
        GoodsContainerFullnessRestockPriority.PartialFirst => static (a, b) => ByPlace(a, b) is var place && place != 0 ? place : a.Target.GetAmount().CompareTo(b.Target.GetAmount()),
        GoodsContainerFullnessRestockPriority.FilledFirst => static (a, b) => ByPlace(a, b) is var place && place != 0 ? place : b.Target.GetAmount().CompareTo(a.Target.GetAmount()),
        _ => null,
    };

    /// <summary>Fills the lists from the shop as it stands, then follows its events under the controller's name.</summary>
    public void Initialize()
    {
        if (Controller.GoodsPlacers is { } placers)
        {
            foreach (var placer in placers.GetNotFullPlacers())
            {
                if (placer is GoodsPlacerLogicComponent logic)
                {
                    AddPlacer(logic);
                }
            }
        }

        if (Controller.GoodsContainersController is { } containers)
        {
            foreach (var container in containers.GetContainers())
            {
                AddGoodsContainer(container);
            }
        }

        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerRestoredEvent, OnGoodsContainerStateChanged);
        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerStateChangedEvent, OnGoodsContainerStateChanged);
        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerDestroyedEvent, RemoveGoodsContainer);
        EventBus.Subscribe(Controller, GoodsPlacersConstants.GoodsPlacerItemAmountChangedEvent, OnPlacerAmountChanged);
        EventBus.Subscribe(Controller, GoodsPlacersConstants.GoodsPlacerDestroyedEvent, OnPlacerFullOrDestroyed);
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

    /// <summary>Restock work of the fullest placer whose cooldown is over and for which a box can be had; none without.</summary>
    public GoodsPlacerRestockJob? TakeJob(StorekeeperStaffLogicComponent staff)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            var request = Requests[i];
            if (request.Cooldown > 0f || FindGoodsContainer(request.Placer.GetGoodsItem()) is not { } wrapper)
            {
                continue;
            }

            Requests.RemoveAt(i);
            var job = new GoodsPlacerRestockJob(staff, request);
            SetSource(job, wrapper.Target);
            Jobs.Add(job);
            return job;
        }

        return null;
    }

    public bool TryRefindGoodsContainer(GoodsPlacerRestockJob job)
    {
        if (FindGoodsContainer(job.Request.Placer.GetGoodsItem()) is not { } wrapper)
        {
            return false;
        }

        SetSource(job, wrapper.Target);
        return true;
    }

    /// <summary>Hands the job to another waiting placer of the box's goods; a target that is not full waits 30 s before it is offered again.</summary>
    public bool TryRetargetJob(GoodsPlacerRestockJob job, bool targetFull)
    {
        if (TakeRedirectRequest(job.GetGoodsItem()) is not { } request)
        {
            return false;
        }

        if (!targetFull)
        {
            AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        }

        job.Request = request;
        request.Cooldown = 0f;
        return true;
    }

    /// <summary>A box picked up for a rack goes straight to a shelf of its goods instead.</summary>
    public bool TryConvertStorageJob(GoodsContainerStorageJob storageJob, out GoodsPlacerRestockJob? job)
    {
        job = null;
        if (storageJob.GoodsContainer is not { } container || TakeRedirectRequest(container.GetGoodsItem()) is not { } request)
        {
            return false;
        }

        job = new GoodsPlacerRestockJob(storageJob.Staff, request) { GoodsContainer = container };
        Jobs.Add(job);
        return true;
    }

    public void CancelJob(GoodsPlacerRestockJob job)
    {
        AddRequest(job.Request, StorekeeperStaffSettings.CancelledRequestCooldown);
        job.Status = StorekeeperJobStatus.Cancelled;
        RemoveJob(job);
    }

    public void CompleteJob(GoodsPlacerRestockJob job)
    {
        job.Status = StorekeeperJobStatus.Completed;
        RemoveJob(job);
    }

    public void RemoveJob(GoodsPlacerRestockJob job) => Jobs.Remove(job);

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

    private static int ByPlace(TaskObjectWrapper<GoodsContainerLogicComponent> a, TaskObjectWrapper<GoodsContainerLogicComponent> b) =>
        IsLoose(b.Target).CompareTo(IsLoose(a.Target));

    private static bool IsLoose(GoodsContainerLogicComponent container) => container.GetState() == GoodsContainerState.MovedByPhysics;

    private static void SetSource(GoodsPlacerRestockJob job, GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.InPlacer)
        {
            job.SourcePlacer = container.GetParentPlacer();
            job.GoodsContainer = null;
        }
        else
        {
            job.GoodsContainer = container;
            job.SourcePlacer = null;
        }
    }

    private TaskObjectWrapper<GoodsContainerLogicComponent>? FindGoodsContainer(ItemBase item) => GoodsContainers.Find(IsOfferable, (this, item));

    private GoodsPlacerRestockRequest? TakeRedirectRequest(ItemBase item)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            var request = Requests[i];
            if (request.Cooldown < StorekeeperStaffSettings.RedirectCooldownThreshold && item.IsSame(request.Placer.GetGoodsItem()))
            {
                Requests.RemoveAt(i);
                return request;
            }
        }

        return null;
    }

    private void AddPlacer(GoodsPlacerLogicComponent placer) => AddRequest(new GoodsPlacerRestockRequest(placer), 0f);

    private void AddRequest(GoodsPlacerRestockRequest request, float cooldown)
    {
        if (request.Placer.Entity.IsDestroyRequested || request.Placer.GetFreeSpace() <= 0)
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
        Requests.Sort(ByFreeSpace);
    }

    private void AddGoodsContainer(GoodsContainerLogicComponent container)
    {
        if (container.GetAmount() <= 0 || container.GetState() == GoodsContainerState.InHands)
        {
            return;
        }

        GoodsContainers.Add(container);
        EventBus.Raise(StorekeeperStaffSettings.AttentionEvent);
    }

    private void RemoveGoodsContainer(GoodsContainerLogicComponent container) => GoodsContainers.Remove(container);

    private void OnGoodsContainerStateChanged(GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.InHands)
        {
            RemoveGoodsContainer(container);
        }
        else
        {
            AddGoodsContainer(container);
        }
    }

    private void OnPlacerAmountChanged(GoodsPlacerLogicComponent placer)
    {
        if (placer.IsNotFull())
        {
            OnPlacerNotFull(placer);
        }
        else
        {
            OnPlacerFullOrDestroyed(placer);
        }
    }

    private void OnPlacerNotFull(GoodsPlacerLogicComponent placer)
    {
        if (JobOf(placer) is not null)
        {
            return;
        }

        if (WaitingRequestIndex(placer) >= 0)
        {
            SortRequests();
            return;
        }

        AddPlacer(placer);
    }

    /// <summary>A job on the placer moves to another placer of its goods, else it is done; a waiting request goes.</summary>
    private void OnPlacerFullOrDestroyed(GoodsPlacerLogicComponent placer)
    {
        if (JobOf(placer) is { } job)
        {
            if (!TryRetargetJob(job, targetFull: true))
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

    private GoodsPlacerRestockJob? JobOf(GoodsPlacerLogicComponent placer)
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

    private int WaitingRequestIndex(GoodsPlacerLogicComponent placer)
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
