namespace Engine.Physics;

/// <summary>A shape in the physics world that stands for (part of) one collider component.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
