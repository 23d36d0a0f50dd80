using System.Globalization;
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Short messages that slide down into place, stay a second and slide back up, one after another. Queued
/// ones wait their turn behind a badge that counts them; a text equal to the one on screen is dropped.
/// The body rests at the widget's origin and waits just above the widget when out of sight.
/// </summary>
public sealed class UiNotificationWidget : UiHudWidgetView
{
    public const float SlideInSeconds = 0.4f;
    public const float StaySeconds = 1f;
    public const float SlideOutSeconds = 0.25f;

    /// <summary>More waiting notifications than this show as "+".</summary>
    public const int MostCountedInBadge = 9;

    private static readonly Color AttentionColor = new(1f, 0.92156863f, 0.015686275f);

    [DataField]
    private UiWidget? _notificationBody = null;
    [DataField]
    private UiLabel? _notificationLabel = null;
    [DataField]
    private UiSprite? _iconSprite = null;
    [DataField]
    private UiSprite? _borderSprite = null;
    [DataField]
    private GameObject? _queueSizeRoot = null;
    [DataField]
    private UiLabel? _queueSizeLabel = null;
    [DataField]
    private UiSprite? _queueSizeBorder = null;
    [DataField]
    private Color _regularColor = new(0.41f, 0.8f, 0.31f);
    [DataField]
    private Color _warningColor = new(1f, 0.55f, 0.1f);

    private readonly Queue<NotificationData> _queue = new();
    private Vector3 _hiddenPosition;
    private Sequence? _sequence;
    private Action? _onPresented;

    /// <summary>The text on screen now; empty when nothing is presented.</summary>
    public string CurrentText => _notificationLabel?.Text ?? string.Empty;

    public int QueuedCount => _queue.Count;

    public bool IsPresenting => _sequence is { IsPlaying: true };

    public bool IsBadgeShown => _queueSizeRoot is { ActiveSelf: true };

    public string BadgeText => _queueSizeLabel?.Text ?? string.Empty;

    public Vector3 HiddenPosition => _hiddenPosition;

    /// <summary>The tint the status gives the icon, the border and the badge.</summary>
    public Color GetStatusColor(NotificationStatus status) => status switch
    {
        NotificationStatus.Success => _regularColor,
        NotificationStatus.Attention => AttentionColor,
        NotificationStatus.Warning => _warningColor,
        NotificationStatus.Danger => Color.Red,
        _ => Color.White,
    };

    public void Enqueue(NotificationData data)
    {
        if (data.Text == CurrentText)
        {
            return;
        }

        _queue.Enqueue(data);
        UpdateCounter();
    }

    /// <summary>Shows the text at once, from the top, cutting short whatever is on screen; the tint stays as it was.</summary>
    public void Present(string text)
    {
        _sequence?.Kill();
        if (_notificationLabel is not null)
        {
            _notificationLabel.Text = text;
        }

        if (_notificationBody is not null)
        {
            var body = _notificationBody.Transform;
            body.LocalPosition = _hiddenPosition;
            _sequence = Tweens.Sequence()
                .Append(body.TweenLocalPositionY(0f, SlideInSeconds).SetEase(Ease.OutBack))
                .Wait(StaySeconds)
                .Append(body.TweenLocalPositionY(_hiddenPosition.Y, SlideOutSeconds))
                .OnComplete(_onPresented!)
                .LinkTo(GameObject);
        }

        _queueSizeRoot?.SetActive(_queue.Count > 0);
    }

    protected override void OnInit()
    {
        _onPresented = ClearText;
        var rootHeight = RootObject.GetComponent<UiWidget>()?.Height ?? 0;
        var bodyHeight = _notificationBody?.Height ?? 0;
        _hiddenPosition = new Vector3(0f, ((bodyHeight + rootHeight) * 0.5f) + 10f, 0f);
        if (_notificationBody is not null)
        {
            _notificationBody.Transform.LocalPosition = _hiddenPosition;
        }

        ClearText();
        _queueSizeRoot?.SetActive(false);
    }

    protected override void OnTick(float deltaTime) => ShowNext();

    protected override void StopAnimations() => _sequence?.Kill();

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;

    private void ShowNext()
    {
        if (IsPresenting || _queue.Count == 0)
        {
            return;
        }

        var next = _queue.Dequeue();
        UpdateCounter();
        var tint = GetStatusColor(next.Status);
        Tint(_iconSprite, tint);
        Tint(_borderSprite, tint);
        Tint(_queueSizeLabel, tint);
        Tint(_queueSizeBorder, tint);
        Present(next.Text);
    }

    private void UpdateCounter()
    {
        if (_queueSizeLabel is not null)
        {
            var count = _queue.Count;
            _queueSizeLabel.Text = count > MostCountedInBadge ? "+" : count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ClearText()
    {
        if (_notificationLabel is not null)
        {
            _notificationLabel.Text = string.Empty;
        }
    }

    private static void Tint(UiWidget? widget, Color color)
    {
        if (widget is not null)
        {
            widget.Color = color;
        }
    }
}
