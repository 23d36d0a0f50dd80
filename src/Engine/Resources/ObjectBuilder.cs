/*
 * Turns definitions into live game objects, with one builder for each template or scene build.
 * BuildTemplate and BuildScene are the ways in: CreateTree makes the objects and queues their
 * components and template instances, then Finish binds, attaches and overrides. The queues and the
 * list of roots are shared by these steps, so Finish must run once, after the last CreateTree,
 * when every object that a reference may name exists. Values kept as references, lists or nested
 * objects are resolved anew in each build.
 */
using Engine.Core;

namespace Engine.Resources;

/// <summary>
/// Builds the objects of one file. The whole tree is created first, then every component gets its field
/// values (references to other objects of the file included) before it is attached, so a component sees
/// its data from its first callback; last, the overrides of template instances are applied. Faults are
/// logged with the file and the object's path, and the rest of the tree is still built.
/// </summary>
internal sealed class ObjectBuilder
{
    // Templates being built on this thread, outermost first: a template that contains itself is refused.
    [ThreadStatic]
    private static List<string>? _templateStack;

    /// <summary>
    /// Used only in log messages, with the file extension added.
    /// </summary>
    private readonly string _file;
    /// <summary>
    /// Decides how FindObject reads a path: from the single root of a template, or by root name in
    /// a scene.
    /// </summary>
    private readonly bool _isScene;
    /// <summary>
    /// In file order. BuildScene returns this very list, and FindObject starts its searches from
    /// it.
    /// </summary>
    private readonly List<GameObject> _roots = [];
    /// <summary>
    /// Components that exist but have no object yet. Finish empties the queue once they are
    /// attached, and Resolve searches it until then.
    /// </summary>
    private readonly List<PendingComponent> _components = [];
    /// <summary>
    /// Instances whose overrides wait for Finish. An instance whose template is missing is not
    /// entered.
    /// </summary>
    private readonly List<(GameObject Instance, ObjectDefinition Definition, string Path)> _instances = [];

    private ObjectBuilder(string file, bool isScene)
    {
        _file = file;
        _isScene = isScene;
    }

    public static GameObject BuildTemplate(ObjectTemplate template, Transform? parent)
    {
        // A thread-static field starts as null on each thread, and an initialiser would run for
        // one thread only, so the list is made on first use.
        var stack = _templateStack ??= [];
        // If A holds B and B holds A, the stack is [A, B] when A is asked for again. The log then
        // shows "A > B > A", and an empty object ends what would be endless recursion.
        if (stack.Contains(template.Path))
        {
            Log.Error("Resource {0}: the template contains an instance of itself ({1})", template.Path, string.Join(" > ", stack.Append(template.Path)));
            var placeholder = new GameObject(template.Root.DisplayName);
            placeholder.Transform.SetParent(parent, keepWorldPose: false);
            return placeholder;
        }

        stack.Add(template.Path);
        try
        {
            var builder = new ObjectBuilder(template.Path + Resources.FileExtension, isScene: false);
            var root = builder.CreateTree(template.Root, parent, string.Empty, isFileRoot: true);
            builder.Finish();
            return root;
        }
        finally
        {
            // Runs on an exception too. A path left behind would make every later build of that
            // template on this thread look like a cycle.
            stack.RemoveAt(stack.Count - 1);
        }
    }

    public static List<GameObject> BuildScene(SceneDefinition scene)
    {
        var builder = new ObjectBuilder(scene.Path + Resources.FileExtension, isScene: true);
        // Every root is created before Finish, so that an object can refer to one under a later
        // root.
        foreach (var root in scene.Roots)
        {
            builder.CreateTree(root, null, string.Empty, isFileRoot: true);
        }

        builder.Finish();
        return builder._roots;
    }

    /// <summary>
    /// Makes one object and, by recursion, everything below it. Components are created and queued
    /// here but neither filled nor attached, and only roots of the file are entered in the list of
    /// roots.
    /// </summary>
    private GameObject CreateTree(ObjectDefinition definition, Transform? parent, string parentPath, bool isFileRoot)
    {
        GameObject gameObject;
        if (definition.TemplatePath is { } templatePath)
        {
            var template = Resources.LoadTemplate(templatePath);
            if (template is null)
            {
                // An empty object takes the place of the instance. It still gets the definition's
                // own values, components and children, but the overrides are skipped because there
                // is nothing for them to change.
                Log.Error("Resource {0}: {1}: missing template {2}", _file, Join(parentPath, definition.DisplayName), templatePath);
                gameObject = new GameObject(definition.DisplayName);
                gameObject.Transform.SetParent(parent, keepWorldPose: false);
            }
            else
            {
                gameObject = template.Instantiate(parent);
                // The name from the definition is applied only further down, so it is preferred
                // here to make the logged path match the final one.
                var instancePath = Join(parentPath, definition.Name ?? gameObject.Name);
                _instances.Add((gameObject, definition, instancePath));
                AddOverrideChildren(gameObject, definition, instancePath);
            }
        }
        else
        {
            gameObject = new GameObject(definition.Name ?? "GameObject");
            gameObject.Transform.SetParent(parent, keepWorldPose: false);
        }

        if (isFileRoot)
        {
            _roots.Add(gameObject);
        }

        // Comes after the template is instantiated, so the values given here win over the
        // template's. It also comes before the path is made, which needs the final name, and
        // before Finish attaches the queued components, so they join an object whose active state
        // and layer are set.
        ApplyObjectValues(gameObject, definition);
        var path = Join(parentPath, gameObject.Name);
        foreach (var component in definition.Components)
        {
            if (component.Type is null)
            {
                Log.Error("Resource {0}: {1}: {2}", _file, path, ComponentRegistry.DescribeUnknown(component.TypeName));
                continue;
            }

            // AddComponent waits for Finish, because the fields must be filled first and may refer
            // to objects not created yet.
            _components.Add(new PendingComponent(gameObject, ComponentRegistry.Create(component.TypeName), component, path));
        }

        foreach (var child in definition.Children)
        {
            CreateTree(child, gameObject.Transform, path, isFileRoot: false);
        }

        return gameObject;
    }

