using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>A customer's state for its visit: its phase, its patience, what it wants, what it could not find and what it carries. Never saved.</summary>
public sealed class CustomerDataComponent : EntityDataComponent
{
    [DataIgnore]
    public float PatienceTime { get; set; }

    [DataIgnore]
    public float PatienceTimeMax { get; set; }

    [DataIgnore]
    public CustomerState State { get; set; }

    [DataIgnore]
    public CustomerBehaviourLogicComponent? CustomerBehaviourLogicComponent { get; set; }

    [DataIgnore]
    public CustomersLevelLogicController? CustomersLevelLogicComponent { get; set; }

    [DataIgnore]
    public Dictionary<ItemBase, int> WishList { get; set; } = [];

    [DataIgnore]
    public Dictionary<ItemBase, int> MissingItems { get; } = [];

    [DataIgnore]
    public List<CustomerBasketItem> Basket { get; } = [];
}
