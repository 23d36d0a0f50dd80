using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>How the management views and reward dialogs draw a goods icon: in its shop tint, fitted to the view's icon size.</summary>
public static class ManagementPanelIcons
{
    /// <summary>The size is a width and a height; the icon takes the height and is shrunk further when it would be wider.</summary>
    public static void SetGoodsIcon(UiSprite sprite, ItemBase item, int[] size)
    {
        var width = size.Length > 0 ? size[0] : 0;
        var height = size.Length > 1 ? size[1] : width;
        sprite.Color = UiSpriteHelpers.GetSpriteData(item.Info.Icon).ShopColor;
        UiSpriteHelpers.SetSprite(sprite, item.Info.Icon);
        UiSpriteHelpers.FitSprite(sprite, height, width);
    }
}
