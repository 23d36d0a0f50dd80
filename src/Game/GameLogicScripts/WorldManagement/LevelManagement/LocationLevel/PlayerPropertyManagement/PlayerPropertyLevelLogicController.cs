using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerPropertyManagement;

/// <summary>
/// Makes the loaded shop the player's current property and, whenever the shop saves, brings up to date what
/// the player has invested in it (licences, expansions, furniture, doors and windows) and the shop level
/// reached, which decide what the shop is worth and whether it can be sold.
/// </summary>
public sealed class PlayerPropertyLevelLogicController : LevelLogicController
{
    private PlayerPropertyData _property = PlayerPropertyData.None;
    private HouseLevelLogicController? _houseController;
    private ShopLevelLogicController? _shopController;

    private static PlayerPropertyManager Properties => WorldManager.GetInstance().GetPropertyManager();

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _houseController = LocationLevelManager?.GetController<HouseLevelLogicController>();
        _shopController = LocationLevelManager?.GetController<ShopLevelLogicController>();
        _property = Properties.EnterProperty(template);
    }

    public override void OnEntitiesReady() => Refresh();

    /// <summary>Runs before the world writes the property section, so the saved investment is this save's.</summary>
    public override void Save() => Refresh();

    public override void Dispose()
    {
        Properties.LeaveProperty(_property);
        _houseController = null;
    }

    public void UpdatePropertyValue()
    {
        var licenses = _shopController?.GetLicenseController()?.GetOwnedLicensesTotalPrice() ?? 0f;
        var expansions = _shopController?.GetExpansionController()?.GetAppliedExpansionsTotalPrice() ?? 0f;
        var furniture = GetFurnitureValue() + GetHousePartFurnitureValue();
        _property.SetAdditionalCost(licenses + expansions + furniture);
    }

    public void UpdateShopLevel() => _property.SetShopLevel(_shopController?.GetExperienceController()?.GetLevel() ?? 0);

    /// <summary>Furniture standing on other furniture counts only inside the price of what it stands on.</summary>
    public float GetFurnitureValue()
    {
        var value = 0f;
        if (LocationLevelManager?.EntitiesManager is not { } entities)
        {
            return value;
        }

        foreach (var entity in entities.EnumerateAllEntities())
        {
            if (entity.GetLogicComponent<FurnitureLogicComponent>() is { } furniture && !furniture.HasParentObject())
            {
                value += furniture.GetSalePrice();
            }
        }

        return value;
    }

    /// <summary>The doors and windows fitted in the house's walls.</summary>
    public float GetHousePartFurnitureValue()
    {
        var value = 0f;
        if (_houseController is null)
        {
            return value;
        }

        foreach (var part in _houseController.GetHouseParts().Values)
        {
            if (part.Entity.GetLogicComponent<PlacerHostLogicComponent>() is not { } host)
            {
                continue;
            }

            foreach (var slot in host.Slots)
            {
                if (slot.Occupant is { } fitted)
                {
                    value += fitted.GetSalePrice();
                }
            }
        }

        return value;
    }

    private void Refresh()
    {
        UpdatePropertyValue();
        UpdateShopLevel();
    }
}
