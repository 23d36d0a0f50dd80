namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>An event handler: one payload object, whose type the raiser of the event fixes.</summary>
public delegate void EventBusEventDelegate(object? payload);
