using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// A ghost of a piece being placed: it glides to the pose the placing tool finds, wears red copies of its
/// materials while the place is refused, and shows the options chosen for the piece. It starts red, so a
/// fresh ghost stays red until the tool's first test succeeds.
/// </summary>
public abstract class PlacementPreview : Component
{
    /// <summary>The share of the remaining way covered per second of frame time; a frame of an eighth of a second lands.</summary>
    public const float GlideSpeed = 8f;

    public static readonly Color TintColor = Color.Red;

    [DataField]
    private Bounds _bounds = new(Vector3.Zero, Vector3.Zero);

    [DataField]
    private List<MaterialLink> _materialsToColor = [];

    private readonly List<Material> _normalMaterials = [];
    private readonly List<Material> _tintedMaterials = [];
    private Transform? _transform;
    private FurnitureViewSetTemplateController? _viewSets;

    public Vector3 TargetPosition { get; private set; }

    public Quaternion TargetRotation { get; private set; } = Quaternion.Identity;

    public bool IsValid { get; private set; }

    public IReadOnlyList<MaterialLink> MaterialsToColor => _materialsToColor;

    protected Transform CachedTransform => _transform ??= Transform;

    public Bounds GetBounds() => _bounds;

    public void Initialize()
    {
        _transform = Transform;
        _viewSets = GetComponent<FurnitureViewSetTemplateController>();
        _viewSets?.InitializeGroups();
        _normalMaterials.Clear();
        _tintedMaterials.Clear();
        for (var i = 0; i < _materialsToColor.Count; i++)
        {
            if (_materialsToColor[i].GetSharedMaterial() is { } material)
            {
                _normalMaterials.Add(material);
                _tintedMaterials.Add(Tinted(material));
            }
            else
            {
                Log.Error(FurnitureConstants.MissingPreviewMaterialMessage, i, Name);
                _normalMaterials.Add(Placeholder());
                _tintedMaterials.Add(Placeholder());
            }
        }

        IsValid = false;
        ApplyMaterials(false);
    }

    public void SetTargetPose(Vector3 position, Quaternion rotation)
    {
        TargetPosition = position;
        TargetRotation = rotation;
    }

    public void SnapToTargetPose() => CachedTransform.SetPositionAndRotation(TargetPosition, TargetRotation);

    public void UpdateInterpolation(float deltaTime)
    {
        var t = Math.Clamp(deltaTime * GlideSpeed, 0f, 1f);
        var transform = CachedTransform;
        transform.SetPositionAndRotation(
            transform.Position + ((TargetPosition - transform.Position) * t),
            Quaternion.Slerp(transform.Rotation, TargetRotation, t));
    }

    /// <summary>Shows the normal or the red materials without touching the valid flag; a parent preview passes its own look down so.</summary>
    public virtual void ApplyMaterials(bool valid)
    {
        for (var i = 0; i < _materialsToColor.Count; i++)
        {
            _materialsToColor[i].SetSharedMaterial(valid ? _normalMaterials[i] : _tintedMaterials[i]);
        }
    }

    public void CycleViewSetOption(string groupKey, bool forward)
    {
        if (_viewSets is null)
        {
            return;
        }

        if (forward)
        {
            _viewSets.SelectNext(groupKey);
        }
        else
        {
            _viewSets.SelectPrevious(groupKey);
        }

        RefreshMaterials();
    }

    public void ApplyViewSetSelection(IReadOnlyDictionary<string, string> selection)
    {
        if (_viewSets is not null)
        {
            _viewSets.ApplySelection(selection);
            RefreshMaterials();
        }
    }

    public void SetViewSetOption(string groupKey, string optionKey)
    {
        if (_viewSets is not null)
        {
            _viewSets.SelectOption(groupKey, optionKey);
            RefreshMaterials();
        }
    }

    public string GetSelectedOption(string groupKey) => _viewSets?.GetSelectedOption(groupKey) ?? string.Empty;

    public Dictionary<string, string> GetViewSetSelection() => _viewSets?.GetSelection() ?? new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>The red copies are the preview's own; the rest goes with the object.</summary>
    public void DestroyTemplate()
    {
        _tintedMaterials.Clear();
        _normalMaterials.Clear();
        SceneObjects.Destroy(GameObject);
    }

    protected void SetValid(bool valid)
    {
        IsValid = valid;
        ApplyMaterials(valid);
    }

    private static Material Tinted(Material source) => new(source) { Color = TintColor };

    private static Material Placeholder() => new(FurnitureConstants.PreviewPlaceholderMaterialName);

    /// <summary>An option may have put a new material into a tinted slot: that becomes the normal one, with a fresh red copy.</summary>
    private void RefreshMaterials()
    {
        for (var i = 0; i < _materialsToColor.Count; i++)
        {
            var material = _materialsToColor[i].GetSharedMaterial();
            if (material is null)
            {
                _normalMaterials[i] = Placeholder();
                _tintedMaterials[i] = Placeholder();
            }
            else if (!ReferenceEquals(material, _normalMaterials[i]) && !ReferenceEquals(material, _tintedMaterials[i]))
            {
                _normalMaterials[i] = material;
                _tintedMaterials[i] = Tinted(material);
            }
        }

        ApplyMaterials(IsValid);
    }
}
