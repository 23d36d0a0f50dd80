/*
 * Holds the option groups an item of furniture offers, plus a tag. The JSON constructor runs the
 * Fields table, which reads nested objects into groups through ReadGroups and stores them through
 * SetGroups. Without JSON the block is marked not loaded, with empty lists and tag.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class FurnitureViewSetProperties : ItemBaseProperty
{
    public const string Key = "furniture_view_set_properties";

    public static readonly JsonFieldTable<FurnitureViewSetProperties> Fields = new JsonFieldTable<FurnitureViewSetProperties>()
        .Value("view_set_groups", ReadGroups, (p, v) => p.SetGroups(v))
        .String("tag", string.Empty, p => p.Tag, (p, v) => p.Tag = v);

    public FurnitureViewSetProperties()
        : base(loaded: false)
    {
    }

    public FurnitureViewSetProperties(JsonNode json)
        : base(loaded: true) => Fields.Read(this, json);

    public string Tag { get; private set; } = string.Empty;

    public IReadOnlyList<FurnitureViewSetGroup> Groups { get; private set; } = [];

    /// <summary>The groups' keys in file order, as the option keys step through them.</summary>
    public IReadOnlyList<string> GroupKeys { get; private set; } = [];

    public override string GetPropertyKey() => Key;

    /// <summary>
    /// Sets both lists together, so the key at an index in GroupKeys belongs to the group at that
    /// index in Groups.
    /// </summary>
    private void SetGroups(List<FurnitureViewSetGroup> groups)
    {
        Groups = groups;
        GroupKeys = [.. groups.Select(group => group.Key)];
    }

    /// <summary>
    /// Keys come from the JSON field names, not from values inside the objects: a field "a" whose
    /// "view_sets" has a field "b" gives group "a" with option "b".
    /// </summary>
    private static List<FurnitureViewSetGroup> ReadGroups(JsonNode json, string key)
    {
        var groups = new List<FurnitureViewSetGroup>();
        foreach (var (groupKey, group) in json.GetNode(key).Fields)
        {
            var options = new List<FurnitureViewSet>();
            foreach (var (optionKey, option) in group.GetNode("view_sets").Fields)
            {
                options.Add(new FurnitureViewSet(optionKey, option.GetHtmlColor("color"), option.GetInt("additional_price")));
            }

            groups.Add(new FurnitureViewSetGroup(groupKey, group.GetString("localized_name"), options));
        }

        return groups;
    }
}
