using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The dot in the middle of the view, replaced by a progress ring while the player holds to act.</summary>
public sealed class UiCrosshairView : UiBaseWidgetView
{
    [DataField]
    private GameObject? _circle = null;
    [DataField]
    private GameObject? _progressRing = null;

    public bool IsProgressShown { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public void ApplyHudMode(PlayerHudType type, PlayerHudMode mode) => RootObject.SetActive(mode.Crosshair == CrosshairMode.Circle);

    public void ShowInteractionProgress(float progress)
    {
        Progress = Math.Clamp(progress, 0f, 1f);
        IsProgressShown = true;
        _circle?.SetActive(false);
        _progressRing?.SetActive(true);
    }

    public void HideInteractionProgress(bool immediately)
    {
        IsProgressShown = false;
        Progress = 0f;
        _progressRing?.SetActive(false);
        _circle?.SetActive(true);
    }
}
