namespace CoreScripts.EntitySystem;

/// <summary>A handler of one entity message; the argument is whatever the raiser passes (a boxed enum, a number, an entity or none).</summary>
public delegate void EntityEventDelegate(object? argument);
