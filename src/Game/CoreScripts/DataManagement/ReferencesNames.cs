namespace CoreScripts.DataManagement;

/// <summary>The reference files of the game-data archive.</summary>
public enum ReferencesNames
{
    Paths = 0,
    Items = 1,
    ScenesData = 2,
    LevelTemplatesData = 3,
    HouseData = 4,
    ShopsData = 5,
    SpritesData = 6,
    EntitiesData = 7,
    GameSettingsPresets = 8,
    QuestsData = 9,
    MoneyShop = 10,
}
