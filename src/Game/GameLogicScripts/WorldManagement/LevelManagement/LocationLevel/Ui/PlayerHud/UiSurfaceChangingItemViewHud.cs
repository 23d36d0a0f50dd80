using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of the finishing tools (wallpaper, tiles, flooring, carpet and paint): those of empty hands and one that puts the tool away.</summary>
public sealed class UiSurfaceChangingItemViewHud : UiActionItemViewHud
{
    [DataField]
    private UiButtonCustom? _unequipButton = null;

    public UiButtonCustom? UnequipButton => _unequipButton;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SurfaceChangingItem;

    protected override void OnInit()
    {
        base.OnInit();
        AttachClick(_unequipButton, TouchButtonType.UnequipItemAction);
    }
}
