using Engine.Core;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>A level-of-detail source whose level follows its distance to the nearest viewer.</summary>
public interface ILodParticipant : ILodViewSource
{
    /// <summary>Picks the level from the viewers' positions; unless forced, a level whose band still holds the distance is kept.</summary>
    void UpdateLod(IReadOnlyList<Transform> viewers, bool force);
}
