using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>
/// The countdown of the limited-time offer on a label: the time left while it runs, a red zero once it ran
/// out, dashes before it starts; a hidden offer leaves the label as it was.
/// </summary>
public static class UiLimitedOfferTimeText
{
    public static void Apply(UiLabel? label)
    {
        if (label is null || WorldManager.FindInstance()?.GetLimitedOfferManager() is not { } offer)
        {
            return;
        }

        switch (offer.GetState())
        {
            case LimitedOfferState.Expired:
                Set(label, InAppShopConstants.ExpiredTimeText, Color.Red);
                break;
            case LimitedOfferState.Started:
                Set(label, offer.GetRemainingTimeText(), Color.White);
                break;
            case LimitedOfferState.NotStarted:
                Set(label, InAppShopConstants.NotStartedTimeText, Color.White);
                break;
        }
    }

    // Set only on a change, so a steady label is not laid out again every frame.
    private static void Set(UiLabel label, string text, Color color)
    {
        if (label.Text != text)
        {
            label.Text = text;
        }

        if (label.Color != color)
        {
            label.Color = color;
        }
    }
}
