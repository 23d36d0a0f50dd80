using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The ring that fills as a timed action of the held tool runs.</summary>
public sealed class UiInteractionIndicatorView : UiCrosshairLayerView
{
    [DataField]
    private UiSprite? _foregroundSprite = null;

    /// <summary>The ring's fill, from 0 to 1.</summary>
    public float Progress => _foregroundSprite?.FillAmount ?? 0f;

    /// <summary>Fades in again even while visible, restarting the fade.</summary>
    public void Show() => FadeIn(false);

    public void SetProgress(float progress)
    {
        if (!IsVisible)
        {
            Show();
        }

        if (_foregroundSprite is not null)
        {
            _foregroundSprite.FillAmount = Math.Clamp(progress, 0f, 1f);
        }
    }
}
