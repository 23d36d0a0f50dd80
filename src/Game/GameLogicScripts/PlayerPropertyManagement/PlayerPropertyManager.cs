using CoreScripts.DataManagement;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>
/// The player's properties. Buying, selling and exchanging come later; for now the manager only restores
/// the current property from its section of the world save, so the world starts where the player was.
/// </summary>
public sealed class PlayerPropertyManager
{
    private PlayerPropertiesSaveModel? _saveModel;
    private PlayerPropertyData _current = PlayerPropertyData.None;

    public void Initialize(PlayerPropertiesSaveModel saveModel)
    {
        _saveModel = saveModel;
        var currentName = saveModel.CurrentPropertyLevelTemplateName.Get();
        _current = ReferenceDataTables.LevelTemplates.TryGetValue(currentName, out var template)
            ? new PlayerPropertyData(template)
            : PlayerPropertyData.None;
    }

    public PlayerPropertiesSaveModel? SaveModel => _saveModel;

    /// <summary>The property the player is in; the none property when the save names none the game knows.</summary>
    public PlayerPropertyData GetCurrentProperty() => _current;
}
