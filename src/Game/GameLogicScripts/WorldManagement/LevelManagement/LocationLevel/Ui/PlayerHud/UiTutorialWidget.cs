/*
 * Holds the layout's label and root together with the level's tutorial controller, which is looked
 * up once at initialisation, and limits its own display to the shop HUD in its Show mode.
 */
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>A passive tutorial layer of the shop's HUD: its label and root stay as the layout sets them.</summary>
public sealed class UiTutorialWidget : UiHudWidgetView
{
    [DataField]
    private UiLabel? _label = null;
    [DataField]
    private GameObject? _hideableRoot = null;

    public TutorialLevelLogicController? Tutorial { get; private set; }

    public UiLabel? Label => _label;

    public GameObject? HideableRoot => _hideableRoot;

    /// <summary>
    /// Stays null when there is no current level manager or no such controller, so readers have to
    /// check it.
    /// </summary>
    protected override void OnInit() => Tutorial = LocationLevelManager.GetCurrent()?.GetController<TutorialLevelLogicController>();

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && mode.Common == PlayerHudModeCommon.Show;
}
