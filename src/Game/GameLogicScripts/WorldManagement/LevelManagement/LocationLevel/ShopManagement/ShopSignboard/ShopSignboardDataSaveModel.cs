using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The signboard's three palette indices; its name is the shop's and lives in the shop save.</summary>
public sealed class ShopSignboardDataSaveModel : ComponentSaveModel
{
    public SavedInt TextColorIndex { get; private set; } = new(ShopSignboardConstants.DefaultTextColorIndex);

    public SavedInt BackgroundColorIndex { get; private set; } = new(ShopSignboardConstants.DefaultBackgroundColorIndex);

    public SavedInt OutlineColorIndex { get; private set; } = new(ShopSignboardConstants.DefaultOutlineColorIndex);

    public override string GetSaveModelKey() => ShopSignboardConstants.SaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        TextColorIndex = fields.Int(ShopSignboardConstants.TextColorIndexKey, ShopSignboardConstants.DefaultTextColorIndex);
        BackgroundColorIndex = fields.Int(ShopSignboardConstants.BackgroundColorIndexKey, ShopSignboardConstants.DefaultBackgroundColorIndex);
        OutlineColorIndex = fields.Int(ShopSignboardConstants.OutlineColorIndexKey, ShopSignboardConstants.DefaultOutlineColorIndex);
    }

    protected override void OnWrite()
    {
    }
}
