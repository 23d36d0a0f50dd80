namespace CoreScripts.DisplayManagement;

/// <summary>The order in which a layout places its children: as collected, or by where they stand now.</summary>
public enum SortingType
{
    ByIndex = 0,
    ByPosition = 1,
}
