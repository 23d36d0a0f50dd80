using Engine.Core;

namespace Engine.Resources;

/// <summary>A loaded scene: its name and the root objects its file created.</summary>
public sealed class Scene
{
    internal Scene(string name, IReadOnlyList<GameObject> rootObjects)
    {
        Name = name;
        RootObjects = rootObjects;
    }

    public string Name { get; }

    public IReadOnlyList<GameObject> RootObjects { get; }

    public override string ToString() => Name;
}
