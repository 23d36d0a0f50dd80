using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>
/// The options a piece of furniture wears, one per group of its catalogue item: what they add to its
/// price, a trial selection for the refinishing tool and what that trial costs on top. A group the piece
/// has no choice for gets its first option at restore.
/// </summary>
public sealed class FurnitureViewSetLogicComponent : EntityLogicComponent
{
    private FurnitureViewSetDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<FurnitureViewSetDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(FurnitureViewSetDataComponent)}.");

    public override void OnRestore()
    {
        var item = Entity.GetLogicInterface<IFurnitureObject>()?.GetTemplateItem() ?? ItemBase.Null;
        var properties = PropertiesOf(item) ?? new FurnitureViewSetProperties();
        _data.ItemPropertiesFurnitureViewSet = properties;
        var current = _data.CurrentViewSetNameByGroups;
        // A save whose count matches is taken as it is, even when it names a group the item no longer has.
        if (properties.Groups.Count == current.Count)
        {
            return;
        }

        foreach (var group in properties.Groups)
        {
            if (!current.ContainsKey(group.Key) && group.Options.Count > 0)
            {
                current[group.Key] = group.Options[0].Key;
            }
        }
    }

    public void SetViewSets(IReadOnlyDictionary<string, string> viewSets)
    {
        ArgumentNullException.ThrowIfNull(viewSets);
        var current = _data.CurrentViewSetNameByGroups;
        current.Clear();
        foreach (var (group, option) in viewSets)
        {
            current[group] = option;
        }

        RaiseMessage(FurnitureViewSetConstants.FurnitureViewSetChangedMessage);
    }

    public string GetSelectedOption(string groupKey) => _data.CurrentViewSetNameByGroups.GetValueOrDefault(groupKey, string.Empty);

    public IReadOnlyDictionary<string, string> GetViewSets() => _data.CurrentViewSetNameByGroups;

    public bool IsPreviewMode() => _data.PreviewMode;

    public void SetPreviewMode(bool on)
    {
        _data.PreviewMode = on;
        if (on)
        {
            CopyInto(_data.PreviewViewSetNameByGroups, _data.CurrentViewSetNameByGroups);
        }

        RaiseMessage(FurnitureViewSetConstants.FurnitureViewSetPreviewModeChangedMessage);
    }

    public string GetPreviewOption(string groupKey) => _data.PreviewViewSetNameByGroups.GetValueOrDefault(groupKey, string.Empty);

    public void SetPreviewOption(string groupKey, string optionKey)
    {
        _data.PreviewViewSetNameByGroups[groupKey] = optionKey;
        RaiseMessage(FurnitureViewSetConstants.FurnitureViewSetChangedMessage);
    }

    /// <summary>The trial becomes the choice; preview mode stays on until the tool ends it.</summary>
    public void ApplyPreview()
    {
        CopyInto(_data.CurrentViewSetNameByGroups, _data.PreviewViewSetNameByGroups);
        RaiseMessage(FurnitureViewSetConstants.FurnitureViewSetPreviewModeChangedMessage);
    }

    public float GetOptionsPrice(ItemBase item)
    {
        var price = 0f;
        foreach (var group in PropertiesOf(item)?.Groups ?? [])
        {
            if (_data.CurrentViewSetNameByGroups.TryGetValue(group.Key, out var chosen))
            {
                price += PriceOf(group, chosen);
            }
        }

        return price;
    }

    /// <summary>
    /// Dearer options cost the difference; cheaper ones are free and never refunded. A group the piece has
    /// no choice for is priced from its first option, which the piece wears meanwhile.
    /// </summary>
    public float GetPreviewExtraCost(ItemBase item)
    {
        var cost = 0f;
        foreach (var group in PropertiesOf(item)?.Groups ?? [])
        {
            if (_data.PreviewViewSetNameByGroups.TryGetValue(group.Key, out var preview)
                && ChoiceOrFirst(group) is { } current
                && current != preview)
            {
                var difference = PriceOf(group, preview) - PriceOf(group, current);
                if (difference > 0)
                {
                    cost += difference;
                }
            }
        }

        return cost;
    }

    private string? ChoiceOrFirst(FurnitureViewSetGroup group) =>
        _data.CurrentViewSetNameByGroups.TryGetValue(group.Key, out var chosen) ? chosen
        : group.Options.Count > 0 ? group.Options[0].Key
        : null;

    private static FurnitureViewSetProperties? PropertiesOf(ItemBase item) =>
        !item.IsNull() && item.HasProperty<FurnitureViewSetProperties>() ? item.GetProperty<FurnitureViewSetProperties>() : null;

    private static int PriceOf(FurnitureViewSetGroup group, string optionKey)
    {
        foreach (var option in group.Options)
        {
            if (option.Key == optionKey)
            {
                return option.AdditionalPrice;
            }
        }

        return 0;
    }

    private static void CopyInto(Dictionary<string, string> target, Dictionary<string, string> source)
    {
        target.Clear();
        foreach (var (group, option) in source)
        {
            target[group] = option;
        }
    }
}
