namespace CoreScripts.DisplayManagement;

/// <summary>Where a recycling list puts its grid across the scroll axis.</summary>
public enum ContentOrigin
{
    Start = 0,
    Center = 1,
}
