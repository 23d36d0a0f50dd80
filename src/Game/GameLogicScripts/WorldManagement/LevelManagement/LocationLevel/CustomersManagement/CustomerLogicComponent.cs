/*
 * Keeps one customer's patience, wish list, missing goods and basket, all held in its
 * CustomerDataComponent. OnInitialize has to fetch that component before anything else here is
 * called; OnRestore then links the behaviour and the level controller, fills patience and starts
 * the ticking. The shopping and purchasing steps read and change this state through the methods
 * below, and they see exhausted patience only when they ask for it, as nothing is raised when it
 * runs out.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// A customer's own rules: its patience runs down every frame (endless while the tutorial runs), its wish list
/// shrinks as goods are taken or given up, and its basket holds one line per item at the first price taken.
/// </summary>
public sealed class CustomerLogicComponent : EntityLogicComponent, ITickable
{
    private CustomerDataComponent _data = null!;

    public CustomerDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<CustomerDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CustomerDataComponent)}.");

    /// <summary>
    /// The limit is set before the reset, which copies it into the running patience, and ticking
    /// starts last, on a full value. Without a current location level the controller stays null,
    /// and GenerateWishList then gives an empty list.
    /// </summary>
    public override void OnRestore()
    {
        _data.CustomerBehaviourLogicComponent = Entity.GetLogicComponent<CustomerBehaviourLogicComponent>();
        _data.CustomersLevelLogicComponent = LocationLevelManager.GetCurrent()?.GetController<CustomersLevelLogicController>();
        SetMaxPatience(CustomersConstants.CustomerShoppingMaxPatience);
        ResetPatience();
        Entity.AddTickable(this);
    }

    public void Tick(float delta) => _data.PatienceTime -= delta;

    public void SetState(CustomerState state) => _data.State = state;

    public CustomerState GetState() => _data.State;

    /// <summary>The counter gives every customer still queued its new slot after one has left; the customer's behaviour walks there.</summary>
    public void SetQueuePosition(CashCounterQueuePosition position) => _data.CustomerBehaviourLogicComponent?.ApplyQueuePosition(position);

    /// <summary>
    /// Changes only the limit, so callers follow it with ResetPatience. The tutorial is checked at
    /// this call alone. Endless works by rounding: float.MaxValue less a frame's delta is still
    /// float.MaxValue.
    /// </summary>
    public void SetMaxPatience(float seconds) =>
        _data.PatienceTimeMax = TutorialLevelLogicController.IsTutorialFinished() ? seconds : float.MaxValue;

    public void ResetPatience() => _data.PatienceTime = _data.PatienceTimeMax;

    /// <summary>
    /// Lifts patience but never lowers it. With a limit of 60 and a fraction of 0.5, a patience of
    /// 10 becomes 30 and one of 40 stays 40.
    /// </summary>
    public void RaisePatienceToFraction(float fraction) =>
        _data.PatienceTime = MathF.Max(_data.PatienceTime, _data.PatienceTimeMax * Math.Clamp(fraction, 0f, 1f));

    public void ExhaustPatience() => _data.PatienceTime = 0f;

    /// <summary>
    /// Patience may run below zero, as Tick does not clamp it; the negated test also counts NaN as
    /// exhausted.
    /// </summary>
    public bool IsPatienceExhausted() => !(_data.PatienceTime > 0f);

    public void PlaceAt(Vector3 position) => Entity.GetLogicComponent<NavMeshAgentLogicComponent>()?.Warp(position);

    public void AddToBasket(ItemBase item, float price)
    {
        foreach (var line in _data.Basket)
        {
            // A unit that matches an existing line raises only its amount, and its own price is
            // dropped: units at 5 and then 6 give one line of two at 5.
            if (line.Item.IsSame(item))
            {
                line.Amount++;
                return;
            }
        }

        _data.Basket.Add(new CustomerBasketItem(item, 1, price));
    }

    /// <summary>The customer's wish list anew, drawn by the shop.</summary>
    public void GenerateWishList() => _data.WishList = _data.CustomersLevelLogicComponent?.GenerateWishList() ?? [];

    public List<CustomerBasketItem> GetBasket() => _data.Basket;

    /// <summary>
    /// Empties the very list GetBasket returns, so whoever still holds that list sees it empty too.
    /// </summary>
    public void ClearBasket() => _data.Basket.Clear();

    public Dictionary<ItemBase, int> GetWishList() => _data.WishList;

    public Dictionary<ItemBase, int> GetMissingItems() => _data.MissingItems;

    public void ClearMissingItems() => _data.MissingItems.Clear();

    public void AddMissingItems(ItemBase item, int count) =>
        _data.MissingItems[item] = _data.MissingItems.GetValueOrDefault(item) + count;

    /// <summary>
    /// Drops every wished unit of the item at once. Only NotFound carries the count over to the
    /// missing items; an item not on the list changes nothing and gives false.
    /// </summary>
    public bool RemoveWishListItem(ItemBase item, CustomerWishListItemRemovalReason reason)
    {
        if (!_data.WishList.TryGetValue(item, out var count))
        {
            return false;
        }

        Log.Info(CustomersConstants.WishListItemRemovedMessage, LocalizedName(item), reason, item.GetName());
        if (reason == CustomerWishListItemRemovalReason.NotFound)
        {
            AddMissingItems(item, count);
        }

        _data.WishList.Remove(item);
        return true;
    }

    /// <summary>
    /// Takes one unit off the wish: 3 becomes 2 with 2 remaining, while 1 removes the entry with 0
    /// remaining. An unwished item also gives 0, so the result tells the two cases apart.
    /// </summary>
    public bool RemoveOneWishListItem(ItemBase item, CustomerWishListItemRemovalReason reason, out int remaining)
    {
        if (!_data.WishList.TryGetValue(item, out var count))
        {
            remaining = 0;
            return false;
        }

        Log.Info(CustomersConstants.SingleWishListItemRemovedMessage, LocalizedName(item), count, reason, item.GetName());
        if (reason == CustomerWishListItemRemovalReason.NotFound)
        {
            AddMissingItems(item, count);
        }

        if (count > 1)
        {
            _data.WishList[item] = count - 1;
        }
        else
        {
            _data.WishList.Remove(item);
        }

        remaining = count - 1;
        return true;
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason) => Entity.RemoveTickable(this);

    private static string LocalizedName(ItemBase item) => LocalizationTable.Get(item.Info.LocalizedName);
}
