/*
 * Kinds of location a scene can be; None also covers unrecognised type texts.
 */
namespace CoreScripts.DataManagement.GameScenesManagement;

public enum GameSceneType
{
    None = 0,
    EmptyScene = 1,
    ShopLocation = 2,
    RealtyLocation = 3,
}
