namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

/// <summary>One notification as shown: its text, already localised, and its tint.</summary>
public sealed class NotificationData(string text, NotificationStatus status)
{
    public string Text { get; } = text;

    public NotificationStatus Status { get; } = status;
}
