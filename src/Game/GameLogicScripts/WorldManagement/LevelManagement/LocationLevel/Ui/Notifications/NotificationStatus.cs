namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

/// <summary>How a notification is tinted.</summary>
public enum NotificationStatus
{
    Normal = 0,
    Success = 1,
    Attention = 2,
    Warning = 3,
    Danger = 4,
}
