/*
 * Sorts items into broad kinds, with None as the default value.
 */
namespace CoreScripts.DataManagement.ItemsManagement;

public enum ItemBaseCategory
{
    None = 0,
    Furniture = 1,
    Decor = 2,
    Renovation = 3,
}
