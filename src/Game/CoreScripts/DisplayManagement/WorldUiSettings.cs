using System.Numerics;

namespace CoreScripts.DisplayManagement;

/// <summary>Where panels standing in the 3D world live and how large they are.</summary>
public static class WorldUiSettings
{
    /// <summary>The layer the game reserves for interface panels in the world ("WorldUi").</summary>
    public const int WorldUiLayer = 20;

    /// <summary>One UI unit of a world panel is 1/2160 of a metre.</summary>
    public static readonly Vector3 WorldUiScale = new(0.000462963f, 0.000462963f, 0.000462963f);
}
