namespace CoreScripts.DisplayManagement;

/// <summary>Builds the named parameters of a view from typed keys.</summary>
public static class ViewParameters
{
    public static Dictionary<string, object> Of<T>(ViewParamKey<T> key, T value)
        where T : notnull => new(StringComparer.Ordinal) { [key.Name] = value };

    public static Dictionary<string, object> With<T>(this Dictionary<string, object> parameters, ViewParamKey<T> key, T value)
        where T : notnull
    {
        parameters[key.Name] = value;
        return parameters;
    }
}
