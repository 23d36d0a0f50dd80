namespace CoreScripts.DisplayManagement;

/// <summary>The axis a recycling list scrolls along; stored by number in templates.</summary>
public enum ScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
}
