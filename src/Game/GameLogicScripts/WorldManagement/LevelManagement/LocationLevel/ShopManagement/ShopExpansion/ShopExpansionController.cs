using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>
/// The shop's room and signboard expansions: which are applied, whether one may be bought, and the sale
/// itself, which opens the room in the house at once. The effects are made at purchase only: the removed
/// partitions stay gone through the entity save and the front windows keep their level in their own, so
/// nothing is applied again at load.
/// </summary>
public sealed class ShopExpansionController
{
    private readonly ShopExpansionTemplates _templates;
    private readonly ShopExpansionControllerSaveModel _saveModel;
    private readonly Func<int> _shopLevel;
    private readonly List<string> _appliedRoomIds;
    private readonly List<string> _appliedSignboardIds;

    /// <param name="shopLevel">The shop's level at the moment of a purchase.</param>
    public ShopExpansionController(ShopExpansionTemplates templates, ShopExpansionControllerSaveModel saveModel, Func<int> shopLevel)
    {
        _templates = templates;
        _saveModel = saveModel;
        _shopLevel = shopLevel;
        _appliedRoomIds = [.. saveModel.AppliedRoomExpansionIds.GetValues()];
        _appliedSignboardIds = [.. saveModel.AppliedSignboardExpansionIds.GetValues()];
    }

    public IReadOnlyList<ShopRoomExpansionTemplate> GetShopRoomExpansions() => _templates.ShopRooms;

    public IReadOnlyList<ShopRoomExpansionTemplate> GetStorageRoomExpansions() => _templates.StorageRooms;

    public IReadOnlyList<ShopSignboardExpansionTemplate> GetSignboardExpansions() => _templates.Signboards;

    /// <summary>Searches the sales floor's rooms only.</summary>
    public ShopRoomExpansionTemplate? FindShopRoomExpansion(string id)
    {
        foreach (var template in _templates.ShopRooms)
        {
            if (template.Id == id)
            {
                return template;
            }
        }

        return null;
    }

    public bool IsRoomExpansionApplied(ShopRoomExpansionTemplate template) => _appliedRoomIds.Contains(template.Id);

    /// <summary>Applied, or every room it needs is applied.</summary>
    public bool IsRoomExpansionAvailable(ShopRoomExpansionTemplate template) =>
        IsRoomExpansionApplied(template) || AllApplied(template.RequiredRoomExpansionIds, _appliedRoomIds);

    /// <summary>Its position in the list of its kind, by which the rooms are numbered; −1 for a template of neither list.</summary>
    public int GetExpansionIndex(ShopRoomExpansionTemplate template) => template.Type switch
    {
        ShopExpansionType.Shop => IndexOf(_templates.ShopRooms, template),
        ShopExpansionType.Storage => IndexOf(_templates.StorageRooms, template),
        _ => -1,
    };

    public bool IsSignboardExpansionApplied(ShopSignboardExpansionTemplate template) => _appliedSignboardIds.Contains(template.Id);

    /// <summary>The highest level among the applied signboards, which need not have been bought in order; 0 with none.</summary>
    public int GetSignboardUpgradeLevel()
    {
        var level = 0;
        foreach (var template in _templates.Signboards)
        {
            if (IsSignboardExpansionApplied(template))
            {
                level = Math.Max(level, template.UpgradeLevel);
            }
        }

        return level;
    }

    public ShopSignboardExpansionTemplate? GetNextSignboardExpansion()
    {
        foreach (var template in _templates.Signboards)
        {
            if (!IsSignboardExpansionApplied(template))
            {
                return template;
            }
        }

        return null;
    }

    /// <summary>Checks in order: bought already, the shop level, the rooms it needs, the money; nothing is paid for a refusal.</summary>
    public ShopExpansionPurchaseStatus PurchaseRoomExpansion(ShopRoomExpansionTemplate template)
    {
        if (IsRoomExpansionApplied(template))
        {
            return ShopExpansionPurchaseStatus.ErrorAlreadyPurchased;
        }

        if (_shopLevel() < template.UnlockLevel)
        {
            return ShopExpansionPurchaseStatus.ErrorReqShopLevel;
        }

        if (!AllApplied(template.RequiredRoomExpansionIds, _appliedRoomIds))
        {
            return ShopExpansionPurchaseStatus.ErrorReqUpgLevel;
        }

        if (!PlayerBalanceManager.GetInstance().TrySpend(template.Price, EconomyConstants.ShopUpgradeMoneyConsumerReason))
        {
            return ShopExpansionPurchaseStatus.ErrorNotEnoughMoney;
        }

        ApplyRoomExpansion(template);
        return ShopExpansionPurchaseStatus.Success;
    }

