using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>
/// The translucent marker of a zone that must stay free, pooled: it fades in while a tried place lies in
/// the zone and out once it has left, on its renderers' own materials.
/// </summary>
public sealed class DoorObstacleView : PoolableBehaviour
{
    public const string AlphaProperty = "_Alpha";
    public const float FadeInDuration = 0.25f;
    public const float FadeOutDuration = 0.5f;

    [DataField]
    private List<MaterialLink> _materialLinks = [];

    private readonly List<Material> _materials = [];
    private readonly List<float> _fullAlphas = [];
    private Tween? _fade;

    public float Alpha => _materials.Count > 0 ? _materials[0].GetFloat(AlphaProperty) : 0f;

    public bool IsFading => _fade is { IsPlaying: true };

    public override void OnTakenFromPool()
    {
        GameObject.SetActive(true);
        SetAlpha(0f);
    }

    public override void OnReturnedToPool()
    {
        GameObject.SetActive(false);
        _fade?.Kill();
        _fade = null;
    }

    public void FadeIn() => FadeTo(1f, FadeInDuration);

    public void FadeOut() => FadeTo(0f, FadeOutDuration);

    private void FadeTo(float target, float duration)
    {
        _fade?.Kill();
        _fade = Tweens.To(() => Alpha, SetAlpha, target, duration);
    }

    /// <summary>The renderers' own copies, taken once: the fades never touch the materials other objects share.</summary>
    protected override void OnInitialize()
    {
        foreach (var link in _materialLinks)
        {
            if (link.GetMaterial() is { } material)
            {
                _materials.Add(material);
                _fullAlphas.Add(material.Color.A);
            }
        }
    }

    /// <summary>The shader's alpha, and the colour's, which the blended pass draws with: the material's own at 1.</summary>
    private void SetAlpha(float alpha)
    {
        for (var i = 0; i < _materials.Count; i++)
        {
            var material = _materials[i];
            material.SetFloat(AlphaProperty, alpha);
            material.Color = material.Color with { A = _fullAlphas[i] * alpha };
        }
    }
}
