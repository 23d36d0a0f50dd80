using Engine.Resources;
using Engine.Routines;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Celebrates a licence just bought: after the confetti, the icons of the licence's goods slide in one after another.</summary>
public sealed class UiNewLicenseRewardDialog : UiRewardDialog
{
    [DataField]
    private List<UiNewLicenseRewardItemView> _rewardItemViews = [];

    public ShopGoodsLicenseTemplate? License { get; private set; }

    public IReadOnlyList<UiNewLicenseRewardItemView> RewardItemViews => _rewardItemViews;

    public float CellWidth => RewardItemsGrid?.CellWidth ?? 0f;

    /// <summary>Where the row's last cell lies from the first: every icon starts there.</summary>
    public float GetRowStartOffset() => CellWidth * (_rewardItemViews.Count - 1);

    protected override void InitRewards(IReadOnlyDictionary<string, object>? parameters)
    {
        if (ManagementPanelConstants.LicenseTargetParam.TryGet(parameters, out var license))
        {
            License = license;
        }

        for (var i = 0; i < _rewardItemViews.Count; i++)
        {
            var view = _rewardItemViews[i];
            view.InitWidget(this, null);
            if (License is not null && i < License.UnlockedItems.Count)
            {
                view.SetIcon(License.UnlockedItems[i].Info.Icon);
            }
            else
            {
                // A licence of fewer goods leaves its last cells empty rather than showing a stray icon.
                view.RootObject.SetActive(false);
            }
        }

        RewardItemsGrid?.Reposition();
    }

    protected override IEnumerator<RoutineWait> RunReveal() => new RewardItemsRevealRoutine(this).Run();

    protected override void OnRevealStarted() => RewardRoot?.SetActive(true);
}
