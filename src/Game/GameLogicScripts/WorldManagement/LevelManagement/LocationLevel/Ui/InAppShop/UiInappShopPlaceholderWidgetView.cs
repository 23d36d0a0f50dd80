using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>Stands in for the packs while the store cannot be reached; its button asks the store to connect again.</summary>
public sealed class UiInappShopPlaceholderWidgetView : UiBaseWidgetView
{
    [DataField]
    private UiButtonCustom? _reconnectButton = null;

    public static void Reconnect() => InAppStore.Controller?.Reconnect();

    protected override void OnInit()
    {
        _reconnectButton?.InitWidget(this, null);
        _reconnectButton?.AddClickHandler(Reconnect);
    }
}
