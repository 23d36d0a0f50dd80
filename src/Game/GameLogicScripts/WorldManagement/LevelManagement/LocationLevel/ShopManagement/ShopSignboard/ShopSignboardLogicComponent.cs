using System.Globalization;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// The signboard over the shop front: it shows the shop's name in three colours of its palette and grows
/// with the signboard expansions, which allow a longer name. Using it opens its editor; every change is
/// passed to the view as an entity message.
/// </summary>
public sealed class ShopSignboardLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private ShopSignboardDataComponent? _data;

    private ShopExpansionController? Expansions => _data?.ShopLevelLogicController?.GetExpansionController();

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<ShopSignboardDataComponent>();
        if (_data is not null)
        {
            _data.ShopLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();
        }
    }

    public override void OnRestore()
    {
        Entity.RegisterForSave();
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => OnPlayerInteraction());
    }

    public void OnPlayerInteraction() =>
        GameManager.GetInstance().GetUiManager().ShowPanel(ShopSignboardConstants.PanelName, ViewParameters.Of(ShopSignboardConstants.SignboardParam, this));

    public int GetUpgradeLevel() => Expansions?.GetSignboardUpgradeLevel() ?? 0;

    public ShopSignboardExpansionTemplate? GetNextUpgrade() => Expansions?.GetNextSignboardExpansion();

    public string GetShopName() => _data?.ShopLevelLogicController?.GetShopName() ?? string.Empty;

    public void SetShopName(string name)
    {
        _data?.ShopLevelLogicController?.SetShopName(name);
        RaiseMessage(ShopSignboardConstants.DataChangedMessage);
    }

    public int GetTextColorIndex() => _data?.TextColorIndex ?? ShopSignboardConstants.DefaultTextColorIndex;

    public void SetTextColorIndex(int index) => SetIndex(data => data.TextColorIndex = index);

    public int GetBackgroundColorIndex() => _data?.BackgroundColorIndex ?? ShopSignboardConstants.DefaultBackgroundColorIndex;

    public void SetBackgroundColorIndex(int index) => SetIndex(data => data.BackgroundColorIndex = index);

    public int GetOutlineColorIndex() => _data?.OutlineColorIndex ?? ShopSignboardConstants.DefaultOutlineColorIndex;

    public void SetOutlineColorIndex(int index) => SetIndex(data => data.OutlineColorIndex = index);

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

    public bool IsInteractable(string linkId) => !TutorialSteps.IsTutorialInProgress();

    public string GetInteractionHint(string linkId) => LocalizationTable.Get(ShopSignboardConstants.InteractionHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private void SetIndex(Action<ShopSignboardDataComponent> set)
    {
        if (_data is null)
        {
            return;
        }

        set(_data);
        RaiseMessage(ShopSignboardConstants.DataChangedMessage);
    }
}
