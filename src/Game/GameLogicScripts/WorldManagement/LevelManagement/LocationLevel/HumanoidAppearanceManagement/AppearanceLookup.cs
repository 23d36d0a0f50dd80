using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>Finding a look's pieces in a humanoid model by name, and the colour sets their materials wear.</summary>
public static class AppearanceLookup
{
    /// <summary>Every object below the root named so; an object found is not searched further.</summary>
    public static void CollectNamed(Transform root, string name, List<GameObject> found)
    {
        foreach (var child in root.Children)
        {
            if (child.GameObject.Name == name)
            {
                found.Add(child.GameObject);
            }
            else
            {
                CollectNamed(child, name, found);
            }
        }
    }

    /// <summary>The pieces' material slots grouped by the colour set their materials belong to.</summary>
    public static List<ColoredViewPart> ColoredPartsOf(List<GameObject> pieces)
    {
        var links = new Dictionary<string, List<MaterialLink>>();
        foreach (var piece in pieces)
        {
            foreach (var renderer in piece.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                for (var slot = 0; slot < renderer.MaterialCount; slot++)
                {
                    if (renderer.GetSharedMaterial(slot) is { } material && SetNameOf(material.Name) is { } set)
                    {
                        if (!links.TryGetValue(set, out var list))
                        {
                            links[set] = list = [];
                        }

                        list.Add(new MaterialLink { Renderer = renderer, SlotIndex = slot });
                    }
                }
            }
        }

        return [.. links.Select(entry => new ColoredViewPart(entry.Key, entry.Value))];
    }

    /// <summary>"Humanoids/short_pants_2" belongs to the set "short_pants"; a name without a colour number to none.</summary>
    private static string? SetNameOf(string materialName)
    {
        var name = materialName[(materialName.LastIndexOf('/') + 1)..];
        var separator = name.LastIndexOf(HumanoidAppearanceConstants.MaterialIndexSeparator);
        return separator > 0 && int.TryParse(name.AsSpan(separator + 1), out _) ? name[..separator] : null;
    }
}
