/*
 * Turns what the player and the customers do into calls to Controller.SetStep. Initialize calls
 * SubscribeEvents to hook up the event bus, while the sign's handler is attached separately, once
 * SpawnTutorialShopSign has made the sign. The handlers keep no state of their own: they compare
 * the controller's current step with the numbers written here. Those numbers must agree with the
 * step table, since messages and events take turns: closing the message of step 540 leads to 550,
 * and placing goods from the box then leads to 560. The two stick steps are moved on by Tick
 * instead.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>What moves the shop's tutorial on: each event counts only at the step that waits for it.</summary>
public sealed partial class ShopTutorialScenario
{
    // Owned by the controller, so the location drops them with the controller's own when it is left.
    private void SubscribeEvents()
    {
        EventBus.Subscribe(Controller, PlayerHudConstants.ButtonClickedEvent, OnButtonClicked);
        EventBus.Subscribe(Controller, UiDialogsConstants.DialogShownEvent, OnDialogShown);
        EventBus.Subscribe(Controller, GoodsContainerConstants.GoodsContainerBecameEmptyEvent, _ => MoveOn(560, 570));
        EventBus.Subscribe(Controller, CashCounterConstants.WasTakenByPlayerEvent, _ => MoveOn(730, 735));
        EventBus.Subscribe(Controller, CashCounterConstants.CashierRemovedEvent, _ => MoveOn(830, TutorialConstants.CloseShopSignStep));
        EventBus.Subscribe(Controller, CashCounterConstants.CustomerServiceFinishedEvent, OnCustomerServiceFinished);
        EventBus.Subscribe(Controller, CustomersConstants.CustomerStartedShoppingEvent, _ => MoveOn(740, 750));
        EventBus.Subscribe(Controller, CustomersConstants.CustomerPlacedBasketOnBeltEvent, _ => MoveOn(755, 760));
        EventBus.Subscribe(Controller, CustomersConstants.CustomerStartedPaymentEvent, OnCustomerStartedPayment);
        EventBus.Subscribe(Controller, CustomersConstants.CustomerMissingGoodsEvent, _ => MoveOn(815, 820));
        EventBus.Subscribe(Controller, GoodsContainerItemConstants.StateChangedEvent, OnBoxStateChanged);
        EventBus.Subscribe(Controller, ShopCartConstants.GoodsItemsBoughtEvent, OnGoodsItemsBought);
    }

    /// <summary>
    /// Events arrive whenever the shop raises them, so the exact match is what keeps the order: a
    /// box emptied at step 600 changes nothing, because only 560 waits for it, and a repeated event
    /// finds the step already moved.
    /// </summary>
    private void MoveOn(int waitingStep, int nextStep)
    {
        if (Step == waitingStep)
        {
            Controller.SetStep(nextStep);
        }
    }

    private void OnButtonClicked(string button)
    {
        // Matching step and button together lets one button serve twice: the supplies button leads
        // from 410 to 420 in the first order and from 910 to 920 in the restock. Other pairs give
        // -1, which stands for no move and so must stay below any real step number.
        var next = (Step, button) switch
        {
            (410, PlayerHudConstants.OpenSuppliesPanelButtonId) => 420,
            (430, VirtualShopConstants.SuppliesAddButtonId) => 440,
            (440, VirtualShopConstants.SuppliesCheckoutButtonId) => 450,
            (640, UiDialogsConstants.NumPadSubmitButtonName) => 650,
            (650, UiDialogsConstants.ApplyPriceEditButtonName) => 700,
            (910, PlayerHudConstants.OpenSuppliesPanelButtonId) => 920,
            (920, VirtualShopConstants.SuppliesCheckoutButtonId) => 930,
            _ => -1,
        };
        if (next >= 0)
        {
            Controller.SetStep(next);
        }
    }

    /// <summary>
    /// Only the opening of a dialog counts here. What the player then presses inside it, at steps
    /// 640 and 650, comes through OnButtonClicked.
    /// </summary>
    private void OnDialogShown(string dialog)
    {
        if (dialog == GoodsPlacersConstants.ShopPriceTagDialogName)
        {
            MoveOn(605, 610);
        }
        else if (dialog == UiDialogsConstants.NumPadDialogName)
        {
            MoveOn(620, 630);
        }
    }

    private void OnCustomerServiceFinished()
    {
        // One finished service makes at most one move, since neither target is the other's waiting
        // step: the first customer takes 790 to 795, the second 810 to 815. Renumbering must keep
        // that true, or one event could run through two steps.
        MoveOn(810, 815);
        MoveOn(790, 795);
    }

    private void OnCustomerStartedPayment(CustomerLogicComponent customer)
    {
        MoveOn(795, 800);
        MoveOn(770, 780);
    }

    private void OnBoxStateChanged(GoodsContainerItemState state)
    {
        // Chosen by the state's type; other states move nothing. Taking the box up again at step
        // 560 has no effect, because the take state counts only at 520.
        switch (state)
        {
            case GoodsContainerTakeState:
                MoveOn(520, 530);
                break;
            case GoodsContainerPlaceGoodsState:
                MoveOn(550, 560);
                break;
            case GoodsContainerThrowInTrashState:
                MoveOn(580, 600);
                break;
        }
    }

    private void OnGoodsItemsBought(IReadOnlyDictionary<ItemBase, int> bought)
    {
        MoveOn(930, 940);
        MoveOn(470, 480);
    }

    private void OnTutorialSignStateChanged(bool open)
    {
        // Each direction has its own waiting step. EnterStep also sets the sign itself, closed at
        // 700 and open at 840, and neither value matches the step then current, so a message from
        // those calls could not move the tutorial on.
        if (open)
        {
            MoveOn(TutorialConstants.OpenShopSignStep, 720);
        }
        else
        {
            MoveOn(TutorialConstants.CloseShopSignStep, 900);
        }
    }
}
