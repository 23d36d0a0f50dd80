namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>What a quest task counts; stored in the data as its text (<see cref="PlayerQuestTaskTypeConverter"/>).</summary>
public enum PlayerQuestTaskType
{
    Undefined = 0,
    PlaceGoodsOnShelf = 1,
    PlaceGoodsOnRack = 2,
    PurchaseGoods = 3,
    PurchaseDifferentGoods = 4,
    PurchaseLicense = 5,
    PurchaseLicenseTotalCount = 6,
    PurchaseShelves = 7,
    PurchaseRacks = 8,
    PurchaseDecorations = 9,
    ServeCustomer = 10,
    ServeCustomerTotal = 11,
    ReachLevel = 12,
    PayBills = 13,
    HireStaff = 14,
    EarnMoney = 15,
}
