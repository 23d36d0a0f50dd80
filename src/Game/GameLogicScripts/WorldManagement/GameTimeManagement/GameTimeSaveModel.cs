using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.GameTimeManagement;

/// <summary>The clock's section of the world save, bound to its own object so the world's print is always current.</summary>
public sealed class GameTimeSaveModel
{
    public GameTimeSaveModel(JsonNode section)
    {
        var fields = new SaveSectionBuilder(section);
        CurrentDay = fields.Int(GameTimeConstants.CurrentDayKey, 1);
        CurrentTime = fields.Float(GameTimeConstants.CurrentTimeKey, 0f);
        CurrentDayState = fields.Int(GameTimeConstants.CurrentDayStateKey, (int)DayState.NotStarted);
        Use12Hour = fields.Bool(GameTimeConstants.Use12HourKey, true);
        Root = fields.Root;
    }

    public SavedInt CurrentDay { get; }

    /// <summary>Game seconds since midnight, whatever the key's name says.</summary>
    public SavedFloat CurrentTime { get; }

    public SavedInt CurrentDayState { get; }

    public SavedBool Use12Hour { get; }

    public JsonNode Root { get; }

    public JsonNode GetNode() => Root;
}
