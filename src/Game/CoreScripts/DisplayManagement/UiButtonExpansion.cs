namespace CoreScripts.DisplayManagement;

/// <summary>A behaviour on a custom button's object that hooks itself to the button when the button is set up.</summary>
public interface UiButtonExpansion
{
    void Attach(UiButtonCustom button);
}
