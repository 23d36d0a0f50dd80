/*
 * Checks AnimatorController.Read from both sides: the JSON controllers in the repository's
 * animation folder must read with no issue, and small inline controllers with one mistake apiece
 * must yield exactly one. Both tests hand Read a resource path without extension, a parsed JSON
 * node and an empty list that Read fills. The folder is listed when the cases are gathered, so a
 * controller added there is tested without a change here.
 */
using Engine.Animation;
using Engine.Json;
using Engine.Resources;
using Engine.Tests.Rendering;

namespace Engine.Tests.Animation;

public sealed class AnimatorControllerTests
{
    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted to keep the cases in a stable
    /// sequence.
    /// </summary>
    public static TheoryData<string> ShippedControllers =>
        [.. Directory.GetFiles(Path.Combine(RepositoryContent.Folder(), AnimationContentKeys.Folder), "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Order()];

    [Theory]
    [MemberData(nameof(ShippedControllers))]
    public void EveryShippedControllerReadsWithoutAFault(string name)
    {
        var issues = new List<ResourceIssue>();
        var text = File.ReadAllText(Path.Combine(RepositoryContent.Folder(), AnimationContentKeys.Folder, name + ".json"));

        var controller = AnimatorController.Read($"{AnimationContentKeys.Folder}/{name}", JsonNode.Parse(text).Node, issues);

        Assert.Empty(issues);
        Assert.NotNull(controller);
        // Assert.All passes on an empty collection, so this asks for states in the layers that
        // exist, not for a layer to exist.
        Assert.All(controller.Layers, layer => Assert.NotEmpty(layer.States));
    }

    /// <summary>
    /// A row holds a controller, the place its issue must name and a fragment of the message. The
    /// place is a path from the JSON root with indexes from 0: of the keys at 0.5 and 0.2 the
    /// second goes back in time, so its place ends in keys[1].
    /// </summary>
    [Theory]
    [InlineData("""{"parameters": {"Open": "bool"}, "layers": [{"states": {"a": {}, "b": {}}, "transitions": [{"from": "a", "to": "b", "conditions": [{"parameter": "Open", "mode": "greater", "value": 1}]}]}]}""", "layers[0].transitions[0].conditions[0].mode", "does not suit the bool parameter")]
    [InlineData("""{"parameters": {"Speed": "float"}, "layers": [{"states": {"a": {}, "b": {}}, "transitions": [{"from": "a", "to": "b", "conditions": [{"parameter": "Speed", "mode": "true"}]}]}]}""", "layers[0].transitions[0].conditions[0].mode", "does not suit the float parameter")]
    [InlineData("""{"layers": [{"states": {"a": {}, "b": {}}, "transitions": [{"from": "a", "to": "b"}]}]}""", "layers[0].transitions[0]", "would fire at once")]
    [InlineData("""{"layers": [{"states": {"a": {}}, "transitions": [{"from": "a", "to": "c", "exit_time": 1}]}]}""", "layers[0].transitions[0]", "must name states of the layer")]
    [InlineData("""{"layers": [{"states": {"a": {"motion": "wave"}}}]}""", "layers[0].states.a.motion", "no motion \"wave\"")]
    [InlineData("""{"parameters": {"Speed": "double"}, "layers": [{"states": {"a": {}}}]}""", "parameters.Speed", "unknown parameter type")]
    [InlineData("""{"motions": {"m": {"channels": [{"part": "leg", "property": "rotation_w"}]}}, "layers": [{"states": {"a": {"motion": "m"}}}]}""", "motions.m.channels[0].property", "unknown property")]
    [InlineData("""{"motions": {"m": {"length": 0}}, "layers": [{"states": {"a": {"motion": "m"}}}]}""", "motions.m.length", "above 0")]
    [InlineData("""{"motions": {"m": {"channels": [{"part": "leg", "property": "rotation_x", "keys": [[0.5, 1], [0.2, 3]]}]}}, "layers": [{"states": {"a": {"motion": "m"}}}]}""", "motions.m.channels[0].keys[1]", "rising time")]
    [InlineData("""{"layers": [{"states": {"a": {"speed_parameter": "Speed"}}}]}""", "layers[0].states.a.speed_parameter", "no parameter \"Speed\"")]
    [InlineData("""{"layers": [{"states": {"a": {}}, "colour": 1}]}""", "layers[0].colour", "unknown key")]
    [InlineData("""{"layers": []}""", "layers", "at least one layer")]
    public void AFaultyControllerIsReportedWithItsFileAndPlace(string json, string location, string message)
    {
        var issues = new List<ResourceIssue>();

        AnimatorController.Read("Animation/broken", JsonNode.Parse(json).Node, issues);

        // Single fails on a second issue too, so one mistake must not set off follow-up reports.
        var issue = Assert.Single(issues);
        Assert.Equal("Animation/broken.json", issue.File);
        Assert.Equal(location, issue.Location);
        Assert.Contains(message, issue.Message, StringComparison.Ordinal);
    }
}
