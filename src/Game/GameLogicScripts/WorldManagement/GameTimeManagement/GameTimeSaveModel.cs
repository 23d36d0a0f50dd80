using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.GameTimeManagement;

/// <summary>The clock's section of the world save, bound to its own object so the world's print is always current.</summary>
public sealed class GameTimeSaveModel
{
    public GameTimeSaveModel(JsonNode section)
    {
        CurrentDay = new SavedInt(section.GetNode(GameTimeConstants.CurrentDayKey), 1);
        CurrentTime = new SavedFloat(section.GetNode(GameTimeConstants.CurrentTimeKey), 0f);
        CurrentDayState = new SavedInt(section.GetNode(GameTimeConstants.CurrentDayStateKey), (int)DayState.NotStarted);
        Use12Hour = new SavedBool(section.GetNode(GameTimeConstants.Use12HourKey), true);

        Root = JsonNode.CreateObject();
        Root.AddField(GameTimeConstants.CurrentDayKey, CurrentDay.GetNode());
        Root.AddField(GameTimeConstants.CurrentTimeKey, CurrentTime.GetNode());
        Root.AddField(GameTimeConstants.CurrentDayStateKey, CurrentDayState.GetNode());
        Root.AddField(GameTimeConstants.Use12HourKey, Use12Hour.GetNode());
    }

    public SavedInt CurrentDay { get; }

    /// <summary>Game seconds since midnight, whatever the key's name says.</summary>
    public SavedFloat CurrentTime { get; }

    public SavedInt CurrentDayState { get; }

    public SavedBool Use12Hour { get; }

    public JsonNode Root { get; }

    public JsonNode GetNode() => Root;
}
