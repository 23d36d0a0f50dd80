namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The signboard's three palette indices; its name is the shop's and lives in the shop save.</summary>
public sealed class ShopSignboardDataSaveModel() : SignDataSaveModel(
    ShopSignboardConstants.DefaultTextColorIndex, ShopSignboardConstants.DefaultBackgroundColorIndex, ShopSignboardConstants.DefaultOutlineColorIndex)
{
    public override string GetSaveModelKey() => ShopSignboardConstants.SaveModelKey;
}
