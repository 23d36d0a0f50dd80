using System.Numerics;
using Engine.Core;
using Engine.Json;
using Engine.Resources;

namespace CoreScripts.DataManagement;

/// <summary>
/// Maps the short keys by which the game names object templates, materials and sounds to engine resource
/// paths ("Paths.json"), and loads or instantiates assets by key. The game never names a path in code.
/// </summary>
public sealed class ResourcePathsManager
{
    private static readonly Dictionary<string, string> ObjectTemplatePaths = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> MaterialPaths = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> SoundPaths = new(StringComparer.Ordinal);

    /// <summary>The members of "Paths.json", each a map from key to resource path read into its own map.</summary>
    public static readonly JsonFieldTable<ResourcePathsManager> Fields = new JsonFieldTable<ResourcePathsManager>()
        .Value(ReferenceDataConstants.PrefabsMember, ReadMember, (_, entries) => Fill(entries, ObjectTemplatePaths))
        .Value(ReferenceDataConstants.MaterialsMember, ReadMember, (_, entries) => Fill(entries, MaterialPaths))
        .Value(ReferenceDataConstants.SoundsMember, ReadMember, (_, entries) => Fill(entries, SoundPaths));

    static ResourcePathsManager() => GameStatics.Registry.Register(Clear);

    public static IReadOnlyDictionary<string, string> TemplatePaths => ObjectTemplatePaths;

    public static IReadOnlyDictionary<string, string> Materials => MaterialPaths;

    public static IReadOnlyDictionary<string, string> Sounds => SoundPaths;

    /// <summary>Fills the three maps from "Paths.json"; the maps of the members present are filled even when another is missing.</summary>
    public void LoadPaths()
    {
        // The game's own components can then be named by the templates these paths lead to.
        ComponentRegistry.RegisterAssembly(typeof(ResourcePathsManager).Assembly);

        Fields.Read(this, ReferencesArchive.ReadReferenceJson(ReferencesNames.Paths));
    }

    /// <summary>A new instance of the template at the top of the scene, with the template's own transform.</summary>
    public static GameObject? InstantiateTemplate(string key) => LoadTemplate(key)?.Instantiate();

    /// <summary>A new instance under the parent with the template's local transform values, or zero, identity and one when reset.</summary>
    public static GameObject? InstantiateTemplateUnder(string key, Transform parent, bool reset)
    {
        var instance = LoadTemplate(key)?.Instantiate(parent);
        if (instance is not null && reset)
        {
            ResetLocal(instance.Transform);
        }

        return instance;
    }

    /// <summary>A new instance under the parent, on the parent's layer, with its local transform reset.</summary>
    public static GameObject? InstantiateChild(string key, Transform parent)
    {
        var instance = LoadTemplate(key)?.Instantiate(parent);
        if (instance is not null)
        {
            instance.Layer = parent.GameObject.Layer;
            ResetLocal(instance.Transform);
        }

        return instance;
    }

    /// <summary>The template of the key, loaded but not instantiated.</summary>
    public static ObjectTemplate? LoadTemplate(string key)
    {
        if (!ObjectTemplatePaths.TryGetValue(key, out var path))
        {
            return null;
        }

        var template = Resources.LoadTemplate(path);
        if (template is null)
        {
            Log.Error(ReferenceDataConstants.DoesNotExistMessage, key);
        }

        return template;
    }

    /// <summary>A view's instance added as a child of a UI object: reset local transform, the parent's layer.</summary>
    public static GameObject? AddUiChild(Transform parent, string key)
    {
        if (!ObjectTemplatePaths.TryGetValue(key, out var path))
        {
            Log.Error(ReferenceDataConstants.NotExistInPathMessage, key);
            return null;
        }

        var template = Resources.LoadTemplate(path);
        if (template is null)
        {
            Log.Error(ReferenceDataConstants.NotExistMessage, key);
            return null;
        }

        var instance = template.Instantiate(parent);
        instance.Layer = parent.GameObject.Layer;
        ResetLocal(instance.Transform);
        return instance;
    }

    /// <summary>A new empty object, named when the name is not empty, under the parent when there is one, with a zero local transform.</summary>
    public static GameObject CreateEmptyObject(string name, Transform? parent)
    {
        var gameObject = string.IsNullOrEmpty(name) ? new GameObject() : new GameObject(name);
        if (parent is not null)
        {
            gameObject.Transform.SetParent(parent, keepWorldPose: false);
        }

        gameObject.Transform.LocalPosition = Vector3.Zero;
        gameObject.Transform.LocalScale = Vector3.One;
        gameObject.Transform.LocalEulerAngles = Vector3.Zero;
        return gameObject;
    }

    /// <summary>The shared material of the key, loaded by the engine's loader for the material type.</summary>
    public static TMaterial? LoadMaterial<TMaterial>(string key) where TMaterial : class
    {
        if (!MaterialPaths.TryGetValue(key, out var path))
        {
            Log.Error(ReferenceDataConstants.NotInMaterialsMessage, key);
            return null;
        }

        var material = Resources.Load<TMaterial>(path);
        if (material is null)
        {
            Log.Error(ReferenceDataConstants.DoesNotExistMessage, key);
        }

        return material;
    }

    /// <summary>Empties the maps; for runs that start over in one process.</summary>
    internal static void Clear()
    {
        ObjectTemplatePaths.Clear();
        MaterialPaths.Clear();
        SoundPaths.Clear();
    }

    // A missing file (a null root) is logged by the archive; a member missing from a file that loaded is logged here.
    private static JsonNode ReadMember(JsonNode root, string member)
    {
        if (root.TryGetField(member, out var entries) && entries.IsObject)
        {
            return entries;
        }

        if (!root.IsNull)
        {
            Log.Error(ReferenceDataConstants.PathsMemberMissingMessage, member);
        }

        return JsonNode.CreateObject();
    }

    private static void Fill(JsonNode entries, Dictionary<string, string> map)
    {
        foreach (var (key, value) in entries.Fields)
        {
            map[key] = value.AsString;
        }
    }

    private static void ResetLocal(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }
}
