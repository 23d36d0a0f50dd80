/*
 * Exercises ShopExperienceController against a requirement list and a saved state, both written as
 * short JSON in the test rows. Create joins template, save model and controller; a test then adds
 * or removes experience, or only reads, and compares the controller with the save model it writes
 * to. Events and log messages are caught by recorders that are attached before a test acts and
 * detached in Dispose, since the event bus and the log are shared by the whole process.
 */
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>Experience gains and losses against a requirement list, from a saved level and experience.</summary>
public sealed class ShopExperienceControllerTests : IDisposable
{
    /// <summary>
    /// Only these three events are recorded, in the order they are raised, so the rows can state
    /// the whole sequence as one text.
    /// </summary>
    private readonly EventRecorder _events = new EventRecorder()
        .Record(ShopManagementConstants.ExpGainedEvent)
        .Record(ShopManagementConstants.ExpReducedEvent)
        .Record(ShopManagementConstants.LevelUpEvent);

    private readonly LogRecorder _log = new();

    public ShopExperienceControllerTests() => Log.AddSink(_log);

    public void Dispose()
    {
        // The sink list is static; a sink left in it would stay registered after this test has
        // ended.
        Log.RemoveSink(_log);
        _events.Dispose();
    }

    /// <summary>
    /// The save model is returned beside the controller so that tests can check that both hold the
    /// same numbers. Requirements start with level 1: in "[100, 200]" level 1 asks for 100 and
    /// level 2, the last, for 200.
    /// </summary>
    private static (ShopExperienceController Controller, ShopExperienceControllerSaveModel Save) Create(string requirements, int level, int experience)
    {
        var template = new ShopExperienceTemplate(JsonNode.Parse($"{{\"experience_requirement_per_level\": {requirements}}}").Node);
        var save = new ShopExperienceControllerSaveModel(JsonNode.Parse($"{{\"current_level\": {level}, \"current_experience\": {experience}}}").Node);
        return (new ShopExperienceController(template, save), save);
    }

    /// <summary>
    /// Gains and losses carry a ShopExperienceChange; the level-up payload is the new level and
    /// takes the default branch, which prints it as plain "2".
    /// </summary>
    private static string Describe(object? payload) => payload switch
    {
        ShopExperienceChange change => $"({change.Change}, {change.AbsoluteChange}, {change.Experience})",
        _ => $"{payload}",
    };

    // A positive amount is a gain, a negative one a loss of its size; 0 is a gain of nothing.
    [Theory]
    [InlineData("[100, 200]", 1, 98, 5, "exp_gained (5, 5, 103); lvl_up 2", 2, 3, 200, true)]
    [InlineData("[10, 200]", 1, 0, 25, "exp_gained (25, 25, 25); lvl_up 2", 2, 15, 200, true)]
    [InlineData("[10, 10, 10]", 1, 9, 35, "exp_gained (35, 35, 44); lvl_up 2", 2, 34, 10, false)]
    [InlineData("[100, 200]", 2, 198, 5, "exp_gained (5, 5, 200)", 2, 200, 200, true)]
    [InlineData("[100, 200]", 1, 0, -1, "exp_reduced (-1, 1, 0)", 1, 0, 100, false)]
    [InlineData("[100, 200]", 2, 50, -20, "exp_reduced (-20, 20, 30)", 2, 30, 200, true)]
    [InlineData("[100, 200]", 1, 40, 0, "", 1, 40, 100, false)]
    [InlineData("[100, 200]", 1, 99, 1, "exp_gained (1, 1, 100); lvl_up 2", 2, 0, 200, true)]
    public void AGainRaisesTheLevelByAtMostOneAndALossNeverLowersIt(
        string requirements, int level, int experience, int amount, string expectedEvents, int expectedLevel, int expectedExperience, int expectedRequirement, bool expectedMax)
    {
        // With "[100, 200]", 98 + 5 = 103 passes 100, so level 2 starts with the 3 left over. With
        // "[10, 10, 10]", 9 + 35 = 44 leaves 34 at level 2, more than the 10 asked there, because
        // one gain raises one level only. At the last level 198 + 5 stops at 200.
        var (controller, save) = Create(requirements, level, experience);

        if (amount >= 0)
        {
            controller.AddExperience(amount);
        }
        else
        {
            // ReduceExperience takes the size of the loss, hence the sign change. Experience stops
            // at 0: losing 1 from 0 leaves 0, while the event still reports the loss asked for.
            controller.ReduceExperience(-amount);
        }

        // The order counts too: exp_gained comes before lvl_up and carries the experience before
        // the requirement is taken off, 103 and not 3 in the first row.
        Assert.Equal(expectedEvents, string.Join("; ", _events.Events.Select(e => $"{e.Name} {Describe(e.Payload)}")));
        Assert.Equal(
            (expectedLevel, expectedExperience, expectedRequirement, expectedMax),
            (controller.GetLevel(), controller.GetExperience(), controller.GetCurrentRequirement(), controller.IsMaxLevel()));
        Assert.Equal((expectedLevel, expectedExperience), (save.CurrentLevel.Get(), save.CurrentExperience.Get()));
        Assert.Equal($"{{\"current_level\":{expectedLevel},\"current_experience\":{expectedExperience}}}", save.GetJson().ToJson());
    }

