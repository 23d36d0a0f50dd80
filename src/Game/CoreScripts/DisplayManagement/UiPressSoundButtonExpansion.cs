using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DisplayManagement;

/// <summary>Plays an interface sound when the button is pressed and another when it is released; an empty name plays nothing.</summary>
public sealed class UiPressSoundButtonExpansion : Component, UiButtonExpansion
{
    [DataField]
    private string _pressSoundName = string.Empty;

    [DataField]
    private string _unpressSoundName = string.Empty;

    public UiButtonCustom? Button { get; private set; }

    public void Attach(UiButtonCustom button)
    {
        Button = button;
        button.AddPressHandler(OnPressed);
    }

    private void OnPressed(bool pressed)
    {
        var name = pressed ? _pressSoundName : _unpressSoundName;
        if (!string.IsNullOrEmpty(name))
        {
            UiSounds.Play(name);
        }
    }
}
