namespace Engine.Resources;

/// <summary>A fault in a content file: the file, where inside it (object path, component, field) and what is wrong.</summary>
public sealed record ResourceIssue(string File, string Location, string Message)
{
    public override string ToString() => Location.Length == 0 ? $"{File}: {Message}" : $"{File}: {Location}: {Message}";
}
