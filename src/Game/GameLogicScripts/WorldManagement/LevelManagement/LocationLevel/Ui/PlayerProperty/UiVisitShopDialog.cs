/*
 * Confirming requests loading the level named by the level template of the property passed in.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>To one of the player's shops.</summary>
public sealed class UiVisitShopDialog : UiPropertyConfirmDialog
{
    protected override void Confirm() => WorldManager.GetInstance().GetLevelManager().RequestLoad(Property.LevelTemplate.Name);
}
