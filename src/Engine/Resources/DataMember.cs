using System.Reflection;

namespace Engine.Resources;

/// <summary>One field or property that content files may set, with its declared type.</summary>
internal sealed class DataMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public DataMember(FieldInfo field)
    {
        _field = field;
        Name = field.Name;
        Type = field.FieldType;
    }

    public DataMember(PropertyInfo property)
    {
        _property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    public void SetValue(object target, object? value)
    {
        if (_field is not null)
        {
            _field.SetValue(target, value);
        }
        else
        {
            _property!.SetValue(target, value);
        }
    }

    /// <summary>The members of a type that data can set: public fields and settable properties, and anything marked <see cref="DataFieldAttribute"/>.</summary>
    public static Dictionary<string, DataMember> Collect(Type type)
    {
        var members = new Dictionary<string, DataMember>(StringComparer.Ordinal);
        // The engine's own component state (the enabled flag) is not data: setting it before the component is attached would run its callbacks too early.
        for (var current = type; current is not null && current != typeof(object) && current != typeof(Core.Component); current = current.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in current.GetFields(flags))
            {
                if (field.IsInitOnly || field.IsDefined(typeof(DataIgnoreAttribute)) || field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
                {
                    continue;
                }

                if (field.IsPublic || field.IsDefined(typeof(DataFieldAttribute)))
                {
                    members.TryAdd(field.Name, new DataMember(field));
                }
            }

            foreach (var property in current.GetProperties(flags))
            {
                if (property.GetIndexParameters().Length > 0 || property.IsDefined(typeof(DataIgnoreAttribute)))
                {
                    continue;
                }

                var setter = property.SetMethod;
                var open = setter is { IsPublic: true } || (setter is not null && property.IsDefined(typeof(DataFieldAttribute)));
                if (open)
                {
                    members.TryAdd(property.Name, new DataMember(property));
                }
            }
        }

        return members;
    }
}
