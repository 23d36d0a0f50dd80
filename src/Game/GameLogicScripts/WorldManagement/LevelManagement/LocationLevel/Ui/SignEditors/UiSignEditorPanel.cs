/*
 * Runs the editing shared by the sign panels, while subclasses supply the sign, its text, length
 * limit, colours and title keys. OnInit wires the buttons and builds the palette; each showing
 * takes a sign, redraws everything from it and selects the text category. A palette click writes a
 * colour index to the sign, then the marker, category button and preview are redrawn by reading
 * the sign again. Keyboard callbacks change the labels while typing and store the text only on
 * submit. The sign is thus the source of truth, and the panel itself keeps just the selected
 * category.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

/// <summary>
/// A full-screen editor of a sign outside the shop: a live preview, three category buttons that choose
/// which of its colours the palette of twenty buttons sets, and a text field typed on the on-screen
/// keyboard. Each chosen colour and each submitted text goes to the sign at once; a typed text is cut to
/// the sign's longest length, and one cancelled leaves the stored text. Made once and reused; it keeps no
/// bus subscriptions.
/// </summary>
public abstract class UiSignEditorPanel : UiFullScreenPanelView, IKeyboardTextReceiver
{
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiSprite? _previewBackground = null;
    [DataField]
    private UiSprite? _previewOutlineTop = null;
    [DataField]
    private UiSprite? _previewOutlineBottom = null;
    [DataField]
    private UiLabel? _previewText = null;
    [DataField]
    private UiWidget? _shopNameInputWidget = null;
    [DataField]
    private UiLabel? _shopNameInputLabel = null;
    [DataField]
    private UiButtonCustom? _textColorCategoryButton = null;
    [DataField]
    private UiButtonCustom? _backgroundColorCategoryButton = null;
    [DataField]
    private UiButtonCustom? _outlineColorCategoryButton = null;
    [DataField]
    private UiWidget? _selectedCategoryView = null;
    [DataField]
    private UiLabel? _colorHeaderLabel = null;
    [DataField]
    private UiWidget? _colorButtonsRoot = null;
    [DataField]
    private UiWidget? _selectedColorView = null;
    /// <summary>
    /// The sign stores an index into this list, not a colour, so reordering it recolours existing
    /// signs.
    /// </summary>
    [DataField]
    private List<Color> _palette = [];

    /// <summary>
    /// Filled by CreateColorButtons in OnInit; RefreshColorSelection looks a button up here by the
    /// sign's colour index.
    /// </summary>
    private readonly List<UiButtonCustom> _colorButtons = [];

    /// <summary>
    /// None before the first showing and for a moment during each one; ApplyColor and
    /// RefreshColorSelection log an error and stop while it is None.
    /// </summary>
    public ColorButtonsCategory SelectedCategory { get; private set; }

    public IReadOnlyList<UiButtonCustom> ColorButtons => _colorButtons;

    public UiButtonCustom? CloseButton => _closeButton;

    public UiWidget? TextField => _shopNameInputWidget;

    public string InputText => _shopNameInputLabel?.Text ?? string.Empty;

    public string PreviewText => _previewText?.Text ?? string.Empty;

    public Color PreviewTextColor => _previewText?.Color ?? Color.White;

    public Color PreviewBackgroundColor => _previewBackground?.Color ?? Color.White;

    public Color PreviewOutlineColor => _previewOutlineTop?.Color ?? Color.White;

    public string ColorHeader => _colorHeaderLabel?.Text ?? string.Empty;

    public Vector3 SelectedColorMarkerPosition => _selectedColorView?.Transform.Position ?? Vector3.Zero;

    public UiButtonCustom? GetCategoryButton(ColorButtonsCategory category) => category switch
    {
        ColorButtonsCategory.Text => _textColorCategoryButton,
        ColorButtonsCategory.Background => _backgroundColorCategoryButton,
        ColorButtonsCategory.Outline => _outlineColorCategoryButton,
        _ => null,
    };

    /// <summary>
    /// Reads the tint of the button's background sprite; white when the button or the sprite is
    /// missing.
    /// </summary>
    public static Color CategoryColor(UiButtonCustom? button) => BackgroundOf(button)?.Color ?? Color.White;

    /// <summary>
    /// Redraws texts, preview and category buttons from the sign. The palette marker and title
    /// belong to RefreshColorSelection, which a showing reaches through SelectTextCategory.
    /// </summary>
    public void RefreshAll()
    {
        var text = GetSignText();
        SetText(_shopNameInputLabel, text);
        SetText(_previewText, text);
        RefreshPreviewColors();
        SetColor(BackgroundOf(_textColorCategoryButton), PaletteColor(GetColorIndex(ColorButtonsCategory.Text)));
        SetColor(BackgroundOf(_backgroundColorCategoryButton), PaletteColor(GetColorIndex(ColorButtonsCategory.Background)));
        SetColor(BackgroundOf(_outlineColorCategoryButton), PaletteColor(GetColorIndex(ColorButtonsCategory.Outline)));
    }

    public void SelectTextCategory() => SelectCategory(ColorButtonsCategory.Text);

    public void SelectBackgroundCategory() => SelectCategory(ColorButtonsCategory.Background);

    public void SelectOutlineCategory() => SelectCategory(ColorButtonsCategory.Outline);

    public void RefreshColorSelection()
    {
        if (SelectedCategory is not (ColorButtonsCategory.Text or ColorButtonsCategory.Background or ColorButtonsCategory.Outline))
        {
            Log.Error(SignEditorConstants.UnexpectedColorCategoryMessage, SelectedCategory);
            return;
        }

        SetText(_colorHeaderLabel, LocalizationTable.Get(GetColorHeaderKey(SelectedCategory)));
        var index = GetColorIndex(SelectedCategory);
        // An index with no button leaves the marker and the category button as they were, though
        // the title above has already changed.
        if (index < 0 || index >= _colorButtons.Count)
        {
            return;
        }

        if (_selectedColorView is not null)
        {
            _selectedColorView.Transform.Position = _colorButtons[index].Transform.Position;
        }

        // The colour is taken from the palette button's own tint, so the category button matches
        // what the player pressed.
        SetColor(BackgroundOf(GetCategoryButton(SelectedCategory)), CategoryColor(_colorButtons[index]));
    }

    /// <summary>
    /// Only writes the index to the sign; the caller must refresh the view, as OnColorButtonClicked
    /// does.
    /// </summary>
    public void ApplyColor(int index)
    {
        if (SelectedCategory is not (ColorButtonsCategory.Text or ColorButtonsCategory.Background or ColorButtonsCategory.Outline))
        {
            Log.Error(SignEditorConstants.UnexpectedColorCategoryMessage, SelectedCategory);
            return;
        }

        SetColorIndex(SelectedCategory, index);
    }

    public void OnColorButtonClicked(int index)
    {
        // The write comes first because both refreshes read the index back from the sign and would
        // otherwise redraw the old colour.
        ApplyColor(index);
        RefreshColorSelection();
        RefreshPreviewColors();
    }

    public void RefreshPreviewColors()
    {
        SetColor(_previewText, PaletteColor(GetColorIndex(ColorButtonsCategory.Text)));
        SetColor(_previewBackground, PaletteColor(GetColorIndex(ColorButtonsCategory.Background)));
        var outline = PaletteColor(GetColorIndex(ColorButtonsCategory.Outline));
        SetColor(_previewOutlineTop, outline);
        SetColor(_previewOutlineBottom, outline);
    }

    /// <summary>
    /// Typing starts from the stored text, not from what the label shows.
    /// </summary>
    public void OpenKeyboard() => KeyboardTextInput.GetInstance().Open(this, GetSignText());

    /// <summary>
    /// Shows the text being typed without storing it. With a limit of 5, "Bakery" appears as
    /// "Baker" in both the field and the preview.
    /// </summary>
    public void OnTextChanged(string text)
    {
        var cut = Cut(text);
        SetText(_shopNameInputLabel, cut);
        SetText(_previewText, cut);
    }

    public void OnTextSubmitted(string text)
    {
        var cut = Cut(text);
        SetText(_shopNameInputLabel, cut);
        SetText(_previewText, cut);
        // Stores the cut text, the same one shown, so the sign never receives more than its limit
        // from here.
        StoreSignText(cut);
    }

    public void OnTextCancelled()
    {
        // OnTextChanged may have overwritten both labels, so they are restored from the sign.
        var text = GetSignText();
        SetText(_shopNameInputLabel, text);
        SetText(_previewText, text);
    }

    /// <summary>Takes the sign from the opening's parameters; false when they hold none.</summary>
    protected abstract bool TakeSign(IReadOnlyDictionary<string, object>? parameters);

    protected abstract string GetSignText();

    protected abstract void StoreSignText(string text);

    protected abstract int GetMaxTextLength();

    /// <summary>The sign taken at the opening; none before.</summary>
    protected abstract ISignColors? SignColors { get; }

    protected abstract string GetColorHeaderKey(ColorButtonsCategory category);

    /// <summary>
    /// Does nothing by default; a panel whose sign can be upgraded overrides it.
    /// </summary>
    protected virtual void RefreshUpgradeButton()
    {
    }

    protected override void OnInit()
    {
        InitButton(_closeButton, HideRoot);
        InitButton(_textColorCategoryButton, SelectTextCategory);
        InitButton(_backgroundColorCategoryButton, SelectBackgroundCategory);
        InitButton(_outlineColorCategoryButton, SelectOutlineCategory);
        if (_shopNameInputWidget is not null)
        {
            UiEventListener.Get(_shopNameInputWidget.GameObject).Clicked += _ => OpenKeyboard();
        }

        CreateColorButtons();
    }

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Without a sign nothing is redrawn and no category is selected.
        if (!TakeSign(parameters))
        {
            return;
        }

        // Makes the selection below take effect. If Text were still selected from the last
        // showing, SelectCategory would return early and leave the title and marker of the
        // previous sign.
        SelectedCategory = ColorButtonsCategory.None;
        RefreshAll();
        SelectTextCategory();
        RefreshUpgradeButton();
    }

    protected void InitButton(UiButtonCustom? button, Action onClick)
    {
        if (button is not null)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(onClick);
        }
    }

    /// <summary>A category's index on the sign; 0 before a sign is taken, -1 for no category.</summary>
    private int GetColorIndex(ColorButtonsCategory category) => category switch
    {
        ColorButtonsCategory.Text => SignColors?.GetTextColorIndex() ?? 0,
        ColorButtonsCategory.Background => SignColors?.GetBackgroundColorIndex() ?? 0,
        ColorButtonsCategory.Outline => SignColors?.GetOutlineColorIndex() ?? 0,
        _ => -1,
    };

    /// <summary>
    /// A category outside the three, or a sign not yet taken, makes this do nothing.
    /// </summary>
    private void SetColorIndex(ColorButtonsCategory category, int index)
    {
        switch (category)
        {
            case ColorButtonsCategory.Text:
                SignColors?.SetTextColorIndex(index);
                break;
            case ColorButtonsCategory.Background:
                SignColors?.SetBackgroundColorIndex(index);
                break;
            case ColorButtonsCategory.Outline:
                SignColors?.SetOutlineColorIndex(index);
                break;
        }
    }

    private void SelectCategory(ColorButtonsCategory category)
    {
        // Pressing the category already selected changes nothing, so no redraw is needed.
        if (SelectedCategory == category)
        {
            return;
        }

        SelectedCategory = category;
        if (_selectedCategoryView is not null && GetCategoryButton(category) is { } button)
        {
            _selectedCategoryView.Transform.Position = button.Transform.Position;
        }

        RefreshColorSelection();
    }

    private void CreateColorButtons()
    {
        if (_colorButtonsRoot is null)
        {
            return;
        }

        for (var i = 0; i < SignEditorConstants.ColorButtonCount; i++)
        {
            // A copy for the click handler: the for loop has one shared i, so handlers capturing
            // it would all see its final value, 20.
            var index = i;
            // A template that cannot be created, or has no button component, is skipped and the
            // rest are still built.
            if (ResourcePathsManager.InstantiateChild(SignEditorConstants.ColorButtonTemplateName, _colorButtonsRoot.Transform)?.GetComponent<UiButtonCustom>() is not { } button)
            {
                continue;
            }

            // Fills the top row, then the bottom: i = 0 gives (-450, 50), i = 9 gives (450, 50),
            // and i = 13 gives column 3, so (-150, -50).
            button.Transform.LocalPosition = new Vector3(
                SignEditorConstants.ColorButtonsLeft + (SignEditorConstants.ColorButtonsStep * (i % SignEditorConstants.ColorButtonsPerRow)),
                i < SignEditorConstants.ColorButtonsPerRow ? SignEditorConstants.ColorButtonsTopRowY : -SignEditorConstants.ColorButtonsTopRowY,
                0f);
            InitButton(button, () => OnColorButtonClicked(index));
            SetColor(BackgroundOf(button), PaletteColor(i));
            _colorButtons.Add(button);
        }
    }

    // Counted in UTF-16 code units, as the field counts them.
    private string Cut(string text)
    {
        // A negative limit counts as 0, since the range below would throw on a negative length.
        var max = Math.Max(0, GetMaxTextLength());
        return text.Length > max ? text[..max] : text;
    }

    private Color PaletteColor(int index) => SignPalette.Pick(_palette, index);

    private static UiSprite? BackgroundOf(UiButtonCustom? button) => button?.GetElement<UiSprite>(ButtonElementType.BackgroundSprite);

    private static void SetColor(UiWidget? widget, Color color)
    {
        if (widget is not null)
        {
            widget.Color = color;
        }
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
