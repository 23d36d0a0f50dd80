using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The current task of the main plot on the shop's HUD; the HUD shows it in the shop and hides it in the apartment.</summary>
public sealed class UiQuestHudView : UiBaseWidgetView;
