using System.Numerics;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>A point of the scene as collected when the location starts; its pose is the one it had then.</summary>
public sealed record SceneSetupMarker(string Name, SceneSetupMarkerType Type, Transform Transform, Vector3 Position, Vector3 Rotation);
