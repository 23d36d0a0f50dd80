using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

public partial class EntityController
{
    /// <summary>Gameplay code calls it when the entity gains state worth keeping.</summary>
    public void RegisterForSave()
    {
        if (IsRegisteredForSave || IsDisabled || IsDestroyRequested)
        {
            return;
        }

        Manager.RegisterSave(this);
        IsRegisteredForSave = true;
    }

    public void SaveState()
    {
        var record = SaveModel ??= EntitySaveModel.Create(_templateName);
        record.Position = CachedTransform.Position;
        record.Rotation = CachedTransform.EulerAngles;
        record.InstanceId = InstanceSlot?.Id ?? -1;
        foreach (var savable in _savableComponents)
        {
            savable.SaveCurrentState();
        }

        record.WriteTransform();
    }

    /// <summary>The component record under the key in this entity's save record, created when missing.</summary>
    public ComponentSaveRecord GetComponentSaveRecord(string key) =>
        (SaveModel ??= EntitySaveModel.Create(_templateName)).GetComponentRecord(key);

    /// <summary>Asks the manager to destroy the entity at the end of the frame's tick; until then it ticks and hears messages as before.</summary>
    public void RequestDestroy()
    {
        if (IsDestroyRequested)
        {
            return;
        }

        Manager.EnqueueDestroy(this, DestroyNow);
        IsDestroyRequested = true;
    }

    public void DestroyNow()
    {
        WithdrawFromTicks();
        WithdrawFromFixedTicks();
        NotifyDestroy(ReasonOfDestroy.ManualDestroy);
        DropBusSubscriptions();
        MessageHub.Clear();
        ReleaseViewPart();
        SceneObjects.Destroy(GameObject);
    }

    /// <summary>The level goes away with its scene, which removes the object; the tick lists go with the manager.</summary>
    public void UnloadWithLevel()
    {
        NotifyDestroy(ReasonOfDestroy.LevelUnload);
        DropBusSubscriptions();
        MessageHub.Clear();
        ReleaseViewPart();
    }

    private void NotifyDestroy(ReasonOfDestroy reason)
    {
        foreach (var logic in _logicComponents)
        {
            logic.OnDestroyEntity(reason);
        }
    }
}
