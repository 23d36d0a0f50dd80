namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The shop whose name the signboard shows, beside the sign's colours.</summary>
public sealed class ShopSignboardDataComponent : SignDataComponent<ShopSignboardDataSaveModel>
{
    public ShopLevelLogicController? ShopLevelLogicController { get; set; }
}
