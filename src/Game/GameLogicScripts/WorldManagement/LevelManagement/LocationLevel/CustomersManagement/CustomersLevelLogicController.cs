/*
 * Plans each day's customers from the template that fits the shop level, and spawns them as the
 * game clock ticks. Initialize gathers the clock, scene points and sibling controllers and
 * restores the plan; OnEntitiesReady then subscribes to time, day and shopping events. A new day
 * chooses the template again and restarts the schedule, and each time change asks the schedule
 * whether a customer is due. Customer behaviours call the query methods for wishes, shelves,
 * counters and prices, which fall back to null, empty or neutral answers when a collaborator is
 * absent.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// The shop's customers: it spawns the day's customers on the game clock's minutes, and is their window on
/// the shop, drawing their wish lists from the assortment and stock, judging prices against the supplier
/// cost, finding shelves and counters and the points where they come and go. Only the day it last planned
/// for is saved; customers themselves are dropped with the location.
/// </summary>
public sealed class CustomersLevelLogicController : LevelLogicController
{
    private readonly CustomerSpawnSchedule _schedule = new();
    private GameTimeManager? _clock;
    private CustomerNavigationPointsController? _navigationPoints;
    private GoodsPlacersLevelLogicController? _goodsPlacers;
    private CashCountersLevelLogicController? _cashCounters;
    private ShopLevelLogicController? _shop;
    private CustomersLevelLogicSaveModel? _saveModel;
    private ShopCustomersTemplate? _currentTemplate;
    /// <summary>
    /// The day the schedule was last planned for; compared with the clock to tell a new day from
    /// one already planned.
    /// </summary>
    private int _currentTargetDay;
    /// <summary>
    /// Keeps the missing-templates error to one entry, although the template is chosen again every
    /// day.
    /// </summary>
    private bool _noTemplatesLogged;

    public CustomersLevelLogicSaveModel? SaveModel => _saveModel;

    public CustomerSpawnSchedule Schedule => _schedule;

    public ShopCustomersTemplate? CurrentTemplate => _currentTemplate;

    /// <summary>
    /// RestoreDailySchedule must stay last: it reads the save model, the clock and the shop's level
    /// and templates fetched above it. Missing navigation points are logged but do not stop the
    /// initialization.
    /// </summary>
    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _saveModel = saveContext.GetSaveModel<CustomersLevelLogicSaveModel>();
        _clock = WorldManager.GetInstance().GetGameTimeManager();
        _navigationPoints = SceneObjects.FindAll<CustomerNavigationPointsController>().FirstOrDefault();
        if (_navigationPoints is null)
        {
            Log.Error(CustomersConstants.NoNavigationPointsMessage);
        }

        _goodsPlacers = LocationLevelManager?.GetController<GoodsPlacersLevelLogicController>();
        _cashCounters = LocationLevelManager?.GetController<CashCountersLevelLogicController>();
        _shop = LocationLevelManager?.GetController<ShopLevelLogicController>();
        RestoreDailySchedule();
    }

    public override void OnEntitiesReady()
    {
        EventBus.Subscribe(this, GameTimeConstants.GameTimeChangedEvent, OnGameTimeChanged);
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, OnCurrentDayChanged);
        EventBus.Subscribe(this, CustomersConstants.CustomerStartedShoppingEvent, OnCustomerStartedShopping);
    }

    /// <summary>
    /// Releases the subscriptions made in OnEntitiesReady, so events no longer reach this
    /// controller.
    /// </summary>
    public override void Dispose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// The first record whose level range holds the level; none holding it logs why and takes the first.
    /// An empty list has nothing to take: it is logged once and no customers come.
    /// </summary>
    public ShopCustomersTemplate? FindTemplateForLevel(IReadOnlyList<ShopCustomersTemplate> templates, int level)
    {
        if (templates.Count == 0)
        {
            if (!_noTemplatesLogged)
            {
                _noTemplatesLogged = true;
                Log.Error(CustomersConstants.NoCustomersTemplatesMessage);
            }

            return null;
        }

        // List order matters where level ranges overlap, as the first match wins.
        foreach (var candidate in templates)
        {
            if (candidate.RequiredLevel.Contains(level))
            {
                return candidate;
            }
        }

        Log.Error(CustomersConstants.NoTemplateForLevelMessage, level);
        return templates[0];
    }

    /// <summary>
    /// During the tutorial the list is scripted. Afterwards it is random, and empty when there is
    /// no assortment, template or shelf controller; a customer with an empty list finishes shopping
    /// at its first check.
    /// </summary>
    public Dictionary<ItemBase, int> GenerateWishList()
    {
        if (!TutorialLevelLogicController.IsTutorialFinished())
        {
            return TutorialSteps.GetTutorialCustomerShoppingList();
        }

        var wishes = new Dictionary<ItemBase, int>();
        var assortment = _shop?.GetAssortmentController()?.Assortment;
        if (assortment is null || assortment.Count == 0 || _currentTemplate is null || _goodsPlacers is null)
        {
            return wishes;
        }

        var stocked = _goodsPlacers.SplitStockedItems(assortment, out var unstocked);
        // The upper bound is exclusive, hence the + 1: a maximum of 3 gives 1 to 3 picks.
        var count = EngineRandom.Range(1, _currentTemplate.MaxGoodsPerCustomer + 1);
        for (var i = 0; i < count; i++)
        {
            var pick = assortment[EngineRandom.Range(0, assortment.Count)];
            // A pick that no shelf holds is swapped for a stocked one about nine times in ten. The
            // rest stay, so customers can still ask for goods that are out of stock. With nothing
            // stocked the pick is kept.
            if (unstocked.Contains(pick) && stocked.Count > 0 && EngineRandom.Value > CustomersConstants.UnstockedWishKeepChance)
            {
                pick = stocked[EngineRandom.Range(0, stocked.Count)];
            }

            // Repeated picks add up: A, B, A becomes two of A and one of B.
            wishes[pick] = wishes.GetValueOrDefault(pick) + 1;
        }

        return wishes;
    }

    /// <summary>
    /// Null when no shelf holds the item, and also when the shelf found is not a
    /// GoodsPlacersHostLogicComponent.
    /// </summary>
    public GoodsPlacersHostLogicComponent? FindShelfWithItem(ItemBase item) => _goodsPlacers?.FindShelfWithItem(item) as GoodsPlacersHostLogicComponent;

    /// <summary>A random shelf with something on it that is not among the visited ones.</summary>
    public GoodsPlacersHostLogicComponent? FindRandomShelf(IReadOnlyCollection<GoodsPlacersHostLogicComponent> visitedShelves) =>
        _goodsPlacers?.FindRandomShelf(visitedShelves) as GoodsPlacersHostLogicComponent;

    /// <summary>Of the counters taking customers, the one with the most free queue slots (the first of equals).</summary>
    public CashCounterLogicComponent? ChooseCashCounter()
    {
        if (_cashCounters is null)
        {
            return null;
        }

        CashCounterLogicComponent? best = null;
        var bestFree = 0;
        var counters = _cashCounters.Counters;
        for (var i = 0; i < counters.Count; i++)
        {
            var counter = counters[i];
            var free = counter.GetFreeQueueSlotCount();
            // The null check lets an accepting counter win even with no free slot, when nothing
            // better follows. The strict comparison keeps the earlier of equals: free slots 0, 3,
            // 3 choose the second counter.
            if (counter.IsAcceptingCustomers() && (best is null || free > bestFree))
            {
                best = counter;
                bestFree = free;
            }
        }

        return best;
    }

    /// <summary>
    /// Draws a fresh roll on each call, so the same item at the same price can be judged
    /// differently from one call to the next. Without a price controller every price is fine.
    /// </summary>
    public CustomerOpinionAboutItemPrice GetPriceOpinion(ItemBase item)
    {
        if (_shop?.GetGoodsPriceController() is not { } prices)
        {
            return CustomerOpinionAboutItemPrice.Okay;
        }

        // An item without goods properties is judged by the default rates of GoodsProperties.
        var goods = item.GetProperty<GoodsProperties>() ?? new GoodsProperties();
        return JudgePrice(prices.GetProfitRate(item), goods.TargetProfitRate, goods.MaxProfitRate, EngineRandom.Value);
    }

    /// <summary>
    /// At or below the target margin always fine, above the maximum always too dear, and in between too
    /// dear with a chance growing linearly from the target to the maximum; <paramref name="roll"/> is uniform in [0, 1].
    /// </summary>
    public static CustomerOpinionAboutItemPrice JudgePrice(float profitRate, float targetRate, float maxRate, float roll)
    {
        // The small tolerance absorbs rounding: with a target of 0.2, a rate of 0.2005 still
        // counts as on target.
        if (targetRate - profitRate > -0.001f)
        {
            return CustomerOpinionAboutItemPrice.Okay;
        }

        if (profitRate > maxRate)
        {
            return CustomerOpinionAboutItemPrice.Expensive;
        }

        // With a target of 0.2, a maximum of 0.6 and a rate of 0.3, refusal is 0.25: a roll of 0.5
        // accepts the price and a roll of 0.1 refuses it, so about a quarter of the rolls refuse.
        var refusal = maxRate > targetRate ? (profitRate - targetRate) / (maxRate - targetRate) : 1f;
        return refusal < roll ? CustomerOpinionAboutItemPrice.Okay : CustomerOpinionAboutItemPrice.Expensive;
    }

    /// <summary>The player's price when one is set, else the supplier cost.</summary>
    public float GetSellPrice(ItemBase item)
    {
        // Stays 0 when there is no price controller; otherwise the lookup's out value is returned
        // whatever its result says.
        var price = 0f;
        _shop?.GetGoodsPriceController()?.TryGetPlayerPrice(item, out price);
        return price;
    }

    /// <summary>
    /// This and the two point getters below give the world origin when the scene has no navigation
    /// points.
    /// </summary>
    public Vector3 GetStorageEnterPoint() => _navigationPoints?.GetStorageEnterPoint() ?? Vector3.Zero;

    public Vector3 GetRandomDestinationPoint() => _navigationPoints?.GetRandomDestinationPoint() ?? Vector3.Zero;

    public Vector3 GetShopEnterPoint() => _navigationPoints?.GetShopEnterPoint() ?? Vector3.Zero;

    /// <summary>One of the customer templates, at a random spawn point; customers are never saved.</summary>
    public CustomerLogicComponent? SpawnCustomer()
    {
        var name = CustomersConstants.CustomerTemplateNames[EngineRandom.Range(0, CustomersConstants.CustomerTemplateNames.Count)];
        return Spawn(name, _navigationPoints?.GetRandomSpawnPoint() ?? Vector3.Zero);
    }

    /// <summary>The tutorial's scripted customer, with the fixed look of the current step when it has one.</summary>
    public CustomerLogicComponent? SpawnTutorialCustomer()
    {
        var marker = LocationLevelManager?.GetController<SceneSetupLevelLogicController>()?.GetRandomMarker(SceneSetupMarkerType.CustomerSpawnPointForTutorial);
        // Uses the first customer template instead of a random one, and the world origin when no
        // marker is found.
        var customer = Spawn(CustomersConstants.CustomerTemplateNames[0], marker?.Position ?? Vector3.Zero);
        if (customer is not null && TutorialSteps.GetTutorialCustomerAppearance(out var parts, out var colours))
        {
            // The look is applied after the spawn, because the appearance component belongs to the
            // created entity.
            customer.Entity.GetLogicComponent<HumanoidAppearanceLogicComponent>()?.SetAppearance(parts, colours);
        }

        return customer;
    }

    /// <summary>Sends every customer of the location away at once, through the entities' destroy queue.</summary>
    public void DespawnAllCustomers()
    {
        var entities = LocationLevelManager?.EntitiesManager;
        if (entities is null)
        {
            return;
        }

        foreach (var customer in entities.FindEntities(static entity => entity.GetLogicComponent<CustomerLogicComponent>() is not null))
        {
            customer.RequestDestroy();
        }
    }

    /// <summary>
    /// The template and schedule are not saved, so they are rebuilt on every load, even within the
    /// same day. Only when the clock shows another day than the saved one is a new day started and
    /// recorded.
    /// </summary>
    private void RestoreDailySchedule()
    {
        _currentTargetDay = _saveModel?.CurrentTargetDay.Get() ?? -1;
        ChooseTemplate();
        if (_clock is not null && _clock.GetDay() != _currentTargetDay)
        {
            StartNewDay();
        }
    }

    /// <summary>
    /// Records the day before planning it, so a later event for the same day is ignored. Without a
    /// clock the day stays as it was.
    /// </summary>
    private void StartNewDay()
    {
        _currentTargetDay = _clock?.GetDay() ?? _currentTargetDay;
        _saveModel?.CurrentTargetDay.Set(_currentTargetDay);
        ChooseTemplate();
    }

    /// <summary>
    /// Also restarts the schedule, so calling it in the middle of a day forgets the last spawn. The
    /// level counts as 1 when there is no experience controller.
    /// </summary>
    private void ChooseTemplate()
    {
        var level = _shop?.GetExperienceController()?.GetLevel() ?? 1;
        _currentTemplate = FindTemplateForLevel(_shop?.GetTemplate()?.Customers.Items ?? [], level);
        if (_currentTemplate is { MaxCustomers: <= 0 })
        {
            Log.Warning(CustomersConstants.NoCustomersPerDayMessage, level, _currentTemplate.MaxCustomers);
        }

        // For 26 customers the interval is 780 / 26 = 30 minutes. No template, or a maximum of 0
        // or less, gives interval 0, and the schedule then never spawns.
        _schedule.StartDay(_currentTemplate?.MaxCustomers ?? 0);
    }

    private void OnCurrentDayChanged(int day)
    {
        // Compares the clock's day, not the event's argument, with the planned one, so a repeated
        // event does not restart the schedule.
        if (_clock is not null && _clock.GetDay() != _currentTargetDay)
        {
            StartNewDay();
        }
    }

    private void OnGameTimeChanged()
    {
        // At most one customer comes per time change. With interval 30, last spawn at minute 600
        // and jitter -2, the next is due once more than 28 minutes have passed, at 629. The roll
        // passed here only shifts the spawn after that one: -0.05 gives floor(-1.5) = -2.
        if (_clock is not null && _schedule.TrySpawn(_clock.GetMinuteOfDay(), EngineRandom.Range(-CustomersConstants.SpawnJitterFraction, CustomersConstants.SpawnJitterFraction)))
        {
            SpawnCustomer();
        }
    }

    /// <summary>
    /// The bell sounds at the shop entrance, not where the customer stands.
    /// </summary>
    private void OnCustomerStartedShopping(CustomerLogicComponent customer) =>
        GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, CustomersConstants.ShopRingSound, GetShopEnterPoint(), loop: false);

    /// <summary>
    /// Shared by regular and tutorial spawns. Null when there is no entities manager, the entity
    /// could not be created, or it carries no CustomerLogicComponent.
    /// </summary>
    private CustomerLogicComponent? Spawn(string templateName, Vector3 position)
    {
        var entities = LocationLevelManager?.EntitiesManager;
        var entity = entities?.CreateEntity(templateName);
        if (entities is null || entity is null)
        {
            return null;
        }

        // The position is set before the pending entities are restored, so that step already finds
        // the entity at its spawn point; PlaceAt then tells the customer's own logic the same
        // place.
        entity.CachedTransform.Position = position;
        entities.RestorePendingEntities();
        var customer = entity.GetLogicComponent<CustomerLogicComponent>();
        customer?.PlaceAt(position);
        return customer;
    }
}
