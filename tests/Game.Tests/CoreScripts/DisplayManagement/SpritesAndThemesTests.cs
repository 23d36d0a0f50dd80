/*
 * Checks how sprite keys, atlases, status colours and themes turn into what a widget shows.
 * Lookups that fail are expected to return a usable fallback or null and to log an error, so many
 * tests compare the result first and then the exact list of errors taken from the fixture's
 * session.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Json;
using Engine.Ui;
using Engine.Ui.Atlases;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class SpritesAndThemesTests : IDisposable
{
    /// <summary>
    /// Boots the game whose sprite and atlas data the lookups read, and collects the errors they
    /// log.
    /// </summary>
    private readonly ViewFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void TheRegistryReadsTheGameDataAndLoadsItsAtlasesByTheirOwnNames()
    {
        var manager = SpriteAtlasManager.GetInstance();

        Assert.Equal(["MainUiAtlas", "ItemsAtlas"], manager.AtlasNames);
        // The manager must hand out the very instance registered under that name, not a second
        // copy of the atlas.
        Assert.Same(UiAtlases.Get("MainUiAtlas"), manager.GetAtlas("MainUiAtlas"));
        Assert.NotNull(manager.GetAtlas("ItemsAtlas"));
        var goods = UiSpriteHelpers.GetSpriteData("icon_motoroil_1_small");
        Assert.Equal(("icon_motoroil_1_small", "ItemsAtlas", true, false), (goods.SpriteName, goods.AtlasName, goods.HasShopBackgroundColor, goods.HasShopBackgroundSprite));
        Assert.Equal(Color.FromHex("#4E8F5A"), goods.ShopBackgroundColor);
    }

    [Fact]
    public void AnAtlasGivesOneSharedDecalMaterialWithItsTexture()
    {
        var manager = SpriteAtlasManager.GetInstance();
        var material = manager.GetAtlasMaterial("MainUiAtlas")!;
        var atlas = manager.GetAtlas("MainUiAtlas")!;

        // Asking again returns the same material object, so a change made to it shows wherever the
        // atlas material is used.
        Assert.Same(material, manager.GetAtlasMaterial("MainUiAtlas"));
        Assert.Equal(("Mobile/Decal", atlas.Width, atlas.Height), (material.ShaderKey, material.MainTexture!.Width, material.MainTexture.Height));
        // An unknown atlas gives null instead of a fallback material, with a single error.
        Assert.Null(manager.GetAtlasMaterial("NoAtlas"));
        Assert.Equal(["Atlas NoAtlas not found"], _fixture.Session.TakeErrors());
    }

    [Fact]
    public void AMissingKeyShowsTheCloseIconAndIsReportedOnceWhileAnEmptyKeyIsSilent()
    {
        var empty = UiSpriteHelpers.GetSpriteData("");
        Assert.Same(UiSpriteHelpers.Fallback, empty);
        Assert.Equal(("close_icon", "MainUiAtlas"), (empty.SpriteName, empty.AtlasName));
        Assert.Empty(_fixture.Session.Errors);

        var icon = new GameObject("Icon").AddComponent<UiSprite>();
        // The same missing key is looked up three times here and twice more below, yet the list at
        // the end holds one error for it.
        for (var i = 0; i < 3; i++)
        {
            UiSpriteHelpers.SetSprite(icon, "icon_that_was_never_drawn");
        }

        Assert.Equal(("close_icon", "MainUiAtlas"), (icon.SpriteName, icon.AtlasName));
        Assert.NotNull(icon.AtlasSprite);
        Assert.Equal(Color.White, UiSpriteHelpers.GetShopColor("icon_that_was_never_drawn"));
        // The name lookup gives an empty string for a missing key, unlike SetSprite, which puts
        // the fallback icon on the widget.
        Assert.Equal(string.Empty, UiSpriteHelpers.GetSpriteName("icon_that_was_never_drawn"));
        Assert.Null(SpriteAtlasManager.GetInstance().GetAtlas("NoAtlas"));
        Assert.Equal(["SpriteData key NOT FOUND icon_that_was_never_drawn", "Atlas NoAtlas not found"], _fixture.Session.TakeErrors());
    }

    /// <summary>
    /// Absent and null values count as not given: the colour is white, the flag is false and the
    /// background sprite gets its default name. A colour that cannot be parsed also becomes white
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "", "", "#FFFFFF", false, "#FFFFFF", false, "shop_item_background_icon")]
    [InlineData("""{"sprite_name": "a", "atlas_name": "B", "shop_color": "#FF0000", "shop_background_color": "#00FF00", "shop_background_sprite_name": "bg"}""", "a", "B", "#FF0000", true, "#00FF00", true, "bg")]
    [InlineData("""{"shop_color": "not a colour", "shop_background_color": null, "shop_background_sprite_name": null}""", "", "", "#FFFFFF", false, "#FFFFFF", false, "shop_item_background_icon")]
    public void SpriteRecordsFillInTheirDefaults(string json, string sprite, string atlas, string shopColor, bool hasBack, string backColor, bool hasBackSprite, string backSprite)
    {
        var data = new SpriteData(JsonNode.Parse(json).Node);

        // The casts to a nullable colour give both tuples the same type, so they can be compared
        // as a whole.
        Assert.Equal(
            (sprite, atlas, Color.FromHex(shopColor), hasBack, Color.FromHex(backColor), hasBackSprite, backSprite),
            (data.SpriteName, data.AtlasName, (Color?)data.ShopColor, data.HasShopBackgroundColor, (Color?)data.ShopBackgroundColor, data.HasShopBackgroundSprite, data.ShopBackgroundSpriteName));
    }

    /// <summary>
    /// The sprite is scaled to the height first: 200 x 100 at 172 would be 344 wide, over the limit
    /// of 172, so the width becomes 172 and the height 86. A maximum width of 0 means no limit,
    /// which leaves 100 x 50 in the last case.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 172, 172, 172, 86)]
    [InlineData(100, 200, 172, 172, 86, 172)]
    [InlineData(200, 100, 50, 0, 100, 50)]
    public void FitSpriteScalesToTheHeightWithinTheMaximumWidth(int width, int height, int fitHeight, int maxWidth, int expectedWidth, int expectedHeight)
    {
        // Four bytes per pixel; only the sprite's size matters here, so the pixels stay blank.
        var atlas = new UiAtlas("FitTest", 256, 256, new byte[256 * 256 * 4], [new UiAtlasSprite("s", 0, 0, width, height)]);
        var sprite = new GameObject("Fit").AddComponent<UiSprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = "s";

        UiSpriteHelpers.FitSprite(sprite, fitHeight, maxWidth);

        Assert.Equal((expectedWidth, expectedHeight), (sprite.Width, sprite.Height));
    }

    /// <summary>
    /// Where two flags match, warning comes before highlight. When none is set the result is the
    /// normal colour.
    /// </summary>
    [Theory]
    [InlineData(false, StatusFormatColor.SuccessOrDanger, "danger")]
    [InlineData(true, StatusFormatColor.SuccessOrDanger, "success")]
    [InlineData(false, StatusFormatColor.DangerOrNormal, "normal")]
    [InlineData(true, StatusFormatColor.DangerOrNormal, "danger")]
    [InlineData(true, StatusFormatColor.WarningOnTrue | StatusFormatColor.HighlightOnTrue, "warning")]
    [InlineData(false, StatusFormatColor.HighlightOnFalse, "highlight")]
    [InlineData(true, StatusFormatColor.NormalOnTrue, "normal")]
    [InlineData(true, StatusFormatColor.None, "normal")]
    public void StatusColoursTakeTheFirstMatchingFlagInTheirOrder(bool condition, StatusFormatColor flags, string expected)
    {
        // Attribute arguments must be constants, so the cases name a colour and this table turns
        // the name into its value.
        var colours = new Dictionary<string, Color>
        {
            ["danger"] = UiStatusColors.DangerColor,
            ["warning"] = UiStatusColors.WarningColor,
            ["success"] = UiStatusColors.SuccessColor,
            ["highlight"] = UiStatusColors.HighlightColor,
            ["normal"] = UiStatusColors.NormalColor,
        };

        Assert.Equal(colours[expected], UiStatusColors.GetStatusColor(condition, flags));
    }

    /// <summary>
    /// Zero belongs with the positive side, and a value just below it already gives the warning
    /// colour, not the danger one.
    /// </summary>
    [Fact]
    public void TheSignColourCountsZeroAsSuccess()
    {
        Assert.Equal(UiStatusColors.SuccessColor, UiStatusColors.GetSignColor(0f));
        Assert.Equal(UiStatusColors.WarningColor, UiStatusColors.GetSignColor(-0.01f));
    }

    [Fact]
    public void ThemesTintTheSpritesAndLabelsOfANewViewAndAMissingElementIsWhite()
    {
        var dialog = _fixture.Ui.ShowDialog("SaveGameFileWriteErrorDialogView", null)!;
        var themes = _fixture.Ui.GetThemesData();

        // Alpha is set to 1 before comparing, so only red, green and blue have to match the theme.
        Assert.Equal(themes.GetColor(UiThemeElement.DialogBackDark), dialog.RootObject.GetComponent<UiSprite>()!.Color with { A = 1f });
        Assert.Equal(Color.FromHex("#1E2A3A"), themes.GetColor(UiThemeElement.DialogBackDark));
        Assert.Equal(Color.White, dialog.RootObject.Transform.Find("Title")!.GameObject.GetComponent<UiLabel>()!.Color);
        // A missing theme element logs an error, so an empty list shows that the title's white is
        // not that fallback.
        Assert.Empty(_fixture.Session.Errors);

        // A new, unfilled theme set has no elements, which forces the fallback to white and its
        // error.
        Assert.Equal(Color.White, new UiThemesData().GetColor(UiThemeElement.GridBack));
        Assert.Equal(["Failed to find theme item; element = GridBack;"], _fixture.Session.TakeErrors());
    }
}
