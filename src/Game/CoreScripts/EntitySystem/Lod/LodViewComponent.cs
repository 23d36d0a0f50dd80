using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>Shows the renderer group of the entity's current detail level on a view part; group i is level i.</summary>
public sealed class LodViewComponent : EntityViewComponent
{
    [DataField]
    private List<EntityLodGroup>? _lodGroups;

    public IReadOnlyList<EntityLodGroup> LodGroups => _lodGroups ?? (IReadOnlyList<EntityLodGroup>)[];

    public override void OnAttached()
    {
        if (_lodGroups is null)
        {
            return;
        }

        foreach (var group in _lodGroups)
        {
            group.Initialize();
        }

        ShowLod(GetLogicInterface<ILodViewSource>()?.GetLodState() ?? EntityLodState.Disabled);
        SubscribeMessage(LodMessages.LodStateChanged, ShowLod);
    }

    /// <summary>Hides every other group, then shows the level's group when there is one; <see cref="EntityLodState.Disabled"/> hides all.</summary>
    public void ShowLod(EntityLodState state)
    {
        if (_lodGroups is null)
        {
            return;
        }

        var index = (int)state;
        for (var i = 0; i < _lodGroups.Count; i++)
        {
            if (i != index)
            {
                _lodGroups[i].Hide();
            }
        }

        if (index >= 0 && index < _lodGroups.Count)
        {
            _lodGroups[index].Show();
        }
    }

    /// <summary>The level's renderers; empty when the level is out of range.</summary>
    public IReadOnlyList<Component> GetLodRenderers(EntityLodState state)
    {
        var index = (int)state;
        return _lodGroups is not null && index >= 0 && index < _lodGroups.Count ? _lodGroups[index].GetRenderers() : [];
    }

    internal void SetLodGroups(List<EntityLodGroup> groups) => _lodGroups = groups;
}
