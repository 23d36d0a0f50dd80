using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Celebrates a new shop level: the medal pulses with the level's number while confetti bursts out in
/// ever quicker waves, then the lines of what the level unlocks show one after another. Only once the
/// last has shown does a tap on the backdrop close it.
/// </summary>
public sealed class UiShopLevelUpRewardDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiScalePulse? _medalAnim = null;

    [DataField]
    private UiLabel? _medalValueLabel = null;

    [DataField]
    private GameObject? _rewardRootGO = null;

    [DataField]
    private UiGrid? _rewardItemsGrid = null;

    [DataField]
    private float _rewardItemShowDelay = 0.5f;

    [DataField]
    private GameObject? _emptyRewardRootGO = null;

    [DataField]
    private List<UiShopLevelUpRewardItemView> _rewardItemViews = [];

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
    private int _level;
    private Routine? _reveal;

    public int Level => _level;

    public bool CanClose { get; private set; }

    public int SpawnedCount => _confetti?.Spawned ?? 0;

    public float WaveInterval => _confetti?.Interval ?? _startParticleWavesFrequency;

    public bool IsMedalPulsing => _medalAnim?.Enabled ?? false;

    public string MedalText => _medalValueLabel?.Text ?? string.Empty;

    public bool IsPressToContinueShown => _pressToContinueLabelGO?.ActiveSelf ?? false;

    public IReadOnlyList<ConfettiParticle> Particles => _confetti?.Particles ?? [];

    public IReadOnlyList<UiShopLevelUpRewardItemView> RewardItemViews => _rewardItemViews;

    public GameObject? RewardRoot => _rewardRootGO;

    public GameObject? EmptyRewardRoot => _emptyRewardRootGO;

    public UiGrid? RewardItemsGrid => _rewardItemsGrid;

    public float RewardItemShowDelay => _rewardItemShowDelay;

    /// <summary>The rooms' numbers as the player counts them, from 1, joined with ", ".</summary>
    public static string FormatRoomNumbers(IEnumerable<int> roomIndices) => string.Join(", ", roomIndices.Select(index => index + 1));

    public void RevealRewards()
    {
        RoutineRunner.Stop(_reveal);
        _reveal = RoutineRunner.Start(this, new LevelUpRewardsRoutine(this, _level).Run());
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
        LocationLevelConstants.LevelUpTargetParam.TryGet(parameters, out _level);
        CanClose = false;
        _confetti = new ConfettiWaves(_medalAnim, _startParticleWavesFrequency, _particleWavesFrequencyScale, _particlesCountPerWave);
        foreach (var line in _rewardItemViews)
        {
            line.InitWidget(this, null);
            line.RootObject.SetActive(false);
        }

        _confetti.Create(_confettiPrefab, _confettiRoot, _confettiColors, _totalParticlesCount);
        if (_medalValueLabel is not null)
        {
            _medalValueLabel.Text = string.Empty;
        }

        _pressToContinueLabelGO?.SetActive(false);
        _rewardRootGO?.SetActive(false);
        _emptyRewardRootGO?.SetActive(false);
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
        RevealRewards();
        if (_medalValueLabel is not null)
        {
            _medalValueLabel.Text = string.Format(UiDialogsConstants.LevelNumberFormat, _level);
        }
    }
}
