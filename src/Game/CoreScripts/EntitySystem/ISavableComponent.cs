namespace CoreScripts.EntitySystem;

/// <summary>A data component whose state lives in the entity's save record.</summary>
public interface ISavableComponent
{
    void RestoreState();

    void SaveCurrentState();
}
