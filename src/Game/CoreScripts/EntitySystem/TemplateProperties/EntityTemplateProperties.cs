namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>
/// A typed block of an entity template. Blocks read from the file are valid; the registry keeps one
/// invalid block of each kind with every field at its default, which templates hand out in place of
/// a block they lack, so callers that care test <see cref="IsValid"/>.
/// </summary>
public abstract class EntityTemplateProperties(bool isValid)
{
    public bool IsValid { get; } = isValid;

    public abstract string GetPropertiesKey();
}
