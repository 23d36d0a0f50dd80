using System.Numerics;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// The player of the location. Until the player can walk, it stands a fixed camera at the level
/// template's spawn point, at eye height and facing the spawn's view direction, so the location is seen.
/// </summary>
public sealed class PlayerLevelLogicController : LevelLogicController
{
    public const string CameraObjectName = "PlayerCamera";
    public const float EyeHeight = 1.65f;
    public const float FieldOfView = 70f;
    public const float NearClipPlane = 0.05f;
    public const float FarClipPlane = 80f;

    public Camera? Camera { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        var spawn = template.PlayerLocationProperties;
        var cameraObject = new GameObject(CameraObjectName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = spawn.SpawnPosition + new Vector3(0, EyeHeight, 0);
        cameraObject.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, spawn.SpawnRotation, 0));
        Camera = cameraObject.AddComponent<Camera>();
        Camera.FieldOfView = FieldOfView;
        Camera.NearClipPlane = NearClipPlane;
        Camera.FarClipPlane = FarClipPlane;
    }

    public override void Dispose()
    {
        if (Camera is not null)
        {
            SceneObjects.Destroy(Camera.GameObject);
            Camera = null;
        }
    }
}
