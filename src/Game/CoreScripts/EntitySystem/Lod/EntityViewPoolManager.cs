using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// The view parts that entities without one of their own borrow while within detail range, kept by
/// template name under one root object of the level's scene, so that a far entity costs no visuals and a
/// view part returned by one entity serves the next of its kind.
/// </summary>
public sealed class EntityViewPoolManager
{
    private readonly Dictionary<string, Stack<EntityRootViewController>> _pooledViews = new(StringComparer.Ordinal);
    private Transform? _poolRoot;

    public IReadOnlyDictionary<string, Stack<EntityRootViewController>> PooledViews => _pooledViews;

    public Transform PoolRoot => _poolRoot ?? throw new InvalidOperationException("The view pool is used before Initialize.");

    /// <summary>Creates the pool's root object, which belongs to the level's scene and goes with it.</summary>
    public void Initialize()
    {
        var root = new GameObject(EntitySystemTexts.ViewPoolRootName);
        root.Transform.Position = Vector3.Zero;
        root.Transform.Rotation = Quaternion.Identity;
        _poolRoot = root.Transform;
    }

    /// <summary>A view part for the entity, attached to it: the one of its kind returned last, else a new one; none when it cannot be had.</summary>
    public EntityRootViewController? Take(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        var name = entity.GetLogicInterface<ILodViewSource>()?.GetViewPartTemplateName();
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        EntityRootViewController? viewPart;
        if (_pooledViews.TryGetValue(name, out var stack) && stack.Count > 0)
        {
            viewPart = stack.Pop();
        }
        else
        {
            viewPart = Instantiate(name, entity);
            if (viewPart is null)
            {
                return null;
            }
        }

        viewPart.AttachTo(entity);
        return viewPart;
    }

    public void Return(EntityController entity, EntityRootViewController viewPart)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ArgumentNullException.ThrowIfNull(viewPart);
        var name = entity.GetLogicInterface<ILodViewSource>()?.GetViewPartTemplateName();
        if (name is null)
        {
            return;
        }

        if (!_pooledViews.TryGetValue(name, out var stack))
        {
            stack = new Stack<EntityRootViewController>();
            _pooledViews[name] = stack;
        }

        viewPart.CachedTransform.SetParent(PoolRoot);
        viewPart.Detach();
        stack.Push(viewPart);
    }

    private static EntityRootViewController? Instantiate(string name, EntityController entity)
    {
        var instance = ResourcePathsManager.InstantiateTemplate(name);
        if (instance is null)
        {
            Log.Error(EntitySystemTexts.InvalidViewPartMessage + entity.Name);
            return null;
        }

        var viewPart = instance.GetComponent<EntityRootViewController>();
        if (viewPart is null)
        {
            // Not a view part: nothing would ever take it back, so it goes now.
            SceneObjects.Destroy(instance);
            return null;
        }

        viewPart.Prepare();
        return viewPart;
    }
}
