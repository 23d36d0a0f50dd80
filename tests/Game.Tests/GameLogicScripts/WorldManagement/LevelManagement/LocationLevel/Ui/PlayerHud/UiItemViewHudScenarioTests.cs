using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Ui;
using Game.Tests.CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of what the player holds, over the running shop: which show in each state and what they press.</summary>
public sealed class UiItemViewHudScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly RecordingReceiver _receiver = new();

    public UiItemViewHudScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static PlayerInteractionLogicComponent Interaction => ThePlayer.Entity.GetLogicComponent<PlayerInteractionLogicComponent>()!;

    private static UiEmptyHandsViewHud EmptyHands => TheHud.Panel.GameObject.GetComponentsInChildren<UiEmptyHandsViewHud>(includeInactive: true).Single();

    private static UiSeatItemViewHud Seat => TheHud.Panel.GameObject.GetComponentsInChildren<UiSeatItemViewHud>(includeInactive: true).Single();

    // Faded in or left as the button template has it; hidden buttons sit at nothing.
    private static bool Visible(UiButtonCustom? button) => button!.GetRootWidget()!.Alpha > 0.5f;

    public static TheoryData<bool, PlayerActionType, string, string[]> EmptyHandsRows => new()
    {
        { false, PlayerActionType.None, "", ["Jump"] },
        { true, PlayerActionType.None, "", ["Jump", "Use"] },
        { false, PlayerActionType.SellItem, "action_sell_item_icon", ["Jump", "Action"] },
        { true, PlayerActionType.ApplyBaseboard, "action_apply_surface_icon", ["Jump", "Use", "Action"] },
    };

    [Theory]
    [MemberData(nameof(EmptyHandsRows))]
    public void EmptyHandsShowJumpAlwaysUseForAUsableTargetAndTheActionWithItsIcon(bool canUse, PlayerActionType action, string icon, string[] shown)
    {
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default);
        Interaction.SetAvailableActionType(action);
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, canUse);
        _session.RunSeconds(0.3f);

        var view = EmptyHands;
        string[] visible = [.. new[] { ("Jump", view.JumpButton), ("Use", view.UseButton), ("Action", view.ActionButton) }.Where(b => Visible(b.Item2)).Select(b => b.Item1)];
        Assert.Equal(shown, visible);
        if (icon.Length > 0)
        {
            Assert.Equal(icon, view.ActionButton!.Transform.Find("Icon")!.GameObject.GetComponent<UiSprite>()!.SpriteName);
        }
    }

    [Fact]
    public void TheButtonsPressTheirTouchButtons()
    {
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default);
        Interaction.SetAvailableActionType(PlayerActionType.CleanDirt);
        _session.RunSeconds(0.3f);
        _session.Game.GetInputManager().GetTouchButtons().SetReceiver(_receiver);

        _session.Click("JumpButton");
        _session.Ui.Press(_session.Ui.CentreOf("ActionButton"));
        _session.RunFrames(2);
        _session.Ui.Release();
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default with { Buttons = PlayerHudButtonsMode.SeatItem });
        _session.RunFrames(1);
        _session.Click("ExitButton");

        Assert.Equal(["Jump True", "SpecialAction True", "SpecialAction False", "Exit True"], _receiver.Take());
        Assert.True(Seat.IsShown);
    }
}
