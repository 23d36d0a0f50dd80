using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The invoices tab of the shop management panel; its list of open invoices is still to come. The panel initialises it once and then only shows and hides it.</summary>
public sealed class UiPlayerShopInvoicesManagementPanel : UiBaseWidgetView;
