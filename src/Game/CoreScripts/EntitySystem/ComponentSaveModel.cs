using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The saved fields of one data component. A model reads each field from the stored body into a value
/// bound to its own <see cref="Body"/>, so that the body holds every field, defaults included, and follows
/// every change; the entity record then holds this body in place of the stored one.
/// </summary>
public abstract class ComponentSaveModel
{
    public JsonNode Body { get; } = JsonNode.CreateObject();

    /// <summary>The key under which the record is found in the entity's save, the model's own name rather than the component's class.</summary>
    public abstract string GetSaveModelKey();

    public void Read(JsonNode storedBody) => OnRead(storedBody);

    public void Write() => OnWrite();

    /// <summary>Reads every field from the stored body (a null node for a new record) with its default.</summary>
    protected abstract void OnRead(JsonNode storedBody);

    /// <summary>Puts into the body what is not held by bound values; empty in many models.</summary>
    protected abstract void OnWrite();
}
