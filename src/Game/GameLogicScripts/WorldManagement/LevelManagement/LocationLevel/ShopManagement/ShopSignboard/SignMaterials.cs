using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The signs' material copies: one per colour role, shared by every slot of that role.</summary>
public static class SignMaterials
{
    /// <summary>A copy of the first slot's material, put into every slot; none when the first slot has none.</summary>
    public static Material? ShareCopy(IReadOnlyList<MaterialLink> slots)
    {
        if (slots.Count == 0 || slots[0].GetSharedMaterial() is not { } source)
        {
            return null;
        }

        var copy = new Material(source);
        foreach (var slot in slots)
        {
            slot.SetSharedMaterial(copy);
        }

        return copy;
    }
}
