namespace CoreScripts.EntitySystem;

/// <summary>Renamed entity templates, so that saves written under an old name still find their template. None are renamed yet.</summary>
public static class EntityTemplateMigrationTable
{
    private static readonly Dictionary<string, string> TemplateRenames = new(StringComparer.Ordinal);

    public static bool TryGetMigratedTemplateName(string oldName, out string newName) =>
        TemplateRenames.TryGetValue(oldName, out newName!);
}
