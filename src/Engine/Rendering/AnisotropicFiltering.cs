/*
 * Names three anisotropic filtering modes; an unset value is Disable, zero.
 */
namespace Engine.Rendering;

public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}
