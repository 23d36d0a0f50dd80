namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>A property block of an item; a placeholder (not loaded) stands for a block the item lacks.</summary>
public abstract class ItemBaseProperty
{
    protected ItemBaseProperty(bool loaded) => Loaded = loaded;

    public bool Loaded { get; }

    public bool IsLoaded() => Loaded;

    public abstract string GetPropertyKey();
}
