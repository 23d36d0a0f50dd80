/*
 * Provides the helpers and probe components that the entity tests build their entities from.
 * NewEntity assembles an object, the test initialises it, and each probe then appends labelled
 * strings to a list the test passed in. One list is shared by several probes, so it also shows the
 * order across components. The tests compare these strings exactly, so changing a suffix here
 * breaks them. The counter classes instead exercise a typed save model behind a data component.
 */
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;
using Engine.Json;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>Components that write what happens to them into a shared call list, for the entity system's tests.</summary>
internal static class EntityProbes
{
    /// <summary>A location's manager over an empty save, made the current one; entities made afterwards are initialised with it by hand.</summary>
    public static LevelEntitiesManager NewManager() => LevelEntitiesManager.Create(new LevelEntitiesManagerSaveModel(null));

    /// <summary>
    /// Adds the controller first and then the components in argument order, which tests rely on as
    /// registration order. The entity comes back uninitialised, so the caller must call Initialize.
    /// </summary>
    public static EntityController NewEntity(string name, params Component[] components)
    {
        var gameObject = new GameObject(name);
        var entity = gameObject.AddComponent<EntityController>();
        foreach (var component in components)
        {
            gameObject.AddComponent(component);
        }

        return entity;
    }

    internal interface IProbeInterface : IEntityInterface;

    internal class ProbeLogic(string label, List<string> calls) : EntityLogicComponent, ITickable, IFixedTickable, IProbeInterface
    {
        public string Label { get; } = label;

        public List<string> Calls { get; } = calls;

        public Action? OnTickAction { get; set; }

        public bool ThrowOnRestore { get; set; }

        /// <summary>
        /// The suffix is True only if a ProbeData sibling can already be looked up at this moment,
        /// which shows whether data was ready before logic.
        /// </summary>
        public override void OnInitialize() => Calls.Add($"{Label}.init:{Entity.GetDataComponent<ProbeData>() is not null}");

        public override void OnRestore()
        {
            // Logged before the throw, so a failing restore still leaves its entry and tests can
            // see where the sequence stopped.
            Calls.Add($"{Label}.restore");
            if (ThrowOnRestore)
            {
                throw new InvalidOperationException($"{Label} cannot restore");
            }
        }

        public override void OnDestroyEntity(ReasonOfDestroy reason) => Calls.Add($"{Label}.destroy:{reason}");

        public void Tick(float delta)
        {
            // Logs the bare label, without a suffix, and before the action, so whatever the action
            // causes appears after this entry.
            Calls.Add(Label);
            OnTickAction?.Invoke();
        }

        public Action? OnFixedTickAction { get; set; }

        public void FixedTick(float delta)
        {
            Calls.Add(Label + ".fixed");
            OnFixedTickAction?.Invoke();
        }
    }

    /// <summary>
    /// Adds nothing but a class of its own, for telling exact-class lookups from lookups by base
    /// class. It has no layer mark either.
    /// </summary>
    internal sealed class DerivedProbeLogic(string label, List<string> calls) : ProbeLogic(label, calls);

    [RestoreOrder(LogicRestoreOrder.PreDefault)]
    internal sealed class EarlyLogic(string label, List<string> calls) : ProbeLogic(label, calls);

    [RestoreOrder(LogicRestoreOrder.FurnitureObject)]
    internal class FurnitureLayerLogic(string label, List<string> calls) : ProbeLogic(label, calls);

    /// <summary>
    /// Has no mark of its own, so it lands on the furniture layer only if the attribute is read
    /// through inheritance.
    /// </summary>
    internal sealed class InheritedLayerLogic(string label, List<string> calls) : FurnitureLayerLogic(label, calls);

    /// <summary>
    /// The label is also the key of its save record, so two probes with different labels on one
    /// entity write separate records.
    /// </summary>
    internal sealed class ProbeData(string label, List<string> calls) : EntityDataComponent, ISavableComponent
    {
        public bool ThrowOnRestore { get; set; }

        public override void OnInitialize() => calls.Add($"{label}.init");

        public void RestoreState()
        {
            calls.Add($"{label}.restoreState");
            if (ThrowOnRestore)
            {
                throw new InvalidOperationException($"{label} cannot read its save");
            }

            // Not reached when ThrowOnRestore is set. Otherwise a probe labelled "first" stores
            // the body "first state".
            Entity.GetComponentSaveRecord(label).SetBody(Engine.Json.JsonNode.FromString(label + " state"));
        }

        public void SaveCurrentState() => calls.Add($"{label}.save");
    }

    internal sealed class PlainData : EntityDataComponent;

    /// <summary>A component save model with two bound fields, as the gameplay models keep them.</summary>
    internal sealed class ProbeCounterSaveModel : ComponentSaveModel
    {
        private SavedInt _count = new(0);
        private SavedString _label = new(string.Empty);

        public int Count
        {
            get => _count.Get();
            set => _count.Set(value);
        }

        public string Label
        {
            get => _label.Get();
            set => _label.Set(value);
        }

        public override string GetSaveModelKey() => "ProbeCounterSaveModel";

        /// <summary>
        /// Rebinds both fields to the stored values, or to the defaults where a key is missing, and
        /// puts their nodes into Body. Only bound fields end up there: {"count":5,"stale":1}
        /// becomes {"count":5,"label":""}.
        /// </summary>
        protected override void OnRead(JsonNode storedBody)
        {
            _count = new SavedInt(storedBody.GetNode("count"), 0);
            _label = new SavedString(storedBody.GetNode("label"), string.Empty);
            Body.AddField("count", _count.GetNode());
            Body.AddField("label", _label.GetNode());
        }

        /// <summary>
        /// Nothing is left to write, because the setters change the nodes that OnRead put into
        /// Body.
        /// </summary>
        protected override void OnWrite()
        {
        }
    }

    internal sealed class ProbeCounterData : EntityDataComponentWithSaveModel<ProbeCounterSaveModel>
    {
        /// <summary>
        /// A plain copy of the saved value. A change reaches the save model only when
        /// UpdateDataInSaveModel runs.
        /// </summary>
        public int Count { get; set; }

        public string Label { get; set; } = string.Empty;

        protected override void RestoreDataFromSaveModel()
        {
            Count = SaveModel.Count;
            Label = SaveModel.Label;
        }

        protected override void UpdateDataInSaveModel()
        {
            SaveModel.Count = Count;
            SaveModel.Label = Label;
        }
    }

    /// <summary>Names the view part an entity borrows from the pool, without any level-of-detail logic.</summary>
    internal sealed class ProbeLodSource(string viewPartTemplateName) : EntityLogicComponent, ILodViewSource
    {
        public EntityLodState State { get; set; } = EntityLodState.Disabled;

        public string GetViewPartTemplateName() => viewPartTemplateName;

        /// <summary>
        /// Only stores the state, so a test can read back what was last set.
        /// </summary>
        public void SetLodState(EntityLodState state) => State = state;

        public EntityLodState GetLodState() => State;
    }
}
