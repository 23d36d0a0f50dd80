using System.Numerics;
using Engine.Ui.Text;

namespace Engine.Ui;

/// <summary>
/// A widget that prints text. Colour markup in the text is read unless <see cref="SupportEncoding"/> is
/// off, as it must be for anything a player typed. <see cref="PrintedSize"/> is the area the text really
/// takes, measured with the same font metrics in every host.
/// </summary>
public sealed class UiLabel : UiWidget
{
    private string _text = string.Empty;
    private float _fontSize = 32f;
    private bool _supportEncoding = true;
    private UiTextAlignment _alignment = UiTextAlignment.Center;
    private UiLabelOverflow _overflow = UiLabelOverflow.ClampContent;
    private UiFont? _font;
    private UiPrintedText? _printed;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? string.Empty);
    }

    /// <summary>Height of a line, in UI units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, Math.Max(1f, value));
    }

    public bool SupportEncoding
    {
        get => _supportEncoding;
        set => Change(ref _supportEncoding, value);
    }

    public UiTextAlignment Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public UiLabelOverflow Overflow
    {
        get => _overflow;
        set => Change(ref _overflow, value);
    }

    /// <summary>The faces to print with; the UI's font unless set.</summary>
    public UiFont Font
    {
        get => _font ?? UiFonts.Default;
        set
        {
            _font = value;
            _printed = null;
        }
    }

    public UiPrintedText Printed => _printed ??= LayOut();

    public Vector2 PrintedSize => Printed.PrintedSize;

    /// <summary>The text as it reads on screen, without markup.</summary>
    public string PrintedText => string.Join('\n', Printed.Lines);

    protected override void OnSizeChanged() => _printed = null;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _printed = null;
        if (_overflow != UiLabelOverflow.ClampContent)
        {
            // A label that sizes itself to its text has its new size at once, for anchors and colliders.
            _ = Printed;
        }
    }

    private UiPrintedText LayOut()
    {
        var font = Font;
        UiPrintedText printed;
        switch (_overflow)
        {
            case UiLabelOverflow.ResizeFreely:
                printed = UiTextLayout.Layout(_text, font, _fontSize, _supportEncoding, _alignment);
                ResizeTo(printed.PrintedSize.X, printed.PrintedSize.Y);
                return UiTextLayout.Layout(_text, font, _fontSize, _supportEncoding, _alignment, boxWidth: Width);
            case UiLabelOverflow.ResizeHeight:
                printed = UiTextLayout.Layout(_text, font, _fontSize, _supportEncoding, _alignment, Width, Width);
                ResizeTo(Width, printed.PrintedSize.Y);
                return printed;
            default:
                return UiTextLayout.Layout(_text, font, _fontSize, _supportEncoding, _alignment, Width, Width, Height);
        }
    }

    // The widget's size follows its text here; the printed layout stays valid through the change.
    private void ResizeTo(float width, float height)
    {
        var w = (int)MathF.Ceiling(width);
        var h = (int)MathF.Ceiling(height);
        if (w == Width && h == Height)
        {
            return;
        }

        var keep = _printed;
        SetSize(w, h);
        _printed = keep;
    }
}
