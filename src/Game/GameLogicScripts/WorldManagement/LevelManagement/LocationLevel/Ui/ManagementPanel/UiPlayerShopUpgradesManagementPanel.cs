using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The upgrades tab of the shop management panel; its room plans are still to come. The panel initialises it once and then only shows and hides it.</summary>
public sealed class UiPlayerShopUpgradesManagementPanel : UiBaseWidgetView;