    // Saved values the requirement list cannot hold are brought into range, with a warning; an empty list never indexes it.
    [Theory]
    [InlineData("[100, 200]", 7, 30, 2, 30, 200, "The saved shop level 7 is out of range; it is read as 2")]
    [InlineData("[100, 200]", 0, 30, 1, 30, 100, "The saved shop level 0 is out of range; it is read as 1")]
    [InlineData("[100, 200]", 1, -4, 1, 0, 100, "The saved shop experience -4 is below 0; it is read as 0")]
    [InlineData("[]", 3, 0, 1, 0, 0, "The saved shop level 3 is out of range; it is read as 1")]
    public void ASavedLevelOrExperienceOutOfRangeIsClampedWithAWarning(
        string requirements, int level, int experience, int expectedLevel, int expectedExperience, int expectedRequirement, string expectedWarning)
    {
        var (controller, save) = Create(requirements, level, experience);

        // Contains lets other warnings stand beside the expected one.
        Assert.Contains(expectedWarning, _log.Messages(LogLevel.Warning));
        Assert.Equal((expectedLevel, expectedExperience, expectedRequirement), (controller.GetLevel(), controller.GetExperience(), controller.GetCurrentRequirement()));
        // The corrected values are written back to the save model, so the next save no longer
        // holds the bad ones.
        Assert.Equal((expectedLevel, expectedExperience), (save.CurrentLevel.Get(), save.CurrentExperience.Get()));
    }

    [Fact]
    public void WithoutRequirementsGainsFillNothingAndTheProgressStaysAtZero()
    {
        var (controller, _) = Create("[]", 1, 0);

        controller.AddExperience(5);

        Assert.Contains(ShopManagementConstants.NoExperienceRequirementsMessage, _log.Messages(LogLevel.Warning));
        // The requirement is 0 here, so a plain division would give 0 / 0; the progress has to
        // come out as 0 instead. The gain is announced by its event although the experience stays
        // at 0.
        Assert.Equal((1, 0, 0f), (controller.GetLevel(), controller.GetExperience(), controller.GetLevelProgress()));
        Assert.Equal(["exp_gained"], _events.Names);
    }

    [Theory]
    [InlineData(1, 0, 0f)]
    [InlineData(1, 25, 0.25f)]
    [InlineData(2, 200, 1f)]
    [InlineData(2, 50, 0.25f)]
    public void TheProgressIsTheExperienceShareOfTheCurrentRequirement(int level, int experience, float expected)
    {
        var (controller, _) = Create("[100, 200]", level, experience);

        // Both 25 of 100 and 50 of 200 give 0.25, which a float holds exactly, so no tolerance is
        // needed.
        Assert.Equal(expected, controller.GetLevelProgress());
        Assert.True(controller.IsLevelReached(level));
        // At level 2 this asks for level 3, which the list does not have; the answer is simply
        // false.
        Assert.False(controller.IsLevelReached(level + 1));
    }

    [Fact]
    public void AMissingSectionStartsAtLevelOneWithoutExperience()
    {
        // A null node stands for a save without this section; the level must start at 1, the
        // lowest valid one, and not at 0.
        var save = new ShopExperienceControllerSaveModel(JsonNode.CreateNull());

        Assert.Equal("{\"current_level\":1,\"current_experience\":0}", save.GetJson().ToJson());
    }
}
