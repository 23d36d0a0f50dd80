using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The staff tab of the shop management panel; its list of posts is still to come. The panel initialises it once and then only shows and hides it.</summary>
public sealed class UiPlayerShopStaffManagementPanel : UiBaseWidgetView;
