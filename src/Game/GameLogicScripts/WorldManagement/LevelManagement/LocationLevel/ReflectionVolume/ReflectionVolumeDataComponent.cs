using System.Globalization;
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>
/// The probes of a reflection volume, set in its template, with their cube maps, and what a render in
/// progress holds: its camera, its two render textures and the readable texture, which exist only while
/// it runs.
/// </summary>
public sealed class ReflectionVolumeDataComponent : EntityDataComponent
{
    /// <summary>
    /// The camera's turn for each cube face, in face order: the look direction and the up vector a cube
    /// map's faces are drawn with.
    /// </summary>
    public static readonly IReadOnlyList<Quaternion> Orientations =
    [
        Transform.LookRotation(Vector3.UnitX, -Vector3.UnitY),
        Transform.LookRotation(-Vector3.UnitX, -Vector3.UnitY),
        Transform.LookRotation(Vector3.UnitY, Vector3.UnitZ),
        Transform.LookRotation(-Vector3.UnitY, -Vector3.UnitZ),
        Transform.LookRotation(Vector3.UnitZ, -Vector3.UnitY),
        Transform.LookRotation(-Vector3.UnitZ, -Vector3.UnitY),
    ];

    /// <summary>Pixels along each side of a cube face.</summary>
    public int Resolution { get; set; } = 64;

    public List<ReflectionProbeData> ReflectionProbesData { get; set; } = [];

    [DataIgnore]
    public bool IsVolumeEnabled { get; set; }

    [DataIgnore]
    public ReflectionRenderState CurrentReflectionRenderState { get; set; } = ReflectionRenderState.WaitRender;

    [DataIgnore]
    public Material? MirrorMaterial { get; private set; }

    [DataIgnore]
    public Camera? RenderCamera { get; set; }

    [DataIgnore]
    public RenderTexture? MainRenderTexture { get; set; }

    [DataIgnore]
    public RenderTexture? MirrorRenderTexture { get; set; }

    [DataIgnore]
    public Texture? ReaderTexture2D { get; set; }

    public override void OnInitialize()
    {
        for (var i = 0; i < ReflectionProbesData.Count; i++)
        {
            var probe = ReflectionProbesData[i];
            probe.Cubemap = new Cubemap(string.Format(CultureInfo.InvariantCulture, ReflectionVolumeConstants.CubemapNameFormat, i + 1), Resolution, mipMaps: true);
            probe.NeedsRender = false;
            probe.NextFace = 0;
        }

        MirrorMaterial = new Material(ReflectionVolumeConstants.MirrorMaterialName, ShaderKeys.Mirror);
    }
}
