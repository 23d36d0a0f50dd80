using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// One tab of a panel's tab bar: a click plays the page sound and runs its actions, and its selected
/// background fades in or out from wherever a fade before it had got to.
/// </summary>
public sealed class UiPanelCategoryButton : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _selectedBackground = null;

    private readonly List<Action> _clickActions = [];
    private Tween? _alphaTween;

    public float SelectedAlpha => _selectedBackground?.Alpha ?? 0f;

    /// <summary>Adds the action once: an equal one added before is moved to the end.</summary>
    public void AddClickHandler(Action action)
    {
        _clickActions.Remove(action);
        _clickActions.Add(action);
    }

    public void SetSelected(bool selected)
    {
        _alphaTween?.Kill();
        _alphaTween = _selectedBackground?.TweenAlpha(selected ? 1f : 0f, ManagementPanelConstants.SelectFadeSeconds);
    }

    protected override void OnInit() => UiEventListener.Get(RootObject).Clicked += _ => OnClicked();

    protected override void StopAnimations() => _alphaTween?.Kill();

    private void OnClicked()
    {
        UiSounds.Play(ManagementPanelConstants.PageSwitchSoundName);
        foreach (var action in _clickActions.ToArray())
        {
            action();
        }
    }
}
