using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Celebrates a licence just bought, as the level-up dialog does a level: the medal pulses while confetti
/// bursts out in ever quicker waves, then the icons of the licence's goods slide in one after another.
/// Only once the last has come does a tap on the backdrop close it.
/// </summary>
public sealed class UiNewLicenseRewardDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiScalePulse? _medalAnim = null;
    [DataField]
    private GameObject? _rewardRootGO = null;
    [DataField]
    private UiGrid? _rewardItemsGrid = null;
    [DataField]
    private float _rewardItemShowDelay = 0.5f;
    [DataField]
    private List<UiNewLicenseRewardItemView> _rewardItemViews = [];
    [DataField]
    private List<Color> _confettiColors = [];
    [DataField]
    private string _confettiPrefab = string.Empty;
    [DataField]
    private Transform? _confettiRoot = null;
    [DataField]
    private float _startParticleWavesFrequency = 0.5f;
    [DataField]
    private float _particleWavesFrequencyScale = 0.8f;
    [DataField]
    private int _totalParticlesCount = 50;
    [DataField]
    private int _particlesCountPerWave = 10;
    [DataField]
    private GameObject? _pressToContinueLabelGO = null;

    private ConfettiWaves? _confetti;
    private Routine? _reveal;

    public ShopGoodsLicenseTemplate? License { get; private set; }

    public bool CanClose { get; private set; }

    public bool IsPressToContinueShown => _pressToContinueLabelGO?.ActiveSelf ?? false;

    public GameObject? RewardRoot => _rewardRootGO;

    public ConfettiWaves? Confetti => _confetti;

    public IReadOnlyList<UiNewLicenseRewardItemView> RewardItemViews => _rewardItemViews;

    public float RewardItemShowDelay => _rewardItemShowDelay;

    public float CellWidth => _rewardItemsGrid?.CellWidth ?? 0f;

    /// <summary>Where the row's last cell lies from the first: every icon starts there.</summary>
    public float GetRowStartOffset() => CellWidth * (_rewardItemViews.Count - 1);

    public void RevealRewardItems()
    {
        RoutineRunner.Stop(_reveal);
        _reveal = RoutineRunner.Start(this, new RewardItemsRevealRoutine(this).Run());
    }

    public void AllowClose()
    {
        _pressToContinueLabelGO?.SetActive(true);
        CanClose = true;
    }

    public void RequestClose()
    {
        if (CanClose)
        {
            HideAndClose(null);
        }
    }

    public void SpawnConfettiWave(float deltaTime) => _confetti?.SpawnWave(deltaTime);

    public void UpdateConfetti(float deltaTime) => _confetti?.Update(deltaTime);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (ManagementPanelConstants.LicenseTargetParam.TryGet(parameters, out var license))
        {
            License = license;
        }

        CanClose = false;
        _confetti = new ConfettiWaves(_medalAnim, _startParticleWavesFrequency, _particleWavesFrequencyScale, _particlesCountPerWave);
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

        _rewardItemsGrid?.Reposition();
        _confetti.Create(_confettiPrefab, _confettiRoot, _confettiColors, _totalParticlesCount);
        _pressToContinueLabelGO?.SetActive(false);
        _rewardRootGO?.SetActive(false);
        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => RequestClose();
        }
    }

    protected override void OnShow() => PlayShowAnimation(OnShowAnimationFinished, BackdropAlpha);

    protected override void OnTick(float deltaTime)
    {
        SpawnConfettiWave(deltaTime);
        UpdateConfetti(deltaTime);
        _medalAnim?.Advance(deltaTime);
    }

    protected override void OnClose() => RoutineRunner.Stop(_reveal);

    private void OnShowAnimationFinished()
    {
        RevealRewardItems();
        _rewardRootGO?.SetActive(true);
    }
}
