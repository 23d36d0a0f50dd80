using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The upgrades tab: a plan of the shop and of the storage with one tile per room expansion, tile i of a
/// kind standing for expansion i of that kind. An available tile opens the upgrade dialog; the tiles are
/// redrawn at every showing and after every purchase. A tile the shop has no expansion for stays hidden.
/// </summary>
public sealed class UiPlayerShopUpgradesManagementPanel : UiBaseWidgetView
{
    [DataField]
    private List<UiPlayerShopExpansionRoomView> _shopRoomViews = [];
    [DataField]
    private List<UiPlayerShopExpansionRoomView> _storageRoomViews = [];

    public IReadOnlyList<UiPlayerShopExpansionRoomView> ShopRoomViews => _shopRoomViews;

    public IReadOnlyList<UiPlayerShopExpansionRoomView> StorageRoomViews => _storageRoomViews;

    public UiPlayerShopUpgradeDialog? OpenUpgradeDialog(ShopRoomExpansionTemplate expansion)
    {
        var dialog = GameManager.GetInstance().GetUiManager().ShowDialog<UiPlayerShopUpgradeDialog>(
            ManagementPanelConstants.UpgradeDialogName, ViewParameters.Of(ManagementPanelConstants.UpgradeTargetParam, expansion));
        if (dialog is not null)
        {
            dialog.OnResult += OnUpgradeDialogResult;
        }

        return dialog;
    }

    public void RefreshRooms()
    {
        foreach (var tile in _shopRoomViews)
        {
            tile.Refresh();
        }

        foreach (var tile in _storageRoomViews)
        {
            tile.Refresh();
        }
    }

    protected override void OnInit()
    {
        var expansions = ManagementPanelAccess.Expansions;
        FillTiles(_shopRoomViews, expansions?.GetShopRoomExpansions() ?? []);
        FillTiles(_storageRoomViews, expansions?.GetStorageRoomExpansions() ?? []);
    }

    protected override void OnShow() => RefreshRooms();

    private void FillTiles(List<UiPlayerShopExpansionRoomView> tiles, IReadOnlyList<ShopRoomExpansionTemplate> rooms)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            tile.InitWidget(this, null);
            tile.RootObject.SetActive(i < rooms.Count);
            if (i < rooms.Count)
            {
                tile.SetExpansion(rooms[i]);
            }
        }
    }

    private void OnUpgradeDialogResult(bool purchased)
    {
        if (purchased)
        {
            RefreshRooms();
        }
    }
}
