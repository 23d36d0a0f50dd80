using CoreScripts.EntitySystem;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Finds the data component a house component works on; a scene that lacks it is logged, and the component works on empty data instead of failing the level.</summary>
public static class HouseDataLookup
{
    public static T DataOf<T>(EntityLogicComponent owner) where T : EntityDataComponent, new()
    {
        if (owner.Entity.GetDataComponent<T>() is { } data)
        {
            return data;
        }

        Log.Error(HouseConstants.MissingDataComponentMessage, typeof(T).Name, owner.Name);
        return new T();
    }
}
