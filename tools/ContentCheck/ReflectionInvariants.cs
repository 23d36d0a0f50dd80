using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

namespace ContentCheck;

/// <summary>
/// A reflection volume makes a cube map of at least one pixel a face for each of its probes and has at
/// least one, and an environment reflection stands on an object with a reflection volume: otherwise the
/// location fails as it loads or shiny surfaces reflect nothing. Each fault names its file and object.
/// </summary>
public sealed class ReflectionInvariants
{
    private const string VolumeData = nameof(ReflectionVolumeDataComponent);
    private const string VolumeLogic = nameof(ReflectionVolumeLogicComponent);
    private const string EnvironmentLogic = nameof(EnvironmentReflectionLogicComponent);
    private const string ResolutionField = nameof(ReflectionVolumeDataComponent.Resolution);
    private const string ProbesField = nameof(ReflectionVolumeDataComponent.ReflectionProbesData);

    private readonly List<ResourceIssue> _issues;

    public ReflectionInvariants(List<ResourceIssue> issues) => _issues = issues;

    public void Run(IEnumerable<(string File, JsonNode Root)> templatesAndScenes)
    {
        foreach (var (file, root) in templatesAndScenes)
        {
            foreach (var item in TemplateObject.Walk(root))
            {
                if (!item.IsOverride)
                {
                    CheckObject(file, item);
                }
            }
        }
    }

    private void CheckObject(string file, TemplateObject item)
    {
        var types = new HashSet<string>(StringComparer.Ordinal);
        foreach (var component in item.Components)
        {
            var type = component.GetString("type");
            types.Add(type);
            if (type == VolumeData)
            {
                CheckVolume(file, item.Path, component.GetNode("fields"));
            }
        }

        if (types.Contains(EnvironmentLogic) && !types.Contains(VolumeLogic))
        {
            _issues.Add(new ResourceIssue(file, item.Path, $"{EnvironmentLogic} needs a {VolumeLogic} beside it: without one nothing is reflected"));
        }
    }

    private void CheckVolume(string file, string path, JsonNode fields)
    {
        if (fields.HasValue(ResolutionField) && fields.GetNode(ResolutionField) is { IsNumber: true } resolution && resolution.AsFloat < 1)
        {
            _issues.Add(new ResourceIssue(file, path, $"{VolumeData}.{ResolutionField}: {resolution.AsFloat} pixels; a cube face needs at least 1"));
        }

        if (fields.GetNode(ProbesField).Count == 0)
        {
            _issues.Add(new ResourceIssue(file, path, $"{VolumeData}.{ProbesField}: no probe, so the volume makes no cube map to reflect"));
        }
    }
}
