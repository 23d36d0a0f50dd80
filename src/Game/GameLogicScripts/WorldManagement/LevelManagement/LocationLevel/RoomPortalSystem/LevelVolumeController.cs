using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>The boxes around the whole playable area of the scene; a player found outside them is sent back to the spawn point.</summary>
public sealed class LevelVolumeController : Component
{
    [DataField]
    private List<Bounds> _volumeBounds = [];

    public bool Contains(Vector3 position)
    {
        for (var i = 0; i < _volumeBounds.Count; i++)
        {
            if (_volumeBounds[i].Contains(position))
            {
                return true;
            }
        }

        return false;
    }
}
