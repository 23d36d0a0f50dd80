using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The entity templates of "EntitiesData.json", by name, and the empty templates that pre-placed
/// entities may name instead, which exist only in memory.
/// </summary>
public sealed class EntityTemplatesDatabase
{
    private static EntityTemplatesDatabase? _instance;

    private readonly Dictionary<string, EntityTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EntityTemplate> _emptyTemplates = new(StringComparer.Ordinal);

    static EntityTemplatesDatabase() => GameStatics.Registry.Register(() => _instance = null);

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

    /// <summary>The shared database, read from the game-data archive on first use.</summary>
    public static EntityTemplatesDatabase GetInstance()
    {
        if (_instance is not null)
        {
            return _instance;
        }

        var database = new EntityTemplatesDatabase(ReferencesArchive.ReadReferenceJson(ReferencesNames.EntitiesData));

        // Asked before the archive is read, the answer is empty; keeping it would hide every template for good.
        if (ReferencesArchive.Instance is not null)
        {
            _instance = database;
        }

        return database;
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
