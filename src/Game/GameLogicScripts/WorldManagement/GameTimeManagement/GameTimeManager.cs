using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.GameTimeManagement;

/// <summary>
/// The game's clock: days counted from 1, each running from 08:00 to 21:00 at 78 game seconds per real
/// second while a shop has switched the work mode on and the day is running. It keeps its state in its
/// section of the world save and announces each new game minute, each change of the day's state and each
/// new day.
/// </summary>
public sealed class GameTimeManager
{
    public const float StartOfDay = 28800f;
    public const float EndOfDay = 75600f;
    public const float DayLength = EndOfDay - StartOfDay;
    public const float DefaultSpeed = 78f;

    private int _day = 1;
    private float _timeOfDay = StartOfDay;
    private DayState _dayState;
    private bool _use12HourText = true;
    private float _dayProgress;
    private int _minuteOfDay = MinuteOf(StartOfDay);
    private float _speed = DefaultSpeed;
    private WorkMode _workMode = WorkMode.Disabled;
    private GameTimeSaveModel _saveModel = new(new JsonNode());

    public enum WorkMode
    {
        Enabled = 0,
        Disabled = 1,
    }

    /// <summary>Takes the clock's state from its save section once, when the world is created; raises nothing.</summary>
    public void Restore(GameTimeSaveModel saveModel)
    {
        _saveModel = saveModel;
        _speed = DefaultSpeed;
        _day = saveModel.CurrentDay.Get();
        _dayState = (DayState)saveModel.CurrentDayState.Get();

        // A new game's 0 and any time outside the working day land on its nearest end.
        SetTimeOfDay(Math.Clamp(saveModel.CurrentTime.Get(), StartOfDay, EndOfDay));

        _use12HourText = saveModel.Use12Hour.Get();
        _workMode = WorkMode.Disabled;
        MigrateDayFromLevelSave(GameManager.GetInstance().GetSaveManager());
    }

    /// <summary>
    /// Older saves kept the day inside the "shop_1" location's save. While the clock still stands at the
    /// first day, a later day found there is taken over and written into the clock's own section.
    /// </summary>
    public void MigrateDayFromLevelSave(WorldDataManager worldData)
    {
        if (_day > 1 || !ReferenceDataTables.LevelTemplates.TryGetValue(GameTimeConstants.LegacyDayLevelTemplate, out var template))
        {
            return;
        }

        var levelSave = worldData.GetSceneSave(template).RawSaveData;
        if (!levelSave.TryGetNode(GameTimeConstants.LegacyDaySectionName, out var section))
        {
            return;
        }

        var legacyDay = section.GetInt(GameTimeConstants.CurrentDayKey, -1);
        if (legacyDay >= _day)
        {
            _day = legacyDay;
            _saveModel.CurrentDay.Set(_day);
        }
    }

    public void Tick(float deltaTime)
    {
        if (_workMode == WorkMode.Enabled && _dayState == DayState.During)
        {
            AdvanceTime(_speed * deltaTime);
        }
    }

    /// <summary>Writes the time of day into the save section; day and state are written as they change.</summary>
    public void Save() => _saveModel.CurrentTime.Set(_timeOfDay);

    public bool StartDay()
    {
        if (_dayState is not (DayState.NotStarted or DayState.Paused))
        {
            return false;
        }

        SetDayState(DayState.During);
        return true;
    }

    public bool PauseDay()
    {
        if (_dayState != DayState.During)
        {
            return false;
        }

        SetDayState(DayState.Paused);
        return true;
    }

    /// <summary>Begins the next day at 08:00, not started; only the new day is announced.</summary>
    public void StartNextDay()
    {
        _day++;
        SetTimeOfDay(StartOfDay);
        _dayState = DayState.NotStarted;
        _saveModel.CurrentDay.Set(_day);
        _saveModel.CurrentTime.Set(_timeOfDay);
        _saveModel.CurrentDayState.Set((int)_dayState);
        EventBus.Raise(GameTimeConstants.CurrentDayChangedEvent, _day);
    }

    public void SetWorkMode(WorkMode workMode) => _workMode = workMode;

    public void SetUse12HourFormat(bool use12Hour)
    {
        _use12HourText = use12Hour;
        _saveModel.Use12Hour.Set(use12Hour);
    }

    public float GetTimeOfDay() => _timeOfDay;

    public float GetDayProgress() => _dayProgress;

    public int GetDay() => _day;

    public int GetHour() => _minuteOfDay / 60;

    public int GetMinute() => _minuteOfDay % 60;

    public int GetMinuteOfDay() => _minuteOfDay;

    public DayState GetDayState() => _dayState;

    public WorkMode GetWorkMode() => _workMode;

    public bool GetUse12HourFormat() => _use12HourText;

    /// <summary>"08:05" in the 24-hour form; "8:05 AM", "12:30 PM", "9:00 PM" in the 12-hour form, the mark in the player's language.</summary>
    public string GetTimeText()
    {
        var hour = GetHour();
        var minute = GetMinute();
        if (!_use12HourText)
        {
            return string.Format("{0:D2}:{1:D2}", hour, minute);
        }

        if (hour <= 11)
        {
            return string.Format("{0}:{1:D2} {2}", hour, minute, LocalizationTable.Get(GameTimeConstants.AmMarkKey));
        }

        var shownHour = hour > 12 ? hour - 12 : hour;
        return string.Format("{0}:{1:D2} {2}", shownHour, minute, LocalizationTable.Get(GameTimeConstants.PmMarkKey));
    }

    /// <summary>Moves the time on, announcing a new game minute once however many passed, and ends the day at 21:00.</summary>
    public void AdvanceTime(float seconds)
    {
        _timeOfDay = Math.Min(_timeOfDay + seconds, EndOfDay);
        _dayProgress = (_timeOfDay - StartOfDay) / DayLength;

        var minute = MinuteOf(_timeOfDay);
        if (minute != _minuteOfDay)
        {
            _minuteOfDay = minute;
            EventBus.Raise(GameTimeConstants.GameTimeChangedEvent);
        }

        if (_timeOfDay >= EndOfDay)
        {
            EndDay();
        }
    }

    public void EndDay() => SetDayState(DayState.Ended);

    private static int MinuteOf(float timeOfDay) => (int)MathF.Floor(timeOfDay / 60f);

    private void SetTimeOfDay(float timeOfDay)
    {
        _timeOfDay = timeOfDay;
        _dayProgress = (timeOfDay - StartOfDay) / DayLength;
        _minuteOfDay = MinuteOf(timeOfDay);
    }

    private void SetDayState(DayState dayState)
    {
        _dayState = dayState;
        _saveModel.CurrentDayState.Set((int)dayState);
        EventBus.Raise(GameTimeConstants.CurrentDayStateChangedEvent);
    }
}
