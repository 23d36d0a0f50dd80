namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>Where an item is offered: in the shop, at home, or both.</summary>
[Flags]
public enum ItemTag
{
    None = 0,
    Shop = 1,
    Home = 2,
}
