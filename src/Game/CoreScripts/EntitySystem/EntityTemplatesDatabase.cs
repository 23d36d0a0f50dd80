using Engine.Core;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The entity templates of "EntitiesData.json", by name, and the empty templates that pre-placed
/// entities may name instead, which exist only in memory.
/// </summary>
public sealed class EntityTemplatesDatabase
{
    private readonly Dictionary<string, EntityTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EntityTemplate> _emptyTemplates = new(StringComparer.Ordinal);

    /// <summary>Group name → template name → template; groups only organise the file, and a name defined again replaces the earlier one.</summary>
    public EntityTemplatesDatabase(JsonNode entitiesData)
    {
        ArgumentNullException.ThrowIfNull(entitiesData);
        foreach (var (_, group) in entitiesData.Fields)
        {
            foreach (var (name, template) in group.Fields)
            {
                _templates[name] = EntityTemplate.FromJson(name, template);
            }
        }
    }

    /// <summary>A database over the file's text; a missing or broken file is logged and gives no templates.</summary>
    public static EntityTemplatesDatabase FromText(string? text)
    {
        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded)
        {
            Log.Error(EntitySystemTexts.EntitiesDataUnreadableMessage, parsed.Error);
        }

        return new EntityTemplatesDatabase(parsed.Node);
    }

    /// <summary>
    /// With <paramref name="fromEmptyTemplates"/>, the empty template of that name, made on first request;
    /// otherwise the loaded template, or the one it was renamed to, or none after a log.
    /// </summary>
    public EntityTemplate? GetTemplate(string name, bool fromEmptyTemplates = false)
    {
        if (fromEmptyTemplates)
        {
            if (!_emptyTemplates.TryGetValue(name, out var empty))
            {
                empty = new EntityTemplate(name, string.Empty, string.Empty, []);
                _emptyTemplates[name] = empty;
            }

            return empty;
        }

        if (_templates.TryGetValue(name, out var template))
        {
            return template;
        }

        if (!EntityTemplateMigrationTable.TryGetMigratedTemplateName(name, out var newName))
        {
            Log.Error(EntitySystemTexts.TemplateNotFoundMessage, name);
            return null;
        }

        if (!_templates.TryGetValue(newName, out var migrated))
        {
            Log.Error(EntitySystemTexts.MigratedTemplateNotFoundMessage, name, newName);
            return null;
        }

        return migrated;
    }

    public IEnumerable<EntityTemplate> GetAllTemplates() => _templates.Values;

    public List<EntityTemplate> FindTemplates(Func<EntityTemplate, bool> predicate) => [.. _templates.Values.Where(predicate)];

    public IEnumerable<EntityTemplate> EnumerateTemplates(Func<EntityTemplate, bool> predicate) => _templates.Values.Where(predicate);
}
