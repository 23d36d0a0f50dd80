/*
 * These tests boot a game session and check the shipped entity templates against the objects built
 * from them. One follows a single template through a manager to a restored entity wearing its view
 * part, one spawns the object template behind each database entry that names one, and one asks for
 * an unknown name. The session has to be started before the database is read, since the templates
 * come from the booted game's data.
 */
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>The shipped entity templates, read from the game-data archive of a booted game.</summary>
public sealed class EntityTemplateContentTests
{
    [Fact]
    public void AShippedTemplateInstantiatesWithItsComponentsAndItsOwnViewPart()
    {
        using var session = new GameSession();
        session.Start();
        var template = EntityTemplatesDatabase.GetInstance().GetTemplate("wall_clock")!;

        var manager = EntityProbes.NewManager();

        var entity = manager.CreateEntityFromTemplate(template)!;
        // The view assertions below look at the entity after its restore pass; creating it only
        // leaves it pending.
        manager.RestorePendingEntities();

        Assert.Equal(RequiredSurfaceType.Wall, template.GetProperties<FurnitureProperties>()!.RequiredSurface);
        Assert.Equal("wall_clock_preview", template.PlacementTemplateKey);
        Assert.Equal("wall_clock", entity.SaveModel!.TemplateName);
        Assert.True(entity.HasOwnView);
        Assert.Same(entity, entity.ViewPart!.Entity);
        Assert.Same(entity.Transform, entity.ViewPart.Transform.Parent);
        var face = entity.ViewPart.Transform.Find("Face")!.GameObject;
        // The lookup starts from a child inside the view part, so it has to climb from there to
        // the entity wearing it.
        Assert.Same(entity, EntityController.GetEntityOfObject(face));
    }

    [Fact]
    public void EveryShippedTemplateWithAnObjectTemplateSpawnsAnEntityThatNamesIt()
    {
        using var session = new GameSession();
        session.Start();
        var templates = EntityTemplatesDatabase.GetInstance().GetAllTemplates().ToList();

        Assert.NotEmpty(templates);
        // Templates with an empty object key are passed over, because there is nothing to
        // instantiate for them.
        foreach (var template in templates.Where(t => t.ObjectTemplateKey.Length > 0))
        {
            var entity = ResourcePathsManager.InstantiateTemplate(template.ObjectTemplateKey)?.GetComponent<EntityController>();
            // The message carries the template's name, as a failure inside the loop would not
            // otherwise tell which entry broke.
            Assert.True(entity is not null, $"{template.Name}: its object template has no entity controller");
            Assert.Equal(template.Name, entity.TemplateName);
        }
    }

    [Fact]
    public void AnUnknownTemplateIsReported()
    {
        using var session = new GameSession();
        session.Start();

        Assert.Null(EntityTemplatesDatabase.GetInstance().GetTemplate("garbage_spaceship"));
        Assert.Equal(["Template not found : garbage_spaceship"], session.TakeErrors());
    }
}
