using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// The current task of the main plot on the shop's HUD, with the button that opens the quests dialog; the
/// HUD shows it in the shop and hides it in the apartment. While the tutorial runs it stays hidden.
/// </summary>
public sealed class UiQuestHudView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _titleLabel = null;

    [DataField]
    private UiSprite? _progressFill = null;

    [DataField]
    private UiQuestsHudButton? _questsHudButton = null;

    [DataField]
    private GameObject? _backGO = null;

    [DataField]
    private GameObject? _hideableRoot = null;

    /// <summary>The task shown, or none while the widget shows no task.</summary>
    public PlayerQuestTask? ShownTask { get; private set; }

    public UiQuestsHudButton? QuestsHudButton => _questsHudButton;

    /// <summary>
    /// Shows the main plot's first current task once the tutorial is over; hides the task and the button
    /// while the tutorial runs or no main-plot branch has one.
    /// </summary>
    public void Refresh()
    {
        if (TutorialLevelLogicController.IsTutorialFinished() && WorldManager.FindInstance()?.GetQuestManager() is { } quests)
        {
            foreach (var branch in quests.GetBranchesByTag(PlayerQuestConstants.MainPlotTag, onlyWithActiveQuest: true))
            {
                if (branch.GetActiveQuest()?.GetCurrentTask() is { } task)
                {
                    ShowTask(task);
                    _questsHudButton?.SetVisible(true);
                    return;
                }
            }
        }

        ShownTask = null;
        _hideableRoot?.SetActive(false);
        _questsHudButton?.SetVisible(false);
    }

    public void ShowTask(PlayerQuestTask task)
    {
        ShownTask = task;
        if (_titleLabel is not null)
        {
            _titleLabel.Text = task.GetDescription();
        }

        if (_progressFill is not null)
        {
            _progressFill.FillAmount = task.GetProgress();
        }

        _hideableRoot?.SetActive(true);
    }

    protected override void OnInit()
    {
        _questsHudButton?.InitWidget(this, null);
        _hideableRoot?.SetActive(false);
        if (_progressFill is not null)
        {
            _progressFill.FillAmount = 0f;
        }

        if (_backGO is not null)
        {
            UiEventListener.Get(_backGO).Clicked += _ => UiQuestsDialog.Open();
        }

        Subscribe();
    }

    protected override void OnShow()
    {
        Subscribe();
        Refresh();
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void Subscribe()
    {
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskProgressChanged, ShowTask);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskCompleted, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskPassed, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestCompleted, OnQuestChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchProgressChanged, OnBranchChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchCompleted, OnBranchChanged);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, Refresh);

        // The shop starts the main plot after the HUD has opened, and starting it raises nothing.
        EventBus.Subscribe(this, WorldManagementConstants.LevelEnabledEvent, OnLevelEnabled);
    }

    private void OnTaskChanged(PlayerQuestTask task) => Refresh();

    private void OnQuestChanged(PlayerQuest quest) => Refresh();

    private void OnBranchChanged(PlayerQuestBranch branch) => Refresh();

    private void OnTutorialStepChanged(int step) => Refresh();

    private void OnLevelEnabled(LocationLevelManager location) => Refresh();
}
