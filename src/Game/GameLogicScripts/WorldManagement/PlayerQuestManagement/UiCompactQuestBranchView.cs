/*
 * Shows one quest branch as a row and passes button clicks to the dialog that owns it. Bind picks
 * the branch's current task and shows the row; OnShow then fills it through Refresh and listens
 * for task events until the row is hidden or closed. The row never collects a task itself:
 * OnButton hands it to UiQuestsDialog, which passes the task and binds the row again.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// One row of the quests dialog: a branch's current task with its progress, and a button to collect it
/// once it is met, or to go where it is done. Branches of no chapter are framed in the theme's second colours.
/// </summary>
public sealed class UiCompactQuestBranchView : UiBaseWidgetView
{
    /// <summary>
    /// The widget references may be unset; each use checks for null, so a missing part is skipped
    /// and the rest of the row still works.
    /// </summary>
    [DataField]
    private UiSprite? _headerSprite = null;

    [DataField]
    private UiThemeElement _headerMainColor = UiThemeElement.ItemHeader;

    /// <summary>
    /// The "sub" colours here and below are for branches without a chapter, the "main" ones for
    /// branches with a chapter.
    /// </summary>
    [DataField]
    private UiThemeElement _headerSubColor = UiThemeElement.DialogHeaderLight;

    [DataField]
    private UiSprite? _outlineSprite = null;

    [DataField]
    private UiThemeElement _outlineMainColor = UiThemeElement.ItemBorder;

    [DataField]
    private UiThemeElement _outlineSubColor = UiThemeElement.CommonButtonOutline;

    [DataField]
    private UiLabel? _titleLabel = null;

    [DataField]
    private UiLabel? _progressLabel = null;

    [DataField]
    private UiSprite? _progressFill = null;

    [DataField]
    private UiButtonCustom? _button = null;

    public PlayerQuestBranch? Branch { get; private set; }

    /// <summary>
    /// Taken once in Bind and not followed when the branch moves on, so the row keeps its old task
    /// until it is bound again.
    /// </summary>
    public PlayerQuestTask? Task { get; private set; }

    public UiButtonCustom? Button => _button;

    public string ProgressText => _progressLabel?.Text ?? string.Empty;

    public void Bind(PlayerQuestBranch branch)
    {
        // Branch and Task must be set before Show, because OnShow fills the row from them.
        Branch = branch;
        Task = branch.GetActiveQuest()?.GetCurrentTask();
        Show(null);
    }

    public void Refresh()
    {
        // The button starts hidden on each refresh and comes back only further down, so a task
        // that is neither met nor has a target leaves no button behind.
        _button?.RootObject.SetActive(false);
        if (Task is null || Branch is null)
        {
            // A branch without a current task hides the whole row, so no text of an earlier task
            // stays visible.
            RootObject.SetActive(false);
            return;
        }

        SetText(_titleLabel, Task.GetDescription());
        if (_progressFill is not null)
        {
            _progressFill.FillAmount = Task.GetProgress();
        }

        // Read once, so that the progress text, the button's caption and its visibility agree with
        // each other.
        var completed = Task.IsCompleted();
        SetText(_progressLabel, completed ? LocalizationTable.Get(PlayerQuestConstants.TaskCompletedKey) : Task.GetProgressText());
        SetText(_button?.GetElement<UiLabel>(ButtonElementType.MainLabel), LocalizationTable.Get(completed ? PlayerQuestConstants.TaskCollectKey : PlayerQuestConstants.TaskGoToKey));
        // A met task needs the button for collecting even if it has no target to open.
        if (completed || Task.HasTarget())
        {
            _button?.RootObject.SetActive(true);
        }

        var themes = UiThemesData.GetCurrent();
        var chapterless = Branch.Definition.Chapter == PlayerQuestConstants.NoChapter;
        if (themes is not null)
        {
            if (_headerSprite is not null)
            {
                _headerSprite.Color = themes.GetColor(chapterless ? _headerSubColor : _headerMainColor);
            }

            if (_outlineSprite is not null)
            {
                _outlineSprite.Color = themes.GetColor(chapterless ? _outlineSubColor : _outlineMainColor);
            }
        }
    }

    protected override void OnInit()
    {
        if (_button is not null)
        {
            _button.InitWidget(this, null);
            _button.AddClickHandler(OnButton);
        }
    }

    protected override void OnShow()
    {
        Refresh();
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskProgressChanged, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskCompleted, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskPassed, OnTaskChanged);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void OnTaskChanged(PlayerQuestTask task)
    {
        // The events are raised for tasks of other branches too; comparing references keeps this
        // row from redrawing for them.
        if (ReferenceEquals(task, Task))
        {
            Refresh();
        }
    }

    private void OnButton()
    {
        // The row works only as a direct child of the quests dialog; under another parent a click
        // does nothing.
        if (Parent is not UiQuestsDialog dialog || Task is null)
        {
            return;
        }

        if (Task.IsCompleted())
        {
            dialog.Collect(this);
        }
        else
        {
            dialog.GoTo(this);
        }
    }
}
