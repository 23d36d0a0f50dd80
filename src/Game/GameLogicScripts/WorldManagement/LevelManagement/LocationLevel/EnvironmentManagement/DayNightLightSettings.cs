/*
 * Samples curves and gradients at a day progress t and writes the results to the sun, the skybox
 * material and the global ambient and fog settings. ApplyColours covers everything but the sun's
 * direction and takes effect at once. ApplySunRotation handles the direction, either at once or
 * through a tween held in _sunTween. No clock is read here: DayNightLightingManager picks
 * LightMode, supplies t and decides when each method runs.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>
/// The scene's light through the working day, by day progress (0 at 08:00, 1 at 21:00): the sun's turn,
/// its colour and strength, the ambient light, the fog colour and the sky. The bright mode lights the rooms
/// more evenly than the realistic one.
/// </summary>
public sealed class DayNightLightSettings : Component
{
    [DataField]
    private Light? _light = null;

    [DataField]
    private AnimationCurve _intensityOfLight = new();

    [DataField]
    private AnimationCurve _intensityOfLightRealistic = new();

    [DataField]
    private Gradient _colorOfLight = new();

    /// <summary>
    /// Need not be of unit length, since ApplySunRotation normalises it, but must not be zero. The
    /// default points 45 degrees downwards, towards +Z.
    /// </summary>
    [DataField]
    private Vector3 _lightForward = new(0f, -1f, 1f);

    /// <summary>
    /// In degrees about the vertical, from the day's start to its end.
    /// </summary>
    [DataField]
    private FloatRange _fromToAngle = new();

    [DataField]
    private Gradient _ambientColor = new();

    [DataField]
    private Gradient _ambientColorRealistic = new();

    [DataField]
    private Gradient _fogColor = new();

    [DataField]
    private Gradient _skyTintColor = new();

    [DataField]
    private Gradient _groundColor = new();

    [DataField]
    private AnimationCurve _sunState = new();

    [DataField]
    private AnimationCurve _sunSize = new();

    [DataField]
    private AnimationCurve _atmosphereThickness = new();

    [DataField]
    private AnimationCurve _exposure = new();

    private Tween? _sunTween;

    /// <summary>
    /// Setting this repaints nothing; the new mode shows at the next ApplyColours.
    /// </summary>
    public DayNightLightMode LightMode { get; set; } = DayNightLightMode.Realistic;

    public Light? Sun => _light;

    public void ApplyColours(float t)
    {
        // The mode chooses only the sun's intensity curve and the ambient gradient. Sun colour,
        // fog and sky are the same in both.
        var bright = LightMode == DayNightLightMode.Bright;
        if (_light is not null)
        {
            _light.Intensity = (bright ? _intensityOfLight : _intensityOfLightRealistic).Evaluate(t);
            _light.Color = _colorOfLight.Evaluate(t);
        }

        // A sky made here is stored in RenderSettings, so later calls reuse it.
        var sky = RenderSettings.Skybox ??= new Material(DayNightLightingConstants.SkyMaterialName, ShaderKeys.Unlit);
        sky.SetColor(DayNightLightingConstants.SkyTintProperty, _skyTintColor.Evaluate(t));
        sky.SetColor(DayNightLightingConstants.GroundColorProperty, _groundColor.Evaluate(t));
        sky.SetFloat(DayNightLightingConstants.SunSizeProperty, _sunSize.Evaluate(t));
        sky.SetFloat(DayNightLightingConstants.AtmosphereThicknessProperty, _atmosphereThickness.Evaluate(t));
        sky.SetFloat(DayNightLightingConstants.ExposureProperty, _exposure.Evaluate(t));
        // The two keywords are switched as a pair so that they never stay on together. A value of
        // exactly SunDiskThreshold hides the disc.
        if (_sunState.Evaluate(t) > DayNightLightingConstants.SunDiskThreshold)
        {
            sky.EnableKeyword(DayNightLightingConstants.SunDiskSimpleKeyword);
            sky.DisableKeyword(DayNightLightingConstants.SunDiskNoneKeyword);
        }
        else
        {
            sky.DisableKeyword(DayNightLightingConstants.SunDiskSimpleKeyword);
            sky.EnableKeyword(DayNightLightingConstants.SunDiskNoneKeyword);
        }

        RenderSettings.AmbientLight = (bright ? _ambientColor : _ambientColorRealistic).Evaluate(t);
        RenderSettings.FogColor = _fogColor.Evaluate(t);
    }

    /// <summary>The sun looks along its base direction turned about the vertical by the day's share of its turn.</summary>
    public void ApplySunRotation(float t, bool instant)
    {
        // An unfinished turn would otherwise keep pulling the sun towards its old target, even
        // after an instant set.
        _sunTween?.Kill();
        _sunTween = null;
        if (_light is null)
        {
            return;
        }

        // A range of -60 to 60 gives 0 degrees at t = 0.5 and 30 at t = 0.75.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _fromToAngle.Lerp(t) * (MathF.PI / 180f));
        // Concatenate applies the look rotation first and the turn second, so the sun swings about
        // the world's vertical and keeps the same height all day.
        var target = Quaternion.Normalize(Quaternion.Concatenate(Transform.LookRotation(Vector3.Normalize(_lightForward), Vector3.UnitY), turn));
        if (instant)
        {
            _light.Transform.Rotation = target;
        }
        else
        {
            _sunTween = _light.Transform.TweenRotation(target, DayNightLightingConstants.SunTurnDuration);
        }
    }
}
