using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>The placement preview of a piece of furniture: its bounds in its own space, from which places are found for it.</summary>
public sealed class FurnitureTemplateController : Component
{
    [DataField]
    private Bounds _bounds = new(Vector3.Zero, Vector3.Zero);

    public Bounds GetBounds() => _bounds;
}
