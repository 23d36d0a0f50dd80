using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>What holds goods on a piece of furniture: it adds their worth to the sale price and may forbid the sale.</summary>
public interface IFurnitureGoodsHolder : IEntityInterface
{
    /// <summary>Money the held content adds to the sale price; 0 when it is worth nothing.</summary>
    int GetSaleValue();

    /// <summary>False when the furniture must not be sold now, with a localisation key as the reason; true leaves the reason as it came.</summary>
    bool CanSell(ref string reason);

    /// <summary>Destroys the content; queuing the destruction of the own entity as well is harmless.</summary>
    void DestroyWithContent();
}
