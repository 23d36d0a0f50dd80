namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of a carried box.</summary>
public sealed class UiBoxItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.GoodsContainerItem;
}
