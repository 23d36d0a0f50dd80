using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>How the managers recognise what they take.</summary>
public static class EquipCategories
{
    /// <summary>The equip category of a catalogue item with an equip block, else none (the null item and any other object too).</summary>
    public static ItemCategory Of(object? item) =>
        item is ItemBase { } record && !record.IsNull() && record.HasProperty<EquipProperties>()
            ? record.GetProperty<EquipProperties>()!.ItemCategory
            : ItemCategory.None;

    public static bool IsKind(object? item, EquippableKind kind) => item is IEquippable equippable && equippable.GetEquippableKind() == kind;
}
