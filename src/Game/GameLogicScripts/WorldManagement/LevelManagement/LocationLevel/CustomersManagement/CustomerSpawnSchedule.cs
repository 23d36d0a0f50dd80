namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// When the next customer of the day comes: the day's customers spread evenly over the working day, each
/// spawn shifting the next one by a random jitter of up to a tenth of the interval either way. A day
/// without customers never spawns.
/// </summary>
public sealed class CustomerSpawnSchedule
{
    /// <summary>Game minutes between customers; 0 on a day without customers.</summary>
    public int SpawnInterval { get; private set; }

    /// <summary>Minute of the day of the last spawn; 0 after a load or a new day.</summary>
    public int LastSpawnMinute { get; private set; }

    /// <summary>Kept across days.</summary>
    public int SpawnJitter { get; private set; }

    public void StartDay(int maxCustomers)
    {
        LastSpawnMinute = 0;
        SpawnInterval = maxCustomers > 0 ? CustomersConstants.WorkingDayMinutes / maxCustomers : 0;
    }

    /// <summary>True when a customer is due at this minute; the spawn is then booked with the next jitter drawn from the roll in [-0.1, 0.1].</summary>
    public bool TrySpawn(int minute, float jitterRoll)
    {
        if (SpawnInterval <= 0 || SpawnInterval + SpawnJitter >= minute - LastSpawnMinute)
        {
            return false;
        }

        LastSpawnMinute = minute;
        SpawnJitter = (int)MathF.Floor(jitterRoll * SpawnInterval);
        return true;
    }
}
