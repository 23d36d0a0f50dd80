/*
 * Loads every template that carries FurnitureProperties in a running session and checks that it
 * has what placing, pricing and moving rely on. Faults builds the object and the preview of one
 * template and yields a sentence for each problem; the test prefixes the template's name and
 * expects no sentence at all. The iterator is lazy, so objects are built and destroyed while
 * Assert.Empty enumerates, which must happen before the session is disposed.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>Every shipped piece of furniture can be placed, priced and moved: what its object and preview templates must carry.</summary>
public sealed class FurnitureTemplatesTests
{
    private static IEnumerable<string> Faults(EntityTemplate template)
    {
        // Nothing below can be checked without an instance, so a failed load ends the list for
        // this template.
        var piece = ResourcePathsManager.InstantiateTemplate(template.ObjectTemplateKey);
        if (piece is null)
        {
            yield return "its object template does not load";
            yield break;
        }

        var data = piece.GetComponent<FurnitureDataComponent>();
        if (data is null || piece.GetComponent<FurnitureLogicComponent>() is null || piece.GetComponent<RoomPartObjectLogicComponent>() is null || piece.GetComponent<RoomPartObjectDataComponent>() is null)
        {
            yield return "it lacks the furniture or room part components";
        }
        else
        {
            // The count is tested separately because Any returns false on an empty list, which
            // would let a piece without main colliders pass.
            if (data.MainColliderObjects.Count == 0 || data.MainColliderObjects.Any(o => o.GetComponent<Collider>() is null || o.Layer != 0))
            {
                yield return "its main collider objects are missing, carry no collider or are not on the default layer";
            }

            if (data.ViewBounds.Extents.X <= 0f || data.ViewBounds.Extents.Y <= 0f || data.ViewBounds.Extents.Z <= 0f)
            {
                yield return $"its view bounds {data.ViewBounds} are empty";
            }
        }

        var preview = ResourcePathsManager.InstantiateTemplate(template.PlacementTemplateKey);
        var bounds = preview?.GetComponent<FurnitureTemplateController>()?.GetBounds();
        // A missing preview, controller or bounds all end up as null here and count as one fault.
        // Height is not checked: only X and Z must be above zero.
        if (bounds is not { } found || found.Extents.X <= 0f || found.Extents.Z <= 0f)
        {
            yield return "its preview has no bounds to find places with";
        }

        if (!ItemBaseManager.GetAll().Any(item => item.Info.LinkedEntityTemplateName == template.Name))
        {
            yield return "no catalogue item makes it";
        }

        SceneObjects.DestroyImmediate(piece);
        if (preview is not null)
        {
            SceneObjects.DestroyImmediate(preview);
        }
    }

    [Fact]
    public void EveryFurnitureTemplateHasItsComponentsMainCollidersBoundsPreviewAndItem()
    {
        using var session = new GameSession();
        session.StartPlaying();
        var furniture = EntityTemplatesDatabase.GetInstance().FindTemplates(t => t.HasProperties<FurnitureProperties>());

        // Guards against an empty pass: if the search found no furniture, the next assertion would
        // succeed without checking anything.
        Assert.Contains(furniture, t => t.Name == "trash_can");
        Assert.Empty(furniture.SelectMany(t => Faults(t).Select(fault => $"{t.Name}: {fault}")));
    }
}
