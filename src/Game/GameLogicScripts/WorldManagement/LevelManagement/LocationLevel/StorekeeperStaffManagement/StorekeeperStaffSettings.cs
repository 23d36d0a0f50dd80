using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>The storekeepers' fixed times (seconds of frame time), their event, entity message, save keys and log texts.</summary>
public static class StorekeeperStaffSettings
{
    /// <summary>Duration factor of lifting a box onto the storekeeper; nearer boxes take less of it.</summary>
    public const float GoodsContainerLiftDuration = 3.1f;

    public const float PutGoodsContainerDelay = 0.25f;
    public const float DisposeGoodsContainerDelay = 1f;
    public const float FillGoodsPlacerInterval = 0.5f;
    public const float DropGoodsContainerDelay = 0.5f;
    public const float RestDuration = 15f;

    /// <summary>Least time between two sorts of a planner's request list, and of the restock planner's boxes.</summary>
    public const float RequestsSortInterval = 30f;

    /// <summary>How long a request given back by a cancelled or redirected job waits before it is offered again.</summary>
    public const float CancelledRequestCooldown = 30f;

    /// <summary>How long an unreachable box waits before it is offered again.</summary>
    public const float GoodsContainerRetryDelay = 5f;

    /// <summary>Redirects and conversions take a request whose cooldown is nearly over.</summary>
    public const float RedirectCooldownThreshold = 1f;

    /// <summary>
    /// Held up this long without coming nearer, within this length of way from a job's target, the storekeeper
    /// works from where it stands: customers crowding a shelf's place may keep it taken all day.
    /// </summary>
    public const float CrowdedTargetPatience = 2f;
    public const float CrowdedTargetReach = 1.5f;

    /// <summary>Coming nearer by less than this does not count as getting on.</summary>
    public const float CrowdedTargetProgress = 0.1f;

    public const GoodsContainerFullnessRestockPriority RestockPriority = GoodsContainerFullnessRestockPriority.PartialFirst;

    /// <summary>Raised by the planners whenever work comes up; it wakes resting storekeepers.</summary>
    public static readonly EventKey AttentionEvent = new("storekeeper_attention_required");

    /// <summary>On the storekeeper's entity when it starts or stops carrying a box.</summary>
    public static readonly EntityMessageKey<bool> IsLoadedStateChangedMessage = new("is_loaded_state_changed");

    public const string SaveModelKey = "StorekeeperStaffDataComponentSaveModel";
    public const string LinkedShopStaffIdKey = "linked_shop_staff_id";

    /// <summary>The animator flag of the carrying pose.</summary>
    public const string PickUpParameter = "PickUp";

    public const string StaffAlreadyAddedWarning = "Failed to add staff, already added;";
    public const string MissingMarkerWarning = "No {0} marker in the scene; the storekeeper stays where it is";
    public const string MissingTrashCanWarning = "No trash can in the shop; the storekeeper leaves the empty box where it stands";
}
