using Engine.Core;
using Engine.Rendering.Content;
using ResourceLoader = Engine.Resources.Resources;

namespace Engine.Rendering;

/// <summary>
/// Something the cameras draw, with material slots. Shared materials may be used by many renderers;
/// <see cref="Material"/> and <see cref="Materials"/> give this renderer its own copies on first use.
/// </summary>
public abstract class Renderer : Component
{
    private Material?[] _sharedMaterials = [null];
    private bool[] _ownsMaterial = [false];

    public Material? SharedMaterial
    {
        get => _sharedMaterials.Length > 0 ? _sharedMaterials[0] : null;
        set => SetSharedMaterial(0, value);
    }

    /// <summary>The slots: slot i draws sub-mesh i; setting the array replaces them all.</summary>
    public Material?[] SharedMaterials
    {
        get => [.. _sharedMaterials];
        set
        {
            // A slot handed back the renderer's own copy keeps it as its own, so it is not copied again.
            var owns = new bool[value.Length];
            for (var i = 0; i < value.Length && i < _sharedMaterials.Length; i++)
            {
                owns[i] = _ownsMaterial[i] && ReferenceEquals(value[i], _sharedMaterials[i]);
            }

            _sharedMaterials = [.. value];
            _ownsMaterial = owns;
        }
    }

    public int MaterialCount => _sharedMaterials.Length;

    /// <summary>
    /// The slots by resource path ("Materials/NAME"), as content files give them; a path that loads no
    /// material leaves its slot empty and is logged.
    /// </summary>
    public string[] MaterialPaths
    {
        get => [.. _sharedMaterials.Select(m => m is null ? string.Empty : MaterialRegistry.ResourcePrefix + m.Name)];
        set
        {
            var materials = new Material?[value.Length];
            for (var i = 0; i < value.Length; i++)
            {
                materials[i] = ResourceLoader.Load<Material>(value[i]);
                if (materials[i] is null)
                {
                    Log.Error(RenderMessages.MissingMaterial, value[i]);
                }
            }

            SharedMaterials = materials;
        }
    }

    /// <summary>This renderer's own copy of slot 0, made from the shared material on first use.</summary>
    public Material? Material
    {
        get => OwnMaterial(0);
        set => SetSharedMaterial(0, value);
    }

    /// <summary>This renderer's own copies of every slot.</summary>
    public Material?[] Materials
    {
        get
        {
            for (var i = 0; i < _sharedMaterials.Length; i++)
            {
                OwnMaterial(i);
            }

            return [.. _sharedMaterials];
        }
    }

    /// <summary>A colour for this renderer alone, drawn in place of its materials' colours without copying them.</summary>
    public Color? InstanceColor { get; set; }

    /// <summary>The world-space box that culling tests.</summary>
    public abstract Bounds Bounds { get; }

    public Material? GetSharedMaterial(int slot) => (uint)slot < (uint)_sharedMaterials.Length ? _sharedMaterials[slot] : null;

    public void SetSharedMaterial(int slot, Material? material)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        if (slot >= _sharedMaterials.Length)
        {
            Array.Resize(ref _sharedMaterials, slot + 1);
            Array.Resize(ref _ownsMaterial, slot + 1);
        }

        _sharedMaterials[slot] = material;
        _ownsMaterial[slot] = false;
    }

    /// <summary>Where the registry keeps this renderer; −1 while it is not listed.</summary>
    internal int RegistryIndex { get; set; } = -1;

    protected override void OnAdded() => RenderRegistry.Add(this);

    protected override void OnDestroyed() => RenderRegistry.Remove(this);

    private Material? OwnMaterial(int slot)
    {
        if (slot >= _sharedMaterials.Length || _sharedMaterials[slot] is not { } shared)
        {
            return null;
        }

        if (!_ownsMaterial[slot])
        {
            _sharedMaterials[slot] = new Material(shared);
            _ownsMaterial[slot] = true;
        }

        return _sharedMaterials[slot];
    }
}
