using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.Diagnostics;

/// <summary>
/// The running shop made as busy as a drawing budget is measured against: large shelves in rows across
/// the sales room, ahead of the spawn point's view, every slot full of car parts, and a crowd of the
/// tutorial's customers, whose endless patience keeps them shopping for as long as a measurement runs.
/// </summary>
public static class StockedShop
{
    public const int ShelfCount = 30;
    public const int CustomerCount = 20;

    private const string ShelfTemplate = "shelf_metal_large";

    /// <summary>Sets <paramref name="shelves"/> full shelves into the current shop; returns the units placed.</summary>
    public static int AddShelves(int shelves = ShelfCount)
    {
        var location = LocationLevelManager.GetCurrent() ?? throw new InvalidOperationException("No shop runs.");
        var goods = location.GetController<GoodsPlacersLevelLogicController>() ?? throw new InvalidOperationException("The location has no shelves.");
        var entities = location.EntitiesManager!;
        var shelfGoods = ItemBaseManager.FindAll(i => goods.GetPlacerType(i) == GoodsPlacerType.CarPartsShelf);
        var units = 0;
        for (var i = 0; i < shelves; i++)
        {
            // Rows of six shelves, each row 0.9 m further from the door.
            var shelfEntity = entities.CreateEntity(ShelfTemplate)!;
            shelfEntity.CachedTransform.SetPositionAndRotation(new Vector3(-31.5f + (i / 6 * 0.9f), 0f, -7f + (i % 6 * 1.2f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f));
            shelfEntity.RegisterForSave();
            shelfEntity.GetLogicComponent<FurnitureLogicComponent>()!.SetTemplateItem(ItemBaseManager.GetItem(ShelfTemplate));
            entities.RestorePendingEntities();
            var shelf = shelfEntity.GetLogicComponent<GoodsPlacersHostLogicComponent>()!;
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                var item = shelfGoods[((i * 12) + slot) % shelfGoods.Count];
                var placerEntity = entities.CreateEntityFromTemplate(goods.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), item))!;
                var placer = placerEntity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                placer.AttachToHostSlot(shelf, slot);
                placerEntity.RegisterForSave();
                entities.RestorePendingEntities();
                placer.AddItems(item, placer.MaxItemsAmount);
                units += placer.MaxItemsAmount;
            }
        }

        Physics.SyncTransforms();
        return units;
    }

    /// <summary>Puts the tutorial at its open-shop step, whose customers never run out of patience.</summary>
    public static void KeepCustomersPatient() => TutorialLevelLogicController.RestoreStep(700);

    /// <summary>One more patient customer at the tutorial's spawn point.</summary>
    public static CustomerLogicComponent? SpawnCustomer() =>
        LocationLevelManager.GetCurrent()?.GetController<CustomersLevelLogicController>()?.SpawnTutorialCustomer();
}
