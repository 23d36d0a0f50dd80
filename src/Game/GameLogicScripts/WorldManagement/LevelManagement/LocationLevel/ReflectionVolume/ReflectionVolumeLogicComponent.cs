using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>
/// Renders the surroundings of its probes into their cube maps, spread over frames: one tick prepares the
/// camera and the textures, each further tick draws one face of the first probe still waiting, and a last
/// tick lets the camera and textures go and raises <see cref="ReflectionVolumeConstants.RenderFinishedMessage"/>.
/// The volume ticks only while a render is asked for or running. A request during a render starts it over.
/// </summary>
[RestoreOrder(LogicRestoreOrder.ReflectionVolume)]
public sealed class ReflectionVolumeLogicComponent : EntityLogicComponent, ITickable
{
    private const int FacesPerProbe = 6;

    private ReflectionVolumeDataComponent _data = null!;

    public override void OnInitialize() => _data = Entity.GetDataComponent<ReflectionVolumeDataComponent>()!;

    /// <summary>Switches the volume on, once, and starts its first render.</summary>
    public void Enable()
    {
        if (_data.IsVolumeEnabled)
        {
            return;
        }

        _data.IsVolumeEnabled = true;
        _data.CurrentReflectionRenderState = ReflectionRenderState.WaitRender;
        Entity.AddTickable(this);
    }

    /// <summary>Asks for a render; one already asked for and not begun answers for both.</summary>
    public void RequestRender()
    {
        if (_data.CurrentReflectionRenderState == ReflectionRenderState.WaitRender)
        {
            return;
        }

        _data.CurrentReflectionRenderState = ReflectionRenderState.WaitRender;
        if (_data.IsVolumeEnabled)
        {
            Entity.AddTickable(this);
        }
    }

    public Cubemap? GetCubemap(int index)
    {
        var probes = _data.ReflectionProbesData;
        return index >= 0 && index < probes.Count ? probes[index].Cubemap : null;
    }

    public void Tick(float delta)
    {
        switch (_data.CurrentReflectionRenderState)
        {
            case ReflectionRenderState.WaitRender:
                Prepare();
                break;
            case ReflectionRenderState.RenderNow:
                RenderStep();
                break;
            default:
                Entity.RemoveTickable(this);
                break;
        }
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        ReleaseRenderResources();
        foreach (var probe in _data.ReflectionProbesData)
        {
            probe.Cubemap?.Destroy();
        }
    }

    private void Prepare()
    {
        // A request during a render lands here with the last one's camera and textures still held.
        ReleaseRenderResources();
        var size = _data.Resolution;
        _data.MainRenderTexture = new RenderTexture(size, size, ReflectionVolumeConstants.DepthBufferBits);
        _data.MirrorRenderTexture = new RenderTexture(size, size, ReflectionVolumeConstants.DepthBufferBits);
        _data.ReaderTexture2D = Texture.FromPixels(ReflectionVolumeConstants.ReaderTextureName, size, size, new byte[size * size * 4]);
        _data.RenderCamera = CreateCamera(_data.MainRenderTexture);
        foreach (var probe in _data.ReflectionProbesData)
        {
            probe.NeedsRender = true;
            probe.NextFace = 0;
        }

        _data.CurrentReflectionRenderState = ReflectionRenderState.RenderNow;
    }

    private void RenderStep()
    {
        foreach (var probe in _data.ReflectionProbesData)
        {
            if (!probe.NeedsRender)
            {
                continue;
            }

            RenderFace(probe, probe.NextFace);
            probe.NextFace++;
            if (probe.NextFace == FacesPerProbe)
            {
                probe.Cubemap!.Apply();
                probe.NeedsRender = false;
            }

            return;
        }

        _data.CurrentReflectionRenderState = ReflectionRenderState.Done;
        ReleaseRenderResources();
        RaiseMessage(ReflectionVolumeConstants.RenderFinishedMessage);
        // A listener may have asked for the next render already; then the volume keeps ticking.
        if (_data.CurrentReflectionRenderState == ReflectionRenderState.Done)
        {
            Entity.RemoveTickable(this);
        }
    }

    private void RenderFace(ReflectionProbeData probe, int face)
    {
        var camera = _data.RenderCamera!;
        camera.Transform.SetPositionAndRotation(Entity.CachedTransform.TransformPoint(probe.Position), ReflectionVolumeDataComponent.Orientations[face]);
        GlobalShaderKeywords.Enable(GlobalShaderKeywords.NoReflection);
        camera.Render();
        GlobalShaderKeywords.Disable(GlobalShaderKeywords.NoReflection);
        Graphics.Blit(_data.MainRenderTexture!, _data.MirrorRenderTexture!, _data.MirrorMaterial!);
        Graphics.ReadPixels(_data.MirrorRenderTexture!, _data.ReaderTexture2D!);
        Graphics.CopyToCubemapFace(_data.ReaderTexture2D!, probe.Cubemap!, (CubemapFace)face);
    }

    private static Camera CreateCamera(RenderTexture target)
    {
        var camera = new GameObject(ReflectionVolumeConstants.CameraObjectName).AddComponent<Camera>();
        camera.FieldOfView = ReflectionVolumeConstants.CameraFieldOfView;
        camera.NearClipPlane = ReflectionVolumeConstants.CameraNearPlane;
        camera.FarClipPlane = ReflectionVolumeConstants.CameraFarPlane;
        camera.ClearFlags = CameraClearFlags.Skybox;
        camera.CullingMask = ReflectionVolumeConstants.CameraCullingMask;
        camera.TargetTexture = target;
        camera.Enabled = false;
        return camera;
    }

    private void ReleaseRenderResources()
    {
        if (_data.RenderCamera is { } camera)
        {
            SceneObjects.Destroy(camera.GameObject);
            _data.RenderCamera = null;
        }

        _data.MainRenderTexture?.Release();
        _data.MainRenderTexture = null;
        _data.MirrorRenderTexture?.Release();
        _data.MirrorRenderTexture = null;
        _data.ReaderTexture2D = null;
    }
}
