/*
 * Lists the main plot's active branches in a fixed pool of rows under a header with the chapter's
 * title and progress. OnInit builds the rows and subscribes to the quest events, and OnShow fills
 * them through RebuildList and RefreshHeader. Clicks come back from the rows as Collect or GoTo.
 * Progress events refresh only the header here, since each shown row listens for its own task,
 * while the completion of a main-plot branch also rebuilds the list.
 */
using System.Globalization;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// The quests dialog: the active chapter's title and progress over up to four rows, one per main-plot
/// branch with an active quest, those with a task to collect first, then the later chapters. A row
/// collects its met task or leads to where its task is done. Made anew at every opening.
/// </summary>
public sealed class UiQuestsDialog : UiBaseDialogView
{
    public const string DialogName = "QuestsDialog";
    public const int RowCount = 4;
    public const float BackdropAlpha = 0.5f;

    /// <summary>
    /// Filled once in OnInit and then reused: rows are bound or hidden, not added or removed.
    /// </summary>
    private readonly List<UiCompactQuestBranchView> _rows = [];

    [DataField]
    private UiLabel? _titleLabel = null;

    [DataField]
    private GameObject? _itemsRootGO = null;

    [DataField]
    private UiGrid? _itemsRootGrid = null;

    [DataField]
    private GameObject? _itemsPlaceholderLabel = null;

    [DataField]
    private UiProgressBarController? _progress = null;

    [DataField]
    private UiLabel? _progressLabel = null;

    [DataField]
    private UiButtonCustom? _closeButton = null;

    public IReadOnlyList<UiCompactQuestBranchView> Rows => _rows;

    public string Title => _titleLabel?.Text ?? string.Empty;

    public string ProgressText => _progressLabel?.Text ?? string.Empty;

    public bool IsPlaceholderShown => _itemsPlaceholderLabel?.ActiveSelf ?? false;

    public static void Open() => GameManager.GetInstance().GetUiManager().ShowDialog(DialogName, null);

    /// <summary>Collects the row's task, which may complete its quest and branch; the row then shows the branch's next task, or the list is built again.</summary>
    public void Collect(UiCompactQuestBranchView row)
    {
        if (row.Branch is not { } branch)
        {
            return;
        }

        // Hiding comes before passing the task: OnHide drops the row's subscriptions, so the row
        // does not redraw the old task while it is being passed.
        row.Hide();
        // Whether the task is met is not checked here; the row's OnButton does that before it
        // calls Collect.
        branch.GetActiveQuest()?.GetCurrentTask()?.SetPassed(true);
        // The active quest is asked for again because passing the task may have ended it. If the
        // branch has a quest left, the row keeps its place and shows the next task; if not, the
        // list is rebuilt so that another branch can take the row.
        if (branch.GetActiveQuest() is not null)
        {
            RefreshHeader();
            row.Bind(branch);
        }
        else
        {
            RebuildList();
            RefreshHeader();
        }
    }

    /// <summary>Opens where the row's task is done and closes the dialog; nothing for a task without such a place.</summary>
    public void GoTo(UiCompactQuestBranchView row)
    {
        // The task is read from the branch at the time of the click, not from the row's own Task.
        if (row.Branch?.GetActiveQuest()?.GetCurrentTask() is { } task && task.HasTarget())
        {
            task.OpenTarget();
            HideAndClose(null);
        }
    }

    public void RebuildList()
    {
        // Without a world the list is empty, so all rows are hidden and the placeholder is shown.
        var branches = WorldManager.FindInstance()?.GetQuestManager().GetBranchesByTag(PlayerQuestConstants.MainPlotTag, onlyWithActiveQuest: true) ?? [];
        branches.Sort(CompareRows);
        for (var i = 0; i < _rows.Count; i++)
        {
            // With two branches and four rows, rows 0 and 1 are bound and rows 2 and 3 hidden.
            // With six branches, the last two in sort order get no row until a rebuild moves them
            // up.
            if (i < branches.Count)
            {
                _rows[i].Bind(branches[i]);
            }
            else
            {
                _rows[i].Hide();
            }
        }

        _itemsPlaceholderLabel?.SetActive(branches.Count == 0);
        // The grid is laid out last, once it is settled which rows are visible.
        _itemsRootGrid?.Reposition();
    }

