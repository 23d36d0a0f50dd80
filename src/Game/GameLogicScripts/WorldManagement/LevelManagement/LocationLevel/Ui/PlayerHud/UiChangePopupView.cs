using CoreScripts.DataManagement;
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// A small coloured pop-up that leaves its widget along a set offset, the opposite way for a loss, and
/// fades out over its life; once hidden it waits to be shown again for the next change.
/// </summary>
public abstract class UiChangePopupView : UiBaseWidgetView
{
    [DataField]
    protected UiLabel? _changeValueLabel = null;
    [DataField]
    protected float _showDuration = 1f;
    [DataField]
    protected Vector3 _localPositionMotion = new(0f, 60f, 0f);
    [DataField]
    protected Color _incomeColor = new(0.3f, 0.9f, 0.35f);
    [DataField]
    protected Color _expensesColor = new(0.95f, 0.3f, 0.25f);

    private UiWidget? _widget;
    private float _elapsed;

    /// <summary>A hidden pop-up of the list, or a new one made from the template under the root; null when it can't be made or the root is hidden.</summary>
    public static T? TakeFree<T>(List<T> popups, UiBaseView owner, GameObject root, string templateName)
        where T : UiChangePopupView
    {
        // A hidden widget is not ticked: a pop-up shown there would never finish, and every change would make another.
        if (!root.ActiveInHierarchy)
        {
            return null;
        }

        foreach (var popup in popups)
        {
            if (!popup.IsShown)
            {
                return popup;
            }
        }

        if (ResourcePathsManager.AddUiChild(root.Transform, templateName)?.GetComponent<T>() is not { } created)
        {
            return null;
        }

        created.InitWidget(owner, null);
        created.Hide();
        popups.Add(created);
        return created;
    }

    /// <summary>The text shown now.</summary>
    public string Text => _changeValueLabel?.Text ?? string.Empty;

    public Color TextColor => _changeValueLabel?.Color ?? default;

    public float Alpha => _widget?.Alpha ?? 0f;

    /// <summary>+1 when the pop-up travels along the offset, -1 when it travels the opposite way.</summary>
    protected abstract float TravelSign { get; }

    public abstract void UpdateText();

    protected override void OnInit() => _widget = RootObject.GetComponent<UiWidget>();

    protected override void OnShow()
    {
        UpdateText();
        _elapsed = 0f;
        SetAlpha(1f);
        RootObject.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnTick(float deltaTime)
    {
        _elapsed += deltaTime;
        var k = 1f - (_elapsed / _showDuration);
        SetAlpha(k);
        RootObject.Transform.LocalPosition = _localPositionMotion * TravelSign * Math.Clamp(1f - (k * k), 0f, 1f);
        if (_elapsed >= _showDuration)
        {
            Hide();
        }
    }

    protected override void OnHide() => SetAlpha(0f);

    protected void Paint(string text, bool income)
    {
        if (_changeValueLabel is not null)
        {
            _changeValueLabel.Text = text;
            _changeValueLabel.Color = income ? _incomeColor : _expensesColor;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (_widget is not null)
        {
            _widget.Alpha = alpha;
        }
    }
}
