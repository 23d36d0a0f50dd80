/*
 * Turns box types into text and back through two separate mappings, a table for reading and a
 * switch for writing, so a new type needs an entry in both.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The texts of the box types in data; any other text is the first box type.</summary>
public static class GoodsContainerTypeTexts
{
    private static readonly Dictionary<string, GoodsContainerType> Table = new(StringComparer.Ordinal)
    {
        ["box_type_1"] = GoodsContainerType.BoxType1,
        ["box_type_2"] = GoodsContainerType.BoxType2,
        ["box_type_3"] = GoodsContainerType.BoxType3,
        ["box_type_4"] = GoodsContainerType.BoxType4,
    };

    public static IReadOnlyCollection<string> Texts => Table.Keys;

    /// <summary>
    /// Case counts: "Box_Type_2" misses the table and gives BoxType1, while null throws.
    /// </summary>
    public static GoodsContainerType Parse(string text) => Table.GetValueOrDefault(text, GoodsContainerType.BoxType1);

    /// <summary>
    /// An undefined value such as 7 is also written as "box_type_1".
    /// </summary>
    public static string ToText(GoodsContainerType type) => type switch
    {
        GoodsContainerType.BoxType2 => "box_type_2",
        GoodsContainerType.BoxType3 => "box_type_3",
        GoodsContainerType.BoxType4 => "box_type_4",
        _ => "box_type_1",
    };
}
