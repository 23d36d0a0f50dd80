namespace CoreScripts.EntitySystem;

/// <summary>
/// What a load may do with saves that no longer fit the game data: broken records of which templates may
/// be dropped, which missing pre-placed ids may be forgotten, and which templates were renamed. All three
/// are empty: until an entry is added here, broken records stay in the save and are reported at each load.
/// </summary>
public static class EntityTemplateMigrationTable
{
    private static readonly HashSet<string> DroppableBrokenTemplates = new(StringComparer.Ordinal);
    private static readonly HashSet<string> DroppableMissingPreplacedIds = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> TemplateRenames = new(StringComparer.Ordinal);

    public static bool IsDroppableBrokenTemplate(string name) => DroppableBrokenTemplates.Contains(name);

    public static bool IsDroppableMissingPreplacedId(string uniqueId) => DroppableMissingPreplacedIds.Contains(uniqueId);

    public static bool TryGetMigratedTemplateName(string oldName, out string newName) =>
        TemplateRenames.TryGetValue(oldName, out newName!);
}
