using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// The reward dialogs' confetti: every particle is made up front and hidden, then let out a wave at a time,
/// the waves coming quicker each time (never under a tenth of a second apart) while the medal pulses with
/// them. The first wave comes on the first tick; once all are out the medal stops, and a remainder smaller
/// than a wave never comes out.
/// </summary>
public sealed class ConfettiWaves
{
    public const float MinWaveInterval = 0.1f;

    private readonly List<ConfettiParticle> _particles = [];
    private readonly UiScalePulse? _medal;
    private readonly float _intervalScale;
    private readonly int _perWave;
    private float _timer;

    public ConfettiWaves(UiScalePulse? medal, float startInterval, float intervalScale, int perWave)
    {
        _medal = medal;
        _intervalScale = intervalScale;
        _perWave = perWave;
        Interval = startInterval;
        _timer = startInterval;
        if (medal is not null)
        {
            medal.Enabled = true;
        }
    }

    public IReadOnlyList<ConfettiParticle> Particles => _particles;

    public int Spawned { get; private set; }

    public float Interval { get; private set; }

    /// <summary>Makes the particles under the root, hidden, coloured in turn by the colours.</summary>
    public void Create(string prefab, Transform? root, IReadOnlyList<Color> colors, int total)
    {
        if (root is null)
        {
            return;
        }

        for (var i = 0; i < total; i++)
        {
            var instance = ResourcePathsManager.InstantiateChild(prefab, root);
            if (instance?.GetComponent<UiSprite>() is not { } sprite)
            {
                return;
            }

            if (colors.Count > 0)
            {
                sprite.Color = colors[i % colors.Count];
            }

            instance.SetActive(false);
            _particles.Add(new ConfettiParticle(sprite));
        }
    }

    public void SpawnWave(float deltaTime)
    {
        if (_medal is not { Enabled: true } medal)
        {
            return;
        }

        _timer += deltaTime;
        if (_timer < Interval || _particles.Count < Spawned + _perWave)
        {
            return;
        }

        _timer = 0f;
        Interval = Math.Max(MinWaveInterval, Interval * _intervalScale);
        medal.Duration = Interval;
        for (var i = Spawned; i < Spawned + _perWave; i++)
        {
            _particles[i].Sprite.GameObject.SetActive(true);
        }

        Spawned += _perWave;
        if (Spawned == _particles.Count)
        {
            medal.Enabled = false;
        }
    }

    public void Update(float deltaTime)
    {
        for (var i = 0; i < Spawned; i++)
        {
            var particle = _particles[i];
            particle.UpdateFade(deltaTime);
            particle.UpdateSpin(deltaTime);
            particle.UpdateFall(deltaTime);
            particle.UpdatePosition(deltaTime);
        }
    }
}
