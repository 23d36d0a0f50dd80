using Engine.Localization;
using Engine.Tests.Resources;
using Engine.Ui;
using Engine.Ui.Atlases;

namespace Engine.Tests.Ui;

/// <summary>Widgets, atlases and localised texts set up from template files.</summary>
public sealed class UiContentTemplateTests : IDisposable
{
    private readonly ContentFolder _content = new();
    private readonly UiFixture _ui = new();

    public UiContentTemplateTests()
    {
        UiAtlases.Register(new UiAtlas("TestAtlas", 4, 4, new byte[64], [new UiAtlasSprite("dot", 0, 0, 4, 4)]));
        LocalizationTable.SetTable("English", new Dictionary<string, string> { ["ui-ok"] = "OK" });
        LocalizationTable.SetTable("Russian", new Dictionary<string, string> { ["ui-ok"] = "ОК" });
    }

    public void Dispose()
    {
        LocalizationTable.Reset();
        UiAtlases.Clear();
        _ui.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ATemplateNamesItsAtlasStretchesOverTheScreenAndFollowsTheLanguage()
    {
        _content.Write("Templates/backdrop", """
            {"name": "Backdrop", "children": [
              {"name": "Fill", "components": [{"type": "UiSprite", "fields": {"AtlasName": "TestAtlas", "SpriteName": "dot",
                "LeftAnchor": {"Relative": 0, "Absolute": 10}, "RightAnchor": {"Relative": 1, "Absolute": -10},
                "BottomAnchor": {"Relative": 0}, "TopAnchor": {"Relative": 1}}}]},
              {"name": "Lost", "components": [{"type": "UiSprite", "fields": {"AtlasName": "NoSuchAtlas"}}]},
              {"name": "Text", "components": [{"type": "UiLabel"}, {"type": "UiLocalize", "fields": {"Key": "ui-ok"}}]}
            ]}
            """);

        var backdrop = Engine.Resources.Resources.Instantiate("Templates/backdrop", _ui.Root.Transform)!;
        UiRoot.UpdateAnchorsBelow(backdrop);

        Assert.Empty(_content.Errors);
        var fill = backdrop.Transform.Find("Fill")!.GameObject.GetComponent<UiSprite>()!;
        Assert.Equal("TestAtlas", fill.AtlasName);
        Assert.Equal((1920 - 20, 1080), (fill.Width, fill.Height));
        Assert.Null(backdrop.Transform.Find("Lost")!.GameObject.GetComponent<UiSprite>()!.Atlas);
        var text = backdrop.Transform.Find("Text")!.GameObject.GetComponent<UiLabel>()!;
        Assert.Equal("OK", text.Text);
        LocalizationTable.SetLanguage("Russian");
        Assert.Equal("ОК", text.Text);
    }

    [Fact]
    public void AnAtlasTemplateLeadsToItsBuiltAtlasWithoutBeingInstantiated()
    {
        _content
            .Write("Templates/atlas", """{"name": "Atlas", "components": [{"type": "UiAtlasAsset", "fields": {"AtlasName": "TestAtlas"}}]}""")
            .Write("Templates/plain", """{"name": "Plain"}""")
            .Write("Templates/unbuilt", """{"name": "Unbuilt", "components": [{"type": "UiAtlasAsset", "fields": {"AtlasName": "Unbuilt"}}]}""");

        Assert.Same(UiAtlases.Get("TestAtlas"), UiAtlasAsset.FindIn(Engine.Resources.Resources.LoadTemplate("Templates/atlas")!));
        Assert.Null(UiAtlasAsset.FindIn(Engine.Resources.Resources.LoadTemplate("Templates/plain")!));
        Assert.Null(UiAtlasAsset.FindIn(Engine.Resources.Resources.LoadTemplate("Templates/unbuilt")!));
        Assert.Null(Engine.Core.SceneObjects.Find("Atlas"));
    }

    [Fact]
    public void TheScreenReportsTheWindowsShapeAndAWholeSafeAreaUnlessTheDeviceSaysOtherwise()
    {
        Assert.Equal(ScreenOrientation.LandscapeLeft, UiScreen.Orientation);
        Assert.Equal(new UiRectangle(0, 0, 1280, 720), UiScreen.SafeArea);
        UiSystem.UpdateScreen(720, 1280);
        Assert.Equal(ScreenOrientation.Portrait, UiScreen.Orientation);

        UiScreen.Orientation = ScreenOrientation.LandscapeRight;
        UiSystem.UpdateScreen(1280, 720);
        Assert.Equal(ScreenOrientation.LandscapeRight, UiScreen.Orientation);
        UiSystem.Reset();
        Assert.Equal(ScreenOrientation.LandscapeLeft, UiScreen.Orientation);
    }
}