    // Built with the instance, so that their components are bound with the file's own and the file's
    // references reach them.
    private void AddOverrideChildren(GameObject instance, ObjectDefinition definition, string instancePath)
    {
        foreach (var change in definition.Overrides)
        {
            // Overrides without new children are left to ApplyOverride, which looks for the target
            // itself.
            if (change.Children.Count == 0)
            {
                continue;
            }

            // The definition's own children don't exist yet, so a path can't reach them here.
            // Children added by an earlier override do exist and can be reached.
            var target = change.Path.Length == 0 ? instance.Transform : instance.Transform.Find(change.Path);
            if (target is null)
            {
                Log.Error("Resource {0}: {1}: the override names no object of the template", _file, Join(instancePath, change.Path));
                continue;
            }

            var targetPath = Join(instancePath, change.Path);
            foreach (var child in change.Children)
            {
                CreateTree(child, target, targetPath, isFileRoot: false);
            }
        }
    }

    /// <summary>
    /// The order of the three passes matters. All fields are bound before any component is
    /// attached, so a callback that follows a reference to another component of the file finds its
    /// data in place. Overrides come last because they look for components on the objects.
    /// </summary>
    private void Finish()
    {
        foreach (var pending in _components)
        {
            BindFields(pending.Instance, pending.Definition, pending.Path);
        }

        foreach (var pending in _components)
        {
            pending.Owner.AddComponent(pending.Instance);
        }

        // From here on Resolve finds these components on their owners, so references in overrides
        // still work.
        _components.Clear();
        foreach (var (instance, definition, path) in _instances)
        {
            foreach (var change in definition.Overrides)
            {
                ApplyOverride(instance, change, path);
            }
        }
    }

    /// <summary>
    /// Changes only what the override gives; null values leave the template's in place. The
    /// children were already added by AddOverrideChildren.
    /// </summary>
    private void ApplyOverride(GameObject instance, ObjectOverride change, string instancePath)
    {
        var target = change.Path.Length == 0 ? instance.Transform : instance.Transform.Find(change.Path);
        var path = Join(instancePath, change.Path);
        if (target is null)
        {
            Log.Error("Resource {0}: {1}: the override names no object of the template", _file, path);
            return;
        }

        var gameObject = target.GameObject;
        if (change.Name is not null)
        {
            // Later overrides of this instance look up their paths after the rename, so they must
            // use the new name.
            gameObject.Name = change.Name;
        }

        if (change.Active is { } active)
        {
            gameObject.SetActive(active);
        }

        if (change.Layer is { } layer)
        {
            gameObject.Layer = layer;
        }

        ApplyTransform(target, change.Position, change.Rotation, change.Scale);
        foreach (var definition in change.Components)
        {
            if (definition.Type is null)
            {
                Log.Error("Resource {0}: {1}: {2}", _file, path, ComponentRegistry.DescribeUnknown(definition.TypeName));
                continue;
            }

            // Derived types match as well. When several components match, only the first one is
            // changed, and a missing one is logged, not added.
            var component = gameObject.Components.FirstOrDefault(c => !c.IsDestroyed && definition.Type.IsInstanceOfType(c));
            if (component is null)
            {
                Log.Error("Resource {0}: {1}: the object has no {2} to override", _file, path, definition.TypeName);
                continue;
            }

            // Sets only the listed fields. References are resolved from the roots of the file that
            // holds the override, not from those of the template.
            BindFields(component, definition, path);
        }
    }

    /// <summary>
    /// The location is built for the log, for example "Shop/Door: Mover.Target". A reference that
    /// can't be resolved still sets the field to null, replacing any value the constructor gave it.
    /// </summary>
    private void BindFields(Component component, ComponentDefinition definition, string path)
    {
        foreach (var field in definition.Fields)
        {
            field.Member.SetValue(component, ResolveValue(field.Value, $"{path}: {definition.TypeName}.{field.Name}"));
        }
    }

