using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// The belt of a cash counter: its surface and the flight path of a scanned unit, set on the object
/// template; the units lying on it, those still waiting for room, the scroll under way and what the
/// current service has scanned.
/// </summary>
public sealed class CashCounterBeltDataComponent : EntityDataComponent
{
    public const string CASH_COUNTER_BELT_GOODS_VIEW_PREFAB_NAME = "CashCounterBeltGoodsViewPrefab";

    /// <summary>Metres per second.</summary>
    public const float BELT_MOVE_SPEED = 0.3f;

    /// <summary>In the counter's own space.</summary>
    [DataField]
    public Bounds BeltBounds;

    /// <summary>The first two are the path of a scanned unit.</summary>
    [DataField]
    public List<Transform> AnimationControlPoints = [];

    /// <summary>Units are laid out turned half round, for a belt served from its right side.</summary>
    [DataField]
    public bool IsRightSideServing;

    public CashCounterBeltGrid CashCounterBeltGrid { get; } = new();

    public List<CashCounterBeltItem> SpawnedCashCounterBeltGoodsViews { get; } = [];

    public Dictionary<ItemBase, int> QueueToSpawn { get; set; } = [];

    /// <summary>Metres left of the current scroll step.</summary>
    public float BeltOffsetValue { get; set; }

    public bool ScrollNow { get; set; }

    public Dictionary<ItemBase, int> ScannedGoodsItems { get; } = [];

    public override void OnInitialize() => CashCounterBeltGrid.Init(BeltBounds);
}
