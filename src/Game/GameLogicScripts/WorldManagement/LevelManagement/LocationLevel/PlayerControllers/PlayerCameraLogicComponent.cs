using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Physics;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// The player's world and hands cameras, switched on when the player is restored, and the rays that the
/// interaction and the tools cast from the view. A ray starts where the physics body is, not where the
/// drawn player trails it, and never hits the player's own layer.
/// </summary>
public sealed class PlayerCameraLogicComponent : EntityLogicComponent
{
    /// <summary>The player's own layer, which no view ray hits.</summary>
    public const int PlayerLayer = 18;

    private PlayerCameraDataComponent? _data;

    public PlayerCameraDataComponent Data => _data ?? throw new InvalidOperationException("The player's camera is used before its restore.");

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerCameraDataComponent>() ?? throw new InvalidOperationException("The player has no camera data.");
        _data.PlayerMovementLogicComponent = Entity.GetLogicComponent<PlayerMovementLogicComponent>();
        ApplyRenderingPath();
        EnableCameras();
        EventBus.Subscribe(this, GameSettingsConstants.SettingsSavedEvent, ApplyRenderingPath);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        EventBus.UnsubscribeAll(this);
        GameManager.GetInstance().GetSoundManager().ClearListenerTarget();
    }

    public void ApplyRenderingPath()
    {
        var path = GameSettingsManager.IsLoaded && GameSettingsManager.Current.Graphics.DeferredRenderPath
            ? RenderingPath.Deferred
            : RenderingPath.Forward;
        if (Data.MainCamera is { } main)
        {
            main.RenderingPath = path;
        }

        if (Data.HandsCamera is { } hands)
        {
            hands.RenderingPath = path;
        }
    }

    public void EnableCameras()
    {
        if (Data.CamerasRoot is not { } root)
        {
            return;
        }

        GameManager.GetInstance().GetSoundManager().SetListenerTarget(root.Transform);
        root.SetActive(true);
        Data.ComponentEnabled = true;
    }

    public Camera? GetMainCamera() => _data?.MainCamera;

    public bool RaycastFromScreenCenter(out RaycastHit hit, float maxDistance, int layerMask, bool ignoreTriggers) =>
        RaycastFromViewportPoint(PlayerCameraDataComponent.CenterScreenPosition, out hit, maxDistance, layerMask, ignoreTriggers);

    public bool RaycastFromViewportPoint(Vector3 viewportPoint, out RaycastHit hit, float maxDistance, int layerMask, bool ignoreTriggers)
    {
        if (!TryGetCamera(out var camera))
        {
            hit = default;
            return false;
        }

        return Raycast(FromBody(camera.ViewportPointToRay(viewportPoint)), out hit, maxDistance, layerMask, ignoreTriggers);
    }

    /// <summary>A point in pixels from the top-left corner, as taps and the mouse give it; the camera counts from the bottom.</summary>
    public bool RaycastFromScreenPoint(Vector2 screenPoint, out RaycastHit hit, float maxDistance, int layerMask, bool ignoreTriggers)
    {
        if (!TryGetCamera(out var camera))
        {
            hit = default;
            return false;
        }

        var fromBottom = new Vector3(screenPoint.X, Screen.Height - screenPoint.Y, 0f);
        return Raycast(FromBody(camera.ScreenPointToRay(fromBottom)), out hit, maxDistance, layerMask, ignoreTriggers);
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask, bool ignoreTriggers) =>
        Physics.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask & ~(1 << PlayerLayer),
            ignoreTriggers ? QueryTriggerInteraction.Ignore : QueryTriggerInteraction.Collide);

    /// <summary>The point at the distance along the view's centre ray, from the camera itself; zero while the cameras are off.</summary>
    public Vector3 GetPointInFront(float distance) =>
        TryGetCamera(out var camera)
            ? camera.Transform.Position + camera.ViewportPointToRay(PlayerCameraDataComponent.CenterScreenPosition).Direction * distance
            : Vector3.Zero;

    private bool TryGetCamera(out Camera camera)
    {
        camera = _data?.MainCamera!;
        return _data is { ComponentEnabled: true } && camera is not null;
    }

    private Ray FromBody(Ray ray)
    {
        var movement = Data.PlayerMovementLogicComponent;
        if (movement is null)
        {
            return ray;
        }

        return new Ray(ray.Origin + (movement.GetBodyPosition() - Entity.CachedTransform.Position), ray.Direction);
    }
}
