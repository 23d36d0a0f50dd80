using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// A celebration dialog: the medal pulses while confetti bursts out in ever quicker waves, and once the
/// dialog has shown, its rewards are revealed one after another. Only once the reveal has finished does a
/// tap on the backdrop close it.
/// </summary>
public abstract class UiRewardDialog : UiBaseDialogView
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

    public bool CanClose { get; private set; }

    public bool IsPressToContinueShown => _pressToContinueLabelGO?.ActiveSelf ?? false;

    public GameObject? RewardRoot => _rewardRootGO;

    public UiGrid? RewardItemsGrid => _rewardItemsGrid;

    public ConfettiWaves? Confetti => _confetti;

    public int SpawnedCount => _confetti?.Spawned ?? 0;

    public float WaveInterval => _confetti?.Interval ?? _startParticleWavesFrequency;

    public bool IsMedalPulsing => _medalAnim?.Enabled ?? false;

    public IReadOnlyList<ConfettiParticle> Particles => _confetti?.Particles ?? [];

    public float RewardItemShowDelay => _rewardItemShowDelay;

    public void RevealRewards()
    {
        RoutineRunner.Stop(_reveal);
        _reveal = RoutineRunner.Start(this, RunReveal());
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

    /// <summary>Reads what is celebrated and sets the reward views up, all hidden until the reveal.</summary>
    protected abstract void InitRewards(IReadOnlyDictionary<string, object>? parameters);

    /// <summary>Shows the rewards one after another and ends with <see cref="AllowClose"/>.</summary>
    protected abstract IEnumerator<RoutineWait> RunReveal();

    /// <summary>What else shows as the reveal starts, once the dialog's own show animation is done.</summary>
    protected abstract void OnRevealStarted();

    protected sealed override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        CanClose = false;
        _confetti = new ConfettiWaves(_medalAnim, _startParticleWavesFrequency, _particleWavesFrequencyScale, _particlesCountPerWave);
        InitRewards(parameters);
        _confetti.Create(_confettiPrefab, _confettiRoot, _confettiColors, _totalParticlesCount);
        _pressToContinueLabelGO?.SetActive(false);
        _rewardRootGO?.SetActive(false);
        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => RequestClose();
        }
    }

    protected sealed override void OnShow() => PlayShowAnimation(OnShowAnimationFinished, BackdropAlpha);

    protected sealed override void OnTick(float deltaTime)
    {
        SpawnConfettiWave(deltaTime);
        UpdateConfetti(deltaTime);
        _medalAnim?.Advance(deltaTime);
    }

    protected sealed override void OnClose() => RoutineRunner.Stop(_reveal);

    private void OnShowAnimationFinished()
    {
        RevealRewards();
        OnRevealStarted();
    }
}