    /// <summary>As a room, but it needs both the rooms and the signboards it names.</summary>
    public ShopExpansionPurchaseStatus PurchaseSignboardExpansion(ShopSignboardExpansionTemplate template)
    {
        if (IsSignboardExpansionApplied(template))
        {
            return ShopExpansionPurchaseStatus.ErrorAlreadyPurchased;
        }

        if (_shopLevel() < template.UnlockLevel)
        {
            return ShopExpansionPurchaseStatus.ErrorReqShopLevel;
        }

        if (!AllApplied(template.RequiredRoomExpansionIds, _appliedRoomIds) || !AllApplied(template.RequiredSignboardExpansionIds, _appliedSignboardIds))
        {
            return ShopExpansionPurchaseStatus.ErrorReqUpgLevel;
        }

        if (!PlayerBalanceManager.GetInstance().TrySpend(template.Price, EconomyConstants.ShopUpgradeMoneyConsumerReason))
        {
            return ShopExpansionPurchaseStatus.ErrorNotEnoughMoney;
        }

        RaiseFrontWindows(House, template.FrontWindowUpgrades, template.Id);
        _appliedSignboardIds.Add(template.Id);
        _saveModel.AppliedSignboardExpansionIds.Add(template.Id);
        return ShopExpansionPurchaseStatus.Success;
    }

    /// <summary>The shop's value counts the sales floor's rooms and the signboards it bought; the storage's rooms add nothing.</summary>
    public float GetAppliedExpansionsTotalPrice()
    {
        var total = 0f;
        foreach (var template in _templates.ShopRooms)
        {
            if (IsRoomExpansionApplied(template))
            {
                total += template.Price;
            }
        }

        foreach (var template in _templates.Signboards)
        {
            if (IsSignboardExpansionApplied(template))
            {
                total += template.Price;
            }
        }

        return total;
    }

    private static HouseLevelLogicController? House => LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>();

    private static bool AllApplied(IReadOnlyList<string> required, List<string> applied)
    {
        foreach (var id in required)
        {
            if (!applied.Contains(id))
            {
                return false;
            }
        }

        return true;
    }

    private static int IndexOf(IReadOnlyList<ShopRoomExpansionTemplate> list, ShopRoomExpansionTemplate template)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], template))
            {
                return i;
            }
        }

        return -1;
    }

    // A missing room or house part is logged and the rest is still done: the purchase is paid for and stays applied.
    private void ApplyRoomExpansion(ShopRoomExpansionTemplate template)
    {
        var house = House;
        if (template.SurfaceIdsToDisable.Count > 0)
        {
            if (house?.GetRoom(template.TargetRoomId) is { } room)
            {
                foreach (var surface in room.GetSurfaces())
                {
                    if (!surface.IsDestroyed && !surface.IsDestroyRequested
                        && surface.GetLogicComponent<SurfaceLogicComponent>() is { } logic && template.SurfaceIdsToDisable.Contains(logic.GetSurfaceName()))
                    {
                        surface.RequestDestroy();
                    }
                }
            }
            else
            {
                Log.Error(ShopExpansionConstants.MissingRoomMessage, template.TargetRoomId, template.Id);
            }
        }

        RaiseFrontWindows(house, template.FrontWindowUpgrades, template.Id);
        _appliedRoomIds.Add(template.Id);
        _saveModel.AppliedRoomExpansionIds.Add(template.Id);
    }

    private static void RaiseFrontWindows(HouseLevelLogicController? house, IReadOnlyList<FrontWindowUpgradeTemplate> upgrades, string expansionId)
    {
        foreach (var upgrade in upgrades)
        {
            if (house?.GetHousePart(upgrade.Id) is { } part)
            {
                part.Entity.GetLogicComponent<ShopFrontWindowLogicComponent>()?.RaiseUpgradeLevel(upgrade.UpgradeLevel);
            }
            else
            {
                Log.Error(ShopExpansionConstants.MissingHousePartMessage, upgrade.Id, expansionId);
            }
        }
    }
}
