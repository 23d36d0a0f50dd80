using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// A model's field bound to a JSON node of its own: setting the value rewrites the node at once, so the
/// model's object always holds its current state and saving is only printing the tree.
/// </summary>
public abstract class SavedValue<T>
{
    private readonly JsonNode _node = new();
    private T _value;

    protected SavedValue(T value)
    {
        _value = value;
        Write(_node, value);
    }

    public T Get() => _value;

    public void Set(T value)
    {
        _value = value;
        Write(_node, value);
    }

    /// <summary>The bound node; the model puts it into its own object and must not replace it there.</summary>
    public JsonNode GetNode() => _node;

    // Called from the constructor: implementations must not rely on state of their own.
    protected abstract void Write(JsonNode node, T value);
}
