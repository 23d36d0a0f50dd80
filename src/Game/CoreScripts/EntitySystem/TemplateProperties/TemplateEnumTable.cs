using Engine.Json;

namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>The snake_case texts under which an enumeration is written in the game data; a text the table does not know reads as the default.</summary>
public sealed class TemplateEnumTable<TEnum>(params (string Text, TEnum Value)[] entries)
    where TEnum : struct, Enum
{
    private readonly Dictionary<string, TEnum> _values = entries.ToDictionary(e => e.Text, e => e.Value, StringComparer.Ordinal);

    /// <summary>Every text the table knows, in table order.</summary>
    public IReadOnlyCollection<string> Texts => _values.Keys;

    public TEnum Read(JsonNode json, string key, TEnum defaultValue) =>
        json.TryGetField(key, out var node) && node.IsString && _values.TryGetValue(node.AsString, out var value) ? value : defaultValue;
}
