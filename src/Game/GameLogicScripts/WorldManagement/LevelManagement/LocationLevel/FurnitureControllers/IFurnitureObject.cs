using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>A piece of furniture as the sale terminal, the property value and the room fill see it.</summary>
public interface IFurnitureObject : IEntityInterface
{
    float GetTotalPrice();

    float GetOwnPrice();

    bool CanSell();

    void DestroyWithDependents();

    void SetTemplateItem(ItemBase item);

    ItemBase GetTemplateItem();

    void SetPermissions(bool canMove, bool canSell);
}
