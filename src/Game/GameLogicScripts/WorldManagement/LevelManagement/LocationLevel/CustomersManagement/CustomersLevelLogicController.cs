using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The shop's customers; it keeps their section of the save until customers come.</summary>
public sealed class CustomersLevelLogicController : LevelLogicController
{
    public CustomersLevelLogicSaveModel? SaveModel { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext) =>
        SaveModel = saveContext.GetSaveModel<CustomersLevelLogicSaveModel>();

    /// <summary>Sends every customer of the location away at once, through the entities' destroy queue.</summary>
    public void DespawnAllCustomers()
    {
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager;
        if (entities is null)
        {
            return;
        }

        foreach (var customer in entities.FindEntities(static entity => entity.GetLogicComponent<CustomerLogicComponent>() is not null))
        {
            customer.RequestDestroy();
        }
    }
}
