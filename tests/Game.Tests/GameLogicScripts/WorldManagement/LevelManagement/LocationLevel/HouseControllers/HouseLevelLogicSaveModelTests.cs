/*
 * Feeds stored JSON to the house's save model and checks both the version it reads and the section
 * it holds afterwards, which is rewritten during construction.
 */
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The house's save section: the applied template version, read from current and from older saves, and written back alone.</summary>
public sealed class HouseLevelLogicSaveModelTests
{
    /// <summary>
    /// Without a usable version the result is -1, and a true legacy flag counts as 1. The flag
    /// lifts a stored 0 to 1 but leaves a stored 3 alone.
    /// </summary>
    [Theory]
    [InlineData("{}", -1)]
    [InlineData("null", -1)]
    [InlineData("""{"applied_template_version_save_model": 2}""", 2)]
    [InlineData("""{"applied_template_version_save_model": null}""", -1)]
    [InlineData("""{"is_template_applied": true}""", 1)]
    [InlineData("""{"is_template_applied": false}""", -1)]
    [InlineData("""{"applied_template_version_save_model": 3, "is_template_applied": true}""", 3)]
    [InlineData("""{"applied_template_version_save_model": 0, "is_template_applied": true, "rooms": {}}""", 1)]
    public void TheStoredVersionReadsWithTheLegacyFlagCountingAsOneAndOnlyTheVersionIsKept(string stored, int expected)
    {
        var node = JsonNode.Parse(stored).Node;
        var model = new HouseLevelLogicSaveModel(node);

        Assert.Equal(expected, model.AppliedTemplateVersion.Get());
        // Even a null section becomes an object holding the version, while the old flag and
        // unrelated fields such as rooms are dropped.
        Assert.Equal($$"""{"applied_template_version_save_model":{{expected}}}""", model.Node.ToJson());
    }

    [Fact]
    public void SettingTheVersionWritesTheLiveSectionAtOnce()
    {
        var model = new HouseLevelLogicSaveModel(JsonNode.Parse("""{"is_template_applied": true}""").Node);

        model.AppliedTemplateVersion.Set(3);

        // No separate save step runs between Set and this read.
        Assert.Equal("""{"applied_template_version_save_model":3}""", model.Node.ToJson());
    }
}
