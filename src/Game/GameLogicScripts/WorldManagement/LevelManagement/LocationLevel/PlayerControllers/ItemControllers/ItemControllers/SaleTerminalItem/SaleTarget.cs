using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// What the terminal sells: a placed piece of furniture, or a door or window fitted in a wall. Every step of a
/// sale asks it the same way whichever it is; the two differ only in their hint and the till's sound.
/// </summary>
public readonly struct SaleTarget
{
    private readonly FurnitureLogicComponent? _furniture;
    private readonly PlacerDependentFurnitureLogicComponent? _fitted;

    private SaleTarget(FurnitureLogicComponent? furniture, PlacerDependentFurnitureLogicComponent? fitted)
    {
        _furniture = furniture;
        _fitted = fitted;
    }

    /// <summary>Furniture names its price on the hint; a door or window leaves it to the terminal's screen.</summary>
    public bool ShowsPriceInHint => _furniture is not null;

    public string SaleSound => _furniture is not null ? SoundNames.CashRegisterAcceptSound : SoundNames.MoneySound;

    /// <summary>False for an entity the terminal cannot sell; furniture is asked first.</summary>
    public static bool TryGet(EntityController? entity, out SaleTarget target)
    {
        if (entity?.GetLogicComponent<FurnitureLogicComponent>() is { } furniture)
        {
            target = new SaleTarget(furniture, null);
            return true;
        }

        if (entity?.GetLogicComponent<PlacerDependentFurnitureLogicComponent>() is { } fitted)
        {
            target = new SaleTarget(null, fitted);
            return true;
        }

        target = default;
        return false;
    }

    public float GetSalePrice() => _furniture?.GetSalePrice() ?? _fitted!.GetSalePrice();

    public bool CanSell(ref string reason) => _furniture?.CanSell(ref reason) ?? _fitted!.CanSell(ref reason);

    public bool CanSellQuiet() => _furniture?.CanSellQuiet() ?? _fitted!.CanSellQuiet();

    public bool HasDependentObjects() => _furniture?.HasDependentObjects() ?? _fitted!.HasDependentObjects();

    public void DestroyWithDependents()
    {
        if (_furniture is not null)
        {
            _furniture.DestroyWithDependents();
        }
        else
        {
            _fitted!.DestroyWithDependents();
        }
    }
}
