using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// A cash counter: its points in the scene, set on the object template, and its state while it runs.
/// None of the state is saved: after a load every counter is idle, open and unattended, with no queue.
/// </summary>
public sealed class CashCounterDataComponent : EntityDataComponent
{
    /// <summary>Where the player's view goes while working the counter.</summary>
    [DataField]
    public Transform? PlayerSeatSpot;

    /// <summary>Where a cashier stands; the first queued customer faces it.</summary>
    [DataField]
    public Transform? CashierWorkPoint;

    [DataField]
    public Transform? CashierBeltLookPoint;

    [DataField]
    public Transform? CashierCustomerLookPoint;

    /// <summary>The queue's standing points, slot 0 first; their number is the queue's length.</summary>
    [DataField]
    public List<Transform> NavigationPoints = [];

    public FurnitureLogicComponent? FurnitureLogicComponent { get; set; }

    public CashCounterBeltLogicComponent? CashCounterBeltLogicComponent { get; set; }

    public CashCounterState CurrentState { get; set; } = CashCounterState.Idle;

    /// <summary>The receipt total of the customer being served.</summary>
    public float CurrentPriceAmount { get; set; }

    /// <summary>The cash offered, or the receipt total for a card.</summary>
    public float CustomerPaymentValue { get; set; }

    public Cashier? CurrentCashier { get; set; }

    /// <summary>A cashier on its way to this counter.</summary>
    public Cashier? Reservation { get; set; }

    public bool IsCheckoutClosed { get; set; }

    /// <summary>Copies of the served customer's basket lines still to be scanned.</summary>
    public List<CustomerBasketItem> CurrentPendingPurchases { get; } = [];

    /// <summary>Index 0 is the customer at the counter.</summary>
    public List<CustomerLogicComponent> CustomersInQueue { get; } = [];
}
