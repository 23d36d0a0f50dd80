namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>Where a quest stands; Undefined is what an unreadable saved status gives, and it is never activated.</summary>
public enum PlayerQuestStatus
{
    Locked = 0,
    Active = 1,
    Completed = 2,
    Undefined = 3,
}
