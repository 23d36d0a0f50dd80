using System.Globalization;
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Input;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.Harness;

/// <summary>The running shop's shelves and their goods placers, stocked for scenario tests as the box tool stocks them.</summary>
public static class TheShelves
{
    public static GoodsPlacersLevelLogicController Controller =>
        LocationLevelManager.GetCurrent()?.GetController<GoodsPlacersLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    public static IEnumerable<GoodsPlacersHostLogicComponent> All => Controller.GetHosts().Cast<GoodsPlacersHostLogicComponent>();

    /// <summary>The first registered shelf made from the template.</summary>
    public static GoodsPlacersHostLogicComponent Of(string template) => All.First(s => s.Entity.TemplateName == template);

    /// <summary>Makes the item's placer in the slot, saved and restored at once, then adds the units one by one, each from <paramref name="source"/>.</summary>
    public static GoodsPlacerLogicComponent Stock(GoodsPlacersHostLogicComponent shelf, int slot, ItemBase item, int units, Transform? source = null)
    {
        var template = Controller.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), item) ?? throw new InvalidOperationException($"No placer of {item.GetName()} fits slot {slot}.");
        var entity = shelf.Entity.Manager.CreateEntityFromTemplate(template)!;
        var placer = entity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
        placer.AttachToHostSlot(shelf, slot);
        entity.RegisterForSave();
        entity.Manager.RestorePendingEntities();
        for (var i = 0; i < units; i++)
        {
            placer.AddItem(item, source);
        }

        return placer;
    }

    /// <summary>Stocks the item in the first free slot of any shelf that takes it.</summary>
    public static GoodsPlacerLogicComponent StockAnywhere(ItemBase item, int units)
    {
        foreach (var shelf in All)
        {
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                if (shelf.GetPlacerInSlot(slot) is null && Controller.CanPlacerTypeHoldItem(shelf.GetSlotPlacerType(slot), item))
                {
                    return Stock(shelf, slot, item, units);
                }
            }
        }

        throw new InvalidOperationException($"No shelf of the shop takes {item.GetName()}.");
    }

    /// <summary>Prices the placer's goods as the player does: its tag opens the price dialog, the price is typed on the number pad and saved.</summary>
    public static void SetPriceAtTag(GameSession session, GoodsPlacerLogicComponent placer, float price)
    {
        var shelf = placer.GetHost() ?? throw new InvalidOperationException("The placer sits on no shelf.");
        var tag = shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[placer.GetSlotIndex()]!;
        tag.InteractionPoint!.Interact(ThePlayer.Entity, Vector3.Zero);
        var dialog = UiManager.Instance!.OpenDialogs.OfType<UiShopPriceTagDialog>().Last();
        session.RunSeconds(1f);
        session.Ui.Click("EditValueButton");
        session.RunSeconds(1f);
        GameSession.Keyboard.Type(price.ToString("0.00", CultureInfo.InvariantCulture));
        session.RunFrames(1);
        GameSession.Keyboard.Tap(Key.Enter);
        session.RunSeconds(1f);
        session.Ui.Click("SaveButton");
        dialog.RequestClose();
        session.RunSeconds(1f);
    }
}
