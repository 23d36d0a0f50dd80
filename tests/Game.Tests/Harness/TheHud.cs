using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.Harness;

/// <summary>The player's HUD panel of the running location, for scenario tests.</summary>
public static class TheHud
{
    public static UiPlayerHudPanel Panel =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName) ?? throw new InvalidOperationException("No HUD is open.");

    public static UiRoot Root => Panel.GameObject.GetComponentInParent<UiRoot>() ?? throw new InvalidOperationException("The HUD is on no UI root.");

    /// <summary>Runs the game until the loading screen has faded away and the HUD takes touches.</summary>
    public static void WaitForTheLoaderToClear(GameSession session) =>
        session.RunFramesUntil(() => session.Game.GetUiManager().Loader is not { } loader || !loader.RootObject.ActiveSelf, "the loading screen's fade");

    /// <summary>Opens the HUD again with the type and mode, the way the player does.</summary>
    public static void Apply(PlayerHudType type, PlayerHudMode mode) =>
        GameManager.GetInstance().GetUiManager().ShowPanel(
            UiPlayerHudPanel.PanelName,
            new Dictionary<string, object> { [UiPlayerHudPanel.HudTypeParameter.Name] = type, [UiPlayerHudPanel.HudModeParameter.Name] = mode });

    /// <summary>Puts the tutorial at the step and announces it, as the running tutorial would.</summary>
    public static void SetTutorialStep(int step)
    {
        TutorialLevelLogicController.RestoreStep(step);
        EventBus.Raise(TutorialConstants.TutorialStepChangedEvent, step);
    }

    /// <summary>The screen point this many UI units away from a screen point.</summary>
    public static Vector2 Offset(Vector2 screen, Vector2 units) => screen + new Vector2(units.X, -units.Y) * Root.PixelsPerUnit;

    /// <summary>Whether the HUD object of the name shows: it and everything above it are active.</summary>
    public static bool Shows(GameSession session, string name) => session.Ui.Find(name).ActiveInHierarchy;
}
