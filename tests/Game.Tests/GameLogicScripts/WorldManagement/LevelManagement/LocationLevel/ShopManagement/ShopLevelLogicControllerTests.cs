/*
 * Starts ShopLevelLogicController directly from a level template and a save section, without a
 * game session. The constructor registers a small shop template under a test name; Start then
 * builds the level and save from JSON and calls Initialize, after which the tests read the
 * controllers, state and name. Dispose takes the template and the log sink out again, because both
 * tables are static. The last two tests check the conversion between ShopState and its stored text
 * alone.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop controller's start from its level template and its save section, and the stored shop state.</summary>
public sealed class ShopLevelLogicControllerTests : IDisposable
{
    private const string TestShop = "test_shop";

    private readonly LogRecorder _log = new();

    public ShopLevelLogicControllerTests()
    {
        Log.AddSink(_log);
        // Two requirements make saved level 2 valid, and the one licence is unlocked by default,
        // so a start without saved licences still owns something.
        ReferenceDataTables.ShopTemplates[TestShop] = new ShopTemplate(JsonNode.Parse(
            "{\"shop_experience\": {\"experience_requirement_per_level\": [10, 20]}, \"shop_licenses\": {\"items\": [{\"id\": \"lic_a\", \"unlock_by_default\": true}]}}").Node);
    }

    public void Dispose()
    {
        // Without this the test shop would remain in the shared table for whatever runs next in
        // the process.
        ReferenceDataTables.ShopTemplates.Remove(TestShop);
        Log.RemoveSink(_log);
    }

    /// <summary>
    /// Hands out the shop's save model when that type is asked for and null for a type it does not
    /// fit.
    /// </summary>
    private sealed class SaveContext(ShopLevelLogicSaveModel model) : ILevelSaveContext
    {
        public T? GetSaveModel<T>() where T : class => model as T;
    }

    /// <summary>
    /// The level block is a list of JSON members without outer braces, because it is placed after
    /// the name; the section is a complete object.
    /// </summary>
    private static (ShopLevelLogicController Shop, ShopLevelLogicSaveModel Save) Start(string levelBlock, string section)
    {
        var level = new LevelTemplate(JsonNode.Parse($"{{\"name\": \"test_level\", {levelBlock}}}").Node);
        var save = new ShopLevelLogicSaveModel(JsonNode.Parse(section).Node);
        var shop = new ShopLevelLogicController();
        shop.Initialize(level, new SaveContext(save));
        return (shop, save);
    }

    [Theory]
    [InlineData("\"scene\": \"test_scene\"", "Can't find shop template for level test_level")]
    [InlineData("\"shop_location_level_properties\": {\"shop_template_name\": \"shop_9\"}", "Invalid shop template name shop_9!")]
    public void ALevelWithoutAKnownShopTemplateLogsWhyAndBuildsNoController(string levelBlock, string expectedError)
    {
        var (shop, _) = Start(levelBlock, "{}");

        // The whole list is compared, so the start must stop after one error and not log more on
        // the way.
        Assert.Equal([expectedError], _log.Messages(LogLevel.Error));
        Assert.Null(shop.GetExperienceController());
        Assert.Null(shop.GetTemplate());
        // Even a shop that failed to start answers with a state, Closed, and not with an
        // exception.
        Assert.Equal(ShopState.Closed, shop.GetShopState());
    }

    // Only "open" opens a shop on load; anything the save holds that is not a state reads as closed.
    [Theory]
    [InlineData("\"closed\"", "\"\"", ShopState.Closed, "青石商店")]
    [InlineData("\"none\"", "\"Joe's Spares\"", ShopState.None, "Joe's Spares")]
    [InlineData("\"OPEN\"", "null", ShopState.Closed, "青石商店")]
    [InlineData("7", "\"\"", ShopState.Closed, "青石商店")]
    public void TheSavedStateAndNameAreReadBackAndAMissingNameBecomesTheDefaultInTheSave(string state, string name, ShopState expectedState, string expectedName)
    {
        // Case counts in the state, so "OPEN" does not match, and the number 7 is no text at all;
        // "none" is a state of its own and stays None. An empty name and a null one both lead to
        // the default.
        var (shop, save) = Start(
            "\"shop_location_level_properties\": {\"shop_template_name\": \"test_shop\"}",
            $"{{\"shop_state\": {state}, \"shop_name_save_model\": {name}, \"shop_experience_controller_save_model\": {{\"current_level\": 2, \"current_experience\": 5}}}}");

        Assert.Equal((expectedState, expectedName), (shop.GetShopState(), shop.GetShopName()));
        Assert.Equal(expectedName, save.ShopName.Get());
        // Experience 5 lies below the 20 that level 2 asks for, so the values pass through without
        // clamping and show that the section reached the experience controller.
        Assert.Equal((2, 5), (shop.GetExperienceController()!.GetLevel(), shop.GetExperienceController()!.GetExperience()));
        // The save section names no licences, so this one can only come from unlock_by_default.
        Assert.Equal(["lic_a"], shop.GetLicenseController()!.OwnedLicenseIds);
        Assert.Empty(_log.Messages(LogLevel.Error));
        // Takes the shop's handlers off the static event bus, where they could otherwise still
        // react to events of later tests.
        EventBus.UnsubscribeAll(shop);
    }

    [Theory]
    [InlineData("open", ShopState.Open, "open")]
    [InlineData("closed", ShopState.Closed, "closed")]
    [InlineData("none", ShopState.None, "none")]
    [InlineData("", ShopState.Closed, "closed")]
    [InlineData("Open", ShopState.Closed, "closed")]
    public void AShopStateIsStoredAsItsTextAndAnUnknownTextIsClosed(string text, ShopState state, string written)
    {
        // The two directions are not mirror images for unknown text: "Open" is read as Closed and
        // would be written back as "closed".
        Assert.Equal(state, ShopStateNames.Parse(text));
        Assert.Equal(written, ShopStateNames.ToName(state));
    }

    /// <summary>
    /// C# lets an enum hold a number without a name, so the conversion needs a fallback for such
    /// values.
    /// </summary>
    [Fact]
    public void AnUnknownStateValueIsWrittenAsClosed() => Assert.Equal("closed", ShopStateNames.ToName((ShopState)9));
}
