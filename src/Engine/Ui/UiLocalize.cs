using Engine.Core;
using Engine.Localization;

namespace Engine.Ui;

/// <summary>Gives the label on its object the text of a localisation key, and the new language's text whenever the language changes.</summary>
public sealed class UiLocalize : Component
{
    private string _key = string.Empty;

    public string Key
    {
        get => _key;
        set
        {
            _key = value ?? string.Empty;
            if (IsAttached)
            {
                Apply();
            }
        }
    }

    protected override void OnAdded()
    {
        LocalizationTable.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDestroyed() => LocalizationTable.LanguageChanged -= Apply;

    private void Apply()
    {
        if (_key.Length > 0 && GameObject.GetComponent<UiLabel>() is { } label)
        {
            label.Text = LocalizationTable.Get(_key);
        }
    }
}
