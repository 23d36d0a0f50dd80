namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The shop's room and signboard expansions; none can be bought yet.</summary>
public sealed class ShopExpansionController
{
    public ShopExpansionController(ShopExpansionTemplates templates, ShopExpansionControllerSaveModel saveModel)
    {
        Templates = templates;
        SaveModel = saveModel;
    }

    public ShopExpansionTemplates Templates { get; }

    public ShopExpansionControllerSaveModel SaveModel { get; }
}