    public void RefreshHeader()
    {
        if (WorldManager.FindInstance()?.GetQuestManager() is not { } quests)
        {
            // Without a quest manager the header keeps what it showed before.
            return;
        }

        var chapter = quests.GetActiveChapter(PlayerQuestConstants.MainPlotTag);
        var progress = quests.GetChapterProgress(chapter);
        _progress?.SetProgress(progress, instant: false);
        if (_progressLabel is not null)
        {
            // Only the label's value is clamped here, so a progress of 1.2 is written as 1; the
            // bar receives the value as it came.
            _progressLabel.Text = Math.Clamp(progress, 0f, 1f).FormatPercent();
        }

        if (_titleLabel is not null)
        {
            _titleLabel.Text = chapter == PlayerQuestConstants.NoChapter
                ? string.Empty
                : string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.TwoPartsFormat, LocalizationTable.Get(PlayerQuestConstants.ChapterTitleKey), chapter);
        }
    }

    protected override void OnInit()
    {
        for (var i = 0; i < RowCount && _itemsRootGO is not null; i++)
        {
            // A template that cannot be made or lacks the row component is skipped, so there may
            // be fewer rows than RowCount. That is why RebuildList counts by _rows.
            if (ResourcePathsManager.AddUiChild(_itemsRootGO.Transform, PlayerQuestConstants.CompactQuestBranchViewTemplate)?.GetComponent<UiCompactQuestBranchView>() is { } row)
            {
                row.InitWidget(this, null);
                // New rows stay hidden until RebuildList binds a branch to them.
                row.RootObject.SetActive(false);
                _rows.Add(row);
            }
        }

        _progress?.InitWidget(this, null);
        if (_closeButton is not null)
        {
            _closeButton.InitWidget(this, null);
            _closeButton.AddClickHandler(HideAndClose);
        }

        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => HideAndClose();
        }

        PlayShowAnimation(null, BackdropAlpha);
        // These subscriptions belong to the dialog's whole life: they are made once here and end
        // in OnClose, not when it is hidden.
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskProgressChanged, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestTaskCompleted, OnTaskChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestProgressChanged, OnQuestChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestCompleted, OnQuestChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchProgressChanged, OnBranchProgressChanged);
        EventBus.Subscribe(this, PlayerQuestEvents.QuestBranchCompleted, OnBranchCompleted);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, OnLanguageChanged);
    }

    protected override void OnShow()
    {
        RebuildList();
        RefreshHeader();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    // Rows with a task to collect first, then the higher chapters, then by id.
    private static int CompareRows(PlayerQuestBranch a, PlayerQuestBranch b)
    {
        // The operands are swapped to sort in descending order: if only a has a task to collect,
        // false.CompareTo(true) is negative and a comes first.
        var byCollect = b.HasUncollectedTask().CompareTo(a.HasUncollectedTask());
        if (byCollect != 0)
        {
            return byCollect;
        }

        var byChapter = b.Definition.Chapter.CompareTo(a.Definition.Chapter);
        // The ordinal id comparison settles ties, because List.Sort does not keep equal elements
        // in their earlier order.
        return byChapter != 0 ? byChapter : string.CompareOrdinal(a.Definition.Id, b.Definition.Id);
    }

    /// <summary>
    /// Gives the click handlers a form without arguments; the inherited HideAndClose takes one.
    /// </summary>
    private void HideAndClose() => HideAndClose(null);

    private void OnTaskChanged(PlayerQuestTask task) => RefreshHeader();

    private void OnQuestChanged(PlayerQuest quest) => RefreshHeader();

    private void OnBranchProgressChanged(PlayerQuestBranch branch) => RefreshHeader();

    private void OnBranchCompleted(PlayerQuestBranch branch)
    {
        // The list holds main-plot branches only, so the end of a branch with another tag changes
        // nothing in it.
        if (branch.Definition.Tag == PlayerQuestConstants.MainPlotTag)
        {
            RebuildList();
            RefreshHeader();
        }
    }

    private void OnLanguageChanged()
    {
        foreach (var row in _rows)
        {
            // Hidden rows can wait: Bind fills their texts in the current language when they are
            // next shown.
            if (row.IsShown)
            {
                row.Refresh();
            }
        }

        RefreshHeader();
    }
}
