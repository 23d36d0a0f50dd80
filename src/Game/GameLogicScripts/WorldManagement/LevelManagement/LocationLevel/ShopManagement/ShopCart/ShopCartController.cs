namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>The supply order cart; nothing can be ordered yet.</summary>
public sealed class ShopCartController
{
    public ShopCartController(ShopCartControllerSaveModel saveModel) => SaveModel = saveModel;

    public ShopCartControllerSaveModel SaveModel { get; }
}
