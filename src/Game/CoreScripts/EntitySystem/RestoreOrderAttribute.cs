namespace CoreScripts.EntitySystem;

/// <summary>Puts a logic component class, and its subclasses, on a restore layer other than <see cref="LogicRestoreOrder.Default"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class RestoreOrderAttribute(LogicRestoreOrder order) : Attribute
{
    public LogicRestoreOrder Order { get; } = order;
}
