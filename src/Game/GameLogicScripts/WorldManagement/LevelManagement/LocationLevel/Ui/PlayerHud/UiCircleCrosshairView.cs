namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The circle that marks where the player looks.</summary>
public sealed class UiCircleCrosshairView : UiCrosshairLayerView
{
    public void Show(bool immediate)
    {
        if (!IsVisible)
        {
            FadeIn(immediate);
        }
    }
}
