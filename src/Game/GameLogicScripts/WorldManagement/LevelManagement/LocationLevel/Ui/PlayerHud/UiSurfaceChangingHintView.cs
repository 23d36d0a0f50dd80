using System.Globalization;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The total price of the finish being applied.</summary>
public sealed class UiSurfaceChangingHintView : UiFadingHintView
{
    [DataField]
    private UiLabel? _totalPriceLabel = null;

    public string Text => IsHintShown ? _totalPriceLabel?.Text ?? string.Empty : string.Empty;

    /// <summary>The area is not shown: the price already accounts for it.</summary>
    public void Show(float area, int price)
    {
        FadeIn();
        if (_totalPriceLabel is not null)
        {
            _totalPriceLabel.Text = string.Format(
                CultureInfo.InvariantCulture, PlayerHudConstants.SurfacePriceHintFormat,
                LocalizationTable.Get(PlayerHudConstants.SurfacePriceHintKey), price.ToString(CultureInfo.InvariantCulture));
        }
    }
}
