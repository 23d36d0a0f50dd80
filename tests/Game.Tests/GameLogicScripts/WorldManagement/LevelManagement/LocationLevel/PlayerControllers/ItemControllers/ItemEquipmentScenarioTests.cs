/*
 * Starts the shop in a test session, hands the player's equipment component objects of different
 * kinds, and checks which manager takes each, what is refused and how the hands are left. xUnit
 * builds a new instance for each test case, so the constructor starts a session and begins
 * recording manager changes, and Dispose ends it. Item and Offered turn plain strings into objects
 * that Equip can judge, and ManagerChanges counts the recorded events. TestToolManager and
 * AbsentRig serve the tests that need a tool or a rig with known behaviour.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>What the player's equipment does with what it is handed, in the running shop.</summary>
public sealed class ItemEquipmentScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public ItemEquipmentScenarioTests()
    {
        _session.StartPlaying();
        // Recording begins once the game is playing, so changes made during start-up do not enter
        // the exact counts that the tests compare.
        _session.Events.Record(ItemEquipmentConstants.ItemEquipmentManagerChangedEvent);
    }

    public void Dispose() => _session.Dispose();

    private static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    /// <summary>
    /// Filters by name because a test may record other events in the same session, as the grid step
    /// test does with the settings event.
    /// </summary>
    private int ManagerChanges => _session.Events.Names.Count(name => name == ItemEquipmentConstants.ItemEquipmentManagerChangedEvent.Name);

    /// <summary>
    /// A null category leaves out the whole equip_properties block instead of writing an empty one.
    /// The raw string has three dollar signs, so only triple braces are filled in and the single
    /// and double braces stay part of the JSON.
    /// </summary>
    private static ItemBase Item(string? equipCategory) =>
        ItemBase.FromJson(JsonNode.Parse(equipCategory is null
            ? """{"names": ["test_item"]}"""
            : $$$"""{"names": ["test_item"], "equip_properties": {"item_category": "{{{equipCategory}}}"}}""").Node);

    // A kind of world object, a catalogue item ("item:name"), or a made-up item of that equip category.
    private static object Offered(string kind) =>
        Enum.TryParse<EquippableKind>(kind, out var equippable) ? new TestEquippable(equippable)
        : kind.StartsWith(CatalogueItem, StringComparison.Ordinal) ? ItemBaseManager.GetItem(kind[CatalogueItem.Length..])
        : Item(kind);

    /// <summary>
    /// Marks a string as a catalogue name. Offered cuts the prefix off before the lookup, so
    /// "item:door_single_wood" asks ItemBaseManager for "door_single_wood".
    /// </summary>
    private const string CatalogueItem = "item:";

    /// <summary>
    /// A null manager means that nothing in the list may accept the object, and such a row has to
    /// expect a refusal as well. The strings go through Offered, whose enum parse is
    /// case-sensitive, so a string that is no exact enum member and lacks the prefix becomes a
    /// made-up item.
    /// </summary>
    public static TheoryData<string, Type?, bool> Routes => new()
    {
        // what is offered, the manager that knows it, whether its tool takes it
        { "wallpaper", typeof(SurfaceFinishingEquipmentManager), true },
        { "tile", typeof(SurfaceFinishingEquipmentManager), true },
        { "flooring", typeof(SurfaceFinishingEquipmentManager), true },
        { "carpet_flooring", typeof(SurfaceFinishingEquipmentManager), true },
        { "baseboard", typeof(SurfaceFinishingEquipmentManager), true },
        { "item:door_single_wood", typeof(FurnitureEquipmentManager), true },
        { "paint", typeof(PaintRollerEquipmentManager), true },
        { "mop", typeof(MopEquipmentManager), true },
        { "putty", typeof(PuttyKnifeEquipmentManager), true },
        { "sale_terminal", typeof(SaleTerminalEquipmentManager), true },
        { "electrical_work_tool", typeof(ElectricalWorkEquipmentManager), true },
        { "furniture_view_set_tool", typeof(FurnitureViewSetEquipmentManager), true },
        { "none", null, false },
        { "no_such_category", null, false },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void EveryKindOfObjectReachesItsOwnManagerWhichRefusesItWhileItsToolIsMissing(string kind, Type? manager, bool taken)
    {
        var offered = Offered(kind);

        // The list is searched in order and the first manager that accepts the object counts, so a
        // new manager with a broad Accepts placed early would change the route. No match gives
        // null, which equals the null in the table.
        Assert.Equal(manager, Equipment.Data.EquipmentManagers.FirstOrDefault(m => m.Accepts(offered))?.GetType());
        Assert.Equal(taken, Equipment.Equip(offered));
        // A successful Equip raises the event once and a refusal raises none.
        Assert.Equal(taken ? 1 : 0, ManagerChanges);
        // After a refusal the current manager is the one for empty hands, not null, and the next
        // line expects its controller to be active in just that case.
        Assert.Equal(taken ? manager : typeof(EmptyHandsEquipmentManager), Equipment.GetCurrentEquipmentManager().GetType());
        Assert.Equal(!taken, Equipment.Data.EmptyHandsManager.GetController().IsActive);
        // A warning is expected only for an object that a manager knows but does not take. An
        // object unknown to the managers, such as "no_such_category", is refused without this
        // warning.
        Assert.Equal(manager is null || taken ? 0 : 1, _session.Recorder.Messages(LogLevel.Warning).Count(m => m.Contains("tool is not in the game yet", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheNullItemAndAnItemWithoutAnEquipBlockAreRefusedSilently()
    {
        // ItemBase.Null is a real object that means "no item", unlike the null reference that puts
        // a tool away in a later test. Both items here have to leave the hands and the event count
        // untouched.
        Assert.False(Equipment.Equip(ItemBase.Null));
        Assert.False(Equipment.Equip(Item(null)));
        Assert.Equal(0, ManagerChanges);
        Assert.Null(Equipment.GetEquippedObject());
    }

    [Theory]
    [InlineData("no_such_template")]
    [InlineData("player")]
    public void AFurnitureItemWhoseTemplateCannotBePlacedIsRefusedAndTheHandsStayAsTheyWere(string template)
    {
        // The category alone would lead this item to the furniture manager, so the refusal has to
        // come from the template name.
        var item = ItemBase.FromJson(JsonNode.Parse($$$"""
            {"names": ["test_piece"], "linked_entity_template_name": "{{{template}}}", "equip_properties": {"item_category": "furniture"}}
            """).Node);

        Assert.False(Equipment.Equip(item));
        Assert.Equal(0, ManagerChanges);
        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());
        // The logged error has to name the item, so that a bad catalogue entry can be found from
        // the log.
        Assert.Contains(_session.TakeErrors(), e => e.Contains("test_piece", StringComparison.Ordinal));
    }

    [Fact]
    public void EquippingSwitchesTheOldToolOffFirstAndNullPutsTheHandsBackDownOnce()
    {
        var tool = new TestToolManager();
        tool.Initialize(ThePlayer.Entity);
        // At index 0 the test tool is asked before the game's own managers. Its Accepts matches a
        // single object by reference, so it takes nothing away from them.
        Equipment.Data.EquipmentManagers.Insert(0, tool);
        var emptyHands = Equipment.Data.EmptyHandsManager.GetController();

        // With nothing equipped there is nothing to put away, so null returns false and raises no
        // event.
        Assert.False(Equipment.Equip(null));
        Assert.Equal(0, ManagerChanges);

        Assert.True(Equipment.Equip(TestToolManager.Tool));
        Assert.False(emptyHands.IsActive);
        Assert.Same(tool, Equipment.GetCurrentEquipmentManager());
        Assert.Same(TestToolManager.Tool, Equipment.GetEquippedObject());
        // Equipping the object already held is not skipped: the manager is told to unequip and
        // then to equip again. The event count goes from 1 to 2, so the unequip in between raises
        // no event of its own.
        Assert.True(Equipment.Equip(TestToolManager.Tool));
        Assert.Equal(["equip", "unequip", "equip"], tool.Calls);
        Assert.Equal(2, ManagerChanges);

        // Equip returns false for null even though the tool is put away here. The recorded calls
        // and the third event show that something happened; the return value only says that
        // nothing new was taken.
        Assert.False(Equipment.Equip(null));
        Assert.Equal(["equip", "unequip", "equip", "unequip"], tool.Calls);
        Assert.Equal(3, ManagerChanges);
        Assert.True(emptyHands.IsActive);
        // The component gives only the type of the selected rig, so an instance is created for
        // IsType to check. A null type gives a null object and fails the assertion.
        Assert.IsType<EmptyHandsController>(ThePlayer.Logic<PlayerHandsLogicComponent>().GetCurrentHandsType() is { } type ? Activator.CreateInstance(type) : null);
        Assert.Null(Equipment.GetEquippedObject());
        Equipment.Data.EquipmentManagers.Remove(tool);
    }

    [Fact]
    public void SelectingARigPutsEveryFlagDownAndARigTheViewLacksLeavesTheShownOne()
    {
        var hands = ThePlayer.Logic<PlayerHandsLogicComponent>();
        var view = ThePlayer.Entity.ViewPart!.GetComponent<PlayerHandsViewComponent>()!;
        // Keeps the rig shown at the start, to compare with what the view shows after a rig it
        // lacks is selected.
        var shown = Assert.IsType<EmptyHandsController>(view.ShownHands);
        hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        hands.SetAnimatorFlag(ItemEquipmentConstants.GetPuttyFlag, true);
        // The flags are set on the logic component but read here from the animator of the shown
        // rig, which proves that they are passed on to the view.
        Assert.True(shown.GetAnimator()!.GetBool(ItemEquipmentConstants.ActionFlag));

        // Selecting the rig that is already in use still clears the flags, so code that selects a
        // rig has to set its flags afterwards.
        hands.SelectHands<EmptyHandsController>();
        Assert.False(hands.GetAnimatorFlag(ItemEquipmentConstants.ActionFlag));
        Assert.False(hands.GetAnimatorFlag(ItemEquipmentConstants.GetPuttyFlag));
        // Raises a flag again, so that the next selection has something to clear.
        hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Assert.True(hands.GetAnimatorFlag(ItemEquipmentConstants.IdleFlag));

        // The logic component records the requested type and clears the flags although the view
        // has no such rig. The view keeps the old rig active, so the selected type and the shown
        // hands differ from here on.
        hands.SelectHands<AbsentRig>();
        Assert.Equal(typeof(AbsentRig), hands.GetCurrentHandsType());
        Assert.False(hands.GetAnimatorFlag(ItemEquipmentConstants.IdleFlag));
        Assert.Same(shown, view.ShownHands);
        Assert.True(shown.GetAnimator()!.GameObject.ActiveSelf);
    }

    [Fact]
    public void OnlyManagersInTheListAreFoundByType()
    {
        Assert.NotNull(Equipment.GetEquipmentManager<FurnitureEquipmentManager>());
        // The empty hands manager is held in its own property and not in the list, so the lookup
        // returns null and logs an error with the type's name.
        Assert.Null(Equipment.GetEquipmentManager<EmptyHandsEquipmentManager>());
        Assert.Contains(_session.TakeErrors(), e => e == "Unexpected equipment manager type EmptyHandsEquipmentManager");
    }

    /// <summary>
    /// The shelf costs 180, and the blue frame adds 20 to make 200. A grey or gold frame, or a
    /// choice for "legs", adds nothing, and neither does a blue frame on the trash can, which stays
    /// at 35. The null item costs 0 whatever is selected.
    /// </summary>
    [Theory]
    [InlineData("shelf_metal_small", "", "", 180f)]
    [InlineData("shelf_metal_small", "frame", "blue", 200f)]
    [InlineData("shelf_metal_small", "frame", "grey", 180f)]
    [InlineData("shelf_metal_small", "frame", "gold", 180f)]
    [InlineData("shelf_metal_small", "legs", "blue", 180f)]
    [InlineData("trash_can", "frame", "blue", 35f)]
    [InlineData(ItemBase.NullItemName, "frame", "blue", 0f)]
    public void AFurnitureTotalIsItsShopPriceAndWhatItsChosenOptionsAdd(string item, string group, string option, float total)
    {
        // An empty group name stands for no selection at all, because attribute arguments cannot
        // hold a dictionary.
        var selection = group.Length == 0 ? new Dictionary<string, string>() : new Dictionary<string, string> { [group] = option };

        Assert.Equal(total, FurnitureEquipmentManager.GetTotalPrice(ItemBaseManager.GetItem(item), selection));
    }

    [Fact]
    public void TheGridStepIsSavedInTheSettingsOnlyWhenItChanges()
    {
        var furniture = Equipment.GetEquipmentManager<FurnitureEquipmentManager>()!;
        var stored = furniture.GetGridSizeIndex();
        _session.Events.Record(GameSettingsConstants.SettingsSavedEvent);

        // Setting the index that is already stored must not save, so no event may appear before
        // the next two calls.
        furniture.SetGridSizeIndex(stored);
        Assert.DoesNotContain(GameSettingsConstants.SettingsSavedEvent.Name, _session.Events.Names);

        furniture.SetGridSizeIndex(3);
        // Index 9 lies past the end and is stored as 4, which gives a step of 1.0. The calls with
        // 3 and 9 each save once, which also needs the stored index at the start to be something
        // other than 3.
        furniture.SetGridSizeIndex(9);
        Assert.Equal(2, _session.Events.Names.Count(name => name == GameSettingsConstants.SettingsSavedEvent.Name));
        Assert.Equal(4, GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex);
        Assert.Equal(1.0f, furniture.GetGridSize());
    }

    private sealed record TestEquippable(EquippableKind Kind) : IEquippable
    {
        public EquippableKind GetEquippableKind() => Kind;
    }

    // A tool that takes one object and notes its manager's calls.
    private sealed class TestToolManager : ItemEquipmentManager
    {
        /// <summary>
        /// Accepts and the assertions compare this object by reference, so its content does not
        /// matter.
        /// </summary>
        public static readonly object Tool = new();

        private object? _held;

        /// <summary>
        /// Holds the calls in order, which lets a test see that the old tool is unequipped before
        /// the next is equipped.
        /// </summary>
        public List<string> Calls { get; } = [];

        public override bool Accepts(object item) => ReferenceEquals(item, Tool);

        public override void Equip(object item)
        {
            _held = item;
            Calls.Add("equip");
        }

        public override void Unequip()
        {
            _held = null;
            Calls.Add("unequip");
        }

        /// <summary>
        /// Supplies what GetEquippedObject returns while this manager is current. Unequip has to
        /// clear the field, or the tool would still seem to be held.
        /// </summary>
        protected override object? OnGetEquippedObject() => _held;
    }

    /// <summary>A rig that no hands below the player's view are.</summary>
    private sealed class AbsentRig : BaseHandsController
    {
    }
}
