/*
 * Covers the price tags on shop shelves: which icon and price they show, how they behave when
 * reused, and what they draw at each level of detail. Tests stock a slot through TheShelves, which
 * makes a tag appear, and fetch that tag with TagOf from the shelf's view. Expected icon data is
 * computed from the sprite atlas itself, so the checks follow the atlas layout. Each test runs in
 * its own session with a fixed seed.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>The price tags of the running shop's shelves: the item's icon beside the price, drawn at the near level only, and right again for every item a pooled tag is lent to.</summary>
public sealed class PriceTagScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public PriceTagScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    private static ItemBase Antifreeze => ItemBaseManager.GetItem("antifreeze_1_small");

    [Fact]
    public void ANewPlacersTagShowsItsItemsIconCutFromTheItemsAtlas()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        TheShelves.Stock(shelf, 0, Oil, 1);
        var icon = TagOf(shelf, 0).Icon!;

        Assert.Equal("icon_motoroil_1_small", icon.SpriteKey);
        var atlases = SpriteAtlasManager.GetInstance();
        Assert.True(atlases.TryGetSprite(Oil.Info.Icon, out var data));
        // Assert.Same demands the atlas's shared material itself; an equal copy would fail.
        Assert.Same(atlases.GetAtlasMaterial(data.AtlasName), icon.GetComponent<MeshRenderer>()!.SharedMaterial);
        var atlas = atlases.GetAtlas(data.AtlasName)!;
        var sprite = atlas.GetSprite(data.SpriteName)!;
        // The first two numbers are the sprite's size and the last two its offset, all as
        // fractions of the atlas. A sprite 64 wide at X 128 in an atlas 512 wide gives 0.125 and
        // 0.25. The casts prevent integer division, which would yield 0.
        Assert.Equal(new Vector4((float)sprite.Width / atlas.Width, (float)sprite.Height / atlas.Height, (float)sprite.X / atlas.Width, (float)sprite.Y / atlas.Height), icon.TextureRect);
        // The icon may be smaller than the space reserved for it but not larger; the tiny
        // allowance absorbs rounding.
        Assert.True(icon.Mesh!.Bounds.Size.X <= icon.IconSize.X + 1e-6f && icon.Mesh.Bounds.Size.Y <= icon.IconSize.Y + 1e-6f);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void ATagBackFromThePoolShowsTheIconAndPriceOfTheItemItIsLentTo()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var prices = GameSession.Location!.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!;
        // The price is set before the placer exists, so the new tag has to look it up when it
        // appears and cannot wait for a change.
        prices.SetPlayerPrice(Oil, 12.5f);
        // Stocked with 0 units because the placer is removed through DestroyIfEmpty below.
        var oil = TheShelves.Stock(shelf, 0, Oil, 0);
        var tag = TagOf(shelf, 0);
        // Vector4 is a value type, so this copy keeps the oil icon's area after the same tag is
        // given another item.
        var oilRect = tag.Icon!.TextureRect;
        Assert.Equal(("icon_motoroil_1_small", "12.5"), (tag.Icon.SpriteKey, tag.PriceText));

        Assert.True(oil.DestroyIfEmpty());
        Assert.Null(TagOf(shelf, 0));
        TheShelves.Stock(shelf, 5, Antifreeze, 1);

        var lent = TagOf(shelf, 5);
        // The very same tag object now serves another slot. Its old price of 12.5 must be gone,
        // and antifreeze has no price yet, which shows as a dash.
        Assert.Same(tag, lent);
        Assert.Equal(("icon_antifreeze_1_small", "-"), (lent.Icon!.SpriteKey, lent.PriceText));
        Assert.NotEqual(oilRect, lent.Icon.TextureRect);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void TheIconAndPriceShowAtTheNearLevelAndTheCardAloneFarther()
    {
        var shelf = TheShelves.Of("shelf_metal_small");
        TheShelves.Stock(shelf, 2, Oil, 1);
        var tag = TagOf(shelf, 2);
        var card = tag.CachedTransform.Find("Card")!.GameObject.GetComponent<MeshRenderer>()!;
        var icon = tag.Icon!.GetComponent<MeshRenderer>()!;
        var text = tag.CachedTransform.Find("Text")!.GameObject.GetComponent<WorldText>()!;

        (EntityLodState State, bool Card, bool Near)[] levels =
        [
            (EntityLodState.Lod0, true, true),
            (EntityLodState.Lod1, true, false),
            (EntityLodState.Lod2, true, false),
            (EntityLodState.Lod0, true, true),
            (EntityLodState.Disabled, false, false),
        ];
        // The near level comes up a second time after the far ones, which proves that the hidden
        // icon and price are switched on again.
        foreach (var (state, shown, near) in levels)
        {
            tag.SetLodState(state);
            Assert.True((shown, near, near) == (card.Enabled, icon.Enabled, text.Enabled), $"at {state}: card {card.Enabled}, icon {icon.Enabled}, price {text.Enabled}");
        }
    }

    /// <summary>
    /// The exclamation marks have no effect at run time, so a slot without a tag still gives null,
    /// and the pool test relies on that.
    /// </summary>
    private static PriceTagView TagOf(GoodsPlacersHostLogicComponent shelf, int slot) =>
        shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[slot]!;
}
