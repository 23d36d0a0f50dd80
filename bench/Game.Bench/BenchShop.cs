using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace Game.Bench;

/// <summary>The running shop set up as the shop benchmarks need it: its own shelves and racks full of one goods, and staff hired.</summary>
internal static class BenchShop
{
    private static LocationLevelManager Location => LocationLevelManager.GetCurrent() ?? throw new InvalidOperationException("No shop runs.");

    /// <summary>Every slot of the shop's own shelves that takes the goods gets a full placer of it.</summary>
    public static void StockOwnShelves(ItemBase goods)
    {
        var location = Location;
        var placers = location.GetController<GoodsPlacersLevelLogicController>()!;
        foreach (var host in placers.GetHosts())
        {
            var shelf = (GoodsPlacersHostLogicComponent)host;
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                if (placers.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), goods) is not { } template)
                {
                    continue;
                }

                var placerEntity = location.EntitiesManager!.CreateEntityFromTemplate(template)!;
                var placer = placerEntity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                placer.AttachToHostSlot(shelf, slot);
                placerEntity.RegisterForSave();
                location.EntitiesManager.RestorePendingEntities();
                placer.AddItems(goods, placer.MaxItemsAmount);
            }
        }
    }

    /// <summary>Stacks full boxes of the goods on every slot of the storage racks; returns how many.</summary>
    public static int FillRacks(ItemBase goods)
    {
        var location = Location;
        var boxes = location.GetController<GoodsContainerLevelLogicController>()!;
        var racks = location.GetController<GoodsContainerPlacersLevelLogicController>()!;
        var count = 0;
        foreach (var rack in racks.Hosts.ToList())
        {
            for (var slot = 0; slot < rack.GetSlotCount(); slot++)
            {
                while (boxes.SpawnContainer(goods) is { } box)
                {
                    if (!racks.PlaceContainerIntoSlot(rack, slot, box))
                    {
                        box.Entity.RequestDestroy();
                        break;
                    }

                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Hires the first post of the kind as the staff tab does, the shop first raised to its level and licences and paid the price.</summary>
    public static void Hire(ShopStaffPost kind)
    {
        var shop = Location.GetController<ShopLevelLogicController>()!;
        var staff = shop.GetStaffController()!;
        var post = staff.GetStaffTemplates().First(t => t.Post == kind);
        var experience = shop.GetExperienceController()!;
        while (!experience.IsLevelReached(post.ReqShopLevel))
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        var licences = shop.GetLicenseController()!;
        foreach (var licence in licences.GetAllLicenses().Skip(1).Take(post.ReqLicensesCount - 1))
        {
            licences.AddOwnedLicense(licence.Id, notify: false);
        }

        PlayerBalanceManager.GetInstance().AddMoney(post.HirePrice, EconomyConstants.DebugConsoleReason);
        if (staff.Hire(post) != ShopStaffManagementStatus.SuccessHired)
        {
            throw new InvalidOperationException($"The {post.Id} post could not be hired.");
        }

        foreach (var dialog in UiManager.Instance!.OpenDialogs.ToList())
        {
            dialog.Close();
        }
    }
}
