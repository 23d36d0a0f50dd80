/*
 * Selects which outfit rules PeopleTrafficViewComponent follows when dressing a passer-by.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

public enum ModelType
{
    Men = 0,
    Women = 1,
}
