using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// Furniture in the hands: a catalogue piece to place, or a placed piece picked up to move. It keeps the
/// placement grid step, which the player's settings remember. The placing and moving tools are not in
/// the game yet, so every piece is refused for now; a piece whose template could not be placed at all
/// is refused before that.
/// </summary>
public sealed class FurnitureEquipmentManager : ItemEquipmentManager
{
    /// <summary>Grid steps in metres by grid-size index; the first two are the same.</summary>
    public static readonly float[] GridSizes = [0.05f, 0.05f, 0.1f, 0.5f, 1.0f];

    private static readonly Dictionary<string, string> NoViewSetOptions = [];

    private ItemBase _item = ItemBase.Null;
    private IEquippable? _furniture;
    private int _gridSizeIndex;

    public override bool Accepts(object item) =>
        EquipCategories.Of(item) == ItemCategory.FurnitureItem || EquipCategories.IsKind(item, EquippableKind.Furniture);

    public override bool CanEquip(object item)
    {
        if (!Accepts(item))
        {
            return false;
        }

        if (item is ItemBase record && !HasPlaceableTemplate(record))
        {
            Log.Error(ItemEquipmentConstants.FurnitureTemplateMissingMessage, record.GetName(), record.Info.LinkedEntityTemplateName);
            return false;
        }

        Log.Warning(ItemEquipmentConstants.ToolNotBuiltMessage, nameof(FurnitureEquipmentManager), item);
        return false;
    }

    public override void Equip(object item)
    {
        _furniture = item as IEquippable;
        _item = item as ItemBase ?? ItemBase.Null;
    }

    public override void Unequip()
    {
    }

    public ItemBase GetItem() => _item;

    public int GetGridSizeIndex() => _gridSizeIndex;

    public float GetGridSize() => GridSizes[_gridSizeIndex];

    /// <summary>Kept within the table; a change is written to the settings and saved, the same index saves nothing.</summary>
    public void SetGridSizeIndex(int index)
    {
        index = Math.Clamp(index, 0, GridSizes.Length - 1);
        if (index == _gridSizeIndex)
        {
            return;
        }

        _gridSizeIndex = index;
        GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex = index;
        GameSettingsManager.Save();
    }

    /// <summary>The options chosen in the active placing tool; none while no such tool is active.</summary>
    public IReadOnlyDictionary<string, string> GetSelectedViewSetOptions() => NoViewSetOptions;

    public string GetSelectedViewSetOption(string groupKey) =>
        GetSelectedViewSetOptions().TryGetValue(groupKey, out var option) ? option : string.Empty;

    public float GetTotalPrice() => GetTotalPrice(_item, GetSelectedViewSetOptions());

    /// <summary>The shop price and what each chosen option adds; nothing for a piece being moved, nothing for an option its group lacks.</summary>
    public static float GetTotalPrice(ItemBase item, IReadOnlyDictionary<string, string> selection)
    {
        if (item.IsNull())
        {
            return 0f;
        }

        var price = ItemBaseManager.GetShopPrice(item);
        if (!item.HasProperty<FurnitureViewSetProperties>())
        {
            return price;
        }

        foreach (var group in item.GetProperty<FurnitureViewSetProperties>()!.Groups)
        {
            if (selection.TryGetValue(group.Key, out var selected)
                && group.Options.FirstOrDefault(option => option.Key == selected) is { } option)
            {
                price += option.AdditionalPrice;
            }
        }

        return price;
    }

    protected override object? OnGetEquippedObject() => _item.IsNull() ? _furniture : _item;

    protected override void OnInitialize() =>
        _gridSizeIndex = GameSettingsManager.IsLoaded
            ? Math.Clamp(GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex, 0, GridSizes.Length - 1)
            : 1;

    private static bool HasPlaceableTemplate(ItemBase item) =>
        EntityTemplatesDatabase.GetInstance().GetTemplate(item.Info.LinkedEntityTemplateName) is { } template
        && (template.HasProperties<FurnitureProperties>() || template.HasProperties<PlacerDependentFurnitureProperties>());
}
