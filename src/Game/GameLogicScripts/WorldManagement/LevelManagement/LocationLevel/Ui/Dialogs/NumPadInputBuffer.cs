using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// The text typed on a number pad, key by key: digits, one decimal separator (a leading "0" is put before
/// it), at most two decimals and a length limit that counts every character; '&lt;' removes the last one.
/// </summary>
public sealed class NumPadInputBuffer(int maxLength, char separator)
{
    public const char BackspaceKey = '<';
    public const int MaxDecimals = 2;
    public const string FailedInputWarning = "NUMPAD: failed to input string; value= {0};";

    private string _text = string.Empty;

    public int MaxLength { get; } = maxLength;

    public char Separator { get; } = separator;

    public string GetText() => _text;

    public int GetLength() => _text.Length;

    /// <summary>Takes the text as it is, with a comma read as the decimal point.</summary>
    public void SetText(string text) => _text = (text ?? string.Empty).Replace(',', '.');

    public void Clear() => SetText(string.Empty);

    /// <summary>Applies one key; false when it was refused. A digit beyond the second decimal is dropped, which counts as taken.</summary>
    public bool Input(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        if (key.Length > 1)
        {
            Log.Warning(FailedInputWarning, key);
            return false;
        }

        return InputChar(key[0]);
    }

    /// <summary>The later of the positions of '.' and ','; -1 without either.</summary>
    public int GetSeparatorIndex() => Math.Max(_text.LastIndexOf('.'), _text.LastIndexOf(','));

    private bool InputChar(char key)
    {
        if (key == BackspaceKey)
        {
            return Backspace();
        }

        if (key == Separator)
        {
            return InputSeparator();
        }

        return char.IsDigit(key) && InputDigit(key);
    }

    private bool Backspace()
    {
        if (_text.Length == 0)
        {
            return false;
        }

        _text = _text[..^1];
        return true;
    }

    private bool InputSeparator()
    {
        if (GetSeparatorIndex() >= 0)
        {
            return true;
        }

        if (_text.Length == 0 && !Append('0'))
        {
            return false;
        }

        return Append(Separator);
    }

    private bool InputDigit(char digit)
    {
        var separatorIndex = GetSeparatorIndex();
        if (separatorIndex >= 0 && _text.Length - separatorIndex - 1 >= MaxDecimals)
        {
            return true;
        }

        return Append(digit);
    }

    private bool Append(char key)
    {
        if (_text.Length >= MaxLength)
        {
            return false;
        }

        _text += key;
        return true;
    }
}
