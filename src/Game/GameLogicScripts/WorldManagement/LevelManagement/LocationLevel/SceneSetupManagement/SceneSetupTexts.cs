/*
 * Holds the exception text for a location scene that has no marker holder.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>The scene setup's messages.</summary>
public static class SceneSetupTexts
{
    public const string MissingControllerMessage = "The scene has no SceneSetupController";
}
