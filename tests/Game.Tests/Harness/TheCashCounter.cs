using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.Harness;

/// <summary>The running shop's cash counter and stand-in customers with baskets, for scenario tests.</summary>
public static class TheCashCounter
{
    public static CashCountersLevelLogicController Controller =>
        LocationLevelManager.GetCurrent()?.GetController<CashCountersLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    /// <summary>The counter the house placed in the sales room.</summary>
    public static CashCounterLogicComponent Counter => Controller.Counters[0];

    public static CashCounterBeltLogicComponent Belt => Counter.GetBelt();

    /// <summary>A customer carrying the lines (item name, amount, unit price), queued at the counter.</summary>
    public static CustomerLogicComponent QueueCustomer(params (string Item, int Amount, float Price)[] basket)
    {
        var customer = TheCustomers.Spawn("men_1_customer", TheCustomers.Door);
        foreach (var (item, amount, price) in basket)
        {
            customer.GetBasket().Add(new CustomerBasketItem(ItemBaseManager.GetItem(item), amount, price));
        }

        if (!Counter.TryJoinQueue(customer, out _))
        {
            throw new InvalidOperationException("The queue is full.");
        }

        return customer;
    }

    /// <summary>
    /// Checks the queued customer out without the desk's screens, as a hired cashier does: the basket is
    /// scanned and the payment the counter asks for, cash or card, is taken with the exact change; then the
    /// customer, who does not think for itself, leaves the queue and the shop at once.
    /// </summary>
    public static void CheckOut(CustomerLogicComponent customer)
    {
        if (!Counter.StartCustomerService(customer.GetBasket()))
        {
            throw new InvalidOperationException("The counter is busy.");
        }

        while (Belt.GetSpawnedGoods().Count > 0)
        {
            Counter.ScanBeltGoods(Belt.GetSpawnedGoods()[0].View);
        }

        Counter.RequestPayment();
        if (!Counter.AcceptCardPayment() && !Counter.AcceptCashPayment(Counter.GetChangeDue()))
        {
            throw new InvalidOperationException("The counter asked for no payment.");
        }

        Counter.LeaveQueue(customer, abortServiceIfFirst: false);
        customer.Entity.RequestDestroy();
    }

    /// <summary>Queues stand-in customers with a bottle of oil each and checks them out one by one, a frame apart.</summary>
    public static void ServeStandIns(GameSession session, int count)
    {
        for (var i = 0; i < count; i++)
        {
            CheckOut(QueueCustomer(("motoroil_1_small", 1, 6.5f)));
            session.RunFrames(1);
        }
    }

    /// <summary>Where the unit lies on the screen, in pixels from the top-left corner, as a tap gives it.</summary>
    public static Vector2 ScreenPointOf(CashCounterBeltGoodsView unit)
    {
        var camera = ThePlayer.Camera.GetMainCamera() ?? throw new InvalidOperationException("The player has no camera.");
        var point = camera.WorldToScreenPoint(unit.CachedTransform.Position + new Vector3(0f, 0.03f, 0f));
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    /// <summary>
    /// A click with the cursor free at the unit's place on the screen. At the counter the screen sticks' touch
    /// zones lie over the world view, so the click is their touch, which taps on its release.
    /// </summary>
    public static void ClickOn(GameSession session, CashCounterBeltGoodsView unit) => session.Ui.Click(ScreenPointOf(unit));

    /// <summary>Gives the change due in the open change dialog, the largest notes and coins first, and confirms it.</summary>
    public static void GiveChange(GameSession session, UiPlayerShopCashChangeDialog dialog)
    {
        var left = (int)MathF.Round(dialog.TargetChange * 100f);
        var nominals = dialog.BanknoteViews.Cast<UiPlayerShopCashChangeNominalView>().Concat(dialog.CoinViews).OrderByDescending(view => view.Nominal!.Value).ToList();
        foreach (var view in nominals)
        {
            var cents = (int)MathF.Round(view.Nominal!.Value * 100f);
            for (; left >= cents; left -= cents)
            {
                session.Click(view.GameObject.Name);
            }
        }

        session.Click("OkButton");
    }

    /// <summary>Types the card total on the open terminal's keys and confirms it.</summary>
    public static void TypeCardTotal(GameSession session, UiPlayerShopTerminalDialog dialog)
    {
        foreach (var character in dialog.TargetText)
        {
            session.Click(character == UiPlayerShopTerminalDialog.DecimalSeparator ? "KeyPoint" : "Key" + character);
        }

        session.Click("OkButton");
    }
}
