using System.Numerics;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

namespace Game.Tests.Harness;

/// <summary>Customers of the running shop, spawned from their templates, and walkable test floors to put them on.</summary>
public static class TheCustomers
{
    /// <summary>On the pavement in front of the shop's main entry.</summary>
    public static readonly Vector3 Street = new(-36.6f, 0f, -5f);

    /// <summary>Just inside the main entry.</summary>
    public static readonly Vector3 Door = new(-35.4f, 0f, -5f);

    /// <summary>In front of the sales room's shelf.</summary>
    public static readonly Vector3 Shelf = new(-30f, 0f, -6.1f);

    /// <summary>The middle of the road: the pavement's edge is as near as a walker gets.</summary>
    public static readonly Vector3 Road = new(-42.4f, 0f, -5f);

    /// <summary>
    /// A restored customer of the template; its agent is put at the position. Unless it is to think for itself,
    /// its behaviour tree stands still, so the test moves it through the shop as it needs.
    /// </summary>
    public static CustomerLogicComponent Spawn(string template, Vector3 position, bool thinking = false)
    {
        var entities = TheFurniture.Entities;
        var entity = entities.CreateEntity(template) ?? throw new InvalidOperationException($"No entity template {template}.");
        entity.CachedTransform.Position = position;
        entities.RestorePendingEntities();
        var customer = entity.GetLogicComponent<CustomerLogicComponent>()!;
        customer.PlaceAt(position);
        if (!thinking)
        {
            entity.RemoveTickable(Behaviour(customer));
        }

        return customer;
    }

    public static CustomerBehaviourLogicComponent Behaviour(CustomerLogicComponent customer) =>
        customer.Entity.GetLogicComponent<CustomerBehaviourLogicComponent>() ?? throw new InvalidOperationException("A customer without its behaviour.");

    /// <summary>The queue slot the counter last gave the customer and the point it stands at.</summary>
    public static (int Slot, Vector3 StandPoint) QueueSlot(CustomerLogicComponent customer)
    {
        var board = Behaviour(customer).BlackBoard;
        return (board.Get(CustomersConstants.QueueIndexAvailableKey, -1), board.Get(CustomersConstants.MoveTargetKey, Vector3.Zero));
    }

    /// <summary>Every customer of the running shop.</summary>
    public static List<CustomerLogicComponent> All() =>
        [.. TheFurniture.Entities.FindEntities(static e => e.GetLogicComponent<CustomerLogicComponent>() is not null).Select(e => e.GetLogicComponent<CustomerLogicComponent>()!)];

    /// <summary>A walkable slab 0.1 m thick with its top at the point, baked into the grid the next time it is used.</summary>
    public static GameObject Floor(Vector3 top, Vector2 size)
    {
        var floor = new GameObject("test_floor");
        floor.Transform.Position = top - new Vector3(0f, 0.05f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(size.X, 0.1f, size.Y);
        floor.AddComponent<NavMeshSurface>();
        Physics.SyncTransforms();
        return floor;
    }
}
