/*
 * Ties one storekeeper to one request and the box that serves it; the planner lists the job, may
 * swap its request or box, and sets its status when it ends.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A storekeeper's errand to serve one request's placer; taking the request makes it due at once.</summary>
public abstract class StorekeeperJob<TRequest, TPlacer>
    where TRequest : StorekeeperJobRequest<TPlacer>
    where TPlacer : EntityLogicComponent
{
    protected StorekeeperJob(StorekeeperStaffLogicComponent staff, TRequest request)
    {
        Staff = staff;
        Request = request;
        // A request taken by Convert may still have under 1 s to wait, say 0.4, which becomes 0
        // here.
        request.Cooldown = 0f;
    }

    public StorekeeperStaffLogicComponent Staff { get; }

    public TRequest Request { get; set; }

    public GoodsContainerLogicComponent? GoodsContainer { get; set; }

    public StorekeeperJobStatus Status { get; set; }
}
