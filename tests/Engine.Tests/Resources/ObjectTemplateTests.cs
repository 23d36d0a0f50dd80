/*
 * Checks how JSON templates become trees of game objects: field binding, nested instances with
 * overrides, object references by path, and the text of the faults reported. The tests write files
 * through the content folder, then take one of three routes: instantiate and inspect the tree, run
 * the reference validator on the loaded definition, or call the reader directly on parsed JSON.
 * Faults met while building end up in the recorded error log, whereas the reader and the validator
 * add theirs to a list. Several tests compare whole lists of messages, so the order of reporting
 * matters as well as the wording.
 */
using System.Numerics;
using Engine.Core;
using Engine.Json;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class ObjectTemplateTests : IDisposable
{
    private readonly ContentFolder _content = new();

    /// <summary>
    /// The "type" names in the JSON are looked up among registered components, so this must run
    /// before a template is read. xUnit creates the class anew for each test case, so the same
    /// assembly is registered repeatedly.
    /// </summary>
    public ObjectTemplateTests() => ComponentRegistry.RegisterAssembly(typeof(ObjectTemplateTests).Assembly);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void InstantiatingGivesTheTreeOfTheFileWithFieldsBoundBeforeTheComponentIsAdded()
    {
        // One component carries the supported kinds of field together. Its references point at
        // children that come later in the file, and the two components name their types
        // differently, one by short name and one with its namespace.
        _content.Write("Templates/shelf", """
            {
              "name": "Shelf", "layer": 5, "tag": "Furniture", "position": [1, 2, 3], "rotation": [0, 90, 0], "scale": [2, 2, 2],
              "components": [
                {"type": "ProbeComponent", "fields": {
                  "Count": 7, "Speed": 1.5, "Label": "top", "Flavour": "Sour", "Offset": [0, 1, 0], "Tint": "#FF000080",
                  "Steps": [1, 2, 3], "Limits": {"Min": 0.5, "Max": 2}, "_secret": 0.25,
                  "Target": "Boards/Top", "Marker": "Sign", "Points": ["Boards/Top", ""]}}
              ],
              "children": [
                {"name": "Boards", "children": [{"name": "Top", "position": [0, 1.8, 0], "active": false}]},
                {"name": "Sign", "components": [{"type": "Engine.Tests.Resources.MarkerComponent", "fields": {"Id": "front"}}]}
              ]
            }
            """);

        // The full name is needed: inside this namespace a bare "Resources" means the namespace
        // Engine.Tests.Resources, not the class.
        var shelf = Engine.Resources.Resources.Instantiate("Templates/shelf")!;

        Assert.Empty(_content.Errors);
        Assert.Equal(("Shelf", 5, "Furniture"), (shelf.Name, shelf.Layer, shelf.Tag));
        Assert.Equal(new Vector3(1, 2, 3), shelf.Transform.Position);
        // Compared to three decimals, since the angle need not come back from the stored rotation
        // exactly.
        Assert.Equal(90f, shelf.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(new Vector3(2, 2, 2), shelf.Transform.LocalScale);
        var top = shelf.Transform.Find("Boards/Top")!;
        Assert.False(top.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0, 1.8f, 0), top.LocalPosition);

        var probe = shelf.GetComponent<ProbeComponent>()!;
        Assert.Equal((7, 1.5f, "top", Flavour.Sour), (probe.Count, probe.Speed, probe.Label, probe.Flavour));
        Assert.Equal(new Vector3(0, 1, 0), probe.Offset);
        // The hex digits are red, green, blue and alpha: FF gives 1, and 80 is 128, so alpha is
        // 128 / 255, about 0.502.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), probe.Tint);
        Assert.Equal([1, 2, 3], probe.Steps);
        Assert.Equal((0.5f, 2f), (probe.Limits!.Min, probe.Limits.Max));
        Assert.Equal(0.25, probe.Secret);
        Assert.Same(top, probe.Target);
        Assert.Equal("front", probe.Marker!.Id);
        Assert.Same(shelf.Transform.Find("Sign")!.GameObject, probe.Marker.GameObject);
        // Paths start at the object that holds the component, and the second entry resolves to
        // that object's own transform.
        Assert.Equal([top, shelf.Transform], probe.Points);
        // OnAdded copied these two values. Had the component been added before binding, they would
        // still be -1 and null; the target also shows that the children exist by the time the
        // component is added.
        Assert.Equal(7, probe.CountSeenWhenAdded);
        Assert.Same(top, probe.TargetSeenWhenAdded);
    }

    [Fact]
    public void NestedInstancesApplyTheirOverridesAndAParentKeepsTheTemplatesLocalValues()
    {
        // The lamp is used twice, once with a new name, position, override and extra child, and
        // once untouched. The untouched one shows whether changes made for the first instance leak
        // into the loaded template. The override names a component type the bulb already has, so
        // its field value replaces "warm".
        _content
            .Write("Templates/lamp", """
                {"name": "Lamp", "position": [0, 3, 0], "children": [{"name": "Bulb", "components": [{"type": "MarkerComponent", "fields": {"Id": "warm"}}]}]}
                """)
            .Write("Templates/room", """
                {"name": "Room", "components": [{"type": "ProbeComponent", "fields": {"Target": "Lamp1/Bulb/Filament"}}], "children": [
                  {"template": "Templates/lamp", "name": "Lamp1", "position": [1, 3, 0],
                   "overrides": [{"path": "Bulb", "active": false, "components": [{"type": "MarkerComponent", "fields": {"Id": "cold"}}],
                                  "children": [{"name": "Filament", "components": [{"type": "ProbeComponent", "fields": {"Target": "Lamp1"}}]}]}],
                   "children": [{"name": "Switch"}]},
                  {"template": "Templates/lamp"}
                ]}
                """);
        var parent = new GameObject("House");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var room = Engine.Resources.Resources.Instantiate("Templates/room", parent.Transform)!;

        Assert.Empty(_content.Errors);
        Assert.Same(parent.Transform, room.Transform.Parent);
        var first = room.Transform.Find("Lamp1")!;
        // The position in the instance entry replaces the template's [0, 3, 0] rather than adding
        // to it, and stays local to the parent: 10 from the house plus 1 gives x = 11, while y
        // stays 3.
        Assert.Equal(new Vector3(11, 3, 0), first.Position);
        Assert.False(first.Find("Bulb")!.GameObject.ActiveSelf);
        Assert.Equal("cold", first.Find("Bulb")!.GameObject.GetComponent<MarkerComponent>()!.Id);
        Assert.NotNull(first.Find("Switch"));

        // An override's children join the named object of the instance and refer, and are referred to, by the file's paths.
        var filament = first.Find("Bulb/Filament")!;
        Assert.Same(filament, room.GetComponent<ProbeComponent>()!.Target);
        Assert.Same(first, filament.GameObject.GetComponent<ProbeComponent>()!.Target);
        // With no name or position of its own, the second instance keeps the template's: local [0,
        // 3, 0] under the house at x = 10.
        var second = room.Transform.Find("Lamp")!;
        Assert.Equal(new Vector3(10, 3, 0), second.Position);
        Assert.Equal("warm", second.Find("Bulb")!.GameObject.GetComponent<MarkerComponent>()!.Id);
    }

    [Fact]
    public void AnOverrideAddsChildrenBelowTheTemplatesObjectAndReferencesOfTheFileReachThem()
    {
        _content
            .Write("Templates/lamp", """
                {"name": "Lamp", "children": [{"name": "Bulb", "children": [{"name": "Glass"}]}]}
                """)
            .Write("Templates/room", """
                {"name": "Room", "components": [{"type": "ProbeComponent", "fields": {"Target": "Lamp/Bulb/Filament"}}],
                 "children": [
                  {"template": "Templates/lamp", "overrides": [{"path": "Bulb", "children": [
                    {"name": "Filament", "position": [0, 0.1, 0], "components": [{"type": "ProbeComponent", "fields": {"Target": "Lamp/Bulb/Glass"}}]}]}]}
                ]}
                """);

        var room = Engine.Resources.Resources.Instantiate("Templates/room")!;

        Assert.Empty(_content.Errors);
        var bulb = room.Transform.Find("Lamp/Bulb")!;
        // Children from an override are appended after the template's own, so existing child
        // indexes do not shift.
        Assert.Equal(["Glass", "Filament"], Enumerable.Range(0, bulb.ChildCount).Select(i => bulb.GetChild(i).GameObject.Name));
        var filament = bulb.Find("Filament")!;
        Assert.Equal(new Vector3(0, 0.1f, 0), filament.LocalPosition);
        Assert.Same(filament, room.GetComponent<ProbeComponent>()!.Target);
        // The path is written in the room's file and starts at Room, although the component sits
        // deep inside the lamp and Glass comes from the lamp's file.
        Assert.Same(bulb.Find("Glass"), filament.GameObject.GetComponent<ProbeComponent>()!.Target);
        var issues = new List<ResourceIssue>();
        // The validator works out paths from the definitions alone, so it has to agree with the
        // builder about objects added by overrides.
        ReferenceValidator.Check(Engine.Resources.Resources.LoadTemplate("Templates/room")!, issues);
        Assert.Empty(issues);
    }

    /// <summary>
    /// Each row holds one fault and expects exactly one message, made of file, object path,
    /// component field where there is one, and problem. A nested object extends the path, as in
    /// A/B, and so does an override's target. Layer 32 is the first value past the range 0 to 31.
    /// RunTimeOnly has a private setter and therefore does not count as a field that data may fill.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "A", "components": [{"type": "Nope"}]}""", "t.json: A: unknown component \"Nope\"")]
    [InlineData("""{"name": "A", "children": [{"name": "B", "components": [{"type": "ProbeComponent", "fields": {"Cuont": 1}}]}]}""", "t.json: A/B: ProbeComponent.Cuont: ProbeComponent has no field \"Cuont\"")]
    [InlineData("""{"name": "A", "components": [{"type": "ProbeComponent", "fields": {"Count": 1.5}}]}""", "t.json: A: ProbeComponent.Count: expects a whole number, got a number")]
    [InlineData("""{"name": "A", "components": [{"type": "ProbeComponent", "fields": {"Flavour": "Salty"}}]}""", "t.json: A: ProbeComponent.Flavour: expects one of None, Sweet, Sour, got the text \"Salty\"")]
    [InlineData("""{"name": "A", "components": [{"type": "MarkerComponent", "fields": {"RunTimeOnly": 3}}]}""", "t.json: A: MarkerComponent.RunTimeOnly: MarkerComponent has no field \"RunTimeOnly\"")]
    [InlineData("""{"name": "A", "components": [{"type": "MarkerComponent", "fields": {"Enabled": false}}]}""", "t.json: A: MarkerComponent.Enabled: MarkerComponent has no field \"Enabled\"")]
    [InlineData("""{"name": "A", "colour": 1}""", "t.json: A: unknown field \"colour\"")]
    [InlineData("""{"name": "A", "layer": 32}""", "t.json: A: \"layer\" expects a whole number from 0 to 31, got the number 32")]
    [InlineData("""{"name": "A", "position": [1, 2]}""", "t.json: A: \"position\" expects [x, y, z], got an array")]
    [InlineData("""{"name": "A", "overrides": []}""", "t.json: A: \"overrides\" only apply to an instance of a template")]
    [InlineData("""{"name": "A", "template": "T", "overrides": [{"path": "B", "children": {}}]}""", "t.json: A/B: \"children\" must be an array")]
    public void FaultsNameTheFileThePlaceAndTheProblem(string json, string expected)
    {
        var issues = new List<ResourceIssue>();

        // The reader gets only the resource path and the parsed node, so no file is needed; the
        // messages add ".json" to the path.
        ObjectTemplate.Read("t", JsonNode.Parse(json).Node, issues);

        Assert.Equal([expected], issues.Select(i => i.ToString()));
    }

    [Fact]
    public void BrokenReferencesAndTemplatesAreLoggedAndTheRestIsBuilt()
    {
        // The first template contains itself, and the second mixes a missing template and two bad
        // references with a sound child, to show that one fault does not stop the rest from being
        // built.
        _content
            .Write("Templates/loop", """{"name": "Loop", "children": [{"template": "Templates/loop"}]}""")
            .Write("Templates/holes", """
                {"name": "Holes", "components": [{"type": "ProbeComponent", "fields": {"Target": "Missing", "Marker": ""}}],
                 "children": [{"template": "Templates/none"}, {"name": "Kept"}]}
                """);

        var loop = Engine.Resources.Resources.Instantiate("Templates/loop")!;
        var holes = Engine.Resources.Resources.Instantiate("Templates/holes")!;

        Assert.Equal("Loop", loop.Transform.GetChild(0).GameObject.Name);
        // The cycle is cut one level down: the inner instance is still created with its name, but
        // its own children are left out, which ends the recursion.
        Assert.Equal(0, loop.Transform.GetChild(0).ChildCount);
        Assert.NotNull(holes.Transform.Find("Kept"));
        Assert.Null(holes.GetComponent<ProbeComponent>()!.Target);
        // The order is part of the check. The missing template is reported while the children are
        // built, before the references of the parent's component, which can only be resolved once
        // the children exist. The two reference faults differ: Target finds no object, whereas
        // Marker finds one that lacks the wanted component.
        Assert.Equal(
        [
            "Resource Templates/loop: the template contains an instance of itself (Templates/loop > Templates/loop)",
            "Resource Templates/holes.json: Holes/none: missing template Templates/none",
            "Resource Templates/holes.json: Holes: ProbeComponent.Target: no object at \"Missing\"",
            "Resource Templates/holes.json: Holes: ProbeComponent.Marker: the object \"\" has no MarkerComponent",
        ],
            _content.Errors);
    }

    [Fact]
    public void NestedValuesInAListMayReferToObjectsOfTheFileAndADanglingOneIsReportedAtItsPlace()
    {
        // The references sit two levels down, in an array inside an object inside a list. The
        // groups cover paths that resolve, an empty array and a path to a missing object.
        _content.Write("Templates/yard", """
            {"name": "Yard",
             "components": [{"type": "ProbeComponent", "fields": {"Groups": [
               {"Kind": "gate", "Points": ["Gate", "Posts/East"]},
               {"Kind": "none", "Points": []},
               {"Kind": "lost", "Points": ["Posts/West"]}]}}],
             "children": [{"name": "Gate"}, {"name": "Posts", "children": [{"name": "East"}]}]}
            """);
        var issues = new List<ResourceIssue>();
        ReferenceValidator.Check(Engine.Resources.Resources.LoadTemplate("Templates/yard")!, issues);

        var yard = Engine.Resources.Resources.Instantiate("Templates/yard")!;

        var groups = yard.GetComponent<ProbeComponent>()!.Groups;
        Assert.Equal(["gate", "none", "lost"], groups.Select(g => g.Kind));
        Assert.Equal([yard.Transform.Find("Gate")!, yard.Transform.Find("Posts/East")!], groups[0].Points);
        Assert.Empty(groups[1].Points);
        // A path that finds nothing leaves a null in its slot, so the array keeps the length and
        // indexes it has in the file.
        Assert.Null(Assert.Single(groups[2].Points));
        const string place = "Yard: ProbeComponent.Groups[2].Points[0]";
        // The validator and the builder must describe the fault alike, down to the zero-based
        // indexes; the log only puts "Resource " in front.
        Assert.Equal([$"Templates/yard.json: {place}: no object at \"Posts/West\""], issues.Select(i => i.ToString()));
        Assert.Equal([$"Resource Templates/yard.json: {place}: no object at \"Posts/West\""], _content.Errors);
    }

    [Fact]
    public void EveryInstanceOfATemplateGetsListsAndNestedObjectsOfItsOwn()
    {
        _content.Write("Templates/crate", """
            {"name": "Crate", "components": [{"type": "ProbeComponent", "fields": {
              "Steps": [1, 2], "Limits": {"Min": 0, "Max": 1}, "Groups": [{"Kind": "lid", "Points": []}]}}]}
            """);

        var first = Engine.Resources.Resources.Instantiate("Templates/crate")!.GetComponent<ProbeComponent>()!;
        var second = Engine.Resources.Resources.Instantiate("Templates/crate")!.GetComponent<ProbeComponent>()!;
        // Both instances exist before these changes, which touch a list, a nested object and an
        // object inside a list. Anything shared between the instances would therefore show up in
        // the second one.
        first.Steps.Add(3);
        first.Limits!.Max = 5;
        first.Groups[0].Kind = "base";

        Assert.Equal([1, 2], second.Steps);
        Assert.Equal(1f, second.Limits!.Max);
        Assert.Equal("lid", second.Groups[0].Kind);
    }

    [Fact]
    public void TheValidatorFindsDanglingPathsWithoutBuildingAnything()
    {
        // The override renames Bulb to Glow, so Lamp1/Bulb no longer resolves, while Lamp1/Glow
        // and the added Lamp1/Glow/Spark do. "Lamp" finds the second instance under its template
        // name. Shade is no object of the lamp, so that override has nothing to attach to. In the
        // scene, paths start from the root objects, which makes Room/Lamp1 valid from Hall.
        _content
            .Write("Templates/lamp", """{"name": "Lamp", "children": [{"name": "Bulb"}]}""")
            .Write("Templates/room", """
                {"name": "Room",
                 "components": [{"type": "ProbeComponent", "fields": {"Target": "Lamp1/Bulb", "Points": ["Lamp1/Glow", "Lamp", "Lamp1/Glow/Spark"]}}],
                 "children": [{"template": "Templates/lamp", "name": "Lamp1", "overrides": [{"path": "Bulb", "name": "Glow", "children": [{"name": "Spark"}]}, {"path": "Shade", "children": [{"name": "Tassel"}]}]}, {"template": "Templates/lamp"}]}
                """)
            .Write("Scenes/hall", """
                {"objects": [{"name": "Hall", "components": [{"type": "ProbeComponent", "fields": {"Target": "Room/Lamp1", "Marker": "Cellar"}}]},
                             {"template": "Templates/room"}]}
                """);
        var issues = new List<ResourceIssue>();
        var before = SceneObjects.RootObjects.Count;

        ReferenceValidator.Check(Engine.Resources.Resources.LoadTemplate("Templates/room")!, issues);
        ReferenceValidator.Check(Engine.Resources.Resources.Load<SceneDefinition>("Scenes/hall")!, issues);

        // The room's own faults appear once, although the scene contains an instance of the room:
        // a template's faults are reported when it is checked itself, not again for its users. The
        // bad override comes ahead of the bad reference.
        Assert.Equal(
        [
            "Templates/room.json: Room/Lamp1/Shade: the override names no object of Templates/lamp",
            "Templates/room.json: Room: ProbeComponent.Target: no object at \"Lamp1/Bulb\"",
            "Scenes/hall.json: Hall: ProbeComponent.Marker: no object at \"Cellar\"",
        ],
            issues.Select(i => i.ToString()));
        // An unchanged number of root objects shows that checking created none in the scene.
        Assert.Equal(before, SceneObjects.RootObjects.Count);
    }

    /// <summary>
    /// The rows cover a path that climbs out at once, an absolute path, one that enters a folder
    /// and then climbs above the root (Templates/../../x ends one level over it), and a path
    /// without text. Both lookups answer null rather than throwing.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Templates/../../x")]
    [InlineData("")]
    public void PathsOutsideTheContentFolderLoadNothing(string path)
    {
        Assert.Null(Engine.Resources.Resources.FilePathOf(path));
        Assert.Null(Engine.Resources.Resources.LoadTemplate(path));
    }
}
