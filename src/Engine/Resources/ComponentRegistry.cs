using System.Reflection;
using Engine.Core;

namespace Engine.Resources;

/// <summary>
/// The component types that content files may name: type name → factory. A type is known by its short
/// name and by its full name; when two registered types share a short name only the full names work.
/// </summary>
public static class ComponentRegistry
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Func<Component>> Factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Type> Types = new(StringComparer.Ordinal);
    private static readonly HashSet<string> AmbiguousNames = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> Assemblies = [];

    static ComponentRegistry() => RegisterAssembly(typeof(Component).Assembly);

    public static void Register<T>() where T : Component, new() => Register(typeof(T), static () => new T());

    public static void Register(Type type, Func<Component> factory)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(factory);
        if (!typeof(Component).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.FullName} is not a component.", nameof(type));
        }

        lock (Gate)
        {
            AddName(type.FullName ?? type.Name, type, factory);
            if (AmbiguousNames.Contains(type.Name))
            {
                return;
            }

            if (Types.TryGetValue(type.Name, out var existing) && existing != type)
            {
                Types.Remove(type.Name);
                Factories.Remove(type.Name);
                AmbiguousNames.Add(type.Name);
                return;
            }

            AddName(type.Name, type, factory);
        }
    }

    /// <summary>Registers every concrete component of the assembly that has a public parameterless constructor; a second call does nothing.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Assemblies.Add(assembly))
            {
                return;
            }
        }

        foreach (var type in assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition || !typeof(Component).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
            {
                continue;
            }

            var constructor = type.GetConstructor(Type.EmptyTypes)!;
            Register(type, () => (Component)constructor.Invoke(null));
        }
    }

    public static bool TryGetType(string name, out Type type)
    {
        lock (Gate)
        {
            return Types.TryGetValue(name, out type!);
        }
    }

    /// <summary>Why a name is unknown, for the message that reports it.</summary>
    public static string DescribeUnknown(string name)
    {
        lock (Gate)
        {
            return AmbiguousNames.Contains(name)
                ? $"the component name \"{name}\" is shared by several types; use the full type name"
                : $"unknown component \"{name}\"";
        }
    }

    public static Component Create(string name)
    {
        Func<Component>? factory;
        lock (Gate)
        {
            Factories.TryGetValue(name, out factory);
        }

        return factory is null ? throw new KeyNotFoundException(DescribeUnknown(name)) : factory();
    }

    private static void AddName(string name, Type type, Func<Component> factory)
    {
        Types[name] = type;
        Factories[name] = factory;
    }
}
