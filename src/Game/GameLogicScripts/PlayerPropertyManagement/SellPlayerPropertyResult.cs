/*
 * Answers SellProperty: Invalid means the property was not owned and nothing changed.
 */
namespace GameLogicScripts.PlayerPropertyManagement;

public enum SellPlayerPropertyResult
{
    Invalid = 0,
    Success = 1,
}
