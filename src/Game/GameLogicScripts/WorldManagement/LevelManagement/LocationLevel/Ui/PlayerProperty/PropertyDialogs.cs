using CoreScripts.DisplayManagement;
using GameLogicScripts.PlayerPropertyManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>What the property dialogs read and open: the world's property manager and the dialogs by name.</summary>
public static class PropertyDialogs
{
    public static PlayerPropertyManager Properties => WorldManager.GetInstance().GetPropertyManager();

    public static void Open(string dialogName, PlayerPropertyData property) =>
        GameManager.GetInstance().GetUiManager().ShowDialog(dialogName, ViewParameters.Of(PropertyDialogsConstants.PropertyDataParam, property));
}
