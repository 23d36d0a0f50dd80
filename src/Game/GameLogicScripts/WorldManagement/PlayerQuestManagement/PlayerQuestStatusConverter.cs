using Engine.Core;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quest statuses' texts in the save, both ways; only locked, active and completed are written and read.</summary>
public static class PlayerQuestStatusConverter
{
    private const string LockedText = "locked";
    private const string ActiveText = "active";
    private const string CompletedText = "completed";
    private const string UndefinedText = "undefined";

    public static string ToText(PlayerQuestStatus status)
    {
        switch (status)
        {
            case PlayerQuestStatus.Locked:
                return LockedText;
            case PlayerQuestStatus.Active:
                return ActiveText;
            case PlayerQuestStatus.Completed:
                return CompletedText;
            default:
                Log.Error(PlayerQuestConstants.EnumTextFailedMessage, status);
                return UndefinedText;
        }
    }

    /// <summary>Undefined, logged, for any other text, "undefined" and the empty text included.</summary>
    public static PlayerQuestStatus Parse(string text)
    {
        switch (text)
        {
            case LockedText:
                return PlayerQuestStatus.Locked;
            case ActiveText:
                return PlayerQuestStatus.Active;
            case CompletedText:
                return PlayerQuestStatus.Completed;
            default:
                Log.Error(PlayerQuestConstants.EnumParseFailedMessage, text);
                return PlayerQuestStatus.Undefined;
        }
    }
}
