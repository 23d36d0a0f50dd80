using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The licences tab of the shop management panel. The panel initialises it once and then only shows and hides it.</summary>
public sealed class UiGoodsLicensesManagementPanel : UiBaseWidgetView;
