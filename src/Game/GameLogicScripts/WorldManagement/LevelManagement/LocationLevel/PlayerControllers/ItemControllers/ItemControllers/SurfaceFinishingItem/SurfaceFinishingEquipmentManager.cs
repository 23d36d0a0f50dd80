/*
 * Picks the finishing tool that matches an item's category and runs it. OnInitialize creates the
 * tools and must come before Equip or Unequip, as the getters throw until then. Equip stores the
 * item and activates one tool, OnUpdate ticks the active one, and Unequip switches off whichever
 * is active. The baseboard tool is kept out of the shared array and handled separately in each of
 * these steps.
 */
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>Wallpaper, tile, flooring, carpet and baseboard rolls and packs, each worked with its own tool.</summary>
public sealed class SurfaceFinishingEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private WallpaperItemController? _wallpaper;
    private TileItemController? _tile;
    private FlooringItemController? _flooring;
    private CarpetFlooringItemController? _carpet;
    private BaseboardItemController? _baseboard;

    // The surface tools in the family's order, for switching off and ticking; the baseboard tool comes last.
    private SurfaceFinishingItemController[] _controllers = [];

    public WallpaperItemController GetWallpaperController() => _wallpaper ?? throw NotInitialized();

    public TileItemController GetTileController() => _tile ?? throw NotInitialized();

    public FlooringItemController GetFlooringController() => _flooring ?? throw NotInitialized();

    public CarpetFlooringItemController GetCarpetFlooringController() => _carpet ?? throw NotInitialized();

    public BaseboardItemController GetBaseboardController() => _baseboard ?? throw NotInitialized();

    /// <summary>
    /// These categories must match the ones Equip can route; one added only here would be accepted
    /// but activate no tool.
    /// </summary>
    public override bool Accepts(object item) => EquipCategories.Of(item) is ItemCategory.WallpaperItem or ItemCategory.TileItem or ItemCategory.FlooringItem or ItemCategory.CarpetFlooringItem or ItemCategory.BaseboardItem;

    public override void Equip(object item)
    {
        // Anything that is not an ItemBase becomes ItemBase.Null, so the category lookups below
        // still get an object.
        _item = item as ItemBase ?? ItemBase.Null;
        if (EquipCategories.Of(_item) == ItemCategory.BaseboardItem)
        {
            GetBaseboardController().SetItem(_item);
            GetBaseboardController().Activate();
        }
        else if (ControllerFor(EquipCategories.Of(_item)) is { } controller)
        {
            // The item is set before activation, so the tool starts with the new finish and not
            // the previous one.
            controller.SetItem(_item);
            controller.Activate();
        }
    }

    public override void Unequip()
    {
        // Checks every tool in the array and does not stop at the first active one, unlike
        // OnUpdate.
        foreach (var controller in _controllers)
        {
            if (controller.IsActive)
            {
                controller.Deactivate();
            }
        }

        if (GetBaseboardController().IsActive)
        {
            GetBaseboardController().Deactivate();
        }
    }

    protected override object? OnGetEquippedObject() => _item;

    protected override void OnInitialize()
    {
        _wallpaper = new WallpaperItemController(PlayerEntity);
        _tile = new TileItemController(PlayerEntity);
        _flooring = new FlooringItemController(PlayerEntity);
        _carpet = new CarpetFlooringItemController(PlayerEntity);
        _baseboard = new BaseboardItemController(PlayerEntity);
        // The baseboard tool cannot join this array, which is typed for
        // SurfaceFinishingItemController; a new surface tool must be added here to be ticked and
        // switched off.
        _controllers = [_wallpaper, _tile, _flooring, _carpet];
    }

    /// <summary>Only the first active tool, in the family's order.</summary>
    protected override void OnUpdate(float deltaTime)
    {
        foreach (var controller in _controllers)
        {
            if (controller.IsActive)
            {
                controller.Tick(deltaTime);
                return;
            }
        }

        // Reached only when no surface tool is active. The null check lets an update before
        // initialisation pass quietly, when the array is still empty too.
        if (_baseboard?.IsActive == true)
        {
            _baseboard.Tick(deltaTime);
        }
    }

    /// <summary>
    /// Null means no surface tool works this category, and Equip then activates nothing; baseboards
    /// are routed before this is asked.
    /// </summary>
    private SurfaceFinishingItemController? ControllerFor(ItemCategory category) => category switch
    {
        ItemCategory.WallpaperItem => GetWallpaperController(),
        ItemCategory.TileItem => GetTileController(),
        ItemCategory.FlooringItem => GetFlooringController(),
        ItemCategory.CarpetFlooringItem => GetCarpetFlooringController(),
        _ => null,
    };

    private static InvalidOperationException NotInitialized() => new("The finishing tools are used before their initialisation.");
}
