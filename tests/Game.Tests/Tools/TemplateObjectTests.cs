using ContentCheck;
using Engine.Json;

namespace Game.Tests.Tools;

public sealed class TemplateObjectTests
{
    // A scene with a named object, an instance named by its template, a nameless group, and an instance whose
    // override sets a volume's resolution only and adds a child of its own.
    private const string Scene = """
        {"objects": [
          {"name": "Room", "components": [{"type": "Volume", "fields": {"Size": 1}}], "children": [
            {"template": "Templates/Entities/lamp"},
            {"children": [{"name": "Bulb"}]}]},
          {"name": "Probe", "template": "Templates/Entities/probe", "overrides": [
            {"path": "Cube", "components": [{"type": "Volume", "fields": {"Size": 2}}],
             "children": [{"name": "Extra", "components": [{"type": "Volume", "fields": {"Size": 3}}]}]}]}]}
        """;

    private static readonly JsonNode Root = JsonNode.Parse(Scene).Node;

    [Fact]
    public void EveryObjectAndOverrideIsWalkedParentsFirstWithItsPath()
    {
        var walked = TemplateObject.Walk(Root).Select(o => (o.Path, o.IsOverride)).ToList();

        Assert.Equal(
        [
            ("", false), ("Room", false), ("Room/lamp", false), ("Room", false), ("Room/Bulb", false),
            ("Probe", false), ("Probe/Cube", true), ("Probe/Cube/Extra", false),
        ], walked);
    }

    [Fact]
    public void AComponentsFieldsAreFoundOnObjectsAndAddedChildrenButNotOnOverrides()
    {
        var sizes = TemplateObject.FieldsOf(Root, "Volume").Select(f => f.GetField("Size")!.AsInt).ToList();

        Assert.Equal([1, 3], sizes);
    }
}
