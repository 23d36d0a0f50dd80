namespace CoreScripts.EntitySystem;

/// <summary>
/// A data component whose state lives in a component save model inside the entity's save record.
/// Subclasses copy the model's values into the component on restore and their state back on save.
/// </summary>
public abstract class EntityDataComponentWithSaveModel<T> : EntityDataComponent, ISavableComponent
    where T : ComponentSaveModel, new()
{
    public T SaveModel { get; private set; } = new();

    /// <summary>A fresh model reads the record (made when missing), and from then on the record holds the model's body.</summary>
    public virtual void RestoreState()
    {
        SaveModel = new T();
        var record = Entity.GetComponentSaveRecord(SaveModel.GetSaveModelKey());
        SaveModel.Read(record.Body);
        record.SetBody(SaveModel.Body);
        RestoreDataFromSaveModel();
    }

    public virtual void SaveCurrentState()
    {
        UpdateDataInSaveModel();
        SaveModel.Write();
    }

    protected virtual void RestoreDataFromSaveModel()
    {
    }

    protected virtual void UpdateDataInSaveModel()
    {
    }
}