    /// <summary>
    /// Calls itself for the items of lists and the fields of nested objects, extending the location
    /// with "[2]" or ".Name" on the way.
    /// </summary>
    private object? ResolveValue(object? value, string location)
    {
        switch (value)
        {
            case ObjectReference reference:
                return Resolve(reference, location);
            case ReferenceList list:
                // A reference that fails stays in its place as null: if the second of three is
                // missing, null is passed on at index 1 and the others keep their positions.
                return ValueConverter.BuildCollection(
                    list.CollectionType,
                    list.ElementType,
                    [.. list.Items.Select((r, i) => Resolve(r, $"{location}[{i}]"))]);
            case DeferredList list:
                return ValueConverter.BuildCollection(
                    list.CollectionType,
                    list.ElementType,
                    [.. list.Items.Select((item, i) => ResolveValue(item, $"{location}[{i}]"))]);
            case NestedValue nested:
                // A new object for each call, so built objects don't share it. For a struct this
                // is a box, and the members are written into that same box; setting them on an
                // unboxed copy would lose them.
                var target = Activator.CreateInstance(nested.Type)!;
                foreach (var (member, fieldValue) in nested.Fields)
                {
                    member.SetValue(target, ResolveValue(fieldValue, $"{location}.{member.Name}"));
                }

                return target;
            default:
                // Plain values, null included, pass through unchanged, so each build gets the same
                // instance that the definition holds.
                return value;
        }
    }

    /// <summary>
    /// Returns the object, its transform or its first matching component, depending on the type the
    /// field asks for. A failure is logged and gives null, so the build goes on.
    /// </summary>
    private object? Resolve(ObjectReference reference, string location)
    {
        var target = FindObject(reference.Path);
        if (target is null)
        {
            Log.Error("Resource {0}: {1}: no object at \"{2}\"", _file, location, reference.Path);
            return null;
        }

        if (reference.TargetType == typeof(GameObject))
        {
            return target;
        }

        if (reference.TargetType == typeof(Transform))
        {
            return target.Transform;
        }

        // Components of this file are not attached yet; look at them before the object's own.
        var component = _components.FirstOrDefault(p => p.Owner == target && reference.TargetType.IsInstanceOfType(p.Instance))?.Instance
            ?? target.Components.FirstOrDefault(c => !c.IsDestroyed && reference.TargetType.IsInstanceOfType(c));
        if (component is null)
        {
            Log.Error("Resource {0}: {1}: the object \"{2}\" has no {3}", _file, location, reference.Path, reference.TargetType.Name);
        }

        return component;
    }

    /// <summary>
    /// In a template the path starts below the root, and "" is the root itself. In a scene the
    /// first part names a root: "Shop/Door/Handle" has its slash at 4, so the root is "Shop" and
    /// "Door/Handle" is searched from there. If roots share a name, the first one is taken. The
    /// result is null when nothing matches.
    /// </summary>
    private GameObject? FindObject(string path)
    {
        if (!_isScene)
        {
            var root = _roots.Count > 0 ? _roots[0] : null;
            return path.Length == 0 ? root : root?.Transform.Find(path)?.GameObject;
        }

        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var sceneRoot = _roots.FirstOrDefault(r => r.Name == rootName);
        return slash < 0 ? sceneRoot : sceneRoot?.Transform.Find(path[(slash + 1)..])?.GameObject;
    }

    /// <summary>
    /// A null means the file doesn't give the value, so the one from the template or the new object
    /// stays.
    /// </summary>
    private static void ApplyObjectValues(GameObject gameObject, ObjectDefinition definition)
    {
        if (definition.Name is not null)
        {
            gameObject.Name = definition.Name;
        }

        if (definition.Active is { } active)
        {
            gameObject.SetActive(active);
        }

        if (definition.Layer is { } layer)
        {
            gameObject.Layer = layer;
        }

        if (definition.Tag is not null)
        {
            gameObject.Tag = definition.Tag;
        }

        ApplyTransform(gameObject.Transform, definition.Position, definition.Rotation, definition.Scale);
    }

    /// <summary>
    /// Each part is set on its own, and all are relative to the parent, as are the objects that
    /// CreateTree attaches without keeping their world pose.
    /// </summary>
    private static void ApplyTransform(Transform transform, System.Numerics.Vector3? position, System.Numerics.Vector3? rotation, System.Numerics.Vector3? scale)
    {
        if (position is { } p)
        {
            transform.LocalPosition = p;
        }

        if (rotation is { } r)
        {
            transform.LocalEulerAngles = r;
        }

        if (scale is { } s)
        {
            transform.LocalScale = s;
        }
    }

    /// <summary>
    /// Builds paths the way DefinitionReader does, so that log entries and reading issues name
    /// places in the same form.
    /// </summary>
    private static string Join(string parent, string name) => parent.Length == 0 ? name : $"{parent}/{name}";

    /// <summary>
    /// Owner records where the component will go until AddComponent runs. Resolve compares it to
    /// find components by their object before that.
    /// </summary>
    private sealed record PendingComponent(GameObject Owner, Component Instance, ComponentDefinition Definition, string Path);
}
