/*
 * Chooses and runs one of three tools for the furniture the player holds. Equip sends a placed
 * piece to the move tool, an item whose template has furniture properties to the placing tool, and
 * any other item to the placer-dependent tool; OnUpdate then ticks the active tool and Unequip
 * deactivates it. OnInitialize must have built the tools before any of this. The manager also
 * holds the grid step that the placing and move tools read, and prices the item with its chosen
 * view-set options.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// Furniture in the hands: a catalogue piece to place, a door or window to put into an opening, or a
/// placed piece picked up to move. It keeps the placement grid step, which the player's settings remember.
/// A piece whose template could not be placed at all is refused.
/// </summary>
public sealed class FurnitureEquipmentManager : ItemEquipmentManager
{
    /// <summary>Grid steps in metres by grid-size index; the first two are the same.</summary>
    public static readonly float[] GridSizes = [0.05f, 0.05f, 0.1f, 0.5f, 1.0f];

    private static readonly Dictionary<string, string> NoViewSetOptions = [];

    /// <summary>
    /// Equipping an item leaves _furniture null, and equipping a placed piece leaves this
    /// ItemBase.Null. OnGetEquippedObject and the price rely on that to tell the two cases apart.
    /// </summary>
    private ItemBase _item = ItemBase.Null;
    private FurnitureLogicComponent? _furniture;
    /// <summary>
    /// The three tools are null until OnInitialize. The public properties throw until then, while
    /// GetSelectedViewSetOptions matches on the fields and answers with the empty set.
    /// </summary>
    private FurnitureItemController? _placing;
    private FurnitureMoveItemController? _moving;
    private PlacerDependentItemController? _placerDependent;
    private int _gridSizeIndex;

    public FurnitureItemController Placing => _placing ?? throw new InvalidOperationException("The furniture tools are used before their initialisation.");

    public FurnitureMoveItemController Moving => _moving ?? throw new InvalidOperationException("The furniture tools are used before their initialisation.");

    public PlacerDependentItemController PlacerDependent =>
        _placerDependent ?? throw new InvalidOperationException("The furniture tools are used before their initialisation.");

    public override bool Accepts(object item) =>
        EquipCategories.Of(item) == ItemCategory.FurnitureItem || EquipCategories.IsKind(item, EquippableKind.Furniture);

    public override bool CanEquip(object item)
    {
        if (!Accepts(item))
        {
            return false;
        }

        // A piece picked up to move arrives as its logic component, not as an item, and needs no
        // template check.
        if (item is not ItemBase record)
        {
            return item is FurnitureLogicComponent;
        }

        var template = TemplateOf(record);
        // Either property set is enough, because Equip picks the tool by them. A missing template
        // ends here too, logged and refused, before any tool is touched.
        if (template is null || !(template.HasProperties<FurnitureProperties>() || template.HasProperties<PlacerDependentFurnitureProperties>()))
        {
            Log.Error(ItemEquipmentConstants.FurnitureTemplateMissingMessage, record.GetName(), record.Info.LinkedEntityTemplateName);
            return false;
        }

        return true;
    }

    public override void Equip(object item)
    {
        if (item is FurnitureLogicComponent furniture)
        {
            _item = ItemBase.Null;
            _furniture = furniture;
            // The piece has to be set first, because Activate builds the ghost and its footprint
            // from it.
            Moving.SetFurniture(furniture);
            Moving.Activate();
            return;
        }

        _furniture = null;
        _item = item as ItemBase ?? ItemBase.Null;
        if (TemplateOf(_item)?.HasProperties<FurnitureProperties>() == true)
        {
            // SetItem looks up the template that Activate reads, so the two calls cannot be
            // swapped.
            Placing.SetItem(_item);
            Placing.Activate();
        }
        else
        {
            PlacerDependent.SetItem(_item);
            PlacerDependent.Activate();
        }
    }

    public override void Unequip()
    {
        // Deactivating an idle tool would still hide the action hint and stop the interaction
        // check, so each is asked first.
        if (Placing.IsActive)
        {
            Placing.Deactivate();
        }

        if (Moving.IsActive)
        {
            Moving.Deactivate();
        }

        if (PlacerDependent.IsActive)
        {
            PlacerDependent.Deactivate();
        }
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
    public IReadOnlyDictionary<string, string> GetSelectedViewSetOptions() => this switch
    {
        { _placing.IsActive: true } => _placing.GetSelectedViewSetOptions(),
        { _placerDependent.IsActive: true } => _placerDependent.GetSelectedViewSetOptions(),
        _ => NoViewSetOptions,
    };

    /// <summary>
    /// Empty when no placing tool is active or the group has no choice, so callers need no null
    /// check.
    /// </summary>
    public string GetSelectedViewSetOption(string groupKey) =>
        GetSelectedViewSetOptions().TryGetValue(groupKey, out var option) ? option : string.Empty;

    /// <summary>
    /// While a piece is being moved _item is Null, so the total is 0.
    /// </summary>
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
            // A shop price of 100 with chosen options adding 20 and 5 gives 125.
            if (selection.TryGetValue(group.Key, out var selected)
                && group.Options.FirstOrDefault(option => option.Key == selected) is { } option)
            {
                price += option.AdditionalPrice;
            }
        }

        return price;
    }

    protected override object? OnGetEquippedObject() => _item.IsNull() ? _furniture : _item;

    protected override void OnInitialize()
    {
        // The stored index is clamped here as well, so a saved value outside the table cannot
        // break GetGridSize: 9 becomes 4, a step of 1 metre. Without loaded settings the index is
        // 1, a step of 0.05.
        _gridSizeIndex = GameSettingsManager.IsLoaded
            ? Math.Clamp(GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex, 0, GridSizes.Length - 1)
            : 1;
        _placing = new FurnitureItemController(PlayerEntity, this);
        _moving = new FurnitureMoveItemController(PlayerEntity, this);
        _placerDependent = new PlacerDependentItemController(PlayerEntity);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Placing.IsActive)
        {
            Placing.Tick(deltaTime);
        }
        else if (Moving.IsActive)
        {
            Moving.Tick(deltaTime);
        }
        else if (PlacerDependent.IsActive)
        {
            PlacerDependent.Tick(deltaTime);
        }
    }

    /// <summary>
    /// The Null item is answered before the database is asked, so callers see it as having no
    /// template.
    /// </summary>
    private static EntityTemplate? TemplateOf(ItemBase item) =>
        item.IsNull() ? null : EntityTemplatesDatabase.GetInstance().GetTemplate(item.Info.LinkedEntityTemplateName);
}
