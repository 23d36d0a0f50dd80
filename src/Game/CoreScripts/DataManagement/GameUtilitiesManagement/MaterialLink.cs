using Engine.Rendering;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// One material slot of a renderer, named in a scene or template, so code can swap the material that a
/// particular part of a model wears (a wall's finish, a sign's face) without knowing the renderer's layout.
/// A missing renderer or a slot past the renderer's list reads as no material and takes none.
/// </summary>
public sealed class MaterialLink
{
    public Renderer? Renderer { get; set; }

    public int SlotIndex { get; set; }

    /// <summary>The material at the slot as every object using it shares it.</summary>
    public Material? GetSharedMaterial() => Renderer?.GetSharedMaterial(SlotIndex);

    public void SetSharedMaterial(Material? material)
    {
        if (Renderer is null)
        {
            return;
        }

        if (InRange(Renderer.SharedMaterials))
        {
            // Only this slot changes hands: replacing the whole list would make the renderer forget which
            // slots hold its own copies, and the next own read of another slot would copy that copy again.
            Renderer.SetSharedMaterial(SlotIndex, material);
        }
    }

    /// <summary>This renderer's own copy of the slot's material, made on first use.</summary>
    public Material? GetMaterial()
    {
        if (Renderer is null)
        {
            return null;
        }

        var materials = Renderer.Materials;
        return InRange(materials) ? materials[SlotIndex] : null;
    }

    public void SetMaterial(Material? material)
    {
        if (Renderer is null)
        {
            return;
        }

        // The renderer takes its own copies of every slot first; the other slots keep theirs.
        if (InRange(Renderer.Materials))
        {
            Renderer.SetSharedMaterial(SlotIndex, material);
        }
    }

    private bool InRange(Material?[] materials) => SlotIndex >= 0 && SlotIndex < materials.Length;
}
