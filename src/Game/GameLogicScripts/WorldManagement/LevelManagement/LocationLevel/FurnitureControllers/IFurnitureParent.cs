/*
 * Holds the parent's side of the link: when a piece changes parent, SetParentObject removes it
 * from the old one before adding it to the new.
 */
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>Furniture that other furniture can stand on.</summary>
public interface IFurnitureParent : IEntityInterface
{
    void AddDependent(FurnitureLogicComponent furniture);

    void RemoveDependent(FurnitureLogicComponent furniture);

    IReadOnlyList<FurnitureLogicComponent> GetDependentObjects();

    bool HasDependentObjects();
}
