namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>A group of furniture options, in file order.</summary>
public sealed record FurnitureViewSetGroup(string Key, string LocalizedName, IReadOnlyList<FurnitureViewSet> Options);
