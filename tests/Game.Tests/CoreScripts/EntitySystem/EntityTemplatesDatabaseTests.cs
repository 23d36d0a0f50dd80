/*
 * Builds the template database straight from a small JSON text, without a booted game, and checks
 * how entries become templates. The text is shaped to hit the special cases: a name present in two
 * groups, an unknown property block, unknown enumeration texts, null properties and an entry
 * without a prefab. A log recorder is attached around each test so that lookup errors can be
 * compared, and is taken off again afterwards.
 */
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using Engine.Core;
using Engine.Json;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class EntityTemplatesDatabaseTests : IDisposable
{
    /// <summary>
    /// Ten entries under nine names: store_rack_1 stands in both racks and furniture. Counts and
    /// orders expected by the tests depend on this text, so adding an entry that carries a block
    /// already searched for, or moving one, changes their results.
    /// </summary>
    private const string EntitiesData = """
        {
          "racks": {
            "store_rack_1": { "prefab": "old_rack" },
            "x": { "prefab": "x_from_file" }
          },
          "furniture": {
            "store_rack_1": {
              "prefab": "store_rack_1",
              "template_prefab": "store_rack_1_preview",
              "properties": {
                "furniture_root_properties": { "is_furniture_surface": true },
                "unknown_properties": { "anything": 1 },
                "goods_container_placer_properties": { "goods_container_placer_type": "store_rack_1", "goods_container_type": "box_type_3" },
                "furniture_properties": { "required_surface": 6, "furniture_type": 2, "required_room_type": "storage" }
              }
            },
            "wall_shelf": { "prefab": "wall_shelf", "properties": { "furniture_properties": { "required_room_type": "garage" } } },
            "door_1": { "prefab": "door_1", "properties": { "placer_dependent_furniture_properties": { "placer_type": "double_door" } } },
            "bare": { "prefab": "bare", "properties": null }
          },
          "goods": {
            "placer_oil_filter": { "prefab": "placer_oil_filter", "properties": { "goods_placer_properties": { "goods_placer_type": "car_parts_hanging_shelf", "goods_item_name": "oil_filter", "max_goods_items_amount": 12 } } },
            "box_2": { "properties": { "goods_container_properties": { "type": "box_type_2" } } },
            "box_odd": { "properties": { "goods_container_properties": { "type": "crate" } } },
            "men_1_customer": { "prefab": "men_1_customer", "properties": { "humanoid_appearance_properties": {
              "appearance_part_templates": { "hair": { "options": { "short": ["hair_a", "hair_b"], "bald": [] } } },
              "materials_options_templates": { "skin": 3 } } } }
          }
        }
        """;

    private readonly LogRecorder _log = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so the database is built before the
    /// recorder is attached and nothing its constructor logs is recorded.
    /// </summary>
    private readonly EntityTemplatesDatabase _database = new(JsonNode.Parse(EntitiesData).Node);

    /// <summary>
    /// The sinks belong to the static Log and outlive the test object, so the one added here must
    /// be removed in Dispose or it would go on recording during other tests.
    /// </summary>
    public EntityTemplatesDatabaseTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    [Fact]
    public void TemplatesReadTheirKeysAndKnownBlocksInRegistryOrderWithALaterGroupWinning()
    {
        var rack = _database.GetTemplate("store_rack_1")!;

        // The racks entry says old_rack; getting store_rack_1 shows that the later furniture entry
        // replaced it.
        Assert.Equal("store_rack_1", rack.ObjectTemplateKey);
        Assert.Equal("store_rack_1_preview", rack.PlacementTemplateKey);
        // The file lists the root block first, then the unknown one, the placer and the furniture
        // block. The expected order differs, so it can't come from the file, and
        // unknown_properties leaves no block behind.
        Assert.Equal(
            [typeof(GoodsContainerPlacerProperties), typeof(FurnitureProperties), typeof(FurnitureRootProperties)],
            rack.PropertyBlocks.Select(b => b.GetType()));
        Assert.All(rack.PropertyBlocks, b => Assert.True(b.IsValid));

        var furniture = rack.GetProperties<FurnitureProperties>()!;
        // The file holds the number 6, read here as two flags combined. The furniture type is also
        // given as a number, while the room type is given as text, so both forms pass through the
        // same block.
        Assert.Equal(RequiredSurfaceType.Floor | RequiredSurfaceType.Wall, furniture.RequiredSurface);
        Assert.Equal(FurnitureType.Carpet, furniture.FurnitureType);
        Assert.Equal(RoomType.Storage, furniture.RequiredRoomType);
        var placer = rack.GetProperties<GoodsContainerPlacerProperties>()!;
        Assert.Equal(GoodsContainerPlacerType.StoreRack1, placer.GoodsContainerPlacerType);
        Assert.Equal(GoodsContainerType.BoxType3, placer.GoodsContainerType);
        Assert.True(rack.GetProperties<FurnitureRootProperties>()!.IsFurnitureSurface);
        // Ten entries give nine templates, because the two store_rack_1 entries share one name.
        Assert.Equal(9, _database.GetAllTemplates().Count());
    }

    [Fact]
    public void TheOtherBlocksReadTheirFields()
    {
        var goods = _database.GetTemplate("placer_oil_filter")!.GetProperties<GoodsPlacerProperties>()!;
        Assert.Equal(GoodsPlacerType.CarPartsHangingShelf, goods.GoodsPlacerType);
        Assert.Equal("oil_filter", goods.GoodsItemName);
        Assert.Equal(12, goods.MaxGoodsItemsAmount);

        Assert.Equal(GoodsContainerType.BoxType2, _database.GetTemplate("box_2")!.GetProperties<GoodsContainerProperties>()!.Type);
        Assert.Equal(PlacerType.DoubleDoor, _database.GetTemplate("door_1")!.GetProperties<PlacerDependentFurnitureProperties>()!.PlacerType);

        var appearance = _database.GetTemplate("men_1_customer")!.GetProperties<HumanoidAppearanceProperties>()!;
        Assert.Equal(["hair_a", "hair_b"], appearance.AppearancePartTemplates["hair"]["short"]);
        // An option with an empty list stays in the table as an empty entry; a lookup of "bald"
        // finds it instead of failing on a missing key.
        Assert.Empty(appearance.AppearancePartTemplates["hair"]["bald"]);
        Assert.Equal(3, appearance.MaterialsOptionsTemplates["skin"]);
    }

    [Fact]
    public void AnEnumerationTextTheTableDoesNotKnowReadsAsTheDefault()
    {
        Assert.Equal(RoomType.None, _database.GetTemplate("wall_shelf")!.GetProperties<FurnitureProperties>()!.RequiredRoomType);
        // The default need not mean "nothing": the unknown "crate" reads as BoxType1, whereas the
        // unknown room "garage" above reads as None.
        Assert.Equal(GoodsContainerType.BoxType1, _database.GetTemplate("box_odd")!.GetProperties<GoodsContainerProperties>()!.Type);
    }

    [Fact]
    public void AMissingBlockIsAnsweredWithTheInvalidDefault()
    {
        // This entry has "properties": null, which has to read like an absent object and give an
        // empty block list.
        var bare = _database.GetTemplate("bare")!;

        Assert.Empty(bare.PropertyBlocks);
        Assert.False(bare.HasProperties<GoodsPlacerProperties>());
        // A missing block is answered with an object, not null, so a null check can't tell the two
        // apart. Callers have to ask HasProperties first or look at IsValid.
        var placer = bare.GetProperties<GoodsPlacerProperties>()!;
        Assert.False(placer.IsValid);
        Assert.Equal(0, placer.MaxGoodsItemsAmount);
        Assert.Equal(GoodsPlacerType.None, placer.GoodsPlacerType);
        Assert.Equal(string.Empty, placer.GoodsItemName);
    }

    [Fact]
    public void EmptyTemplatesAreMadeOnceByNameAndIgnoreTheFile()
    {
        // The name x is also in the file, which lets the last assertion show that the two kinds of
        // lookup don't mix: the empty template made here doesn't replace the one read from the
        // file.
        var first = _database.GetTemplate("x", fromEmptyTemplates: true)!;
        var second = _database.GetTemplate("x", fromEmptyTemplates: true);

        Assert.Same(first, second);
        Assert.Equal("x", first.Name);
        Assert.Equal(string.Empty, first.ObjectTemplateKey);
        Assert.Empty(first.PropertyBlocks);
        Assert.Equal("x_from_file", _database.GetTemplate("x")!.ObjectTemplateKey);
    }

    [Fact]
    public void AnUnknownTemplateIsLoggedAndAnsweredWithNone()
    {
        Assert.Null(_database.GetTemplate("garbage_spaceship"));
        Assert.Equal(["Template not found : garbage_spaceship"], _log.Messages(LogLevel.Error));
    }

    [Fact]
    public void LookupsByPredicateKeepTheFilesOrder()
    {
        var furniture = _database.FindTemplates(t => t.HasProperties<FurnitureProperties>());

        // The entries bare and door_1 lie in the same group but carry no furniture block, so they
        // drop out.
        Assert.Equal(["store_rack_1", "wall_shelf"], furniture.Select(t => t.Name));
        // An unreadable type text doesn't cost box_odd its block; it still counts as having
        // container properties.
        Assert.Equal(["box_2", "box_odd"], _database.EnumerateTemplates(t => t.HasProperties<GoodsContainerProperties>()).Select(t => t.Name));
    }
}
