using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The HUD's button to the quests dialog; an exclamation sign on it tells that a main-plot task waits to be collected.</summary>
public sealed class UiQuestsHudButton : UiBaseWidgetView
{
    [DataField]
    private UiButtonCustom? _showQuestsButton = null;

    [DataField]
    private GameObject? _exclamationMarkRootGO = null;

    public bool IsMarked => _exclamationMarkRootGO?.ActiveSelf ?? false;

    /// <summary>The sign shows exactly when a main-plot branch's current task is met and not yet collected.</summary>
    public void RefreshMark()
    {
        var marked = false;
        if (WorldManager.FindInstance()?.GetQuestManager() is { } quests)
        {
            foreach (var branch in quests.GetBranchesByTag(PlayerQuestConstants.MainPlotTag, onlyWithActiveQuest: true))
            {
                marked |= branch.HasUncollectedTask();
            }
        }

        _exclamationMarkRootGO?.SetActive(marked);
    }

    public void SetVisible(bool visible)
    {
        RootObject.SetActive(visible);
        if (visible)
        {
            RefreshMark();
        }
    }

    // It follows the quests for its whole life, shown or not, so the sign is right whenever it shows.
    protected override void OnInit()
    {
        _exclamationMarkRootGO?.SetActive(false);
        if (_showQuestsButton is not null)
        {
            _showQuestsButton.InitWidget(this, null);
            _showQuestsButton.AddClickHandler(UiQuestsDialog.Open);
        }

        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskCompleted, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskPassed, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestCompleted, OnQuestChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchProgressChanged, OnBranchChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchCompleted, OnBranchChanged);
    }

    protected override void OnShow() => RefreshMark();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnTaskChanged(PlayerQuestTask task) => RefreshMark();

    private void OnQuestChanged(PlayerQuest quest) => RefreshMark();

    private void OnBranchChanged(PlayerQuestBranch branch) => RefreshMark();
}
