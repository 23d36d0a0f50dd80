using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>
/// A piece a look option can show: entry i of <see cref="LodPieces"/> holds the objects that draw it at level of
/// detail i. Hidden pieces are inactive objects, so showing one activates its objects.
/// </summary>
public sealed class AppearanceViewPart(string viewPartId, IReadOnlyList<IReadOnlyList<GameObject>> lodPieces, IReadOnlyList<ColoredViewPart> coloredParts)
{
    public string ViewPartId { get; } = viewPartId;

    public IReadOnlyList<IReadOnlyList<GameObject>> LodPieces { get; } = lodPieces;

    public IReadOnlyList<ColoredViewPart> ColoredParts { get; } = coloredParts;

    /// <summary>Shows exactly the entry of the level; <see cref="EntityLodState.Disabled"/> or a level past the entries shows none.</summary>
    public void ApplyLod(EntityLodState state)
    {
        for (var i = LodPieces.Count - 1; i >= 0; i--)
        {
            var shown = i == (int)state;
            foreach (var piece in LodPieces[i])
            {
                piece.SetActive(shown);
            }
        }
    }
}
