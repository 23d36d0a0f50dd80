using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class FurnitureViewSetProperties : ItemBaseProperty
{
    public const string Key = "furniture_view_set_properties";

    public FurnitureViewSetProperties()
        : base(loaded: false)
    {
    }

    public FurnitureViewSetProperties(JsonNode json)
        : base(loaded: true)
    {
        Tag = json.GetString("tag");
        var groups = new List<FurnitureViewSetGroup>();
        foreach (var (groupKey, group) in json.GetNode("view_set_groups").Fields)
        {
            var options = new List<FurnitureViewSet>();
            foreach (var (optionKey, option) in group.GetNode("view_sets").Fields)
            {
                options.Add(new FurnitureViewSet(optionKey, option.GetHtmlColor("color"), option.GetInt("additional_price")));
            }

            groups.Add(new FurnitureViewSetGroup(groupKey, group.GetString("localized_name"), options));
        }

        Groups = groups;
    }

    public string Tag { get; } = string.Empty;

    public IReadOnlyList<FurnitureViewSetGroup> Groups { get; } = [];

    public override string GetPropertyKey() => Key;
}
