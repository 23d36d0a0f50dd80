using System.Globalization;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// The signboard over the shop front: it shows the shop's name in three colours of its palette and grows
/// with the signboard expansions, which allow a longer name. Using it opens its editor; every change is
/// passed to the view as an entity message.
/// </summary>
public sealed class ShopSignboardLogicComponent()
    : SignLogicComponent<ShopSignboardDataComponent, ShopSignboardDataSaveModel>(
        ShopSignboardConstants.DataChangedMessage,
        ShopSignboardConstants.InteractionHintKey,
        (ShopSignboardConstants.DefaultTextColorIndex, ShopSignboardConstants.DefaultBackgroundColorIndex, ShopSignboardConstants.DefaultOutlineColorIndex))
{
    private ShopExpansionController? Expansions => Data?.ShopLevelLogicController?.GetExpansionController();

    public override void OnInitialize()
    {
        base.OnInitialize();
        if (Data is not null)
        {
            Data.ShopLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();
        }
    }

    public override void OnPlayerInteraction() =>
        GameManager.GetInstance().GetUiManager().ShowPanel(ShopSignboardConstants.PanelName, ViewParameters.Of(ShopSignboardConstants.SignboardParam, this));

    public int GetUpgradeLevel() => Expansions?.GetSignboardUpgradeLevel() ?? 0;

    public ShopSignboardExpansionTemplate? GetNextUpgrade() => Expansions?.GetNextSignboardExpansion();

    public string GetShopName() => Data?.ShopLevelLogicController?.GetShopName() ?? string.Empty;

    public void SetShopName(string name)
    {
        Data?.ShopLevelLogicController?.SetShopName(name);
        RaiseDataChanged();
    }

    /// <summary>Buys the next signboard expansion; a refusal is a warning that names the room it needs when it needs one.</summary>
    public void PurchaseNextUpgrade()
    {
        if (GetNextUpgrade() is not { } next || Expansions is not { } expansions)
        {
            return;
        }

        switch (expansions.PurchaseSignboardExpansion(next))
        {
            case ShopExpansionPurchaseStatus.ErrorReqUpgLevel:
                var room = next.RequiredRoomExpansionIds.Count > 0 ? expansions.FindShopRoomExpansion(next.RequiredRoomExpansionIds[0]) : null;
                if (room is null)
                {
                    Notices.ShowLocalized(NotificationConstants.ErrorReqUpgLevelKey, NotificationStatus.Warning);
                }
                else
                {
                    Notices.Show(string.Format(CultureInfo.InvariantCulture, ShopSignboardConstants.RequiredRoomFormat,
                        LocalizationTable.Get(ShopSignboardConstants.RequiredKey), LocalizationTable.Get(room.LocalizedName)), NotificationStatus.Warning);
                }

                break;
            case ShopExpansionPurchaseStatus.ErrorNotEnoughMoney:
                Notices.ShowLocalized(NotificationConstants.NotEnoughMoneyErrorKey, NotificationStatus.Warning);
                break;
            case ShopExpansionPurchaseStatus.Success:
                RaiseMessage(ShopSignboardConstants.UpgradeChangedMessage);
                break;
        }
    }

    /// <summary>11, 20 or 30 characters by the upgrade level; 30 for a level the signboard has no size for.</summary>
    public int GetMaxTextLength()
    {
        var level = GetUpgradeLevel();
        var lengths = ShopSignboardConstants.MaxTextLengthByUpgradeLevel;
        if (level >= 0 && level < lengths.Count)
        {
            return lengths[level];
        }

        Log.Error(ShopSignboardConstants.UnexpectedUpgradeLevelMessage, level);
        return lengths[^1];
    }
}
