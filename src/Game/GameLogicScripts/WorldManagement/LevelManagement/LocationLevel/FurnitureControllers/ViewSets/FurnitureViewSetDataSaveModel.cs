/*
 * Reads the chosen options from stored JSON into a dictionary and writes them back as a new node
 * at each save. The dictionary stays the same object throughout, because the data component hands
 * it out and its users change it in place. Those changes reach the body only in OnWrite.
 */
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>The chosen option per option group of a piece; the map is the data component's own, written out at each save.</summary>
public sealed class FurnitureViewSetDataSaveModel : ComponentSaveModel
{
    private JsonNode _node = JsonNode.CreateObject();

    public Dictionary<string, string> CurrentViewSetNameByGroups { get; } = new(StringComparer.Ordinal);

    public override string GetSaveModelKey() => FurnitureViewSetConstants.FurnitureViewSetDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        CurrentViewSetNameByGroups.Clear();
        if (storedBody.GetField(FurnitureViewSetConstants.CurrentViewSetByGroupsKey) is { IsObject: true } stored)
        {
            foreach (var (group, option) in stored.Fields)
            {
                // A value that is not a string is skipped, leaving its group without a choice.
                if (option.IsString)
                {
                    CurrentViewSetNameByGroups[group] = option.AsString;
                }
            }
        }

        // The empty node only holds the field's place until OnWrite puts a filled one there.
        _node = JsonNode.CreateObject();
        Body.SetField(FurnitureViewSetConstants.CurrentViewSetByGroupsKey, _node);
    }

    protected override void OnWrite()
    {
        // Built anew, so a group dropped from the map leaves no stale field behind.
        _node = JsonNode.CreateObject();
        foreach (var (group, option) in CurrentViewSetNameByGroups)
        {
            _node.AddField(group, JsonNode.FromString(option));
        }

        Body.SetField(FurnitureViewSetConstants.CurrentViewSetByGroupsKey, _node);
    }
}
