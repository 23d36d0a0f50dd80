/*
 * Keeps a selected index per option group and paints each group's parts with the material set at
 * that index. Stepping, choosing by key and applying a whole map update the indexes and then call
 * Apply, which repaints all groups. GetSelection returns the state as option keys, the same form
 * ApplySelection takes.
 */
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>The options shown on a placement preview: one material set per group, chosen by index, every group on its first at the start.</summary>
public sealed class FurnitureViewSetTemplateController : Component
{
    [DataField]
    private List<ViewSetGroup> _viewSetGroups = [];

    /// <summary>
    /// Indexes into each group's MaterialSets, by group key. Apply treats a missing entry as 0,
    /// while GetSelectedOption returns an empty string for it.
    /// </summary>
    private readonly Dictionary<string, int> _selected = new(StringComparer.Ordinal);

    public void InitializeGroups()
    {
        _selected.Clear();
        foreach (var group in _viewSetGroups)
        {
            _selected[group.GroupKey] = 0;
        }

        Apply();
    }

    public void SelectNext(string groupKey) => Step(groupKey, 1);

    public void SelectPrevious(string groupKey) => Step(groupKey, -1);

    public void SelectOption(string groupKey, string optionKey)
    {
        if (FindGroup(groupKey) is not { } group)
        {
            return;
        }

        var index = IndexOf(group, optionKey);
        // Repaints only when the index changes or the group has no entry yet. An unknown option
        // counts as index 0, so it can still change the selection.
        if (!_selected.TryGetValue(groupKey, out var current) || current != index)
        {
            _selected[groupKey] = index;
            Apply();
        }
    }

    public void ApplySelection(IReadOnlyDictionary<string, string> selection)
    {
        ArgumentNullException.ThrowIfNull(selection);
        foreach (var group in _viewSetGroups)
        {
            // A group the map does not name keeps its present index.
            if (selection.TryGetValue(group.GroupKey, out var option))
            {
                _selected[group.GroupKey] = IndexOf(group, option);
            }
        }

        Apply();
    }

    public string GetSelectedOption(string groupKey) =>
        FindGroup(groupKey) is { } group && _selected.TryGetValue(groupKey, out var index) && index < group.MaterialSets.Count
            ? group.MaterialSets[index].OptionKey
            : string.Empty;

    public Dictionary<string, string> GetSelection()
    {
        var selection = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var group in _viewSetGroups)
        {
            selection[group.GroupKey] = GetSelectedOption(group.GroupKey);
        }

        return selection;
    }

    /// <summary>The first set with the option, or the first set when none has it.</summary>
    private static int IndexOf(ViewSetGroup group, string optionKey) => Math.Max(group.MaterialSets.FindIndex(set => set.OptionKey == optionKey), 0);

    private ViewSetGroup? FindGroup(string groupKey) => _viewSetGroups.Find(group => group.GroupKey == groupKey);

    private void Step(string groupKey, int direction)
    {
        // Leaving out groups without sets also keeps the modulo below from dividing by zero.
        if (FindGroup(groupKey) is not { MaterialSets.Count: > 0 } group)
        {
            return;
        }

        var count = group.MaterialSets.Count;
        var index = _selected.GetValueOrDefault(groupKey);
        // Wraps at both ends. The remainder keeps its sign in C#, so with 3 sets a step back from
        // 0 gives -1, then (-1 + 3) % 3 = 2; a step forward from 2 gives 0.
        _selected[groupKey] = ((index + direction) % count + count) % count;
        Apply();
    }

    private void Apply()
    {
        foreach (var group in _viewSetGroups)
        {
            var index = _selected.GetValueOrDefault(group.GroupKey);
            // A group without sets passes null, for which the group's Apply changes nothing.
            group.Apply(index < group.MaterialSets.Count ? group.MaterialSets[index] : null);
        }
    }
}
