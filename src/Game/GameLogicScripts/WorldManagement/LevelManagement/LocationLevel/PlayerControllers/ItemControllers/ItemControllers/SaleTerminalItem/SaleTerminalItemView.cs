using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The terminal's little screen on the hands rig: the aimed object's price, "--" for none, "X" for one that cannot be sold.</summary>
public sealed class SaleTerminalItemView : Component
{
    [DataField]
    private WorldText? _priceTextMesh = null;

    public string Text => _priceTextMesh?.Text ?? string.Empty;

    public void SetPrice(float price)
    {
        if (_priceTextMesh is not null)
        {
            _priceTextMesh.Text = price >= 0f ? price.ToString(CultureInfo.InvariantCulture) : SaleTerminalItemConstants.NoPriceText;
        }
    }

    public void ShowUnavailable()
    {
        if (_priceTextMesh is not null)
        {
            _priceTextMesh.Text = SaleTerminalItemConstants.UnavailableText;
        }
    }
}
