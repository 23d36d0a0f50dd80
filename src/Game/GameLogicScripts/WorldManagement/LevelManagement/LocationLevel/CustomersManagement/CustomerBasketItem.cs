using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>One line of a customer's basket: a goods item, the unit price it was taken at and how many.</summary>
public sealed class CustomerBasketItem(ItemBase item, int amount, float price)
{
    public ItemBase Item { get; } = item;

    public float Price { get; set; } = price;

    public int Amount { get; set; } = amount;

    public CustomerBasketItem Clone() => new(Item, Amount, Price);
}
