using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop's own state: open days, experience, licences, invoices, staff.</summary>
public sealed class ShopLevelLogicSaveModel : LevelLogicSaveModel
{
    public ShopLevelLogicSaveModel(JsonNode json)
        : base(json)
    {
    }
}
