using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The door sign that stands in for the shop's own while the tutorial runs. It opens and closes only as a
/// sign, never the shop, and only at the two steps that ask the player to turn it; the tutorial moves on
/// when it hears the sign's state change.
/// </summary>
public sealed class TutorialShopSignLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private TutorialShopSignDataComponent? _data;

    public bool IsOpen => _data?.IsOpen ?? false;

    public override void OnInitialize() => _data = Entity.GetDataComponent<TutorialShopSignDataComponent>();

    public override void OnRestore()
    {
        Entity.CachedTransform.Position = TutorialConstants.TutorialShopSignPosition;
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => Toggle());
    }

    public void SetOpen(bool open)
    {
        if (_data is null)
        {
            return;
        }

        _data.IsOpen = open;
        RaiseMessage(TutorialConstants.TutorialShopSignStateChangedMessage, open);
    }

    public void Toggle() => SetOpen(!IsOpen);

    public bool IsInteractable(string linkId) =>
        TutorialLevelLogicController.GetStep() is TutorialConstants.OpenShopSignStep or TutorialConstants.CloseShopSignStep;

    public string GetInteractionHint(string linkId) =>
        LocalizationTable.Get(IsOpen ? ShopManagementConstants.CloseShopHintKey : ShopManagementConstants.OpenShopHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;
}
