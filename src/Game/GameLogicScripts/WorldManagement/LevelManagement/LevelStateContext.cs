using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>What the four level states share: the request waiting to be loaded and the location whose scene is loaded.</summary>
public sealed class LevelStateContext
{
    public LevelStateContext(ILevelStateSwitcher switcher) => Switcher = switcher;

    /// <summary>The null template when nothing is requested.</summary>
    public LevelTemplate RequestedTemplate { get; set; } = LevelTemplate.Null;

    /// <summary>The template whose scene was loaded last; it outlives an unload until the next scene has loaded.</summary>
    public LevelTemplate CurrentTemplate { get; set; } = LevelTemplate.Null;

    public SceneData? CurrentSceneData { get; set; }

    public ILevelStateSwitcher Switcher { get; }
}
