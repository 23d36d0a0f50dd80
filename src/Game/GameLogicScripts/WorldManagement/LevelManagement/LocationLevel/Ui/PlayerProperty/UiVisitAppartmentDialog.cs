using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>From a shop to the apartment; the shop marks why it was left, so it catches up on the days missed when the player comes back.</summary>
public sealed class UiVisitAppartmentDialog : UiPropertyConfirmDialog
{
    protected override void Confirm() => TravelToApartment();

    private static void TravelToApartment()
    {
        if (LocationLevelManager.GetCurrent() is not ShopLocationLevelManager shop)
        {
            return;
        }

        shop.SetLeavingReason(LocationLeavingReason.EnteringRealty);
        WorldManager.GetInstance().GetLevelManager().RequestLoad(LocationLevelConstants.ApartmentLevelTemplateName);
    }
}
