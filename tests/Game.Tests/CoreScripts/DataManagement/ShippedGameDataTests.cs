/*
 * Starts a complete game session and checks that the references archive it loads has filled the
 * reference tables. One shelf is then followed from its item entry to the template it links, and
 * on to the object tree built from that template.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DataManagement;

public sealed class ShippedGameDataTests
{
    [Fact]
    public void StartUpReadsEveryEntryOfTheBuiltArchiveIntoTheTables()
    {
        using var session = new GameSession();
        session.Start();

        var archive = ReferencesArchive.Instance!;
        // The loaded texts may hold more than the expected names, but a missing one fails. The
        // shop's house text is appended because it is expected besides the listed files.
        Assert.Superset(ReferencesArchive.Files.Values.Append("shop_1_house_ref.json").ToHashSet(), archive.LoadedTexts.Keys.ToHashSet());
        Assert.Contains("shop_1", ReferenceDataTables.LevelTemplates.Keys);
        Assert.Contains("apartment_1", ReferenceDataTables.LevelTemplates.Keys);
        Assert.Contains("SceneLoading", ReferenceDataTables.Scenes.Keys);
        Assert.Contains("android_default", ReferenceDataTables.GameSettingsPresets.Keys);
        Assert.Equal(12, ItemBaseManager.GetItem("motoroil_1_small").GetProperty<GoodsProperties>()!.MaxItemsCountInContainer);
        Assert.Equal(ItemCategory.SaleTerminalItem, ItemBaseManager.GetItem("sale_terminal").GetProperty<EquipProperties>()!.ItemCategory);

        var shelf = ResourcePathsManager.InstantiateTemplate(ItemBaseManager.GetItem("shelf_metal_small").Info.LinkedEntityTemplateName)!;
        // Names are compared in sequence, so reordering the template's children fails here too.
        Assert.Equal(["Frame", "Back", "Side_l", "Side_r", "Top", "Board_1", "Board_2", "Board_3", "Slots", "View"], shelf.Transform.Children.Select(c => c.GameObject.Name));
        Assert.Equal(6, shelf.Transform.Find("Slots")!.ChildCount);
    }
}
