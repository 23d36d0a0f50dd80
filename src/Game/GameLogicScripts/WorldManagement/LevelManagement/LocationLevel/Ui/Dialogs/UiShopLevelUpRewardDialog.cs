using Engine.Core;
using Engine.Resources;
using Engine.Routines;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Celebrates a new shop level: the medal carries the level's number, and after the confetti the lines of
/// what the level unlocks show one after another.
/// </summary>
public sealed class UiShopLevelUpRewardDialog : UiRewardDialog
{
    [DataField]
    private UiLabel? _medalValueLabel = null;

    [DataField]
    private GameObject? _emptyRewardRootGO = null;

    [DataField]
    private List<UiShopLevelUpRewardItemView> _rewardItemViews = [];

    private int _level;

    public int Level => _level;

    public string MedalText => _medalValueLabel?.Text ?? string.Empty;

    public IReadOnlyList<UiShopLevelUpRewardItemView> RewardItemViews => _rewardItemViews;

    public GameObject? EmptyRewardRoot => _emptyRewardRootGO;

    /// <summary>The rooms' numbers as the player counts them, from 1, joined with ", ".</summary>
    public static string FormatRoomNumbers(IEnumerable<int> roomIndices) => string.Join(", ", roomIndices.Select(index => index + 1));

    protected override void InitRewards(IReadOnlyDictionary<string, object>? parameters)
    {
        LocationLevelConstants.LevelUpTargetParam.TryGet(parameters, out _level);
        foreach (var line in _rewardItemViews)
        {
            line.InitWidget(this, null);
            line.RootObject.SetActive(false);
        }

        if (_medalValueLabel is not null)
        {
            _medalValueLabel.Text = string.Empty;
        }

        _emptyRewardRootGO?.SetActive(false);
    }

    protected override IEnumerator<RoutineWait> RunReveal() => new LevelUpRewardsRoutine(this, _level).Run();

    protected override void OnRevealStarted()
    {
        if (_medalValueLabel is not null)
        {
            _medalValueLabel.Text = string.Format(UiDialogsConstants.LevelNumberFormat, _level);
        }
    }
}
