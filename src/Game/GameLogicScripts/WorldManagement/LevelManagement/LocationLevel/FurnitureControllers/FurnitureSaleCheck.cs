namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>Whether a placed piece, furniture or a door or window in its hole, may be sold now, and why not.</summary>
public static class FurnitureSaleCheck
{
    /// <summary>
    /// A refusal names its reason: the piece's own lock and a refusing dependent give the default text, a goods
    /// holder its own. The dependents are asked before the goods holders.
    /// </summary>
    public static bool CanSell(bool locked, IReadOnlyList<FurnitureLogicComponent> dependents, IReadOnlyList<IFurnitureGoodsHolder> goodsHolders, ref string reason)
    {
        reason = FurnitureConstants.DefaultFurnitureSellError;
        if (locked)
        {
            return false;
        }

        for (var i = 0; i < dependents.Count; i++)
        {
            if (!dependents[i].CanSell(ref reason))
            {
                return false;
            }
        }

        for (var i = 0; i < goodsHolders.Count; i++)
        {
            if (!goodsHolders[i].CanSell(ref reason))
            {
                return false;
            }
        }

        return true;
    }
}
