using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// How the placing tools make and buy furniture, free-standing or in a slot: the object is created and
/// checked first and paid for only then, so that nothing is paid for one that cannot be made, and a
/// purchase the wallet refuses takes the new object away again.
/// </summary>
public static class FurniturePurchase
{
    /// <summary>Created, posed and kept for saving, or none when the template cannot be instantiated; the caller restores it when it is set up.</summary>
    public static EntityController? Spawn(EntityTemplate template, Vector3 position, Quaternion rotation)
    {
        var entity = LevelEntitiesManager.GetInstance()?.CreateEntityFromTemplate(template);
        if (entity is null)
        {
            return null;
        }

        entity.CachedTransform.SetPositionAndRotation(position, rotation);
        entity.RegisterForSave();
        Physics.SyncTransforms();
        return entity;
    }

    /// <summary>
    /// The new object's component of the given kind once it is paid at the item's price with the chosen
    /// options; none when it cannot be made (logged with the template's or the entity's name) or the wallet
    /// refuses (told to the player).
    /// </summary>
    public static TFurniture? TryBuy<TFurniture>(FurnitureOrder order, string spawnErrorMessage, string missingComponentMessage)
        where TFurniture : EntityLogicComponent
    {
        var entity = Spawn(order.Template, order.Position, order.Rotation);
        if (entity is null)
        {
            Log.Error(spawnErrorMessage, order.Template.Name);
            return null;
        }

        if (!entity.TryGetLogicComponent<TFurniture>(out var furniture))
        {
            Log.Error(missingComponentMessage, entity.Name);
            entity.RequestDestroy();
            return null;
        }

        var price = FurnitureEquipmentManager.GetTotalPrice(order.Item, order.Selection);
        if (!PlayerBalanceManager.GetInstance().TrySpend(price, order.MoneyReason))
        {
            entity.RequestDestroy();
            order.Player.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.NotEnoughMoneyText));
            return null;
        }

        EventBus.Raise(EconomyConstants.ItemBoughtEvent, (double)price);
        return furniture;
    }

    /// <summary>The bought object takes its chosen options and, when asked, its room, and comes to life where it stands.</summary>
    public static void Settle(EntityController entity, IReadOnlyDictionary<string, string> selection, bool linksRoom, RoomLogicComponent? room)
    {
        if (entity.TryGetLogicComponent<FurnitureViewSetLogicComponent>(out var viewSets))
        {
            viewSets.SetViewSets(selection);
        }

        if (linksRoom)
        {
            LinkRoom(entity, room);
        }

        entity.Manager.RestorePendingEntities();
        FurnitureItemController.PlayFurnitureSound(SoundNames.PlaceFurnitureSound);
        entity.RaiseMessage(LodMessages.ForceUpdateLodState);
    }

    /// <summary>Without a room found, which only furniture for any room allows, the object keeps its room link.</summary>
    public static void LinkRoom(EntityController entity, RoomLogicComponent? room)
    {
        if (entity.TryGetLogicComponent<RoomPartObjectLogicComponent>(out var part))
        {
            if (room is not null)
            {
                part.SetRoom(room);
            }
        }
        else
        {
            Log.Error(FurnitureItemConstants.MissingRoomPartObjectMessage, entity.Name);
        }
    }
}
