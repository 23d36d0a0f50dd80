using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// Builds the live root of a save section from its declared entries, each key named once: an entry is
/// read from the loaded section under its key, and its live node takes its place under the same key in
/// the new root, in the order declared. Keys of the loaded section that nothing declares are dropped.
/// </summary>
public sealed class SaveSectionBuilder
{
    private readonly JsonNode _loaded;

    public SaveSectionBuilder(JsonNode loaded)
        : this(loaded, JsonNode.CreateObject())
    {
    }

    /// <summary>Builds into a root the caller already holds, such as the body of a component's save model.</summary>
    public SaveSectionBuilder(JsonNode loaded, JsonNode root)
    {
        _loaded = loaded;
        Root = root;
    }

    public JsonNode Root { get; }

    public SavedInt Int(string key, int fallback) => Entry(key, json => new SavedInt(json, fallback), value => value.GetNode());

    public SavedFloat Float(string key, float fallback) => Entry(key, json => new SavedFloat(json, fallback), value => value.GetNode());

    public SavedBool Bool(string key, bool fallback) => Entry(key, json => new SavedBool(json, fallback), value => value.GetNode());

    public SavedString String(string key, string fallback) => Entry(key, json => new SavedString(json, fallback), value => value.GetNode());

    /// <summary>A model of its own (a controller's section, the entities) made from the loaded node under the key.</summary>
    public T Entry<T>(string key, Func<JsonNode, T> create, Func<T, JsonNode> node)
    {
        var entry = create(_loaded.GetNode(key));
        Root.AddField(key, node(entry));
        return entry;
    }
}
