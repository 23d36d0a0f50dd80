/*
 * Clicks the HUD's option buttons in several tool modes and checks which commands come out, with a
 * recorder listening for them. Each test applies a HUD mode, gives the player's input its option
 * groups and sets a grid step; the commands depend on all three. Buttons and keys work on the same
 * selected group, so a key press can change what a later button click sends.
 */
using CoreScripts.DataManagement.GameSettings;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The HUD's twins of the option keys fire the keys' commands, each in the tool views that listen for it.</summary>
public sealed class HudCommandButtonsScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly CommandRecorder _commands;

    public HudCommandButtonsScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // Created once the game is running, so commands fired during the start are not in the
        // record; it is disposed before the session it listens to.
        _commands = new CommandRecorder();
    }

    public void Dispose()
    {
        _commands.Dispose();
        _session.Dispose();
    }

    /// <summary>
    /// Each row gives the mode, the buttons clicked in order and the commands expected. Changing
    /// the group fires nothing by itself; it shows only in the group named by the next option
    /// command. With the two groups color and legs, the next and the previous group button both
    /// lead from color to legs, the latter by wrapping round.
    /// </summary>
    public static TheoryData<PlayerHudButtonsMode, string[], string[]> ClickRows => new()
    {
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["ViewSetNextOptionButton"], ["SelectViewSetOptionCommand color 1"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["ViewSetPreviousOptionButton"], ["SelectViewSetOptionCommand color 0"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["ViewSetNextGroupButton", "ViewSetNextOptionButton"], ["SelectViewSetOptionCommand legs 1"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["ViewSetPreviousGroupButton", "ViewSetPreviousOptionButton"], ["SelectViewSetOptionCommand legs 0"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["ConfirmViewSetButton"], ["ConfirmViewSetCommand"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, ["CancelViewSetButton"], ["CancelViewSetCommand"] },
        { PlayerHudButtonsMode.FurnitureItem, ["FurnitureNextGroupButton", "FurniturePreviousOptionButton"], ["SelectViewSetOptionCommand legs 0"] },
        { PlayerHudButtonsMode.PlacerDependentItem, ["FurnitureNextOptionButton"], ["SelectViewSetOptionCommand color 1"] },
        { PlayerHudButtonsMode.FurnitureMove, ["FurnitureGridSizeButton"], ["SelectGridSizeCommand 3"] },
    };

    [Theory]
    [MemberData(nameof(ClickRows))]
    public void EachButtonFiresTheCommandOfItsKey(PlayerHudButtonsMode buttons, string[] clicks, string[] heard)
    {
        TheHud.Apply(PlayerHudType.Shop, new PlayerHudMode(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, buttons));
        ThePlayer.Input.SetViewSetOptionGroups(["color", "legs"]);
        // From index 2 the grid button has to ask for 3.
        GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex = 2;

        foreach (var button in clicks)
        {
            _session.Click(button);
        }

        Assert.Equal(heard, _commands.Take());
    }

    [Fact]
    public void TheGridStepButtonWrapsFromTheLastStepToTheFirstAndTheArrowsKeepTheKeysChoiceOfGroup()
    {
        TheHud.Apply(PlayerHudType.Shop, new PlayerHudMode(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.FurnitureItem));
        ThePlayer.Input.SetViewSetOptionGroups(["color", "legs", "top"]);
        // Index 4 is the last step, so the next click wraps to 0.
        GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex = 4;

        _session.Click("FurnitureGridSizeButton");
        // Up moves back from color, the first group, and wraps to top, the last; the button
        // clicked afterwards then names top.
        _session.PressKey(Key.Up);
        _session.Click("FurnitureNextOptionButton");

        Assert.Equal(["SelectGridSizeCommand 0", "SelectViewSetOptionCommand top 1"], _commands.Take());
    }
}
