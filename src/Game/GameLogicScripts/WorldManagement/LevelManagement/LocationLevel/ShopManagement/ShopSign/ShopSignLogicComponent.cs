using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSign;

/// <summary>
/// The sign at the shop door: using it opens a closed shop or closes an open one. It passes each change
/// of the shop state on to its view as an entity message, so the view needs no bus subscription of its own.
/// </summary>
public sealed class ShopSignLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private ShopSignDataComponent? _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<ShopSignDataComponent>();
        if (_data is not null)
        {
            _data.ShopLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();
        }
    }

    public override void OnRestore()
    {
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => ToggleShopState());
        EventBus.Subscribe(this, ShopManagementConstants.ShopStateChangedEvent, state => RaiseMessage(ShopManagementConstants.SignShopStateChangedMessage, state));
    }

    /// <summary>Closed when there is no shop to ask.</summary>
    public ShopState GetShopState() => _data?.ShopLevelLogicController?.GetShopState() ?? ShopState.Closed;

    public bool IsInteractable(string linkId) => true;

    public string GetInteractionHint(string linkId) =>
        LocalizationTable.Get(GetShopState() == ShopState.Open ? ShopManagementConstants.CloseShopHintKey : ShopManagementConstants.OpenShopHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    public void ToggleShopState()
    {
        if (_data?.ShopLevelLogicController is not { } shop)
        {
            return;
        }

        if (shop.GetShopState() == ShopState.Open)
        {
            shop.CloseShop();
        }
        else
        {
            shop.OpenShop();
        }
    }
}
